/*
 * Starts a headless game, binds itself in the battle's container as provider of both the day and
 * the level references, and goes on to the battle. The references are never reported as collected,
 * which holds the days back, so the day changes when a test sets Day. Tests then work through the
 * spawners, Resources and Screen, and disposing the run checks that the game logged no errors.
 */
using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.Game.Rewards;
using Ostrel.Runtime.Game.Session;
using Ostrel.Runtime.UI;
using Plenvara.Scenes;
using Qel.Core;
using Qel.Sdks;
using R3;

namespace Plenvara.Tests.Game.Screens;

/// <summary>The real battle screen in a run whose days never begin, so that a test can be the one who tells them.</summary>
internal sealed class IdleRun : IDisposable, ILazyLevelReferencesProvider, IDayProvider
{
    public IdleRun(int day = 1, string locale = "en", Action<Container>? install = null)
    {
        Day = new ReactiveProperty<int>(day);
        Game = HeadlessGame.Start(options: new GameOptions { InstallModule = Install });
        // The language is chosen before the battle is entered, so that its screen comes up in it.
        StringTables.TrySelect(locale);
        LeaveLobby(Game);

        void Install(Container container)
        {
            // A container without a day provider is left as it is, and the caller's install is not
            // run on it either.
            if (!container.HasBinding(typeof(IDayProvider))) return;

            container.Unbind(typeof(IDayProvider));
            container.Unbind(typeof(ILazyLevelReferencesProvider));
            container.BindInstance<IDayProvider>(this);
            container.BindInstance<ILazyLevelReferencesProvider>(this);
            install?.Invoke(container);
        }
    }

    public HeadlessGame Game { get; }

    public ReactiveProperty<int> Day { get; }

    /// <summary>
    /// Null until set from outside this class; tests use it once the constructor has brought up the
    /// battle.
    /// </summary>
    public IDialogSpawner DialogSpawner { get; set; } = null!;

    public IButtonsSpawner ButtonsSpawner { get; set; } = null!;

    public BattleScreen Screen => Game.Resolve<IPanelLoader<BattleScreen>>().Panel!;

    public GameResourceEventsExecutor Resources => Game.Resolve<GameResourceEventsExecutor>();

    public PlayerUnit Hero => Game.Hero();

    public int Money
    {
        get => Game.RunMoney();
        // Pays or takes the difference as a resource event: going from 100 to 10 is an event of
        // -90.
        set => Resources.Execute(Staged.Money(value - Money));
    }

    ReadOnlyReactiveProperty<int> IDayProvider.CurrentDayNumber => Day;

    public static void LeaveLobby(HeadlessGame game)
    {
        game.Resolve<ModuleToken>().Finish();
        game.WaitForModule(SceneNames.Battle);
    }

    public T Load<T>() where T : Panel => Game.Await(Game.Resolve<IPanelLoader<T>>().LoadPanel());

    public void WatchAd(string button)
    {
        Game.RunUntil(() => Game.CanClick(button));
        Game.Click(button);
        Game.Run(HouseAdvert.Seconds + 1);
    }

    public void Dispose()
    {
        // Copied before the game goes and judged after it, so a failed check still leaves the game
        // disposed.
        var errors = Game.Errors.ToList();
        Game.Dispose();
        Assert.Empty(errors);
    }

    /// <summary>
    /// Nothing keeps hold of the source, so this task never completes and whoever awaits it gets no
    /// further.
    /// </summary>
    Task ILazyLevelReferencesProvider.WaitForReferencesCollected() => new CompletionSource().Task;
}
