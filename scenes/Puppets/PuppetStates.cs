using static Plenvara.Scenes.PuppetEvent;

namespace Plenvara.Scenes;

/// <summary>
/// The controller of every puppet. The battle waits for the events of its actions, so nothing cuts one short: a trigger that
/// arrives meanwhile stays set and has its turn afterwards. Death lasts until the puppet is switched off, as its pool does.
/// </summary>
internal static class PuppetStates
{
    private const float GaitFade = 0.15f;
    private const float ActionFade = 0.05f;

    public static AnimatorController Build(Rig rig, Channel? fade, Action<PuppetEvent> raise, Action step)
    {
        var controller = new AnimatorController();
        var idle = controller.State("Idle", GaitClips.Idle(rig));
        var walk = Stride("Walk", GaitClips.Walk(rig));
        var sprint = Stride("Sprint", GaitClips.Sprint(rig));

        (int Trigger, AnimatorState State)[] actions =
        [
            (PuppetTriggers.GetHit, Action("GetHit", HurtClips.GetHit(rig), 0, GetHitClip, GetHitClipFinished)),
            (PuppetTriggers.MeleeAttack, Attack("MeleeAttack", AttackClips.Melee(rig), DoApplyDamage)),
            (PuppetTriggers.RangedAttack, Attack("RangedAttack", AttackClips.Hurl(rig), DoSpawnProjectileAnimation)),
            (PuppetTriggers.Throw, Action("Throw", AttackClips.Hurl(rig), AttackClips.Strike, DoApplyThrow, last: null)),
        ];
        var death = Action("Death", HurtClips.Death(rig, fade), 0, DeathClipStarted, DeathClipFinished);
        foreach (var (_, state) in actions) state.Then(idle);

        AnimatorState[] busy = [.. actions.Select(action => action.State), death];

        // The first transition that fits is taken. Death follows the actions, so that those asked for still raise their events.
        foreach (var (trigger, state) in actions) Allow(trigger, state, ActionFade);
        Allow(PuppetTriggers.Death, death, ActionFade);
        Allow(PuppetTriggers.Idle, idle, GaitFade);
        Allow(PuppetTriggers.Walk, walk, GaitFade);
        Allow(PuppetTriggers.Sprint, sprint, GaitFade);
        return controller;

        void Allow(int trigger, AnimatorState state, float fadeSeconds) =>
            controller.FromAnyTo(state).On(trigger).Except(busy).CrossFade(fadeSeconds);

        AnimatorState Stride(string name, Clip clip) =>
            controller.State(name, clip.Event(clip.Length / 2, step).Event(clip.Length, step));

        AnimatorState Attack(string name, Clip clip, PuppetEvent strike) =>
            Action(name, clip, AttackClips.Strike, strike, AttackClipFinished);

        AnimatorState Action(string name, Clip clip, float firstTime, PuppetEvent first, PuppetEvent? last)
        {
            clip.Event(firstTime, () => raise(first));
            if (last is { } end) clip.Event(clip.Length, () => raise(end));
            return controller.State(name, clip);
        }
    }
}
