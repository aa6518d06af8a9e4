namespace Corvane.Animations;

/// <summary>Six numbered moments for clips to raise, to which a template ties whatever it likes.</summary>
public sealed class AnimationEvents : Component
{
    public Action? OnEVT_1 { get; init; }

    public Action? OnEVT_2 { get; init; }

    public Action? OnEVT_3 { get; init; }

    public Action? OnEVT_4 { get; init; }

    public Action? OnEVT_5 { get; init; }

    public Action? OnReset { get; init; }

    public void EVT_1() => OnEVT_1?.Invoke();

    public void EVT_2() => OnEVT_2?.Invoke();

    public void EVT_3() => OnEVT_3?.Invoke();

    public void EVT_4() => OnEVT_4?.Invoke();

    public void EVT_5() => OnEVT_5?.Invoke();

    public void InvokeReset() => OnReset?.Invoke();
}
