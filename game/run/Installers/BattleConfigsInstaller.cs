/*
 * Registers a run's config objects in the container as ready instances. The local Bind fetches
 * each from TuningData and binds it under its type, so a further config needs one more call here.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.Game.Skills;

namespace Ostrel.Runtime.Installers;

/// <summary>The tuning data of a run.</summary>
public sealed class BattleConfigsInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        Bind<LevelExperienceConfig>();
        Bind<LevelScrollConfig>();
        Bind<PlayerSpawnerConfig>();
        Bind<LevelsConfig>();
        Bind<SkillsNestingConfig>();
        Bind<SkillsViewsConfig>();
        Bind<BossChestViewConfig>();
        Bind<SkillsContainerConfig>();
        Bind<ModifyStatVfxConfig>();
        Bind<ModifyCurrencyVfxConfig>();
        Bind<TextHintViewsConfig>();
        Bind<IconHintViewsConfig>();
        Bind<InBattleEventDamageHintsConfig>();
        Bind<NonBattlePlayerHintsConfig>();
        Bind<AttackAnnouncerHintsConfig>();

        // Get runs during installation and not at first use, so the tuning data must be available
        // by then.
        void Bind<T>() where T : class => container.BindInstance(TuningData.Get<T>());
    }
}
