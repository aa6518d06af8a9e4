using Ostrel.Runtime.Configs;

namespace Ostrel.Runtime.Game.Rewards;

/// <summary>Put on a node of the battle scene, it applies one record: a way to try records by hand.</summary>
public sealed class DemoGameResourceEventTester(BaseEventChooseData testData) : Component
{
    private GameResourceEventsExecutor _executor = null!;

    public bool IsExecuteAtStart { get; init; } = true;

    public void Construct(GameResourceEventsExecutor executor) => _executor = executor;

    protected override void OnStart()
    {
        if (IsExecuteAtStart) _executor.Execute(testData);
    }
}
