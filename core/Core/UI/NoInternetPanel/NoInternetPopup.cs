namespace Qel.Core;

/// <summary>Says that the network is lost; Ok means "try again". It does not close by itself when the network returns.</summary>
public sealed class NoInternetPopup(Label description, Label retryCaption, Button retry) : Popup
{
    public string DescriptionKey { get; init; } = "no_internet_popup_description";

    public string RetryButtonKey { get; init; } = "no_internet_popup_retry";

    /// <summary>Several services ask, and a loader refuses a panel that is showing; so latecomers share the answer.</summary>
    public static async Task<Result> ShowOrJoin(IPanelLoader<NoInternetPopup> loader)
    {
        var popup = loader.ShowingPanel() as NoInternetPopup ?? await loader.LoadPanel();
        return await popup.ShowAndWaitForResult();
    }

    protected override void Initialize()
    {
        base.Initialize();
        description.Text = Localizer.Translate(DescriptionKey);
        retryCaption.Text = Localizer.Translate(RetryButtonKey);
        Disposers.Add(retry.Clicked.Subscribe(_ => Ok()));
    }
}
