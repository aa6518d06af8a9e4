/*
 * Shows the pause popup of a battle and owns one pause for as long as it is up. Initialize builds
 * a card for each active skill and then takes the pause; BattlePauseHandler turns that into a time
 * scale of 0. The pause ends either in GoHome, once the exit is confirmed, or in DeInitialize,
 * which also returns the cards to their pool.
 */
using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.Game.SessionControllers;
using Ostrel.Runtime.Utils;

namespace Ostrel.Runtime.UI;

/// <summary>Holds the game still while it shows the switches, the skills collected so far, and the way home.</summary>
public sealed class SkillsPausePopup(SettingsSwitches switches, Node skillsContainer, Button homeButton) : Popup
{
    private readonly List<SkillView> _createdViews = [];
    private CommonProfile _commonProfile = null!;
    private SkillView.Factory _skillViewFactory = null!;
    private ILazyPlayerInstanceProvider _playerProvider = null!;
    private IBattleSessionFinisher _sessionFinisher = null!;
    private IPanelLoader<ConfirmExitPopup> _confirmExitPanelLoader = null!;
    private IDisposable? _pauseDisposable;

    /// <summary>Stands in the list while it is empty.</summary>
    public required Node NoSkillsNote { get; init; }

    public void Construct(
        CommonProfile commonProfile, SkillView.Factory skillViewFactory, ILazyPlayerInstanceProvider playerProvider,
        IBattleSessionFinisher sessionFinisher, IPanelLoader<ConfirmExitPopup> confirmExitPanelLoader)
    {
        (_commonProfile, _skillViewFactory, _playerProvider) = (commonProfile, skillViewFactory, playerProvider);
        (_sessionFinisher, _confirmExitPanelLoader) = (sessionFinisher, confirmExitPanelLoader);
    }

    protected override void Initialize()
    {
        base.Initialize();
        Disposers.Add(switches.Connect(_commonProfile));
        Disposers.Add(homeButton.Clicked.Subscribe(_ => GoHome().Forget()));

        // Create gives null for a rarity without a card, so the note below depends on the cards
        // made, not on the skills owned.
        foreach (var skill in _playerProvider.PlayerInstance.SkillsContainer.GetActiveSkills().Values)
            if (_skillViewFactory.Create(skillsContainer, skill.SkillData) is { } view) _createdViews.Add(view);
        NoSkillsNote.IsActive = _createdViews.Count == 0;
        // Taken last, so an exception while the cards are built leaves no pause behind.
        _pauseDisposable = PauseUtility.PauseGame();
    }

    protected override void DeInitialize()
    {
        foreach (var view in _createdViews) view.DeSpawn();
        _createdViews.Clear();
        ReleasePause();
        base.DeInitialize();
    }

    private async Task GoHome()
    {
        var confirmation = await _confirmExitPanelLoader.LoadPanel();
        // Any other result leaves this popup open and the game still paused.
        if (await confirmation.ShowAndWaitForResult() != Result.Ok) return;

        // Time is released before the session is told to exit.
        ReleasePause();
        _sessionFinisher.ExitFromBattleToLobby();
    }

    private void ReleasePause()
    {
        _pauseDisposable?.Dispose();
        // Cleared so that DeInitialize, coming after GoHome, does not release the same pause
        // twice.
        _pauseDisposable = null;
    }
}
