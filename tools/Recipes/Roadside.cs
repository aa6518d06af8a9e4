/*
 * Builds short effects by playing a Score, shaping a voice or mixing knocks placed at computed
 * times, sometimes two of these at once. Every public method ends with InRoom and then PeakAt, so
 * the gains before them only balance the parts.
 */
using static Plenvara.Tools.Instruments;
using static Plenvara.Tools.Waves;

namespace Plenvara.Tools;

/// <summary>How the objects on the road greet the hero.</summary>
internal static class Roadside
{
    public static Sound Harp()
    {
        var choir = Voice(1.1, Vibrato(_ => Hertz("E5"), 5.5, 0.012), _ => 800, _ => 1200).Swelled();
        var rise = new Score(0.06).Play(MusicBox, "C5 D5 E5 G5 A5 C6 D6 E6 G6 - - -");
        return (rise + choir.After(0.2) * 0.1).InRoom(0.9).PeakAt(-13);
    }

    public static Sound Siren() => new Score(0.22).Play(Ocarina, "A5 F5 A5 F5").InRoom(0.3).PeakAt(-16);

    public static Sound Meow() => (Mew(520, 0.5) + Mew(760, 0.3).After(0.55) * 0.6).InRoom(0.3).PeakAt(-14);

    public static Sound Chuckle() =>
        Sound.Mix(Enumerable.Range(0, 4).Select(i => (i * 0.19, Heh(165 - 14 * i)))).InRoom(0.8, 0.3).PeakAt(-13);

    public static Sound Fairground()
    {
        // The square term widens the gaps, so the knocks slow down: the first two are 0.059 s
        // apart, the last two 0.221 s, and the last one falls at 1.4 s.
        var ticks = Sound.Mix(Enumerable.Range(0, 11).Select(i => (0.05 * i + 0.009 * i * i, Woodblock(1050))));
        return (ticks * 0.4 + new Score(0.11).Play(Marimba, "G4 C5 E5 G5 E5 C6 -")).InRoom(0.3).PeakAt(-14);
    }

    public static Sound ShopBell() => new Score(0.11).Play(Glass, "A6 F6 A6 F6 - - -").InRoom().PeakAt(-16);

    public static Sound Ticker()
    {
        var tape = Sound.Mix(Enumerable.Range(0, 9).Select(i => (0.06 * i, Woodblock(1300 + 170 * (i % 3)))));
        return (tape * 0.5 + new Score(0.2).Play(Glass, "E6 - -").After(0.62)).InRoom(0.3).PeakAt(-15);
    }

    /// <summary>The pitch rises and falls while the mouth opens and closes.</summary>
    private static Sound Mew(double hertz, double seconds)
    {
        // Zero at both ends and one halfway, so a 520 Hz call climbs to 702 Hz and returns, while
        // the lower resonance goes from 600 to 1200 Hz and back.
        double Arch(double time) => Math.Sin(Math.PI * time / seconds);
        return Voice(
            seconds, time => hertz * (1 + 0.35 * Arch(time)), time => 600 + 600 * Arch(time), Glide(2600, 1100, seconds));
    }

    private static Sound Heh(double hertz) => Voice(0.15, Glide(hertz * 1.15, hertz, 0.15), _ => 560, _ => 1500);
}
