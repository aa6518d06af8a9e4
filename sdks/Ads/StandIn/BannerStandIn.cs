/*
 * Loads a banner after a short delay and keeps its view until Destroy. Create starts the inherited
 * Fetch, which hands the ad to Present and then raises Loaded. Show and Hide may come before the
 * view exists, because the wish is kept in a field and applied on arrival.
 */
using R3;

namespace Qel.Sdks;

/// <summary>Shows a house banner, whose template is a canvas with one big button.</summary>
public sealed class BannerStandIn(SdkJournal journal) : AdStandIn("Banner"), IBannerAds
{
    public const string AssetKey = "HouseBanner";

    private CancellationTokenSource? _life;
    private Node? _view;
    private bool _isShown;

    public event Action<AdInfo>? Clicked;

    public event Action<AdInfo>? RevenuePaid;

    public void Create(string adUnitId)
    {
        journal.Record(Sdk, adUnitId);
        _life = new CancellationTokenSource();
        Fetch(adUnitId, Present, _life.Token).Forget();
    }

    public void SetExtraParameter(string adUnitId, string key, string value) =>
        journal.Record(Sdk, $"{adUnitId}, {key}, {value}");

    public void SetBackgroundColor(string adUnitId, Color color) => journal.Record(Sdk, $"{adUnitId}, {color}");

    public void Show(string adUnitId)
    {
        journal.Record(Sdk, adUnitId);
        SetShown(true);
    }

    public void Hide(string adUnitId)
    {
        journal.Record(Sdk, adUnitId);
        SetShown(false);
    }

    public void Destroy(string adUnitId)
    {
        journal.Record(Sdk, adUnitId);
        // Cancelling ends a load that is still waiting, which would otherwise put up a banner
        // after its destruction.
        _life?.Cancel();
        _view?.Destroy();
        (_life, _view) = (null, null);
    }

    /// <summary>
    /// Runs inside Fetch before Loaded is raised, so handlers of Loaded find the view in place and
    /// RevenuePaid comes first.
    /// </summary>
    private void Present(AdInfo ad)
    {
        _view = Assets.Load<ITemplate<Canvas>>(AssetKey).Instantiate().Node;
        _view.Find<Button>()?.Clicked.Subscribe(_ => Clicked?.Invoke(ad)).DisposeWith(_view);
        // Without an earlier Show the flag is false, and the new view stays hidden.
        SetShown(_isShown);
        RevenuePaid?.Invoke(ad);
    }

    private void SetShown(bool isShown)
    {
        _isShown = isShown;
        _view?.IsActive = isShown;
    }
}
