using Qel.Core;

namespace Plenvara.Tests.Core;

/// <summary>A development build in the hands of a developer.</summary>
public static class DebugGame
{
    public static GameOptions Options { get; } = new() { Build = BuildType.Development };

    /// <summary>Starts the game, opens the menu, and in it those foldouts.</summary>
    public static HeadlessGame InMenu(params string[] foldouts)
    {
        var game = HeadlessGame.Start(options: Options);
        game.OpenMenu(foldouts);
        return game;
    }

    public static void OpenMenu(this HeadlessGame game, params string[] foldouts)
    {
        game.Press(KeyCode.F8);
        game.Step();
        foreach (var foldout in foldouts) game.ClickGui(foldout);
    }

    public static bool ShowsMenu(this HeadlessGame game) => game.GuiTexts.Contains("General");

    public static void RestartFromMenu(this HeadlessGame game, string button = "Restart")
    {
        game.ClickGui(button);
        game.RunUntil(() => game.IsPlayable);
    }
}
