/*
 * Creates and places the player's unit, restores it from the saved progress and tells waiting code
 * that it exists. Initialize does this once; early callers await WaitForPlayerToBeInstantiated or
 * watch HasPlayerRx before they read PlayerInstance, which throws until then.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Skills;
using Ostrel.Runtime.Profiles;

namespace Ostrel.Runtime.Game.Battle;

public sealed partial class PlayerUnit
{
    /// <summary>Puts the player on the road when the battle module starts.</summary>
    public sealed class Spawner(
        PlayerSpawnerConfig config,
        LevelScrollConfig levelScrollConfig,
        BattleProgressProfile profile,
        SkillsFactory skillsFactory,
        Container instantiator,
        PlayerAvailableSkillsProvider availableSkillsProvider) : ILazyPlayerInstanceProvider, IInitializable, IDisposable
    {
        private readonly ReactiveProperty<bool> _hasPlayerRx = new();
        /// <summary>
        /// Stays completed after the spawn, so late waiters continue at once.
        /// </summary>
        private readonly CompletionSource _instantiated = new();
        private PlayerUnit? _playerInstance;

        public ReadOnlyReactiveProperty<bool> HasPlayerRx => _hasPlayerRx;

        public PlayerUnit PlayerInstance =>
            _playerInstance ?? throw new InvalidOperationException("The player is not spawned yet");

        public void Initialize()
        {
            _playerInstance = config.PlayerUnitTemplate.Instantiate(container: instantiator);
            _playerInstance.Node.Position = levelScrollConfig.RoadCenterOffset + config.SpawnPositionOffsetFromRoadCenter;
            _playerInstance.Node.Rotation = config.SpawnRotation;
            _playerInstance.Initialize(skillsFactory, profile.PlayerBattleProgressData, availableSkillsProvider);
            // Announced only after the unit is fully initialized, since subscribers and waiters
            // may use its stats, health and skills right away.
            _hasPlayerRx.Value = true;
            _instantiated.TrySetResult();
        }

        /// <summary>
        /// Cancellation is swallowed, so a caller must check its token or HasPlayerRx before it
        /// reads PlayerInstance.
        /// </summary>
        public Task WaitForPlayerToBeInstantiated(CancellationToken token) =>
            _instantiated.WaitAsync(token).SuppressCancellation();

        public void Dispose()
        {
            _hasPlayerRx.Dispose();
            _playerInstance?.Dispose();
        }
    }
}
