/*
 * Covers the audio service from single sounds to shared state: volume, fades, pools, preloading,
 * muting and loss of focus. Most tests take an AudioBench, change its categories if needed, play
 * by a "Category.Name" key and read the played and audible clips. Time moves only when the bench
 * runs or awaits, so a test can look at the middle of a fade or let two operations on one key
 * overlap. A call left without Await is deliberate and stays pending for that purpose.
 */
using Qel.Core;
using static Plenvara.Tests.Core.AudioBench;

namespace Plenvara.Tests.Core;

public sealed class AudioServiceTests
{
    [Fact]
    public void A_sound_ends_on_time_in_a_pause_and_without_a_sound_device()
    {
        using var engine = new HeadlessEngine(configure: host => host with { Audio = null });
        var source = Scene.Active.Add(new Node()).Add(new AudioSource { Clip = Assets.Load<AudioClip>(Heal) });
        Time.Scale = 0;

        source.Play();
        // Stops 0.05 seconds before the end of the clip; the next run goes 0.05 seconds past it.
        // Neither the time scale of zero nor the missing device may hold the end back.
        engine.Run(source.Clip!.Length - 0.05f);
        Assert.True(source.IsPlaying);
        engine.Run(0.1f);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// The sum is held between 0 and 1: 0.8 + 0.5 = 1.3 is heard as 1, and 0.2 - 0.5 = -0.3 as 0.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 0, 0.8f)]
    [InlineData(0.8f, 0.5f, 1)]
    [InlineData(0.2f, -0.5f, 0)]
    public void A_sound_adds_its_volume_to_its_category(float category, float offset, float heard)
    {
        using var bench = new AudioBench((effects, _) =>
            (effects.DefaultProvider.Volume, effects.SoundPropertyContainers[2].Provider.Volume) = (category, offset));

        bench.Play("Fx.Heal");
        Assert.Equal(heard, bench.Audio.LevelOf(Heal));
        // The volume set here scales the clamped level instead of joining the sum: 0.8 becomes
        // 0.4.
        bench.Await(bench.Service.SetSoundVolume("Fx.Heal", 0.5f));
        Assert.Equal(heard / 2, bench.Audio.LevelOf(Heal));
    }

    [Fact]
    public void New_music_starts_once_the_old_has_faded_out()
    {
        using var bench = new AudioBench();
        var lobby = bench.Play("Music.Lobby");

        var road = bench.Service.PlaySound("Music.Road");
        // Half of the 0.5 second fade: Lobby is still partly heard, and Road must not have
        // started.
        bench.Run(0.25f);
        Assert.InRange(bench.Audio.LevelOf(Lobby), 0.1f, 0.9f);
        Assert.Equal([Lobby], bench.Audio.Played);

        bench.Await(road);
        // The music category loops, so Road is expected to be audible still after a minute.
        bench.Run(60);
        Assert.True(lobby.IsDisposed);
        Assert.Equal([Road], bench.Audio.Audible);
    }

    [Fact]
    public void A_second_play_restarts_resumes_or_overlaps_as_asked()
    {
        using var bench = new AudioBench((effects, _) => effects.SoundPropertyContainers[2].PlayOneShot = true);
        var first = bench.Play("Music.Lobby");
        var second = bench.Play("Music.Lobby");
        Assert.True(first.IsDisposed);

        bench.Await(bench.Service.PauseAllSoundsInCategory("Music"));
        Assert.Empty(bench.Audio.Audible);
        // Without a fresh start, the paused sound resumes and the same descriptor comes back.
        Assert.Same(second, bench.Play("Music.Lobby", fromBeginning: false));

        // The second call returns the descriptor of the first, yet Heal is heard twice, because
        // PlayOneShot lets plays overlap on one source.
        Assert.Same(bench.Play("Fx.Heal"), bench.Play("Fx.Heal", fromBeginning: false));
        Assert.Equal([Lobby, Heal, Heal], bench.Audio.Audible);
    }

    [Fact]
    public void On_one_key_the_newest_operation_wins()
    {
        using var bench = new AudioBench();

        // Not awaited, so the stop overtakes it. The superseded play then ends with null and makes
        // no sound.
        var superseded = bench.Service.PlaySound("Fx.Heal");
        bench.Await(bench.Service.StopSound("Fx.Heal"));
        Assert.Null(bench.Await(superseded));
        Assert.Empty(bench.Audio.Played);

        var music = bench.Play("Music.Lobby");
        var stop = bench.Service.StopSound("Music.Lobby");
        bench.Run(0.2f);
        // Comes 0.2 seconds into the 0.5 second fade. The resume takes over: the stop task still
        // completes without an error, the sound stays alive and its level returns to 1.
        bench.Await(bench.Service.ResumeAllSoundsInCategory("Music"));
        bench.Run(1);
        Assert.True(stop.IsCompletedSuccessfully);
        Assert.False(music.IsDisposed);
        Assert.Equal(1, bench.Audio.LevelOf(Lobby));
    }

    [Fact]
    public void A_fade_that_outlives_its_clip_leaves_the_next_sound_on_that_source_alone()
    {
        using var bench = new AudioBench();
        var click = bench.Play("Fx.Click");
        var stop = bench.Service.StopSound("Fx.Click", duration: 0.5f);
        // The clip ends before its 0.5 second fade does, which puts the source back in the pool
        // while the fade is still pending.
        bench.RunUntil(() => click.IsDisposed);

        var heal = bench.Play("Fx.Heal");
        // Runs past the end of the old fade, so if it still acted on the shared source, Heal's
        // level would have dropped.
        bench.Run(1);

        Assert.Same(click.AudioServiceSource, heal.AudioServiceSource);
        Assert.True(stop.IsCompletedSuccessfully);
        Assert.Equal(1, bench.Audio.LevelOf(Heal));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Kept_sounds_of_one_name_in_two_categories_play_their_own_clips(bool preload)
    {
        using var bench = new AudioBench((effects, music) =>
        {
            // Both sounds get the name "Theme" and stay in memory. If clips were kept by name
            // alone, the second play would give the first one's clip.
            foreach (var sound in new[] { effects.SoundPropertyContainers[0], music.SoundPropertyContainers[0] })
                (sound.Name, sound.KeepInMemory, sound.Preload) = ("Theme", true, preload);
        });

        bench.Play("Fx.Theme");
        bench.Play("Music.Theme");

        Assert.Equal([Tap, Lobby], bench.Audio.Played);
    }

    [Fact]
    public void A_pool_grows_for_overlapping_sounds_and_shrinks_to_its_limit()
    {
        using var bench = new AudioBench((effects, _) => effects.MaxPoolSize = 2);
        string[] keys = ["Fx.Click", "Fx.Close", "Fx.Heal"];
        // ToList starts all three sounds before the pool is looked at, so three sources exist at
        // once against a limit of 2.
        var pool = keys.Select(key => bench.Play(key)).ToList()[0].AudioServiceSource.Node.Parent!;
        Assert.Equal(3, pool.Children.Count);

        // Long enough for the three sounds to end; only then is the source above the limit
        // removed.
        bench.Run(2);
        Assert.Equal(2, pool.Children.Count);

        var clip = Assets.Load<AudioClip>(Heal);
        Assert.True(AudioMemoryManager.HasUsageRecord(clip));
        bench.Run(6);
        Assert.False(AudioMemoryManager.HasUsageRecord(clip));
    }

    [Fact]
    public void The_switches_and_an_ad_silence_their_categories_without_stopping_them()
    {
        using var bench = new AudioBench();
        bench.Profile.Sounds.Value = AudioState.Muted;
        bench.Play("Music.Lobby");
        bench.Play("Fx.Heal");
        Assert.Equal([Lobby], bench.Audio.Audible);

        // Two silencers overlap, and disposing one must leave the other in force. Sound returns
        // only when both are gone.
        var (outer, inner) = (AudioUtility.DisableAudio(bench.Profile), AudioUtility.DisableAudio(bench.Profile));
        outer.Dispose();
        Assert.Empty(bench.Audio.Audible);
        inner.Dispose();
        Assert.Equal([Lobby], bench.Audio.Audible);

        // Heal was started while muted and kept running, so switching sounds on makes it audible
        // without another play.
        bench.Profile.Sounds.Value = AudioState.Enabled;
        Assert.Equal([Lobby, Heal], bench.Audio.Audible);
    }

    [Fact]
    public void Losing_the_focus_stops_sounds_but_not_music()
    {
        using var bench = new AudioBench();
        bench.Play("Music.Lobby");
        bench.Play("Fx.Heal");

        bench.Context.SetFocused(false);
        bench.Context.SetFocused(true);

        // Read after the focus has returned, which shows that Heal was stopped and not just muted
        // for the time being.
        Assert.Equal([Lobby], bench.Audio.Audible);
    }

    [Fact]
    public void Waiting_for_a_sound_ends_with_it_and_cancelling_the_wait_fades_it_out()
    {
        using var bench = new AudioBench();
        bench.Await(bench.Service.PlayAndWaitTillPlayed("Fx.Heal"));
        Assert.InRange(Time.Elapsed, 1.57, 1.65);

        using var cancellation = new CancellationTokenSource();
        var wait = bench.Service.PlayAndWaitTillPlayed("Music.Lobby", cancellation);
        bench.Run(1);
        cancellation.Cancel();
        // Cancelling does not cut the sound off: it is still audible right after, and the wait
        // ends only once the fade has finished.
        Assert.Equal([Lobby], bench.Audio.Audible);
        bench.Await(wait);
        Assert.Empty(bench.Audio.Audible);
    }

    [Fact]
    public void A_sound_that_cannot_play_holds_nothing_up()
    {
        // Four ways to fail: no clip set, a clip that does not exist, an unknown mixer group, and
        // a preload that cannot succeed. The bench must still finish loading with all of them in
        // place.
        using var bench = new AudioBench((effects, _) => effects.SoundPropertyContainers.AddRange(
            Sound("Unset", null),
            Sound("Lost", "nowhere"),
            new("Unmixed") { Sound = new(Tap), Provider = { MixerGroup = new("nowhere") } },
            new("NeverLoads") { Sound = new("nowhere"), Preload = true }));
        bench.Run(3);
        // The failed preload is tried again, and by the end of these three seconds it has been
        // logged seven times.
        Assert.Equal(7, bench.Log.Count(entry => entry.Message.StartsWith("Can't load the clip of NeverLoads")));

        // The second round shows that a failure leaves nothing behind that would change the next
        // attempt.
        for (var round = 0; round < 2; round++)
        {
            Assert.Null(bench.Play("Fx.Unset"));
            bench.Await(bench.Service.PlayAndWaitTillPlayed("Fx.Lost"));
            Assert.Throws<ArgumentException>(() => bench.Play("Fx.Unknown"));
            Assert.Throws<KeyNotFoundException>(() => bench.Play("Fx.Unmixed"));
            Assert.ThrowsAny<OperationCanceledException>(() => bench.Play("Fx.NeverLoads"));
        }

        // A single source in the pool means the failed plays kept none occupied.
        Assert.Single(bench.Play("Fx.Click").AudioServiceSource.Node.Parent!.Children);
        Assert.Contains(bench.Errors, error => error.EndsWith("link to addresable with sound for type Fx.Unset"));
    }

    [Fact]
    public void A_sound_fades_out_when_its_target_goes_away()
    {
        using var bench = new AudioBench();
        var component = Scene.Active.Add(new Node()).Add(new AudioSource());
        // One sound follows a component and the other the node itself. Deactivating the node ends
        // only the first; the second goes on until the node is destroyed.
        bench.Play("Fx.Heal").SetTarget(component);
        bench.Play("Music.Lobby").SetTarget(component.Node);

        component.Node.IsActive = false;
        bench.Run(0.3f);
        Assert.Equal([Lobby], bench.Audio.Audible);

        component.Node.Destroy();
        bench.Run(0.3f);
        Assert.Empty(bench.Audio.Audible);
    }
}
