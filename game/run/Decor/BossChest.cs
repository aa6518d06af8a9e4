/*
 * Runs a chest from its creation to the chosen skill. The factory instantiates a random chest,
 * places it and hands it the offer's data through Initialize. OpeningChestAsync then waits for the
 * clip's signal and a short delay, and shows the popup with that data. The node's destroy token
 * ends this sequence if the chest goes away early.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Skills;
using Ostrel.Runtime.UI;
using Ostrel.Runtime.Utils.Extensions;

namespace Ostrel.Runtime.Game.Road;

/// <summary>What a beaten boss leaves on the road. Once it has arrived, it opens its offer of skills.</summary>
public sealed class BossChest : Component
{
    private IPanelLoader<BossChestPopup> _bossChestPanelLoader = null!;
    private ISelectSkillStrategy _selectSkillStrategy = null!;
    private string _rerollAdsSpotButtonName = "";
    private BaseEventChooseData _rerollResourceCost = null!;

    public required BossChestAnimationEventsReceiver AnimationEventsReceiver { get; init; }

    public float DelayAfterChestAppearedSeconds { get; init; } = 1;

    public void Construct(IPanelLoader<BossChestPopup> bossChestPanelLoader) => _bossChestPanelLoader = bossChestPanelLoader;

    public void Initialize(
        ISelectSkillStrategy selectSkillStrategy, string rerollAdsSpotButtonName, BaseEventChooseData rerollResourceCost)
    {
        _selectSkillStrategy = selectSkillStrategy;
        _rerollAdsSpotButtonName = rerollAdsSpotButtonName;
        _rerollResourceCost = rerollResourceCost;
    }

    /// <summary>Answers the skill that was taken, or null when there was none to take. Destroying the chest cancels it.</summary>
    public async Task<string?> OpeningChestAsync()
    {
        var token = Node.DestroyToken;
        // The wait sees only signals raised after it begins, so this method must be called before
        // the clip reaches that moment; otherwise it waits until the chest is destroyed.
        await AnimationEventsReceiver.ChestAppeared.WaitForEvent(token);
        await Wait.Seconds(DelayAfterChestAppearedSeconds, token);
        var popup = await _bossChestPanelLoader.LoadPanel();
        // Loading takes no token, so the chest may have been destroyed meanwhile. Checking here
        // keeps the popup from being set up and shown for it.
        token.ThrowIfCancellationRequested();

        popup.SetupData(_selectSkillStrategy, _rerollAdsSpotButtonName, _rerollResourceCost);
        // Cancelling ends this wait; the token itself is not handed to the popup.
        return await popup.ShowAndWaitForResult().WaitAsync(token);
    }

    public void SelfDestroy() => Node.Destroy();

    /// <summary>Puts one of the configured chests on the road.</summary>
    public sealed class Factory(Container container, BossChestViewConfig chestViewConfig)
    {
        /// <summary>
        /// Initialize comes before the return, so the caller gets a chest that is ready for
        /// OpeningChestAsync.
        /// </summary>
        public BossChest Create(Vector3 position, Quaternion rotation,
            ISelectSkillStrategy selectSkillStrategy, BaseEventChooseData rerollResourceCost, string rerollAdsSpotButtonName)
        {
            var chest = chestViewConfig.SelectRandomChest().Instantiate(container: container);
            chest.Node.Position = position;
            chest.Node.Rotation = rotation;
            chest.Initialize(selectSkillStrategy, rerollAdsSpotButtonName, rerollResourceCost);
            return chest;
        }
    }
}
