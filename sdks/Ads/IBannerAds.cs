namespace Qel.Sdks;

/// <summary>The banner at the bottom centre of the screen. It loads by itself once it has been created.</summary>
public interface IBannerAds
{
    event Action<AdInfo> Loaded;

    event Action<string, AdError> LoadFailed;

    event Action<AdInfo> Clicked;

    event Action<AdInfo> RevenuePaid;

    void Create(string adUnitId);

    void SetExtraParameter(string adUnitId, string key, string value);

    void SetBackgroundColor(string adUnitId, Color color);

    void Show(string adUnitId);

    void Hide(string adUnitId);

    void Destroy(string adUnitId);
}
