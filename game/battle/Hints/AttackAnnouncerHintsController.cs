/*
 * Maps each kind of special attack to its record in the config and passes it to ShowHint, which
 * has the factory make the view. The turn of the spots is kept by the attacker's own provider, not
 * here.
 */
namespace Ostrel.Runtime.Game.Battle;

/// <summary>Announces critical hits, double attacks and ripostes over whoever makes them.</summary>
public sealed class AttackAnnouncerHintsController(AttackAnnouncerHintsConfig config, HintViewsFactory hintViewsFactory)
{
    public void ShowCritAttackAnnouncerHint(BaseUnit attacker) => ShowHint(attacker, config.CritAttackHintData);

    public void ShowDoubleAttackAnnouncerHint(BaseUnit attacker) => ShowHint(attacker, config.DoubleAttackHintData);

    public void ShowCounterAttackAnnouncerHint(BaseUnit attacker) => ShowHint(attacker, config.CounterAttackHintData);

    private void ShowHint(BaseUnit attacker, SkillAnnouncerHintData data)
    {
        var spots = attacker.HintViewPositionProvider;
        // GetNextPosition moves the provider on, so call it once for each hint.
        hintViewsFactory.CreateTextHintView(
            config.HintViewId, data.AnnouncerTextId, data.TextColor, 1, spots.GetNextPosition(), spots.ItemsRoot);
    }
}
