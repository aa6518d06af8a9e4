/*
 * Plays the shipped sounds in a full headless game: first each sound named by the enums, to see
 * that it has its own clip and logs no error, then the click of a real button.
 */
using Ostrel.Runtime.Audio;
using Plenvara.Scenes;
using Qel.Core;

namespace Plenvara.Tests.Core;

public sealed class ShippedSoundTests
{
    [Fact]
    public void Every_sound_that_the_code_names_plays_a_clip_of_its_own()
    {
        using var game = HeadlessGame.Start();
        // GameplaySounds.None is left out, as it stands for no sound.
        string[] keys =
        [
            .. Enum.GetValues<CommonSounds>().Select(SoundKey.Of),
            .. Enum.GetValues<GameplaySounds>().Where(sound => sound != GameplaySounds.None).Select(SoundKey.Of),
            .. Enum.GetValues<RoadsideSounds>().Select(SoundKey.Of),
            .. Enum.GetValues<Jingles>().Select(SoundKey.Of),
            .. Enum.GetValues<MusicTracks>().Select(SoundKey.Of),
        ];

        foreach (var key in keys) game.Await(game.Resolve<AudioService>().PlaySound(key));

        // Fails both when a key plays nothing and when two keys share a clip.
        Assert.Equal(keys.Length, game.Audio.Played.Distinct().Count());
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_button_clicks()
    {
        using var game = HeadlessGame.Start();
        // Escape brings up the exit popup, which has the "Stay" button.
        game.Press(KeyCode.Escape);
        game.Run(1);

        game.Click("Stay");

        Assert.Equal("common/default_click", game.Audio.Played[^1]);
    }
}
