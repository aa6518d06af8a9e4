/*
 * Mixes two layers for each interface sound and sets the peak last, so the factors only balance
 * them.
 */
using static Plenvara.Tools.Instruments;

namespace Plenvara.Tools;

/// <summary>The sounds of buttons and windows.</summary>
internal static class Common
{
    public static Sound DefaultClick() => (Bubble(520, 880, 0.08) + Woodblock(1320) * 0.25).PeakAt(-13);

    public static Sound CloseWindow() => (Bubble(760, 620, 0.08) + Bubble(540, 370, 0.14).After(0.06)).PeakAt(-13);
}
