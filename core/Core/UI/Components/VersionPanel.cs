namespace Qel.Core;

/// <summary>The version label of the system UI. In a development build a click on it opens the debug menu.</summary>
public sealed class VersionPanel(Button openDebug) : Component
{
    public Button OpenDebug => openDebug;
}
