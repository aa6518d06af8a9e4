using Ostrel.Runtime.Game.Skills;
using Ostrel.Runtime.Configs;
using Ostrel.Runtime.CoreIntegration;
using Ostrel.Runtime.Game.Battle;
using Ostrel.Runtime.Game.Stats;
using Ostrel.Runtime.Profiles;
using Plenvara.Scenes;
using Qel.Core;

namespace Plenvara.Benchmarks;

/// <summary>
/// Goes through everything that a player can be shown, in a window of the size the game would open on this display, and
/// fails on each frame that builds a GPU program, as the game's own check does in play: a new player's start, every button
/// of the lobby and of the popups they open, a life on each street that meets each kind of day its street can draw and
/// takes each of a choice's answers in turn, with every skill a hero can hold, and a life lost. Each frame warms up first
/// what the game's frame would have, and then draws all that the screen shows. At the end each template that the game
/// registers must have been on screen.
/// </summary>
internal sealed class WarmUpTour(GameWindow window, HeadlessGame game)
{
    public const string Command = "tour";

    private const int MostFaultsTold = 20;

    // Enough days of the last street, which has no messages, for most of its enemies.
    private const int DaysWithEverySkill = 8;

    // Strong enough for any street's enemies, and not so strong that a fight is over at its first blow.
    private const int StrongPower = 300;

    private readonly TourPlayer _player = new(game);
    private readonly HashSet<string> _shown = [];
    private readonly List<string> _faults = [];
    private string _stage = "the start";
    private int _frames;

    public static int Run()
    {
        using var display = Display.Connect();
        var size = display.FitPortrait();
        using var window = new GameWindow("Warm-up tour", size, waitsForDisplay: false);
        if (!window.HasGpu)
        {
            Console.Error.WriteLine("There is no OpenGL here, and so no GPU programs to warm up.");
            return 1;
        }

        LevelsConfig? levels = null;
        using var game = HeadlessGame.Launch(options: new GameOptions
        {
            AcceptsConsent = false,
            InstallModule = container =>
            {
                levels ??= TourLevels.Of(TuningData.Get<LevelsConfig>());
                container.Unbind(typeof(LevelsConfig));
                container.BindInstance(levels);
            },
        });
        using var art = new ArtPreloader(Assets.Content);
        var tour = new WarmUpTour(window, game);
        Console.WriteLine($"A {size.Width}x{size.Height} window, at {window.Scale:0.###} pixels a unit, with {window.Renderer}.");
        return tour.Go() ? 0 : 1;
    }

    private bool Go()
    {
        game.Drawing = Frame;
        try
        {
            // A new player is asked for consent first.
            game.RunUntil(() => game.IsPlayable || game.Clickables.Count > 0);
            _stage = "the lobby";
            while (!_player.Crawl(BackToLobby)) { }

            var streets = TuningData.Get<LevelsConfig>().Levels.Count;
            for (var street = 0; street < streets; street++)
            {
                _stage = $"a life on street {street + 1} of {streets}";
                Live(street, pass: street, health: 100_000);
            }

            _stage = "a life with every skill, given up";
            Live(street: streets - 1, pass: 0, health: 100_000, withEverySkill: true);
            _stage = "a life lost";
            Live(street: 0, pass: 1, health: 1);
            ShowTheRest();
        }
        finally
        {
            game.Drawing = null;
        }

        var unseen = Unseen();
        if (unseen.Count > 0) Console.WriteLine($"FAILED: the tour never showed {string.Join(", ", unseen)}");
        Console.WriteLine($"{_frames} frames, {window.ProgramsBuilt} GPU programs built in all, " +
            $"{_shown.Count} templates shown; {_faults.Count} frames built programs of their own.");
        return _faults.Count == 0 && unseen.Count == 0;
    }

    // As a life resumes, so that the hero is as strong or as weak as the tour needs.
    private void Live(int street, int pass, int health, bool withEverySkill = false)
    {
        game.Resolve<CommonProfile>().LevelsPassedCount.Value = street;
        var run = game.Resolve<BattleProgressProfile>();
        var hero = run.PlayerBattleProgressData;
        (run.IsBattleInProgress, hero.PlayerHpAmount, hero.PlayerMoneyAmount) = (true, health, 1000);
        hero.PlayerStats[StatType.MaxHealth] = new StatContainerValue(health);
        hero.PlayerStats[StatType.Power] = new StatContainerValue(health > 1 ? StrongPower : 1);
        game.Resolve<LobbyToken>().Finish(LobbyToken.ModuleResult.GoToBattle);
        game.WaitForModule(SceneNames.Battle);
        var skills = game.Resolve<ILazyPlayerInstanceProvider>().PlayerInstance.SkillsContainer;
        if (withEverySkill)
            foreach (var skill in TuningData.Get<SkillsContainerConfig>().SkillsConfigs) skills.ActivateSkill(skill.SkillData.ID);

        _player.Pass = pass;
        if (withEverySkill)
        {
            // Its fights show every skill's effects; then every button of the pause and of what it leads to, which ends in
            // giving the life up.
            _player.PlayUntil(() => game.Day > DaysWithEverySkill && game.CanClick("pause"));
            _player.DragEach();
            game.Click("pause");
            _player.Settle();
            _player.Crawl(() => { });
        }

        _player.PlayUntil(() => game.Module == SceneNames.Lobby && game.IsPlayable);
    }

    private List<string> Unseen() =>
        [.. Template.Registered.Select(template => template.Name).Where(name => !_shown.Contains(name)).Order()];

    // What no way through a life shows, such as a popup that only a store or a lost connection brings, or the ads' banner,
    // shows as it would: a popup from the start of its show to the end of its hide over the lobby, anything else in it.
    private void ShowTheRest()
    {
        var (parent, container) = (game.Resolve<PanelHelper>().Panels[0].Node.Parent!, game.Resolve<Container>());
        foreach (var template in Template.Registered.Where(template => !_shown.Contains(template.Name)))
        {
            _stage = $"{template.Name} shown on its own";
            if (template.Prototype is not Panel)
            {
                var copy = template.Instantiate(container: container);
                game.Run(1);
                copy.Node.Destroy();
                game.Step();
                continue;
            }

            var panel = (Panel)template.Instantiate(parent, container);
            panel.Show();
            game.RunUntil(() => panel.State.CurrentValue == Panel.PanelState.Show);
            game.Run(1);
            panel.Hide();
            game.RunUntil(() => panel.State.CurrentValue == Panel.PanelState.Hide);
            panel.Node.Destroy();
            game.Step();
        }
    }

    // A button that starts a life or quits: the tour goes on from the lobby of a new launch.
    private void BackToLobby()
    {
        if (!game.Context.IsQuitRequested && game.Module != SceneNames.Battle) return;

        game.Restart();
        game.RunUntil(() => game.IsPlayable);
    }

    private void Frame()
    {
        _frames++;
        window.WarmUp(game.Context);
        window.WarmUpAhead(game.Context, TimeSpan.MaxValue);
        var known = window.ProgramsBuilt;
        window.DrawOnOnePixel(game.Context.Draw);
        Note(ScreenContents.Templates());
        if (window.ProgramsBuilt == known) return;

        _faults.Add($"{GameWindow.BuiltInPlayLine}: {window.ProgramsBuilt - known}, {window.ProgramsBuilt} in all, in {_stage} " +
            $"at frame {_frames}, as the screen showed {ScreenContents.Describe()}");
        if (_faults.Count <= MostFaultsTold) Console.WriteLine(_faults[^1]);
    }

    private void Note(IEnumerable<string> shown)
    {
        foreach (var name in shown) _shown.Add(name);
    }
}
