using Qel.Core;

namespace Plenvara.Scenes;

/// <summary>Has a road object notice the hero, once, as the road brings it up to him.</summary>
internal sealed class Greeter(Animator animator, AudioInvoker voice) : Component, IUpdatable
{
    private const string Greet = "greet";

    /// <summary>Road objects come from the right and stop at x = 0, where a popup may cover them at once.</summary>
    private const float NoticeAtX = 1.3f;

    private bool _hasGreeted;

    /// <summary>Loops the first clip, and breaks it off for the second and the sound when the hero is near.</summary>
    public static void AddTo(Node node, Clip idle, Clip greeting, RoadsideSounds sound)
    {
        var controller = new AnimatorController();
        var idling = controller.State("idle", idle);
        controller.FromAnyTo(controller.State(Greet, greeting).Then(idling, 0.2f)).On(Greet).CrossFade(0.15f);
        node.Add(new Greeter(node.Add(new Animator(controller)), node.Add(new AudioInvoker { Key = SoundKey.Of(sound) })));
    }

    public void Update()
    {
        if (_hasGreeted || Node.Position.X > NoticeAtX) return;

        _hasGreeted = true;
        animator.SetTrigger(Greet);
        voice.InvokeAudio();
    }

    protected override void OnEnable() => _hasGreeted = false;
}
