/*
 * Keeps a row of skill pins in step with the battle state. Initialize waits for the player and
 * then subscribes; each reported state first clears the pins, and a running battle spawns new ones
 * from the active skills. The pins are a snapshot, so a skill gained in mid-battle has none until
 * the state is reported again.
 */
using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.Game.Skills;
using Ostrel.Runtime.Utils.Pools;

namespace Ostrel.Runtime.UI;

/// <summary>During a fight, a pin for each skill that the hero had when it began.</summary>
public sealed class SkillsPinsContainerView(Node root, ITemplate<SkillPinView> skillPinTemplate) : Component, IDisposable
{
    private readonly List<SkillPinView> _pins = [];
    private readonly CompositeDisposable _lifetimeDisposable = [];
    private ILazyPlayerInstanceProvider _playerInstanceProvider = null!;
    private MonoPoolsManager _poolsManager = null!;
    private IBattleEventStateProvider _battleEventStateProvider = null!;
    private SkillsViewsConfig _skillsViewsConfig = null!;

    public void Construct(ILazyPlayerInstanceProvider playerInstanceProvider, MonoPoolsManager poolsManager,
        IBattleEventStateProvider battleEventStateProvider, SkillsViewsConfig skillsViewsConfig)
    {
        (_playerInstanceProvider, _poolsManager) = (playerInstanceProvider, poolsManager);
        (_battleEventStateProvider, _skillsViewsConfig) = (battleEventStateProvider, skillsViewsConfig);
    }

    public async Task Initialize()
    {
        // Taken before the wait, so the check after it need not go back to a node that may have
        // been destroyed meanwhile.
        var token = Node.DestroyToken;
        await _playerInstanceProvider.WaitForPlayerToBeInstantiated(token);
        if (token.IsCancellationRequested) return;

        _poolsManager.TryPreparePoolForTemplate(skillPinTemplate);
        // If Dispose ran during the wait, the disposed collection disposes this subscription as
        // soon as it is added.
        _battleEventStateProvider.IsBattleInProgress.Subscribe(OnBattleStateChanged).AddTo(_lifetimeDisposable);
    }

    public void Dispose() => _lifetimeDisposable.Dispose();

    private void OnBattleStateChanged(bool isBattleInProgress)
    {
        // Clearing on every value keeps a repeated true from doubling the row: three skills give
        // three pins again, not six.
        Deactivate();
        if (isBattleInProgress) Activate();
    }

    private void Activate()
    {
        foreach (var active in _playerInstanceProvider.PlayerInstance.SkillsContainer.GetActiveSkills().Values)
            SpawnPinView(active.SkillData);
    }

    private void SpawnPinView(BaseSkillData skill)
    {
        // A skill whose rarity has no view data gets no pin.
        if (!_skillsViewsConfig.TryGetRarityViewData(skill.Rarity, out var rarity)) return;

        var pin = _poolsManager.Spawn(skillPinTemplate, root);
        pin.Setup(skill.Icon, rarity.RarityOuterColor, rarity.RarityInnerColor);
        _pins.Add(pin);
    }

    private void Deactivate()
    {
        foreach (var pin in _pins) pin.DeSpawn();
        _pins.Clear();
    }
}
