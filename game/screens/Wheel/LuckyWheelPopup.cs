/*
 * Sets up the lucky wheel, decides which buttons show at the start, and returns the skills won.
 * The calls go in order: Construct, SetupData, then Initialize, which looks at the offer to choose
 * between spinning and leaving. From there the clicks lead to the spin methods in the other part
 * of the class, and either way out ends in Finish. Both parts share the offer and the list of won
 * slots.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.CoreIntegration;
using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.Game.Rewards;
using Ostrel.Runtime.Game.Session;
using Ostrel.Runtime.Game.Skills;
using Ostrel.Runtime.Profiles;

namespace Ostrel.Runtime.UI;

/// <summary>The skills won at the wheel, in order. The player has them already.</summary>
public sealed class LuckyWheelPopupResult
{
    /// <summary>
    /// Empty when the popup is left without a spin.
    /// </summary>
    public List<BaseSkillData> SelectedSkills { get; } = [];
}

/// <summary>A ring of skills with one free spin, and one more for a price, which aims a rarity higher.</summary>
public sealed partial class LuckyWheelPopup : Popup<LuckyWheelPopupResult>
{
    private const string AfterFirstSpinHeaderKey = "lucky_wheel_event_spin_header";
    private const string AfterFirstSpinSubheaderKey = "lucky_wheel_event_first_spin";
    private const string AfterSecondSpinHeaderKey = "jackpot";
    private const string AfterSecondSpinSubheaderKey = "lucky_wheel_event_second_spin";

    /// <summary>
    /// Indices into _skillsToPickFrom, not skill IDs, in the order won. The first entry is the free
    /// spin's, and the extra spin reads it to choose its rarity.
    /// </summary>
    private readonly List<int> _selectedSkills = new(2);
    private IReadOnlyList<SkillSelectionData> _skillsToPickFrom = [];
    /// <summary>
    /// The same object sets up the button and is charged on the click, so the price shown and the
    /// price paid come from one source.
    /// </summary>
    private BaseEventChooseData _extraSpinCost = null!;
    private IDayProvider _dayProvider = null!;
    private AnalyticsService _analyticsService = null!;
    private PlayerProgressProfile _playerProgressProfile = null!;
    private SkillsViewsConfig _skillsViewsConfig = null!;
    private GameResourceEventsExecutor _resourceEventsExecutor = null!;
    private ILazyPlayerInstanceProvider _playerInstanceProvider = null!;
    private IPanelLoader<LuckyWheelObtainRewardPopup> _obtainRewardPopupLoader = null!;
    /// <summary>
    /// Its token is the spins' only sign that the module has ended; they check it after each long
    /// wait.
    /// </summary>
    private ModuleCancellationTokenSource _lifecycleCts = null!;

    public required Label Header { get; init; }

    public required Label SubHeader { get; init; }

    public required Node TapToContinueRoot { get; init; }

    public required Button SpinButton { get; init; }

    public required ResourceActionButton ExtraSpinButton { get; init; }

    public required Button ExitButton { get; init; }

    public required Button TapToContinueButton { get; init; }

    public void Construct(
        IDayProvider dayProvider, AnalyticsService analyticsService, PlayerProgressProfile playerProgressProfile,
        SkillsViewsConfig skillsViewsConfig, GameResourceEventsExecutor resourceEventsExecutor,
        ILazyPlayerInstanceProvider playerInstanceProvider, IPanelLoader<LuckyWheelObtainRewardPopup> obtainRewardPopupLoader,
        ModuleCancellationTokenSource lifecycleCts)
    {
        (_dayProvider, _analyticsService, _playerProgressProfile) = (dayProvider, analyticsService, playerProgressProfile);
        (_skillsViewsConfig, _resourceEventsExecutor) = (skillsViewsConfig, resourceEventsExecutor);
        (_playerInstanceProvider, _obtainRewardPopupLoader) = (playerInstanceProvider, obtainRewardPopupLoader);
        _lifecycleCts = lifecycleCts;
        ExtraSpinButton.Construct(resourceEventsExecutor);
    }

    /// <summary>Slots that the offer cannot fill stay blank, and are never landed on.</summary>
    public void SetupData(IReadOnlyList<SkillSelectionData> skillsToPickFrom, BaseEventChooseData extraSpinCost)
    {
        // Cut to the ring's size so that every index into this list is also a slot. With 8 slots,
        // an offer of 10 keeps its first 8, while an offer of 5 leaves the last 3 slots out of the
        // draw.
        _skillsToPickFrom = [.. skillsToPickFrom.Take(SkillSlots.Count)];
        foreach (var (slot, skill) in SkillSlots.Zip(_skillsToPickFrom.Select(offer => offer.SkillData)))
        {
            if (_skillsViewsConfig.TryGetRarityViewData(skill.Rarity, out var look))
                slot.Initialize(skill.Icon, look.RarityOuterColor, look.RarityInnerColor);
        }

        _extraSpinCost = extraSpinCost;
        ExtraSpinButton.SetupButton(extraSpinCost);
    }

    protected override void Initialize()
    {
        base.Initialize();
        Disposers.Add(SpinButton.Clicked.Subscribe(_ => OnSpinButtonClicked().Forget()));
        // Take(1) allows one extra spin for the life of the popup, and clicks that come once it
        // hides are ignored.
        Disposers.Add(ExtraSpinButton.OnClick.TakeUntilHide(this).Take(1).Subscribe(_ => OnExtraSpinButtonClicked().Forget()));
        // Merged before Take(1), so whichever button is clicked first delivers the result and the
        // other can no longer do so.
        Disposers.Add(ExitButton.Clicked.Merge(TapToContinueButton.Clicked).Take(1).Subscribe(_ => Finish()));

        Header.Node.IsActive = true;
        // An empty offer would leave the free spin nothing to pick, so the player gets the exit
        // button at once instead.
        SpinButton.Node.IsActive = _skillsToPickFrom.Count > 0;
        ExitButton.Node.IsActive = _skillsToPickFrom.Count == 0;
        ExtraSpinButton.Node.IsActive = TapToContinueRoot.IsActive = SubHeader.Node.IsActive = false;
    }

    protected override void DeInitialize()
    {
        base.DeInitialize();
        ExtraSpinButton.Dispose();
    }

    /// <summary>
    /// Slot and offer share one index, so the slot must be below the number of skills kept, not
    /// just below the number of slots.
    /// </summary>
    private BaseSkillData SkillAt(int slot) => _skillsToPickFrom[slot].SkillData;

    private void Finish()
    {
        var result = new LuckyWheelPopupResult();
        // Only reports the wins: the skills were activated when they were picked, so a caller must
        // not grant them again.
        result.SelectedSkills.AddRange(_selectedSkills.Select(SkillAt));
        HideWithResult(result);
    }
}
