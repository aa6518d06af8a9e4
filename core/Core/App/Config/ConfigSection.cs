namespace Qel.Core;

/// <summary>A plain object of settings. Its constructor holds the defaults, and JSON overrides them.</summary>
public abstract class ConfigSection
{
    /// <summary>Names the section's files and its entry in remote configuration.</summary>
    public virtual string Name => GetType().Name;

    /// <summary>Once, when all sections have been filled at the start.</summary>
    public virtual void OnConfigLoaded() { }

    /// <summary>After remote configuration has filled the section again.</summary>
    public virtual void OnConfigUpdated() { }
}
