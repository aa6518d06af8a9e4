/*
 * Lays out the lobby as one tree of nodes and hands its parts to a LobbyScreen component on the
 * root. The out variables filled while the tree is built are what the component is wired with
 * afterwards, so the tree has to come first. The hero is not in the tree himself: a render texture
 * made here is shown by the Hero node, and the stand's template films him on to that same texture.
 */
using Ostrel.Runtime;
using Ostrel.Runtime.Audio;
using Ostrel.Runtime.Game.Stats;
using Ostrel.Runtime.UI;

namespace Plenvara.Scenes;

/// <summary>The lobby's screen: rank and money in the sky, the hero on his stand, and the upgrades on a sheet below.</summary>
internal static class LobbyLayout
{
    public static LobbyScreen Build()
    {
        // One texture joins two places: the TextureImage below shows it, and the Player stand
        // template captures it as its camera's target. Hero's node takes its size from it too, so
        // the picture is shown unstretched.
        var picture = new RenderTexture(LobbyStand.PictureSize.X, LobbyStand.PictureSize.Y);
        // The sound hangs on the screen, not on the level-up label, which starts inactive. The
        // label's clip sets it off at time 0.
        var fanfare = Theme.Sound(GameplaySounds.MajorLuck);
        var screen = Theme.Sky().With(fanfare).With(
            Theme.Sunburst(Color.White.WithAlpha(0.1f)).At(270, 330),
            Cloud(1, x: 72, y: 250, seconds: 13),
            Cloud(2, x: 478, y: 340, seconds: 17),
            Theme.Picture("popups/stand").At(270, 512),
            new RectNode("Hero").Place(0, 160, picture.Size.X, picture.Size.Y).As(out var hero)
                .With(new TextureImage(picture), new RenderTextureInputAdapter()),
            Theme.Counter("coin", out var money).Pin(Anchor.TopLeft, 22, 22).With(new CurrencyCounter(Currency.Money, money)),
            Theme.IconButton("gear", Tone.Special, out var settings).Pin(Anchor.TopRight, 14, 14),
            Theme.Title(out var rank).OneLine().Place(30, 78, 480, 46),
            Theme.Bar(Tone.Main, out var progress, out var total).Place(110, 128, 320, 24),
            Theme.Sheet(376,
                Theme.Row(10,
                    UpgradeCards.Card(StatType.MaxHealth, out var health),
                    UpgradeCards.Card(StatType.Power, out var power),
                    UpgradeCards.Card(StatType.Money, out var savings)).At(270, 118).As(out var cards),
                Theme.Note("lobby_note", 15).OneLine().Sized(500, 22).At(270, 240),
                Theme.Title("lobby_new_rank", 52).OneLine().Tinted(Palette.Gold).Sized(480, 80).At(270, 164).Inactive()
                    .With(Theme.Confetti()).PlayingOnce(new Clip(0.1f).Event(0, fanfare.InvokeAudio)).Expose(out Label levelUp),
                Theme.Button("lobby_start", Tone.Main, out var start, ButtonSize.Large).At(270, 306).Pulsing()),
            Theme.Stack().Sized(0).At(270, 544).As(out var hints));

        // The adapter is looked up on the hero node with a null-forgiving mark, so taking it out
        // of the tree above would still compile and leave null here.
        return screen.Add(new LobbyScreen
        {
            GoToBattleButton = start,
            SettingsButton = settings,
            StatsProgressBar = screen.Add(new StatsProgressBar(progress, rank)),
            TotalUpgradesProgressCounter = total,
            StatUpgradeButtons = [health, power, savings],
            StatUpgradeHintViewRoot = hints,
            HintViewTemplate = Template.Of("Upgrade hint", UpgradeCards.Hint),
            UpgradeButtonsCanvasGroup = cards.Add(new CanvasGroup()),
            LevelUpText = levelUp,
            LevelUpMoveDistance = 80,
            LevelUpFadeDuration = 0.3f,
            LevelUpFadeOutDelay = 1,
            PlayersRect = hero,
            PlayerStandTemplate = Template.Of("Player stand", () => LobbyStand.Build(picture)),
            RenderTextureInputAdapter = hero.Get<RenderTextureInputAdapter>()!,
        });
    }

    private static RectNode Cloud(int shape, float x, float y, float seconds)
    {
        var cloud = Theme.Picture($"streets/old_town/cloud_{shape}").Tinted(Color.White.WithAlpha(0.7f)).At(x, y);
        // The drift starts and ends at -18, so the loop closes without a jump: with 13 seconds the
        // cloud is at 18 after 6.5. Periods of 13 and 17 bring the two clouds back into step only
        // every 221 seconds.
        return cloud.Looping(new Clip(seconds, loops: true).MoveX(cloud, (0, -18), (seconds / 2, 18), (seconds, -18)));
    }
}
