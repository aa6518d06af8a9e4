using Ostrel.Runtime.Game.Stats;

namespace Ostrel.Runtime.Game.Battle;

/// <summary>
/// Dresses the player by the lobby's upgrades. Head, body and legs each follow a stat, and take the next section's look as
/// soon as that stat is fully upgraded.
/// </summary>
public sealed class PlayerCharacterView(IReadOnlyList<SectionView> viewsByUpgradeLevel, ParticleSystem upgradeLevelEffect)
    : Component, IDisposable
{
    private PlayerStatsProvider _playerStatsProvider = null!;
    private IDisposable? _statsDisposable;

    public required StatType UpSpotStatType { get; init; }

    public required StatType MiddleSpotStatType { get; init; }

    public required StatType DownSpotStatType { get; init; }

    private Spot[] Spots => field ??=
    [
        new(UpSpotStatType, [.. viewsByUpgradeLevel.Select(view => view.HeadObject)]),
        new(MiddleSpotStatType, [.. viewsByUpgradeLevel.Select(view => view.BodyObject)]),
        new(DownSpotStatType, [.. viewsByUpgradeLevel.Select(view => view.LegsObject)]),
    ];

    public void Construct(PlayerStatsProvider playerStatsProvider) => _playerStatsProvider = playerStatsProvider;

    public void Initialize()
    {
        foreach (var spot in Spots) spot.Initialize(GetCurrentSectionIndex(spot.StatType));
        _statsDisposable?.Dispose();
        _statsDisposable = _playerStatsProvider.StatChanged.Subscribe(UpdateViewBySectionUpgrade);
    }

    public void Dispose()
    {
        _statsDisposable?.Dispose();
        _statsDisposable = null;
    }

    private void UpdateViewBySectionUpgrade(LobbyStatChangeData change)
    {
        foreach (var spot in Spots)
        {
            if (spot.StatType == change.StatType && spot.TryUpdateView(GetCurrentSectionIndex(spot.StatType)))
                upgradeLevelEffect.Play();
        }
    }

    private int GetCurrentSectionIndex(StatType stat) => Math.Min(
        _playerStatsProvider.CurrentSectionIndex + (_playerStatsProvider.GetIsMaxUpgradeStatInSection(stat) ? 1 : 0),
        _playerStatsProvider.MaxSectionsCount);

    /// <summary>One part of the figure, with its look for each section.</summary>
    private sealed class Spot(StatType statType, Node[] looks)
    {
        private Node _shown = looks[0];

        public StatType StatType => statType;

        public void Initialize(int section)
        {
            _shown = looks[Math.Min(section, looks.Length - 1)];
            foreach (var look in looks) look.IsActive = look == _shown;
        }

        public bool TryUpdateView(int section)
        {
            if (section >= looks.Length || looks[section] == _shown) return false;

            Initialize(section);
            return true;
        }
    }
}
