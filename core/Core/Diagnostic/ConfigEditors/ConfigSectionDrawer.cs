using Qel.Utilities;

namespace Qel.Core;

/// <summary>Edits one live config section in the debug menu.</summary>
public abstract class ConfigSectionDrawer
{
    /// <summary>Whether the section's foldout starts open on a new device.</summary>
    public virtual bool DefaultVisible => false;

    public abstract void DrawInternal(Prefs prefs, ConfigSection config, IReadOnlyList<ConfigSection> configs);

    /// <summary>The inspector, for a section with no editor of its own.</summary>
    public sealed class Default : ConfigSectionDrawer
    {
        public override void DrawInternal(Prefs prefs, ConfigSection config, IReadOnlyList<ConfigSection> configs) =>
            GUITools.DrawSimpleFields(config);
    }
}

/// <summary>The editor of exactly one class of section. Deriving from it is all it takes to be found.</summary>
public abstract class ConfigSectionDrawer<TSection> : ConfigSectionDrawer where TSection : ConfigSection
{
    public sealed override void DrawInternal(Prefs prefs, ConfigSection config, IReadOnlyList<ConfigSection> configs) =>
        Draw(prefs, (TSection)config, configs);

    protected abstract void Draw(Prefs prefs, TSection config, IReadOnlyList<ConfigSection> configs);
}
