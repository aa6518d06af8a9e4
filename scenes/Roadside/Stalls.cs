using static Plenvara.Scenes.Sway;

namespace Plenvara.Scenes;

/// <summary>The businesses that have set up on the road.</summary>
internal static class Stalls
{
    /// <summary>Waits with its engine running, and bounces on its springs at the sight of a customer.</summary>
    public static Node Ambulance()
    {
        var figure = new Cutout();
        figure.Aura(Motes.Smoke(new Vector2(92, 22), 25, Color.White));
        var van = figure.Joint();
        var glow = figure.Piece("hospital_glow", -16, -127, van);
        figure.Piece("hospital_light", -16, -116, van);
        figure.Piece("hospital_body", on: van);
        figure.Piece("hospital_wheel", -50, -17);
        figure.Piece("hospital_wheel", 52, -17);

        var idle = new Clip(1.2f, loops: true)
            .ScaleY(van, Between(1, 1.012f, 1.2f, 6))
            .Scale(glow, Between(0.4f, 1.2f, 1.2f));
        var greeting = new Clip(1.2f)
            .ScaleY(van, Between(1, 1.07f, 1.2f, 4))
            .Scale(glow, Between(0.4f, 1.9f, 1.2f, 4));
        Greeter.AddTo(figure.Root, idle, greeting, RoadsideSounds.Siren);
        return figure.Root;
    }

    /// <summary>Rocks, and shows off with two full turns.</summary>
    public static Node Wheel()
    {
        var figure = new Cutout();
        figure.Piece("wheel_stand");
        var axle = figure.Joint(0, -112);
        var disc = figure.Piece("wheel_disc", on: axle);
        var pointer = figure.Piece("wheel_pointer", 0, -174);
        var confetti = figure.Burst(Motes.Fountain("confetti", 170, Palette.Gold, Palette.Red, Palette.Blue, Palette.Green));

        var idle = new Clip(2.4f, loops: true)
            .Rotate(axle, Between(-10, 10, 2.4f))
            .Rotate(pointer, Between(5, -5, 2.4f));

        // Whole turns leave the disc as it was, so it is put back at once rather than unwound.
        var greeting = new Clip(1.7f)
            .Rotate(disc, (1.6f, -720, Ease.OutQuad), (1.6f, 0))
            .Rotate(pointer, Between(0, 20, 1.5f, 9))
            .Event(0.2f, confetti.Play);
        Greeter.AddTo(figure.Root, idle, greeting, RoadsideSounds.Fairground);
        return figure.Root;
    }

    /// <summary>Sways its sign, which jumps when the bell rings.</summary>
    public static Node Kiosk()
    {
        var figure = new Cutout();
        var sign = figure.Piece("scratch_sign", 0, -134);
        var kiosk = figure.Piece("scratch_kiosk");
        figure.Aura(Motes.Twinkle(140, Palette.Green) with { Rate = 2.5f });

        var idle = new Clip(2.2f, loops: true).Rotate(sign, Between(-6, 6, 2.2f));
        var greeting = new Clip(1.1f)
            .ScaleY(kiosk, (0.15f, 0.95f), (0.3f, 1.03f), (0.45f, 1))
            .MoveY(sign, (0.15f, -0.07f), (0.4f, 0.2f, Ease.OutQuad), (0.7f, 0, Ease.InQuad))
            .Rotate(sign, Between(-12, 12, 1.1f, 3));
        Greeter.AddTo(figure.Root, idle, greeting, RoadsideSounds.ShopBell);
        return figure.Root;
    }

    /// <summary>Has a chart that can't keep still, and tosses its coin.</summary>
    public static Node Exchange()
    {
        var figure = new Cutout();
        figure.Piece("stocks_stand");
        var chart = figure.Piece("stocks_chart", 0, -116);
        var coin = figure.Piece("stocks_coin", 40, -170);

        var idle = new Clip(2.4f, loops: true)
            .ScaleY(chart, Between(1, 0.75f, 2.4f, 2))
            .ScaleX(coin, Between(1, 0.15f, 2.4f, 2));
        var greeting = new Clip(1.2f)
            .ScaleY(chart, (0.2f, 0.3f), (0.4f, 1.05f), (0.7f, -0.9f), (1.1f, 1, Ease.OutBack))
            .MoveY(coin, (0.45f, 0.5f, Ease.OutQuad), (0.9f, 0, Ease.InQuad))
            .ScaleX(coin, Between(1, 0.1f, 0.9f, 4));
        Greeter.AddTo(figure.Root, idle, greeting, RoadsideSounds.Ticker);
        return figure.Root;
    }
}
