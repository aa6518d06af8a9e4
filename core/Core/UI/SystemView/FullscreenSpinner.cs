namespace Qel.Core;

/// <summary>Covers the screen with a spinner for as long as anyone holds it.</summary>
[RequireService(typeof(SystemView))]
public sealed class FullscreenSpinner(SystemView systemView) : Service
{
    private DisposableSpin? _spinner;

    /// <summary>All holders share one handle, so each must dispose of it exactly once.</summary>
    public async Task<IDisposable> ShowAsDisposable()
    {
        var spinner = _spinner ?? throw new InvalidOperationException("The spinner service has not started yet");
        await spinner.ShowSpin();
        return spinner;
    }

    protected override Task InitializeAsync()
    {
        _spinner = new DisposableSpin(systemView.Spinner);
        return Task.CompletedTask;
    }

    private sealed class DisposableSpin(IPanelLoader<Panel> panelLoader) : IDisposable
    {
        private int _counter;

        public async Task ShowSpin()
        {
            if (_counter++ != 0 || panelLoader.ShowingPanel() is not null) return;

            var panel = await panelLoader.LoadPanel();
            panel.InstantShow = panel.InstantHide = true;
            await panel.ShowAsync();
        }

        public void Dispose()
        {
            if (--_counter == 0) panelLoader.ShowingPanel()?.Hide();
        }
    }
}
