/*
 * Follows two values of the fight: whether one is in progress, which switches the counter's node,
 * and the round number, which redraws the text. Construct has to run before Initialize, because it
 * stores the provider and the translated word that the handlers use.
 */
using Ostrel.Runtime.Game.Battle;

namespace Ostrel.Runtime.UI;

/// <summary>Counts a fight's rounds, and shows only during one.</summary>
public sealed class BattleEventRoundsCounter(Node visibilityRoot, Label counterText, string roundsTextId) : Component, IDisposable
{
    private readonly CompositeDisposable _battleStateDisposable = [];
    private IBattleEventStateProvider _battleEventStateProvider = null!;
    private string _roundsText = "";

    public void Construct(IBattleEventStateProvider battleEventStateProvider, ILocalizer localizer) =>
        (_battleEventStateProvider, _roundsText) = (battleEventStateProvider, localizer.Translate(roundsTextId));

    public void Initialize()
    {
        _battleEventStateProvider.IsBattleInProgress.Subscribe(OnBattleStateChanged).AddTo(_battleStateDisposable);
        _battleEventStateProvider.CurrentRoundNumber.Subscribe(OnBattleRoundNumberChanged).AddTo(_battleStateDisposable);
    }

    /// <summary>
    /// Clear, unlike Dispose, leaves the collection usable, so Initialize can subscribe again.
    /// </summary>
    public void Dispose() => _battleStateDisposable.Clear();

    private void OnBattleStateChanged(bool isBattleInProgress)
    {
        visibilityRoot.IsActive = isBattleInProgress;

        // A fight may begin on the round number that the last one ended on, with another limit.
        if (isBattleInProgress) OnBattleRoundNumberChanged(_battleEventStateProvider.CurrentRoundNumber.CurrentValue);
    }

    /// <summary>
    /// The limit is read at each draw, since only the round number is observed: round 3 of 15 ends
    /// in "3/15".
    /// </summary>
    private void OnBattleRoundNumberChanged(int currentRoundNumber) =>
        counterText.Text = $"{_roundsText} {currentRoundNumber}/{_battleEventStateProvider.MaxRoundsCount}";
}
