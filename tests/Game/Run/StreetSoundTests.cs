/*
 * Plays a life of two quiet days and listens for the street and its music during it, and for the
 * lobby music after it.
 */
using Plenvara.Scenes;

namespace Plenvara.Tests.Game;

public sealed class StreetSoundTests
{
    [Fact]
    public void The_street_and_its_music_are_heard_during_a_life_and_not_after_it()
    {
        using var game = Staged.Life(Staged.Quiet, Staged.Quiet);
        game.Run(2);
        Assert.Contains("gameplay/atmosphere", game.Audio.Audible);
        Assert.Contains("music/road", game.Audio.Audible);

        game.Player.PlayUntil(() => game.Module == SceneNames.Lobby && game.IsPlayable);
        game.Run(3);
        // Compares the whole list, so a street sound still audible after three seconds fails.
        Assert.Equal(["music/lobby"], game.Audio.Audible);
    }
}
