namespace Plenvara.Headless;

/// <summary>Clicks anything, at any moment, presses Escape, and now and then quits or crashes the game.</summary>
public sealed class RandomPlayer(HeadlessGame game, int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>Presses a button that asks for an advert whenever one is on screen, half of the time.</summary>
    public bool TakesAds { get; init; }

    private Vector2 AnyPoint => Screen.Size * new Vector2(_random.NextSingle(), _random.NextSingle());

    public void Play(int moves)
    {
        for (var i = 0; i < moves; i++)
        {
            Move();

            // Most faults of timing need a second click before the first one's animation is over.
            var frames = _random.Next(3) == 0 ? _random.Next(2) : _random.Next(12);
            game.Step(frames, float.Lerp(1 / 120f, Time.MaxStep, _random.NextSingle()));
            if (game.Context.IsQuitRequested) game.Restart();
        }
    }

    private void Move()
    {
        switch (_random.Next(200))
        {
            case 0: game.Restart(); break;
            case 1: Crash(); break;
            case < 4: LookAway(); break;
            case < 18: game.Press(KeyCode.Escape); break;
            case < 24: game.Drag(AnyPoint, AnyPoint - AnyPoint, frames: 4); break;
            case < 50: game.ClickAt(AnyPoint); break;
            default: ClickAnyButton(); break;
        }
    }

    private void ClickAnyButton()
    {
        // The pause button is there all the time, and would take up half of the game.
        var buttons = game.Clickables.Where(node => node.Name != "pause" || _random.Next(8) == 0).ToList();
        if (TakesAds && _random.Next(2) == 0 && buttons.FindAll(game.AsksForAd) is { Count: > 0 } ads) buttons = ads;
        if (buttons.Count > 0) game.Click(buttons[_random.Next(buttons.Count)]);
    }

    private void Crash()
    {
        game.Step();
        game.Crash();
    }

    private void LookAway()
    {
        game.Context.SetFocused(false);
        game.Step();
        game.Context.SetFocused(true);
    }
}
