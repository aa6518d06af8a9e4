namespace Plenvara.Scenes;

/// <summary>The game's three scenes: the one that always stands, and its two modules.</summary>
public static class SceneNames
{
    public const string Bootstrap = nameof(Bootstrap);
    public const string Lobby = nameof(Lobby);
    public const string Battle = nameof(Battle);
}
