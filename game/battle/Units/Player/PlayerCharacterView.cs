using Ostrel.Runtime.Game.Stats;

namespace Ostrel.Runtime.Game.Battle;

/// <summary>
/// Dresses the player by the lobby's upgrades. Head, body and legs each follow a stat, and take the next section's look as
/// soon as that stat is fully upgraded.
/// </summary>
public sealed partial class PlayerCharacterView(IReadOnlyList<SectionView> viewsByUpgradeLevel, ParticleSystem upgradeLevelEffect)
    : Component, IDisposable
{
    private PlayerStatsProvider _playerStatsProvider = null!;
    private IDisposable? _statsDisposable;

    public required UpSpotViewModel UpSpot { get; init; }

    public required MiddleSpotViewModel MiddleSpot { get; init; }

    public required DownSpotViewModel DownSpot { get; init; }

    private BaseSpotViewModel[] Spots => [UpSpot, MiddleSpot, DownSpot];

    public void Construct(PlayerStatsProvider playerStatsProvider) => _playerStatsProvider = playerStatsProvider;

    public void Initialize()
    {
        foreach (var spot in Spots) spot.Initialize(_playerStatsProvider, viewsByUpgradeLevel);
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
            if (spot.TryUpdateView(viewsByUpgradeLevel, change)) upgradeLevelEffect.Play();
    }
}
