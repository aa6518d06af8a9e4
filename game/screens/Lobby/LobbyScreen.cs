/*
 * Runs the lobby: it shows the hero and the upgrade progress, answers each upgrade and starts the
 * next life. Construct stores the services, then Initialize builds the screen and subscribes to
 * the stats provider and the buttons. From there events drive it: a changed stat goes to
 * OnUpgraded, a completed section to the rank-up scene, the battle button to StartLife. The result
 * leaves through the lobby token, and DeInitialize disposes the stand.
 */
using Ostrel.Runtime.AnalyticsEvents;
using Ostrel.Runtime.CoreIntegration;
using Ostrel.Runtime.Game.Stats;
using Ostrel.Runtime.Profiles;

namespace Ostrel.Runtime.UI;

/// <summary>The screen between lives: the hero on his stand, the permanent upgrades, and the way to the next life.</summary>
public sealed partial class LobbyScreen : Panel
{
    /// <summary>Out of the lobby camera's sight; the stand brings a camera of its own.</summary>
    private static readonly Vector3 StandPosition = new(0, -100, 100);

    private PlayerStatsProvider _playerStatsProvider = null!;
    private Container _instantiator = null!;
    private LobbyToken _lobbyToken = null!;
    private PlayedTimeProvider _playedTimeProvider = null!;
    private PlayerProgressProfile _playerProgressProfile = null!;
    private AnalyticsService _analyticsService = null!;
    private IPanelLoader<AppSettingsPopup> _settingsPopupLoader = null!;
    private LobbyStatUpgradeHintView.Factory _statUpgradeHintViewFactory = null!;
    /// <summary>
    /// Null until CreateStand has run, so DeInitialize also works without a stand.
    /// </summary>
    private PlayerStand? _playerStand;
    /// <summary>
    /// The latest opening of the settings. It starts out completed so that the first click passes
    /// the filter.
    /// </summary>
    private Task _settingsOpening = Task.CompletedTask;

    public required Button GoToBattleButton { get; init; }

    public required Button SettingsButton { get; init; }

    public required StatsProgressBar StatsProgressBar { get; init; }

    public required Label TotalUpgradesProgressCounter { get; init; }

    public required IReadOnlyList<StatUpgradeButton> StatUpgradeButtons { get; init; }

    public required Node StatUpgradeHintViewRoot { get; init; }

    public required ITemplate<LobbyStatUpgradeHintView> HintViewTemplate { get; init; }

    /// <summary>Where the stand's picture is shown.</summary>
    public required RectNode PlayersRect { get; init; }

    public required ITemplate<PlayerStand> PlayerStandTemplate { get; init; }

    public required RenderTextureInputAdapter RenderTextureInputAdapter { get; init; }

    /// <summary>
    /// Must come before Initialize, which uses the stats provider and the hint factory straight
    /// away.
    /// </summary>
    public void Construct(
        PlayerStatsProvider playerStatsProvider, Container instantiator, LobbyToken lobbyToken,
        PlayedTimeProvider playedTimeProvider, PlayerProgressProfile playerProgressProfile, AnalyticsService analyticsService,
        IPanelLoader<AppSettingsPopup> settingsPopupLoader, LobbyStatUpgradeHintView.Factory statUpgradeHintViewFactory)
    {
        (_playerStatsProvider, _instantiator, _lobbyToken) = (playerStatsProvider, instantiator, lobbyToken);
        (_playedTimeProvider, _playerProgressProfile) = (playedTimeProvider, playerProgressProfile);
        (_analyticsService, _settingsPopupLoader) = (analyticsService, settingsPopupLoader);
        _statUpgradeHintViewFactory = statUpgradeHintViewFactory;
    }

    protected override void Initialize()
    {
        base.Initialize();
        StatsProgressBar.Initialize();
        foreach (var button in StatUpgradeButtons) button.Initialize();
        // Readied before the StatChanged subscription, whose handler takes hints from this
        // factory.
        _statUpgradeHintViewFactory.PreparePoolForTemplate(HintViewTemplate);
        ShowRank();
        ShowTotal();
        // Has to precede the SectionCompleted subscription, since the caption's animation starts
        // from the position stored here.
        PutLevelUpTextAway();
        Disposers.Add(_playerStatsProvider.StatChanged.Subscribe(OnUpgraded));
        Disposers.Add(_playerStatsProvider.SectionCompleted.Subscribe(_ => OnSectionCompleted()));
        CreateStand();

        // The screen outlasts the click by the loading screen's fade, in which a second click would count a second life.
        Disposers.Add(GoToBattleButton.Clicked.Take(1).Subscribe(_ => StartLife()));

        // The settings load in the background, and until they are up nothing covers their button.
        Disposers.Add(SettingsButton.Clicked.Where(_ => _settingsOpening.IsCompleted)
            .Subscribe(_ => (_settingsOpening = ShowSettings()).Forget()));
    }

    protected override void DeInitialize()
    {
        base.DeInitialize();
        _playerStand?.Dispose();
    }

    private void CreateStand()
    {
        _playerStand = PlayerStandTemplate.Instantiate(container: _instantiator);
        _playerStand.Node.Position = StandPosition;
        // The stand gets its place and its rectangle before the input adapter receives it, so the
        // adapter starts with a stand that is set up.
        _playerStand.Initialize(PlayersRect);
        RenderTextureInputAdapter.Initialize(_playerStand);
    }

    /// <summary>
    /// Asks the provider for the rank's key each time, so calling it again after a rank-up is
    /// enough to show the new one.
    /// </summary>
    private void ShowRank() => StatsProgressBar.SetRankText(Localizer.Translate(_playerStatsProvider.GetRankTextKey()));

    /// <summary>
    /// Seven upgrades out of forty read as 7/40. Both numbers come fresh from the provider, so no
    /// count is kept here.
    /// </summary>
    private void ShowTotal() => TotalUpgradesProgressCounter.Text =
        $"{_playerStatsProvider.MadeUpgradesCount}/{_playerStatsProvider.TotalUpgradesInConfig}";

    private void OnUpgraded(LobbyStatChangeData change)
    {
        // One change is one step of the bar, whatever its size; the details of the change go only
        // to the hint.
        StatsProgressBar.Step();
        ShowTotal();
        _statUpgradeHintViewFactory.Create(HintViewTemplate, change, StatUpgradeHintViewRoot);
    }

    private void StartLife()
    {
        // Raised before the event is logged: with 2 lives used so far, the profile and the event
        // both say 3.
        _playerProgressProfile.CurrentLifeUsed++;
        // The start is a point in played time, so a life's length has to be measured against the
        // same provider, not against a clock.
        _playerProgressProfile.GameStartTime = _playedTimeProvider.GetPlayedTime();
        // The cast drops the fraction, so 120.9 is logged as 120.
        var hp = (int)_playerStatsProvider.GetCurrentStatValue(StatType.MaxHealth);
        _analyticsService.LogEvent(new StartGameEvent(_playerProgressProfile.CurrentLifeUsed, hp));
        // Comes last because it ends the lobby's part; the profile and the analytics event are
        // done by then.
        _lobbyToken.Finish(LobbyToken.ModuleResult.GoToBattle);
    }

    /// <summary>
    /// The task ends once the popup has been told to show, and from then on the button answers
    /// again. A failed load completes the task too, so the button is not left dead.
    /// </summary>
    private async Task ShowSettings() => (await _settingsPopupLoader.LoadPanel()).Show();
}
