/*
 * Sets up the sound service from the audio config and keeps its shared state. InitializeAsync
 * builds the config cache, gives each category a node, a sources controller and a background
 * preload, and then follows the focus and the player's two switches. The controllers, preloads and
 * descriptors sit in dictionaries that the operations by key, category and enum share. Operations
 * that read Config need a set-up that found at least one category.
 */
namespace Qel.Core;

/// <summary>
/// Plays the sounds of the audio config by key, and mutes them by the player's switches. A key has at most one live sound,
/// and on one key the newest operation wins. A negative duration stands for the configured fade.
/// </summary>
[RequireService(typeof(ConfigService))]
public sealed partial class AudioService(AudioConfig audioConfig, CommonProfile commonProfile) : Service
{
    private readonly Dictionary<string, ISoundDescriptor> _descriptors = [];
    private readonly Dictionary<string, AudioServiceSourcesController> _soundClipsControllers = [];
    /// <summary>
    /// By category, and only while the category preloads.
    /// </summary>
    private readonly Dictionary<string, AudioServicePreloadsController> _soundPreloadControllers = [];
    private readonly KeyTurns _turns = new();
    private AudioConfigsCache? _configCache;

    public override string LogTag => "Audio";

    /// <summary>
    /// With an empty config the cache is never made, so the operations that need it fail here.
    /// </summary>
    private AudioConfigsCache Config => _configCache ?? throw new InvalidOperationException("No sounds have been set up");

    /// <summary>Muted sounds go on in silence.</summary>
    public void SetCategoryMuted(string soundCategory, bool isMuted) =>
        _soundClipsControllers.GetValueOrDefault(soundCategory)?.SetMuted(isMuted);

    public void ResetAudioSettings() => EngineContext.Current.Host.Audio?.Reset();

    public override void Terminate()
    {
        base.Terminate();
        foreach (var controller in _soundClipsControllers.Values) controller.Dispose();
    }

    protected override Task InitializeAsync()
    {
        if (audioConfig.CategorySettings.Count == 0) return Task.CompletedTask;

        _configCache = new AudioConfigsCache(audioConfig.CategorySettings, audioConfig.DefaultProvider);
        var root = Scene.Active.Add(new Node(nameof(AudioService)));
        foreach (var category in audioConfig.CategorySettings) Prepare(category, root);

        AddDisposer(Application.FocusChanged.Where(focused => !focused).Subscribe(_ => OnFocusLost()));
        AddDisposer(AudioMemoryManager.Initialize(audioConfig.UnusedAssetLifetimeSeconds));
        // The switches are followed only after the loop above, since muting passes over a category
        // that has no controller yet.
        AddDisposer(commonProfile.Music.Subscribe(state => SetMuted(AudioType.Music, state)));
        AddDisposer(commonProfile.Sounds.Subscribe(state => SetMuted(AudioType.Sound, state)));
        return Task.CompletedTask;
    }

    private void Prepare(CategorySettings category, Node root)
    {
        var node = root.AddChild(new Node($"{nameof(AudioServiceSourcesController)}({category.Category})"));
        var controller = _soundClipsControllers[category.Category] = new AudioServiceSourcesController(category.Category, node);
        // A single-sound category is capped at one source whatever its MaxPoolSize: with 8 it gets
        // 1, another category 8.
        controller.PreparePool(category.InitialPoolSize, category.SingleMode ? 1 : category.MaxPoolSize);
        // Not awaited, so set-up can end while sounds still load; PlaySound waits for its own key.
        Preload(category).Forget();
    }

    private async Task Preload(CategorySettings category)
    {
        var name = category.Category;
        using var controller = _soundPreloadControllers[name] = new AudioServicePreloadsController(category);
        await controller.StartPreloading();
        // Removed before the using disposes of it, so GetLoadingTask can't come upon a disposed
        // one.
        _soundPreloadControllers.Remove(name);
    }

    private void SetMuted(AudioType type, AudioState state)
    {
        foreach (var category in Config.GetCategoriesByType(type) ?? []) SetCategoryMuted(category, state.IsMuted());
    }

    /// <summary>
    /// Music categories aren't touched; the sound categories marked StopOnFocusLost are stopped,
    /// each with its own configured fade-out.
    /// </summary>
    private void OnFocusLost()
    {
        var sounds = Config.GetCategoriesByType(AudioType.Sound) ?? [];
        StopAllSoundsInCategories(sounds.Where(category => Config.CategorySettingsCache[category].StopOnFocusLost)).Forget();
    }
}
