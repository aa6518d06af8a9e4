/*
 * Holds one back-key subscription and swaps it at each module load and unload. While a module
 * runs, the key loads ExitPopup and quits on Ok; after an unload the callback does nothing.
 */
namespace Qel.Core;

/// <summary>
/// Offers to quit when the back key reaches no screen of the running module. Between modules it swallows the key.
/// </summary>
public sealed class ExitService : Service
{
    private readonly Container _container;
    private readonly IPlatformNavigationStack _navigationStack;
    private IDisposable? _navigationDisposable;

    public ExitService(Container container, IPlatformNavigationStack navigationStack, IModuleHistory moduleHistory)
    {
        (_container, _navigationStack) = (container, navigationStack);
        moduleHistory.OnModuleLoaded += _ => AnswerBackKey(_ => OfferToQuit().Forget());
        moduleHistory.OnModuleUnloaded += _ => AnswerBackKey(_ => { });
    }

    private void AnswerBackKey(Action<KeyCode> callback)
    {
        // The old callback must go first, or both would stay subscribed.
        _navigationDisposable?.Dispose();
        _navigationDisposable = _navigationStack.Subscribe(callback);
    }

    private async Task OfferToQuit()
    {
        var loader = _container.Resolve<IPanelLoader<ExitPopup>>();
        // Repeated presses stop here while the popup is loading or showing; LoadPanel throws for a
        // showing panel.
        if (loader.State.CurrentValue != PanelLoaderState.Unloaded) return;

        var popup = await loader.LoadPanel();
        if (await popup.ShowAndWaitForResult() != Popup.Result.Ok) return;

        await Wait.NextFrame();
        Application.Quit();
    }
}
