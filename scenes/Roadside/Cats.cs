/*
 * Builds the cat camp for the road and the templates of the cats that can sit in it. Templates
 * makes one template per coat through Of, and Camp hands them to the CatCampView with three empty
 * seats, so the cats are not part of the camp's own figure. Camp's two clips go to Greeter, which
 * breaks off the idle one when the hero is near.
 */
using Ostrel.Runtime.Game.Road;
using static Plenvara.Scenes.Sway;

namespace Plenvara.Scenes;

/// <summary>The five strays, and the cardboard fort at which three of them are at home at a time.</summary>
internal static class Cats
{
    public static IReadOnlyList<ITemplate<CatView>> Templates() =>
        [Of("ginger", 3.2f), Of("black", 3.8f), Of("grey", 4.6f, tailX: 19), Of("calico", 3.5f), Of("siamese", 4.1f)];

    public static CatCampView Camp(IEnumerable<ITemplate<CatView>> cats, Bounds bounds)
    {
        var figure = new Cutout();
        figure.Piece("cat_camp_boxes");
        var flag = figure.Piece("cat_camp_flag", 54, -148);
        // Cutout counts its draw order up with each call, so seats made at this point lie over the
        // boxes and the flag, and under the hearts.
        Node[] seats = [figure.Layer(-46, -46), figure.Layer(-104, 4), figure.Layer(104, 4)];
        var hearts = figure.Burst(new ParticleEmitter(Sprite.Load("icons/heart"))
        {
            Burst = 5,
            Offset = new Vector2(-10, 100),
            Area = new Vector2(220, 50),
            Direction = (80, 100),
            Speed = (40, 70),
            Lifetime = (0.9f, 1.3f),
            Size = (0.28f, 0.4f),
            SizeOverLife = [0, 1, 1, 1],
        });

        var idle = new Clip(1.4f, loops: true).ScaleX(flag, Between(1, 0.75f, 1.4f));
        var greeting = new Clip(1).ScaleX(flag, Between(1, 0.6f, 1, 3)).Event(0.1f, hearts.Play);
        foreach (var (index, seat) in seats.Index())
        {
            // The seats hop in turn: the third leaves at 0.46 seconds, peaks at 0.64 and lands at
            // 0.82, within the one-second clip.
            var start = 0.1f + 0.18f * index;
            greeting.MoveY(seat, (start, 0), (start + 0.18f, 0.18f, Ease.OutQuad), (start + 0.36f, 0, Ease.InQuad));
        }

        Greeter.AddTo(figure.Root, idle, greeting, RoadsideSounds.Meow);
        return figure.Root.Add(new CatCampView { ChunkBounds = bounds, CatsTemplates = [.. cats], CatsSpots = seats });
    }

    private static ITemplate<CatView> Of(string coat, float seconds, float tailX = 13) => Template.Of($"{coat} cat", () =>
    {
        var figure = new Cutout();
        var tail = figure.Piece($"cat_{coat}_tail", tailX, -8);
        var body = figure.Piece($"cat_{coat}_body");
        var head = figure.Piece($"cat_{coat}_head", -1, -31);

        var controller = new AnimatorController();
        // Key times are shares of the cat's own period, so each loop closes where it began. At 3.2
        // seconds, the head is tilted by 1.22, holds until 1.92 and is level again at 3.2.
        controller.State("idle", new Clip(seconds, loops: true)
            .Rotate(tail, Between(-15, 15, seconds, 2))
            .ScaleY(body, Between(1, 1.04f, seconds, 2))
            .Rotate(head, (0.3f * seconds, 0), (0.38f * seconds, 11), (0.6f * seconds, 11), (0.7f * seconds, -5), (seconds, 0)));
        return figure.Root.Add(new CatView { Animation = figure.Root.Add(new Animator(controller)) });
    });
}
