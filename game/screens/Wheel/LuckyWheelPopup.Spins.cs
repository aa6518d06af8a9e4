/*
 * Runs the free and the paid spin of the wheel. Each picks a slot, activates its skill, logs the
 * spin, and only then plays the light and shows the reward popup. Slots are passed around as
 * indices, and _selectedSkills, which both spins fill, keeps the second from landing on the first
 * one's slot.
 */
using Ostrel.Runtime.AnalyticsEvents;
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Extensions;
using Ostrel.Runtime.Game.Skills;

namespace Ostrel.Runtime.UI;

// A skill is granted as it is picked, so an animation that is cut short never undoes a win.
public sealed partial class LuckyWheelPopup
{
    private async Task OnSpinButtonClicked()
    {
        // The free spin's subscription has no limit on clicks, so hiding the button is what keeps
        // it to one.
        SpinButton.Node.IsActive = false;
        var slot = PickAndActivateSkillForFirstSpin();
        SendSpinEvent(SkillAt(slot).ID, price: 0, payType: "Free");
        if (!await SpinAndShowReward(slot)) return;

        // With a single skill nothing is left to win. This condition also guarantees that the
        // extra spin finds at least one unwon slot.
        ExtraSpinButton.Node.IsActive = _skillsToPickFrom.Count > 1;
        ExitButton.Node.IsActive = true;
        ShowHeaders(slot, AfterFirstSpinHeaderKey, AfterFirstSpinSubheaderKey);
    }

    private async Task OnExtraSpinButtonClicked()
    {
        var (price, payType) = PayForExtraSpin();
        ExtraSpinButton.Node.IsActive = ExitButton.Node.IsActive = SubHeader.Node.IsActive = false;
        var slot = PickAndActivateSkillForExtraSpin();
        SendSpinEvent(SkillAt(slot).ID, price, payType);
        if (!await SpinAndShowReward(slot)) return;

        ShowHeaders(slot, AfterSecondSpinHeaderKey, AfterSecondSpinSubheaderKey);
        TapToContinueRoot.IsActive = true;
    }

    // A click that cannot be paid for came through the button's rewarded ad.
    private (int Price, string PayType) PayForExtraSpin()
    {
        if (!_resourceEventsExecutor.CanExecute(_extraSpinCost)) return (1, "Reward");

        _resourceEventsExecutor.Execute(_extraSpinCost);
        return _extraSpinCost is CurrencyChooseEventData cost ? ((int)cost.Value, cost.Currency.ToString()) : (1, "");
    }

    private int PickAndActivateSkillForFirstSpin() => Activate(GameRandom.Range(0, _skillsToPickFrom.Count));

    private int PickAndActivateSkillForExtraSpin()
    {
        var won = SkillAt(_selectedSkills[0]).Rarity;
        // Aims one rarity above the first win, or at the same one if that was the highest.
        var tier = Enum.IsDefined(won + 1) ? won + 1 : won;
        // In order of preference, and the first list that is not empty wins. After a win of rarity
        // r these are r+1, r, then any unwon slot; if r is the highest, they are r, r-1, then any.
        List<int>[] choices = [GetSkillsToPickForExtraSpin(tier), GetSkillsToPickForExtraSpin(tier - 1), [.. UnwonSlots()]];
        return Activate(choices.First(slots => slots.Count > 0).SelectRandom());
    }

    private List<int> GetSkillsToPickForExtraSpin(SkillRarity rarity) =>
        [.. UnwonSlots().Where(slot => SkillAt(slot).Rarity == rarity)];

    private IEnumerable<int> UnwonSlots() => Enumerable.Range(0, _skillsToPickFrom.Count).Except(_selectedSkills);

    private int Activate(int slot)
    {
        // Must precede the animation, which takes the last entry for the current spin and skips
        // the slots of the earlier ones.
        _selectedSkills.Add(slot);
        SendSkillAddedEvent(SkillAt(slot).ID);
        _playerInstanceProvider.PlayerInstance.SkillsContainer.ActivateSkill(SkillAt(slot).ID);
        return slot;
    }

    /// <summary>False when the module ended meanwhile.</summary>
    private async Task<bool> SpinAndShowReward(int slot)
    {
        var token = _lifecycleCts.Token;
        await StartSpinAnimationAsync(slot, token);
        // The animation returns normally when one of its delays is cancelled, so only the token
        // tells a finished spin from a broken one.
        if (token.IsCancellationRequested) return false;

        var reward = await _obtainRewardPopupLoader.LoadPanel();
        reward.SetupData(_skillsToPickFrom[slot]);
        await reward.ShowAndWaitForHideAsync();
        // Asked again because the module may end while the reward is on show; on false the callers
        // leave the buttons and texts alone.
        return !token.IsCancellationRequested;
    }

    private void ShowHeaders(int slot, string headerKey, string subHeaderKey)
    {
        // Leaves both texts as they were, and a hidden subheader stays hidden.
        if (!_skillsViewsConfig.TryGetRarityViewData(SkillAt(slot).Rarity, out var look)) return;

        var rarity = Localizer.Translate(look.RarityNameKey);
        Header.Text = Localizer.Translate(headerKey, rarity);
        SubHeader.Text = Localizer.Translate(subHeaderKey, rarity);
        SubHeader.Node.IsActive = true;
    }

    private void SendSkillAddedEvent(string skillId) => _analyticsService.LogEvent(new SkillAddedEvent(
        skillId, "Lucky wheel", _dayProvider.CurrentDayNumber.CurrentValue, _playerProgressProfile.CurrentLifeUsed));

    private void SendSpinEvent(string skillId, int price, string payType) =>
        _analyticsService.LogEvent(new SpinLuckyWheelOrScratchCardEvent(
            "LuckyWheel", skillId, price, payType, _playerProgressProfile.CurrentLifeUsed,
            _dayProvider.CurrentDayNumber.CurrentValue));
}
