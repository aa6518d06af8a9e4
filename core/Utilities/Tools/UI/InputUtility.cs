namespace Qel.Utilities;

/// <summary>Counted blocks on pointer input. All holders of a block share one handle, and each disposes it once.</summary>
public static class InputUtility
{
    private static State Blocks => EngineContext.Local<State>();

    public static void SetUiGraphicRaycaster(Raycaster? raycaster) => Blocks.UiGraphicRaycaster = raycaster;

    /// <summary>Blocks every pointer.</summary>
    public static IDisposable DisableEventSystem() =>
        Hold(ref Blocks.EventSystem, EventSystem.Current, "Can't find current EventSystem");

    /// <summary>Blocks the system canvas only.</summary>
    public static IDisposable DisableUiInput() =>
        Hold(ref Blocks.UiInput, Blocks.UiGraphicRaycaster, "Can't find current _uiGraphicRaycaster");

    public static void ForceDebugDisposeEventSystem() => Blocks.EventSystem?.Dispose();

    public static void ForceDebugUiRaycastingDispose() => Blocks.UiInput?.Dispose();

    private static Block Hold(ref Block? current, Component? target, string missing)
    {
        if (current is not { Holders: > 0 })
        {
            current = new Block(target ?? throw new InvalidOperationException(missing));
            target.Enabled = false;
        }

        current.Holders++;
        return current;
    }

    // The count is the block's own, so that a late release cannot touch the block after it.
    private sealed class Block(Component target) : IDisposable
    {
        public int Holders { get; set; }

        public void Dispose()
        {
            if (Holders > 0 && --Holders == 0) target.Enabled = true;
        }
    }

    private sealed class State
    {
        public Block? EventSystem;
        public Block? UiInput;
        public Raycaster? UiGraphicRaycaster;
    }
}
