namespace Qel.Engine;

/// <summary>A component that works in every frame while it runs.</summary>
public interface IUpdatable
{
    void Update();
}

/// <summary>A component that works in every frame while it runs, after the tasks and the animation.</summary>
public interface ILateUpdatable
{
    void LateUpdate();
}

/// <summary>An engine component that moves things, between the two updates.</summary>
internal interface IAnimated
{
    void Animate();
}

[Flags]
internal enum FrameHooks { None = 0, Start = 1, Update = 2, Animate = 4, LateUpdate = 8 }
