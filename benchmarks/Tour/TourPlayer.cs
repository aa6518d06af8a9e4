using Qel.Core;

namespace Plenvara.Benchmarks;

/// <summary>
/// Clicks its way through the game by rule, not by chance: at each look it takes the button that its pass names among
/// those on screen, and the next one each time the screen is still the same, so that over the passes each choice of a
/// screen is taken. <see cref="Crawl(Action)"/> instead tries every button of a screen and of the popups they open, once each.
/// </summary>
internal sealed class TourPlayer(HeadlessGame game)
{
    private const float SecondsBetweenLooks = 0.3f;
    private const float PatienceSeconds = 240;
    private const int Deepest = 4;
    private const string BackKey = "/back";
    private const string Dragged = "/dragged";

    private readonly HashSet<string> _done = [];
    private readonly Dictionary<string, int> _seen = [];

    public int Pass
    {
        get;
        set
        {
            field = value;
            _seen.Clear();
        }
    }

    private int PanelsShown => game.Resolve<PanelHelper>().Panels.Count;

    /// <summary>Plays on until the condition holds, taking the pass's choice at each look.</summary>
    public void PlayUntil(Func<bool> condition)
    {
        var (place, since) = ((game.Module, game.Day), game.Clock.Now);
        while (!condition())
        {
            if (place != (game.Module, game.Day)) (place, since) = ((game.Module, game.Day), game.Clock.Now);
            if ((game.Clock.Now - since).TotalSeconds > PatienceSeconds)
            {
                var shows = string.Join(" | ", game.Texts);
                throw new TimeoutException($"There is no way on from {place}. The screen shows: {shows}");
            }

            Choose();
            for (var waited = 0f; waited < SecondsBetweenLooks && !condition(); waited += HeadlessEngine.FrameSeconds)
                game.Step();
        }
    }

    /// <summary>
    /// Clicks each button on screen, and the back key, and in each popup that one opens each of that one's, going back from
    /// it as a player does, until nothing is left that leads to anything not yet seen. A click that leaves the module or
    /// quits the game is answered by the call given, and the crawl ends there: answers whether it was over.
    /// </summary>
    public bool Crawl(Action left) => Crawl(left, depth: 0);

    private bool Crawl(Action left, int depth)
    {
        var (module, shown) = (game.Module, PanelsShown);
        while ((depth == 0 || PanelsShown >= shown) && Next() is { } action)
        {
            var known = _done.Count;
            if (action.EndsWith(BackKey, StringComparison.Ordinal)) game.Press(KeyCode.Escape);
            else if (action.EndsWith(Dragged, StringComparison.Ordinal))
                Drag(game.Draggables.First(node => $"{PathOf(node)}{Dragged}" == action));
            else game.Click(game.Clickables.First(node => PathOf(node) == action));

            Settle();
            if (game.Context.IsQuitRequested || game.Module != module)
            {
                _done.Add(action);
                left();
                return false;
            }

            if (PanelsShown > shown && depth < Deepest && !Crawl(left, depth + 1)) return false;
            if (_done.Count == known) _done.Add(action);

            for (var tries = 0; PanelsShown > shown && tries < 3; tries++)
            {
                game.Press(KeyCode.Escape);
                Settle();
            }
        }

        return true;
    }

    // Until what a click started has played out, and the screen offers something again.
    public void Settle()
    {
        game.Run(1.5f);
        game.RunUntil(() => game.Context.IsQuitRequested || game.Clickables.Count > 0, PatienceSeconds);
    }

    /// <summary>Drags each thing on screen that a drag moves, as a scroll view or a turning figure, one way and back.</summary>
    public void DragEach()
    {
        foreach (var node in game.Draggables) Drag(node);
    }

    private void Drag(Node node)
    {
        if (node is not RectNode place) return;

        var by = Screen.Size * new Vector2(1 / 3f, 1 / 4f);
        game.Drag(place, by);
        game.Run(0.5f);
        game.Drag(place, -2 * by);
        game.Run(0.5f);
    }

    // The screen's buttons, what it lets be dragged, and its back key, which is known by the buttons it comes with.
    private string? Next()
    {
        List<string> buttons = [.. game.Clickables.Where(node => !IsDetour(node)).Select(PathOf)];
        var drags = game.Draggables.Select(node => $"{PathOf(node)}{Dragged}");
        return buttons.Concat(drags).Append($"{string.Join(',', buttons.Order())}{BackKey}")
            .FirstOrDefault(action => !_done.Contains(action));
    }

    private static bool IsDetour(Node node) => node.Name == "pause" || node.FindAbove<VersionPanel>() is not null;

    private static string PathOf(Node node)
    {
        List<string> names = [];
        for (var at = node; at is not null; at = at.Parent)
            names.Add(at.Parent is { } parent ? $"{at.Name}#{parent.Children.ToList().IndexOf(at)}" : at.Name);
        names.Reverse();
        return string.Join('/', names);
    }

    // Each screen, known by its buttons, takes the pass's choice the first time it is seen and the next one each time after.
    private void Choose()
    {
        var buttons = game.Clickables.Where(node => !IsDetour(node)).ToList();
        if (buttons.Count == 0) return;

        var screen = string.Join(',', buttons.Select(PathOf));
        var seen = _seen.GetValueOrDefault(screen);
        _seen[screen] = seen + 1;
        game.Click(buttons[(Pass + seen) % buttons.Count]);
    }
}
