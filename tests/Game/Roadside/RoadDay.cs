using System.Text.RegularExpressions;
using Ostrel.Runtime;
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Skills;
using Ostrel.Runtime.UI;
using Plenvara.Scenes;
using Qel.Core;

namespace Plenvara.Tests.Game.Roadside;

/// <summary>A life whose first day draws the given event, met with 100 of 200 health and that much money.</summary>
internal sealed class RoadDay(Func<BaseEventConfig> road, int money = 100) : IDisposable
{
    private const float Frame = 1 / 20f;

    public HeadlessGame Game { get; } = Staged.Life(() => LevelOf(road()), money, maxHealth: 200);

    public int Money => Game.RunMoney();

    public (int Now, int Max) Health => (Game.Hero().Health.CurrentValue, Game.Hero().Health.MaxValue);

    /// <summary>The skills gained, in order, as analytics heard of them.</summary>
    public List<string> Skills => Reported("Life Skill Add", "id");

    public int SkillsHeld => Game.Hero().SkillsContainer.GetCollectedSkillsCount();

    /// <summary>The lines of the newest card in the feed.</summary>
    public List<string> LastCard =>
        [.. Screen.Find<DialogsContainer>()!.Node.FindAll<BaseDialogueMessage>(false)[^1].Node.FindAll<Label>(false)
            .Select(label => label.PlainText)];

    private Node Screen => Game.Showing<BattleScreen>()!.Node;

    public string Text(string key, params object[] arguments) =>
        Regex.Replace(Game.Resolve<ILocalizer>().Translate(key, arguments), "<.*?>", "");

    public string NameOf(string skillId) => Text(TuningData.Get<SkillsContainerConfig>().Find(skillId)!.NameKey);

    /// <summary>The values of those parameters, for each analytics event of that name since the game started.</summary>
    public List<string> Reported(string name, params string[] parameters) =>
    [
        .. Game.Reported(name).Select(line =>
            string.Join(' ', parameters.Select(key => Regex.Match(line, $@"\b{key}=([^,}}]*)").Groups[1].Value))),
    ];

    public void WaitUntil(Func<bool> condition)
    {
        for (var waited = 0f; !condition(); waited += Frame)
        {
            Assert.True(waited < 30, $"Still waiting at: {string.Join(" | ", Game.Texts.Concat(Game.Errors))}");
            Game.Step(1, Frame);
        }
    }

    /// <summary>Waits for a button that can be clicked, of which the screen's texts must all fit.</summary>
    public Node WaitForButton(Func<Node, bool> isIt)
    {
        WaitUntil(() => Game.Clickables.Any(isIt));
        Assert.Empty(Game.TextFaults);
        return Game.Clickables.First(isIt);
    }

    public void Click(string textKey) =>
        Game.Click(WaitForButton(node => node.FindAll<Label>(false).Exists(label => label.PlainText == Text(textKey))));

    public void ClickIn<T>() where T : class => Game.Click(WaitForButton(node => node.FindAbove<T>() is not null));

    public T WaitFor<T>() where T : Panel
    {
        WaitUntil(() => Game.Showing<T>()?.State.CurrentValue == Panel.PanelState.Show);
        return Game.Showing<T>()!;
    }

    /// <summary>Clicks the button that offers an ad, and sees the ad through or closes it early.</summary>
    public void WatchAd(bool toTheEnd = true)
    {
        ClickIn<SpotButtonController>();
        WaitUntil(() => Game.CanClick("Close advert"));
        if (!toTheEnd) Game.Click("Close advert");
        WaitUntil(() => !Game.CanClick("Close advert"));
    }

    /// <summary>Waits until the calendar offers the next day.</summary>
    public void Finish() => WaitForButton(node => node.FindAbove<NextDayButton>() is not null);

    public void QuitAndResume()
    {
        Game.Restart();
        Game.Player.PlayUntil(() => Game.Module == SceneNames.Battle && Game.IsPlayable);
    }

    public void Dispose()
    {
        var errors = Game.Errors.ToList();
        Game.Dispose();
        Assert.Empty(errors);
    }

    private static LevelConfig LevelOf(BaseEventConfig road)
    {
        var shipped = TuningData.Get<LevelsConfig>().Levels[0];
        var lasting = shipped.PlayerSkillsPoolConfig.BaseSkills.Where(skill => skill.SkillData is not SingleTimeSkillData);
        return new LevelConfig
        {
            TotalDaysCount = 9,
            PercentSaveRewardOnLose = 1,
            PercentSaveRewardOnLoseWhenMaxDayNewRecord = 1,
            LevelEnvironmentConfig = shipped.LevelEnvironmentConfig,
            LevelUpEventConfig = shipped.LevelUpEventConfig,

            // No one-time skills, which would change the balances.
            PlayerSkillsPoolConfig = new() { BaseSkills = [.. lasting] },
            Events = [new() { DayNumber = 9, EventConfig = Staged.Quiet() }],
            RandomEventsData = [Staged.Group(EventLuckType.Minor, 1, road)],
        };
    }
}
