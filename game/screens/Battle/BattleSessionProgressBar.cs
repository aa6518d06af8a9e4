/*
 * Ties the day bar to the run. Initialize subscribes to the day and the fight state, builds the
 * window for the current day and dresses the separate marker of the last day; after that a new day
 * either moves the window on or only shifts the fill. Construct must run first, because it
 * supplies the level config that LastDay and Events read. The event list must not be empty, since
 * its last entry is read during setup.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.Game.Session;
using Ostrel.Runtime.Game.SessionControllers;

namespace Ostrel.Runtime.UI;

/// <summary>The day bar: a window on the level's fixed events, which moves on when its last day comes. Fights hide it.</summary>
public sealed partial class BattleSessionProgressBar : Component, IDisposable
{
    private readonly CompositeDisposable _compositeDisposable = [];
    private LevelConfig _levelConfig = null!;
    private IDayProvider _dayProvider = null!;
    private IBattleEventStateProvider _battleEventStateProvider = null!;

    public required Node VisibilityRoot { get; init; }
    public required IReadOnlyList<Indicator> EventIndicators { get; init; }
    public required Indicator LastEventIndicator { get; init; }
    public required IReadOnlyList<Node> LastEventObjects { get; init; }
    public required Slider ProgressBar { get; init; }
    public required IndicatorViewSettings NonBattleEventViewSettings { get; init; }
    public required IndicatorViewSettings BattleEventIconViewSettings { get; init; }
    public required IndicatorViewSettings BossEventIconViewSettings { get; init; }
    public required float CurrentIndicatorScale { get; init; }
    public required Label DayTitleText { get; init; }
    public required string DayTextId { get; init; }

    private int LastDay => _levelConfig.TotalDaysCount;

    private IReadOnlyList<BattleEventsContainerData> Events => _levelConfig.Events;

    public void Construct(BattleLevelConfigProvider configProvider, IDayProvider dayProvider, ILocalizer localizer,
        IBattleEventStateProvider battleEventStateProvider)
    {
        _levelConfig = configProvider.CurrentLevelConfig;
        (_dayProvider, _battleEventStateProvider) = (dayProvider, battleEventStateProvider);
        DayTitleText.Text = localizer.Translate(DayTextId);
    }

    public void Initialize()
    {
        // The property sends its current value on subscribing; that one is skipped because the
        // fill needs indicators that are not set up yet.
        _dayProvider.CurrentDayNumber.Skip(1).Subscribe(OnDayChanged).AddTo(_compositeDisposable);
        _battleEventStateProvider.IsBattleInProgress.Subscribe(OnBattleStateChanged).AddTo(_compositeDisposable);
        SetupIndicatorsForDay(_dayProvider.CurrentDayNumber.CurrentValue);
        SetupLastEventIndicator();
    }

    /// <summary>
    /// Clear keeps the collection open for another Initialize.
    /// </summary>
    public void Dispose() => _compositeDisposable.Clear();

    private void OnBattleStateChanged(bool isBattleInProgress) => VisibilityRoot.IsActive = !isBattleInProgress;

    private void OnDayChanged(int dayNumber)
    {
        // Days rise by one, so equality is enough to catch the window's end. The last day moves
        // nothing and only fills the bar.
        if (dayNumber == _endDayInProgressBar && dayNumber != LastDay) SetupIndicatorsForDay(dayNumber);
        else UpdateProgressBarFill(dayNumber);
        ShowLastEventObjects(dayNumber);
    }

    private void SetupLastEventIndicator()
    {
        // A last day without an event of its own gets the plain look, so the marker still shows
        // where the level ends.
        if (Events[^1].DayNumber == LastDay) SetupEventIndicator(LastEventIndicator, Events[^1]);
        else SetupEventIndicator(LastEventIndicator, LastDay);
        ShowLastEventObjects(_dayProvider.CurrentDayNumber.CurrentValue);
    }

    private void ShowLastEventObjects(int dayNumber)
    {
        // With 30 days these nodes are on through day 29 and off at 30.
        foreach (var node in LastEventObjects) node.IsActive = dayNumber < LastDay;
    }

    private void SetupEventIndicator(Indicator eventIndicator, BattleEventsContainerData eventData)
    {
        // Event kinds not listed here fall to the non-battle look.
        var look = eventData.EventConfig switch
        {
            BattleEventConfig => BattleEventIconViewSettings,
            BossBattleEventConfig => BossEventIconViewSettings,
            _ => NonBattleEventViewSettings,
        };
        eventIndicator.SetData(look, eventData.DayNumber);
    }

    private void SetupEventIndicator(Indicator indicator, int dayNumber) =>
        indicator.SetData(NonBattleEventViewSettings, dayNumber);
}
