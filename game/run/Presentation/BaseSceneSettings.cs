namespace Corvane.Gameplay.Stages.Settings;

/// <summary>Publishes values of a whole scene when it is enabled.</summary>
public abstract class BaseSceneSettings : Component, IUpdatable
{
    public bool UpdateEachFrame { get; init; }

    void IUpdatable.Update() => UpdateSettingsEachFrame();

    protected abstract void UpdateSettingsOnEnableAndInEditor();

    protected virtual void UpdateSettingsEachFrame() { }

    protected override void OnEnable() => UpdateSettingsOnEnableAndInEditor();
}

/// <summary>Publishes the colour of the scene's shadows.</summary>
public sealed class SceneShadowSettings(Color shadowColor) : BaseSceneSettings
{
    protected override void UpdateSettingsOnEnableAndInEditor() => ShaderGlobals.Set("_ShadowColor", shadowColor);
}
