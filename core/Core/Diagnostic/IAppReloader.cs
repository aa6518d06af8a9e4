namespace Qel.Core;

/// <summary>A game that binds one restarts through it, rather than by loading the first scene again.</summary>
public interface IAppReloader
{
    void ReloadApp();
}
