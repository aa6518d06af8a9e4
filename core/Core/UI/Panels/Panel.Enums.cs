namespace Qel.Core;

public partial class Panel
{
    /// <summary>Where a panel stands between hidden and shown.</summary>
    public enum PanelState { Hide, Show, Hiding, Showing }

    /// <summary>What the back key does for a panel: passes it by, is swallowed by it, or closes it.</summary>
    public enum BackButtonHandle { Ignore, Block, Hide }
}
