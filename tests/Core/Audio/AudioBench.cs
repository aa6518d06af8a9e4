/*
 * Gives the audio tests a loaded audio service and short ways to play sounds and place components.
 * The constructor builds the two categories, applies the caller's change, then creates the service
 * and waits for it to load, so a test can play at once. The profile handed to the service is
 * exposed, so that tests can switch sounds off through it.
 */
using Qel.Core;

namespace Plenvara.Tests.Core;

/// <summary>An audio service on a bare engine, over two small categories that a test may change first.</summary>
internal sealed class AudioBench : HeadlessEngine
{
    /// <summary>
    /// Clip paths, which are also what the tests expect in the lists of played and audible sounds.
    /// </summary>
    public const string Tap = "common/default_click";
    public const string Close = "common/close_window";
    public const string Heal = "gameplay/heal";
    public const string Lobby = "music/lobby";
    public const string Road = "music/road";

    public AudioBench(Action<CategorySettings, CategorySettings>? change = null)
    {
        var effects = new CategorySettings("Fx", AudioType.Sound, singleMode: false)
        {
            SoundPropertyContainers = [Sound("Click", Tap), Sound("Close", Close), Sound("Heal", Heal)],
        };
        var music = new CategorySettings("Music", AudioType.Music, singleMode: true)
        {
            DefaultProvider = { Loop = true, FadeOutTime = 0.5f },
            SoundPropertyContainers = [Sound("Lobby", Lobby), Sound("Road", Road)],
        };
        // Runs before the service is created, so flags such as Preload and limits such as
        // MaxPoolSize already hold during loading.
        change?.Invoke(effects, music);

        var config = new AudioConfig { DefaultProvider = { MixerGroup = new("main") }, CategorySettings = [effects, music] };
        Profile = new CommonProfile();
        Service = new AudioService(config, Profile);
        Await(Service.Load());
    }

    public AudioService Service { get; }

    public CommonProfile Profile { get; }

    public static AudioPropertyContainer Sound(string name, string? clip) =>
        new(name) { Sound = clip is null ? null : new(clip) };

    /// <summary>
    /// The result is null when the sound cannot play or was superseded, despite the non-null return
    /// type.
    /// </summary>
    public ISoundDescriptor Play(string key, bool fromBeginning = true) => Await(Service.PlaySound(key, null, fromBeginning))!;

    /// <summary>Puts a node in the scene as a module's container would: injected first.</summary>
    public T Place<T>(T component, params Component[] neighbours) where T : Component
    {
        // Neighbours go in before the component, which may need them, as the toggle invoker needs
        // its toggle. Only the two invoker kinds are injected here; a test constructs other
        // components itself.
        var node = new RectNode().With(neighbours).With(component);
        (component as AudioInvoker)?.Construct(Service);
        (component as AnimationAudioInvoker)?.Construct(Service);
        Scene.Active.Add(node);
        return component;
    }
}
