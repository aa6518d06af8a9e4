/*
 * Keeps one list per phase of the frame and walks it when that phase is run. Component.Refresh
 * adds a component as it begins to run; stopping takes it off no list, so the next walk drops it.
 * Each phase first empties the start list, so a component that joined during an earlier phase gets
 * its OnStart before its first call here.
 */
namespace Qel.Engine;

/// <summary>Calls the running components in each phase of the frame, in the order they began to run.</summary>
internal sealed class ComponentRunner
{
    private readonly Phase _start = new(FrameHooks.Start, static component => component.StartOnce());
    private readonly Phase _update = new(FrameHooks.Update, static component => ((IUpdatable)component).Update());
    private readonly Phase _animate = new(FrameHooks.Animate, static component => ((IAnimated)component).Animate());
    private readonly Phase _late = new(FrameHooks.LateUpdate, static component => ((ILateUpdatable)component).LateUpdate());

    public void Add(Component component, bool needsStart)
    {
        if (needsStart) _start.Add(component);
        if (component is IUpdatable) _update.Add(component);
        if (component is IAnimated) _animate.Add(component);
        if (component is ILateUpdatable) _late.Add(component);
    }

    public void Update() => Run(_update);

    public void Animate() => Run(_animate);

    public void LateUpdate() => Run(_late);

    private void Run(Phase phase)
    {
        while (!_start.IsEmpty) _start.Run(keep: false);
        phase.Run(keep: true);
    }

    private sealed class Phase(FrameHooks hook, Action<Component> call)
    {
        private readonly List<Component> _components = [];

        public bool IsEmpty => _components.Count == 0;

        public void Add(Component component)
        {
            // A component that stopped and resumed between two walks is still listed, so it keeps
            // its place and isn't called twice.
            if ((component.ListedFor & hook) != 0) return;
            component.ListedFor |= hook;
            _components.Add(component);
        }

        // Components that join during the walk wait for the next one.
        public void Run(bool keep)
        {
            var count = _components.Count;
            var kept = 0;
            for (var i = 0; i < count; i++)
            {
                var component = _components[i];
                if (component.IsRunning) component.Guard(call);
                if (keep && component.IsRunning) _components[kept++] = component;
                else component.ListedFor &= ~hook;
            }

            // Survivors have slid down over the dropped: of A, B and C with B stopped, C is now at
            // 1 and index 2 is cut. Newcomers past count move up behind them.
            _components.RemoveRange(kept, count - kept);
        }
    }
}
