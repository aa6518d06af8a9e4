/*
 * Fills the asset registry with the templates of what a fight spawns: units, projectiles,
 * throwables, floating hints and skill effects. Register passes each key and its build function to
 * Add, which wraps them in a template and registers it. It has to run before other code loads
 * these keys, and a key changed here must be changed in the tuning data too.
 */
namespace Plenvara.Scenes;

/// <summary>The templates of a fight, under the keys by which the tuning data name them.</summary>
public static class BattleAssets
{
    public static void Register()
    {
        Add("units/hero", Fighters.Player);
        foreach (var character in Cast.All)
        {
            if (character.IsRanged)
            {
                // The enemy's builder captures this template, so the projectile has to be added
                // first. Each turn of the loop has its own character, so the captured one does not
                // change when the loop moves on.
                var projectile = Add($"projectiles/{character.Id}", () => Missiles.Projectile(character.ProjectileArt));
                Add($"units/{character.Id}", () => Fighters.RangedEnemy(character, projectile));
            }
            else
            {
                Add($"units/{character.Id}", () => Fighters.MeleeEnemy(character));
            }
        }

        Add("throwables/bottle", () => Missiles.Bottle("effects/bottle"));
        Add("throwables/soda", () => Missiles.Bottle("effects/soda_bottle"));
        Add("throwables/champagne", () => Missiles.Bottle("effects/champagne_bottle"));

        Add("hints/number", Hints.Number);
        Add("hints/announcement", Hints.Announcement);
        Add("hints/resource", Hints.Resource);

        Add("vfx/heal", SkillEffects.Heal);
        Add("vfx/max_health", SkillEffects.MaxHealth);
        Add("vfx/power", SkillEffects.Power);
        Add("vfx/money", SkillEffects.Money);
        Add("vfx/life_steal", SkillEffects.LifeSteal);
        Add("vfx/freeze", SkillEffects.Freeze);
        Add("vfx/ice", SkillEffects.Ice);
        Add("vfx/thaw", SkillEffects.Thaw);
        Add("vfx/shield_up", SkillEffects.ShieldUp);
        Add("vfx/shield", SkillEffects.Shield);
        Add("vfx/shield_break", SkillEffects.ShieldBreak);
    }

    private static ITemplate<T> Add<T>(string key, Func<T> build) where T : Component
    {
        var template = Template.Of(key, build);
        Assets.Register(key, template);
        return template;
    }
}
