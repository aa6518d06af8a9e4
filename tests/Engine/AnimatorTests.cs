/*
 * One animator moves an arm through a looping idle, a flinch and an attack, and its clip events
 * write to a shared list. The tests set triggers, advance the headless engine by frames or
 * seconds, and compare the list and the arm's position. Idle moves only Y, so X shows what the
 * attack does.
 */
namespace Plenvara.Tests.Engine;

[Collection(nameof(CountsAllocations))]
public sealed class AnimatorTests : IDisposable
{
    private readonly HeadlessEngine _engine = new();
    private readonly List<string> _events = [];
    private readonly Node _arm = new() { LocalPosition = new Vector3(100, 0, 0) };
    private readonly Animator _animator;

    public AnimatorTests()
    {
        var controller = new AnimatorController();
        var idle = controller.State("idle", new Clip(1, loops: true).MoveY(_arm, (0.5f, 2), (1, 0)));
        var hurt = controller.State("hurt", new Clip(0.5f).Event(0.5f, () => _events.Add("recovered"))).Then(idle);
        // The events are added out of order on purpose: they must be raised by their times, not as
        // they were added.
        var attack = controller.State("attack", new Clip(0.08f)
            .MoveX(_arm, (0.04f, 30))
            .Event(0.08f, () => _events.Add("end"))
            .Event(0.04f, () => _events.Add($"hit at {_arm.Position.X}"))
            .Event(0, () => _events.Add("start"))).Then(idle, fadeSeconds: 0.2f);
        controller.FromAnyTo(hurt).On("hurt");
        // The exception keeps an attack from cutting a flinch short, so its trigger waits until
        // hurt has gone back to idle.
        controller.FromAnyTo(attack).On("attack").Except(hurt);
        _animator = Scene.Active.Add(new Node().With(_arm)).Add(new Animator(controller));
    }

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void Events_wait_for_the_frame_and_a_long_one_raises_them_all_in_order_each_in_its_own_pose()
    {
        _animator.SetTrigger("attack");
        _animator.AdvanceByZero();
        Assert.Equal("attack", _animator.CurrentState.Name);
        Assert.Empty(_events);

        _engine.Step(secondsEach: 0.1f);

        Assert.Equal(["start", "hit at 130", "end"], _events);
        Assert.Equal("idle", _animator.CurrentState.Name);
        // The attack takes 0.08 of the 0.1 seconds. The other 0.02 is a tenth of the 0.2 second
        // fade, so 27 of the 30 units remain.
        Assert.Equal(127, _arm.Position.X, 2);
        _engine.Run(0.2f);
        Assert.Equal(100, _arm.Position.X);
    }

    [Fact]
    public void An_attack_stays_latched_behind_a_flinch_and_plays_once()
    {
        _animator.SetTrigger("hurt");
        _engine.Step();
        _animator.SetTrigger(Animator.Hash("attack"));
        _engine.Run(2);

        Assert.Equal(["recovered", "start", "hit at 130", "end"], _events);
    }

    [Fact]
    public void Switching_off_and_on_returns_to_the_first_state_with_no_trigger_left()
    {
        _animator.SetTrigger("attack");
        _engine.Step(2);
        _animator.SetTrigger("hurt");

        _animator.Node.IsActive = false;
        _animator.Node.IsActive = true;
        Assert.Equal(100, _arm.Position.X);
        _engine.Run(1);

        // No "hit" means the attack was dropped midway, and no "recovered" means the pending hurt
        // trigger was too.
        Assert.Equal(["start"], _events);
    }

    [Fact]
    public void Playing_clips_and_tweens_allocates_nothing()
    {
        _arm.TweenAngle(360, 1).SetLoops(-1);
        Tween.Sequence().Append(_arm.TweenScale(2, 10));
        // The first run gets one-time allocations out of the way. The ten-second tween still plays
        // throughout the measured run.
        _engine.Run(2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        _engine.Run(2);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
