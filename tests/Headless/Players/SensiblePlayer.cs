using Ostrel.Runtime;
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Skills;
using Ostrel.Runtime.UI;
using Plenvara.Scenes;
using Qel.Core;

namespace Plenvara.Headless;

/// <summary>
/// Plays by clicking what is on screen. It buys every upgrade it can, takes whatever is offered, and never rerolls,
/// pauses or asks for an ad, unless it is told to take ads.
/// </summary>
public sealed class SensiblePlayer(HeadlessGame game)
{
    private const float SecondsBetweenLooks = 0.3f;

    /// <summary>Longer than any one day or visit to the lobby takes.</summary>
    private const float PatienceSeconds = 240;

    private readonly Random _random = new(game.Context.Host.Seed);

    public bool BuysUpgrades { get; set; } = true;

    /// <summary>Presses a button that asks for an advert, at every other look that finds one.</summary>
    public bool TakesAds { get; set; }

    /// <summary>The skills it takes before any other; without one on offer, it takes any.</summary>
    public Func<BaseSkillData, bool>? Wants { get; set; }

    /// <summary>Longer frames make a life cheaper to play.</summary>
    public float FrameSeconds { get; set; } = 1 / 20f;

    /// <summary>Called before each look at the screen.</summary>
    public Action? Looking { get; set; }

    /// <summary>Runs each frame in the player's place, for one who wants to draw or time it.</summary>
    public Action<float>? Step { get; set; }

    /// <summary>Fails when the game stops moving on, with what the screen shows.</summary>
    public void PlayUntil(Func<bool> condition, int lifeLimit = 50)
    {
        var (place, since, lives) = ((game.Module, game.Day), game.Clock.Now, 0);
        while (!condition())
        {
            if (place != (game.Module, game.Day))
            {
                if (place.Module == SceneNames.Battle && game.Module != place.Module && ++lives > lifeLimit)
                    throw Stuck($"It has not come about in {lifeLimit} lives");
                (place, since) = ((game.Module, game.Day), game.Clock.Now);
            }

            if ((game.Clock.Now - since).TotalSeconds > PatienceSeconds) throw Stuck($"There is no way on from {place}");

            Looking?.Invoke();
            Act();
            for (var waited = 0f; waited < SecondsBetweenLooks && !condition(); waited += FrameSeconds)
            {
                if (Step is null) game.Step(1, FrameSeconds);
                else Step(FrameSeconds);
            }
        }
    }

    private static bool IsIn<T>(Node node) where T : class => node.FindAbove<T>() is not null;

    private static bool Closes(Node node) =>
        node.Name == "exit_popup_stay" || (node.FindAbove<Panel>()?.CloseButtons.Exists(button => button.Node == node) ?? false);

    private static bool IsDetour(Node node) =>
        node.Name is "gear" or "pause"
        || IsIn<VersionPanel>(node)
        || IsIn<StatUpgradeButton>(node)
        || node.FindAll<Image>(includeInactive: false).Exists(image => image.Sprite?.Key == "icons/ad");

    private void Act()
    {
        var buttons = game.Clickables.ToList();
        var choice = (TakesAds && _random.Next(2) == 0 ? Any(buttons.FindAll(game.AsksForAd)) : null)
            ?? Any(buttons.FindAll(Closes))
            ?? Any(buttons.FindAll(node => BuysUpgrades && IsIn<StatUpgradeButton>(node)))
            ?? Any(buttons.FindAll(IsWantedSkill))
            ?? Any(buttons.FindAll(IsIn<SkillView>))
            ?? buttons.Find(node => node.FindAbove<SpotButtonController>()?.SpotName == nameof(PLVSpotsEnum.ReturnToBattleOk))
            ?? Any(buttons.FindAll(node => !IsDetour(node)));
        if (choice is not null) game.Click(choice);
    }

    private bool IsWantedSkill(Node node) =>
        Wants is not null && node.FindAbove<SkillView>() is { } card
        && TuningData.Get<SkillsContainerConfig>().SkillsConfigs
            .Any(skill => skill.SkillData.Icon == card.Icon.Sprite && Wants(skill.SkillData));

    private Node? Any(List<Node> nodes) => nodes.Count > 0 ? nodes[_random.Next(nodes.Count)] : null;

    private TimeoutException Stuck(string problem) =>
        new($"{problem}. The screen shows: {string.Join(" | ", game.Texts)}\n{string.Join('\n', game.Errors.Take(3))}");
}
