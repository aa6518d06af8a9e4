using Qel.Core;

namespace Plenvara.Tests.Core;

/// <summary>Ways to watch and disturb what a game says to its backend.</summary>
internal static class Traffic
{
    /// <summary>The requests but for probes and events, as "PUT state/zuvek/me 200".</summary>
    public static List<string> Requests(this HeadlessGame game)
    {
        var user = game.Resolve<CommonProfile>().ServerUserId ?? "?";
        return
        [
            .. from exchange in game.Network.Exchanges
               where exchange.Path is not ("status" or "event")
               select $"{exchange.Line.Replace(user, "me")} {(int?)exchange.Status}",
        ];
    }

    public static List<Exchange> Sent(this HeadlessGame game, string lineStart) =>
        game.Network.Exchanges.FindAll(exchange => exchange.Line.StartsWith(lineStart));

    /// <summary>Answers the next requests whose line starts so in the backend's place.</summary>
    public static void Disturb(this HeadlessGame game, string lineStart, Answer answer, int times = int.MaxValue) =>
        game.Network.Intercept = exchange => exchange.Line.StartsWith(lineStart) && times-- > 0 ? answer : null;

    /// <summary>Quits, forgets the traffic so far, and runs the next launch until it can be played.</summary>
    public static void LaunchAgain(this HeadlessGame game)
    {
        game.Relaunch();
        game.Network.Exchanges.Clear();
        game.Play();
    }

    /// <summary>Runs the start to its end, however many time-outs that takes.</summary>
    public static void Play(this HeadlessGame game)
    {
        for (var frame = 0; frame < 1200 && !game.IsPlayable; frame++) game.Step(secondsEach: Time.MaxStep);
        Assert.True(game.IsPlayable);
        game.Step(2);
    }
}
