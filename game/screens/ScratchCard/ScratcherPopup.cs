/*
 * Runs a match-the-cells game on pooled slots. Construct must precede the showing, since
 * Initialize reads the config to deal the shuffled cells and fill the prize table. Each scratch
 * goes through OnScratched, which groups opened slots by prize size until one group is large
 * enough; ShowRewardState then stops the play, waits, and shows the reward whose close button ends
 * the popup. DeInitialize hands the slots back and empties the shared collections for another
 * showing.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Extensions;
using Ostrel.Runtime.Utils.Pools;

namespace Ostrel.Runtime.UI;

/// <summary>A card of covered cells. The first prize size to be opened often enough wins, and its reward is the answer.</summary>
public sealed class ScratcherPopup : Popup<BaseEventChooseData>
{
    /// <summary>
    /// The length of a list is the number of matches so far; the slots are kept to play the reward
    /// effect on the winning ones.
    /// </summary>
    private readonly Dictionary<ScratcherPrizeSize, List<ScratcherSlot>> _openedPrizes = [];
    private readonly List<ScratcherSlot> _slots = [];
    private ScratcherEventConfig _eventConfig = null!;
    private MonoPoolsManager _poolsManager = null!;
    private AudioService _audioService = null!;

    public required GridLayout Grid { get; init; }

    public required ITemplate<ScratcherSlot> ScratcherSlotTemplate { get; init; }

    public required ScratcherRewardView ScratcherRewardView { get; init; }

    public float ShowRewardDelaySeconds { get; init; } = 2;

    /// <summary>The rows of the prize table, for the smallest prize first.</summary>
    public required IReadOnlyList<ScratcherTypeWinView> TypeWinViews { get; init; }

    /// <summary>Called before the showing by whoever offers the card; the container knows no event's config.</summary>
    [NotInjected]
    public void Construct(ScratcherEventConfig eventConfig, MonoPoolsManager poolsManager, AudioService audioService) =>
        (_eventConfig, _poolsManager, _audioService) = (eventConfig, poolsManager, audioService);

    protected override void Initialize()
    {
        base.Initialize();
        ScratcherRewardView.Node.IsActive = false;
        Grid.Columns = _eventConfig.ColumnsCount;
        SetupSlots();
        SetupWinViews();
    }

    protected override void DeInitialize()
    {
        base.DeInitialize();
        // The slots belong to the pool, so they are despawned before the list forgets them.
        foreach (var slot in _slots) slot.DeSpawn();
        _slots.Clear();
        _openedPrizes.Clear();
        ScratcherRewardView.Dispose();
    }

    private void SetupSlots()
    {
        foreach (var prize in ShuffleSlots())
        {
            var slot = _poolsManager.Spawn(ScratcherSlotTemplate, Grid.Node);
            slot.Setup(prize.Icon, _audioService, scratched => OnScratched(prize.Size, scratched));
            _slots.Add(slot);
        }
    }

    private List<ScratcherSlotData> ShuffleSlots()
    {
        // A prize is repeated once for each of its cells: counts of 3, 3 and 2 give eight cells.
        // They are shuffled because the order of the list is the order of spawning into the grid.
        var cells = _eventConfig.Slots.SelectMany(prize => Enumerable.Repeat(prize, prize.CellsCount)).ToList();
        ListExtensions.Shuffle(cells);
        return cells;
    }

    private void SetupWinViews()
    {
        var prizes = _eventConfig.Slots.OrderBy(prize => prize.Size).ToList();
        // Spare rows are hidden: with four rows and three prizes, the fourth is switched off. Zip
        // below stops at the shorter list, so the hidden row isn't set up.
        foreach (var (index, row) in TypeWinViews.Index()) row.Node.IsActive = index < prizes.Count;
        foreach (var (row, prize) in TypeWinViews.Zip(prizes))
            row.Setup(prize.Icon, Localizer.Translate(prize.NameKey), prize.Size, _audioService);
    }

    private void OnScratched(ScratcherPrizeSize size, ScratcherSlot slot)
    {
        // Unsubscribed first, so the same cell can't count twice towards a win.
        slot.Unsubscribe();
        slot.PlayScratchAnimation();
        if (!_openedPrizes.TryGetValue(size, out var opened)) _openedPrizes[size] = opened = [];
        opened.Add(slot);
        if (opened.Count >= _eventConfig.MatchingSlotsToWin) ShowRewardState(size).Forget();
    }

    private async Task ShowRewardState(ScratcherPrizeSize rewardSize)
    {
        // The remaining cells go silent before the wait, or another size could also reach the
        // winning count and start a second reward.
        foreach (var slot in _slots) slot.Unsubscribe();
        foreach (var slot in _openedPrizes[rewardSize]) slot.PlayRewardEffect();
        // A hidden row was not set up in this showing, so its size must not be matched.
        TypeWinViews.FirstOrDefault(row => row.Node.IsActive && row.Size == rewardSize)?.Select();
        // If the node is destroyed during the delay, the wait is cancelled and the reward view is
        // left untouched.
        if (await Wait.Seconds(ShowRewardDelaySeconds, Node.DestroyToken).SuppressCancellation()) return;

        var reward = _eventConfig.Slots.First(prize => prize.Size == rewardSize).Reward;
        ScratcherRewardView.Setup(reward);
        ScratcherRewardView.Node.IsActive = true;
        // One click gives the answer, and the view lets it through only after its show clip has
        // ended.
        Disposers.Add(ScratcherRewardView.CloseClicked.Take(1).Subscribe(_ => HideWithResult(reward)));
    }
}
