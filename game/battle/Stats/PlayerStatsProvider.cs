using Ostrel.Runtime.AnalyticsEvents;
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Profiles;

namespace Ostrel.Runtime.Game.Stats;

/// <summary>
/// The player's permanent stats and the lobby's upgrades of them. The profile holds the truth; the rest follows it.
/// </summary>
[RequireService(typeof(ProfileService))]
public sealed class PlayerStatsProvider(
    AnalyticsService analyticsService,
    PlayerStatsConfig playerStatsConfig,
    PlayerProgressProfile playerProgressProfile,
    Wallet wallet,
    ProfileService profileService,
    CommonProfile commonProfile) : Service
{
    private readonly Dictionary<StatType, UpgradeData> _upgradesCache = [];
    private readonly Subject<LobbyStatChangeData> _statChanged = new();
    private readonly Subject<Unit> _sectionCompleted = new();

    public IReadOnlyDictionary<StatType, UpgradeData> UpgradesCache => _upgradesCache;

    public Observable<LobbyStatChangeData> StatChanged => _statChanged;

    /// <summary>Follows the <see cref="StatChanged"/> of the upgrade that completed the section.</summary>
    public Observable<Unit> SectionCompleted => _sectionCompleted;

    public int CurrentSectionIndex => playerProgressProfile.CurrentUpgradeSectionIndex;

    public int MaxSectionsCount => Sections.Count;

    public int TotalUpgradesInConfig => Sections.Sum(section => section.UpgradesCount);

    public int MadeUpgradesCount => Sections.Take(CurrentSectionIndex).Sum(section => section.UpgradesCount) + BoughtInSection;

    private IReadOnlyList<UpgradeSectionData> Sections => playerStatsConfig.UpgradeSections;

    private List<UpgradesProgressData> Progress => playerProgressProfile.UpgradesProgress;

    private int BoughtInSection => Progress.Sum(entry => entry.UpgradesCount);

    /// <summary>-1 for a stat that has no upgrades.</summary>
    public float GetCurrentStatValue(StatType statType) =>
        _upgradesCache.TryGetValue(statType, out var upgrade) ? upgrade.CurrentValue : -1;

    public int GetUpgradesCount(StatType statType) => EntryOf(statType)?.UpgradesCount ?? 0;

    public bool GetIsMaxUpgradeStatInSection(StatType statType) =>
        GetUpgradesCount(statType) == UpgradesOf(statType, CurrentSectionIndex).Count;

    public string GetRankTextKey() => playerStatsConfig.SectionRankTextKeys.ElementAtOrDefault(CurrentSectionIndex) ?? "";

    /// <summary>Buys the stat's next upgrade. Does nothing when there is none, or the wallet cannot pay for it.</summary>
    public void Upgrade(StatType statType)
    {
        if (!_upgradesCache.TryGetValue(statType, out var offer) || !offer.HasNextValue) return;

        var level = GetUpgradesCount(statType) + 1;
        var source = new SourceData(nameof(PlayerStatsProvider), $"New level {level}", "");
        if (!wallet.Remove(offer.NextCurrency, offer.NextCost, source)) return;

        analyticsService.LogEvent(new UpgradeEvent(statType.ToString(), level, (int)offer.NextCost));
        EntryOf(statType)!.UpgradesCount = level;
        var completedSection = TryRefreshSection();
        RefreshUpgradeData();

        // The price lives in the wallet's section: a crash must keep both or neither.
        profileService.SaveTogether(playerProgressProfile, commonProfile);
        _statChanged.OnNext(new LobbyStatChangeData(statType, offer.CurrentValue, offer.NextValue));
        if (completedSection) _sectionCompleted.OnNext(default);
    }

    protected override Task InitializeAsync()
    {
        InitializeProfile();
        RefreshUpgradeData();
        return Task.CompletedTask;
    }

    // The save may come from a version with more upgrades, so it is brought within what the config has.
    private void InitializeProfile()
    {
        var isBeyondLastSection = CurrentSectionIndex >= Sections.Count;
        playerProgressProfile.CurrentUpgradeSectionIndex = Math.Clamp(CurrentSectionIndex, 0, Sections.Count - 1);

        var entries = UpgradeSectionData.UpgradableStats.Select(stat =>
        {
            var available = UpgradesOf(stat, CurrentSectionIndex).Count;
            return new UpgradesProgressData(
                stat, isBeyondLastSection ? available : Math.Clamp(GetUpgradesCount(stat), 0, available));
        }).ToList();
        Progress.Clear();
        Progress.AddRange(entries);
        TryRefreshSection();
    }

    /// <summary>Opens the next section once this one is bought out. The last one never completes.</summary>
    private bool TryRefreshSection()
    {
        if (CurrentSectionIndex >= Sections.Count - 1 || BoughtInSection < Sections[CurrentSectionIndex].UpgradesCount)
            return false;

        playerProgressProfile.CurrentUpgradeSectionIndex++;
        foreach (var entry in Progress) entry.UpgradesCount = 0;
        return true;
    }

    private void RefreshUpgradeData()
    {
        foreach (var stat in UpgradeSectionData.UpgradableStats)
        {
            _upgradesCache[stat] = UpgradesOf(stat, CurrentSectionIndex).ElementAtOrDefault(GetUpgradesCount(stat)) is { } next
                ? new UpgradeData(GetStatCurrentValue(stat), next.Currency, next.Cost, next.Value)
                : new UpgradeData(GetStatCurrentValue(stat));
        }
    }

    private float GetStatCurrentValue(StatType stat) => (GetUpgradesCount(stat), CurrentSectionIndex) switch
    {
        (0, 0) => playerStatsConfig.GetDefaultStatValue(stat)!.Value,
        (0, var section) => UpgradesOf(stat, section - 1)[^1].Value,
        var (count, section) => UpgradesOf(stat, section)[count - 1].Value,
    };

    private IReadOnlyList<StatUpgradeData> UpgradesOf(StatType stat, int section) =>
        playerStatsConfig.GetUpgradeSection(section)?.GetStatUpgradesData(stat) ?? [];

    private UpgradesProgressData? EntryOf(StatType stat) => Progress.Find(entry => entry?.StatType == stat);
}
