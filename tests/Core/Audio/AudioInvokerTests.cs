/*
 * Tests the components that play sounds on behalf of a scene node: simple, toggle and animation
 * invokers, and the obsolete disabler. Each is placed on a node through AudioBench, then triggered
 * by creation, a toggle, a direct call or a profile switch. The outcome is read from the clips
 * played or still audible, after running the bench briefly so that pending plays can start.
 */
using Qel.Core;
using static Plenvara.Tests.Core.AudioBench;

namespace Plenvara.Tests.Core;

public sealed class AudioInvokerTests
{
    [Fact]
    public void Invokers_play_on_creation_when_told_to_and_when_a_toggle_goes_on()
    {
        using var bench = new AudioBench();
        var toggle = new Toggle();
        var silent = bench.Place(new AudioInvoker { Key = "Fx.Close" });
        var awake = bench.Place(new AudioInvoker { Key = "Fx.Heal", PlayOnAwake = true });
        bench.Place(new ToggleAudioInvoker { Key = "Fx.Click" }, toggle);

        foreach (var isOn in new[] { true, false })
        {
            toggle.IsOn = isOn;
            bench.Run(0.2f);
        }

        // Heal comes from creation and Tap from switching the toggle on; switching it off adds
        // nothing, and the silent invoker has not played.
        Assert.Equal([Heal, Tap], bench.Audio.Played);

        // A silent invoker keeps its wish to play for a later injection; one that played on creation does not repeat.
        silent.Construct(bench.Service);
        awake.Construct(bench.Service);
        bench.Run(0.2f);
        Assert.Equal([Heal, Tap, Close], bench.Audio.Played);
    }

    [Fact]
    public void A_random_group_never_repeats_itself_and_falls_silent_with_its_node()
    {
        using var bench = new AudioBench();
        var invoker = bench.Place(new AnimationAudioInvoker
        {
            AudioModels =
            [
                new("step", "Fx.Click"), new("step", "Fx.Close", Weight: 9), new("hum", "Music.Road", PlayOnStart: true),
            ],
        });

        for (var step = 0; step < 6; step++)
        {
            invoker.InvokeAudio("step");
            bench.Run(0.3f);
        }

        // Road starts by itself through PlayOnStart, so it is left out before the steps are
        // compared.
        var steps = bench.Audio.Played.Where(clip => clip != Road).ToList();
        Assert.Equal(6, steps.Count);
        // With two sounds in the group, no repeats means strict alternation, even though one has a
        // weight of 9.
        Assert.All(steps.Zip(steps.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Equal([Road], bench.Audio.Audible);

        invoker.Node.Destroy();
        // Slightly longer than the 0.5 second fade of the music category, so Road has time to fall
        // silent.
        bench.Run(0.6f);
        Assert.Empty(bench.Audio.Audible);
    }

    [Fact]
    public void The_obsolete_disabler_still_follows_its_switch()
    {
        using var bench = new AudioBench();
        var source = new AudioSource();
#pragma warning disable CS0618 // It is the subject here.
        bench.Place(new AudioDisabler(AudioDisabler.SoundType.Sounds), source).Construct(bench.Profile);
#pragma warning restore CS0618

        // The mute lasts only as long as the object DisableAudio returns; disposing it must
        // restore the source.
        using (AudioUtility.DisableAudio(bench.Profile)) Assert.True(source.Mute);

        Assert.False(source.Mute);
        Assert.Equal(["Use new AudioService instead"], bench.Errors);
    }
}
