/*
 * Gives event executors their access to dialogs, buttons, payments, the road and the run's
 * cancellation token, and leaves the playing to Execute in derived classes. Construct fills all of
 * this, so it has to run before Execute.
 */
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.CoreIntegration;
using Ostrel.Runtime.Game.Rewards;
using Ostrel.Runtime.Game.Road;
using Ostrel.Runtime.UI;

namespace Ostrel.Runtime.Game.Events.Executors;

/// <summary>What every event is played with: the feed, the buttons, the road and the run's resources.</summary>
public abstract class BaseEventExecutor : IEventExecutor
{
    private ILazyLevelReferencesProvider _lazyLevelReferencesProvider = null!;

    public abstract Type HandledEventType { get; }

    /// <summary>
    /// Asked of the provider at each use and not in Construct, so the spawner is needed only once
    /// an event plays.
    /// </summary>
    protected IDialogSpawner DialogSpawner => _lazyLevelReferencesProvider.DialogSpawner;

    protected IButtonsSpawner ButtonsSpawner => _lazyLevelReferencesProvider.ButtonsSpawner;

    protected GameResourceEventsExecutor GameResourceEventsExecutor { get; private set; } = null!;

    protected LevelScrollController LevelScrollController { get; private set; } = null!;

    /// <summary>
    /// Until Construct has run this is the default token, which can never be cancelled.
    /// </summary>
    protected CancellationToken Token { get; private set; }

    public void Construct(
        ILazyLevelReferencesProvider lazyLevelReferencesProvider,
        GameResourceEventsExecutor gameResourceEventsExecutor,
        LevelScrollController levelScrollController,
        ModuleCancellationTokenSource moduleCancellationTokenSource)
    {
        _lazyLevelReferencesProvider = lazyLevelReferencesProvider;
        GameResourceEventsExecutor = gameResourceEventsExecutor;
        LevelScrollController = levelScrollController;
        Token = moduleCancellationTokenSource.Token;
    }

    public abstract Task<EventResult> Execute(BaseEventConfig eventData, EventLuckType eventLuckType);
}
