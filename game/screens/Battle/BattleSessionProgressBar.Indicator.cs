/*
 * Dresses one marker of the day bar and remembers its day; the window code later reads DayNumber
 * and SliderNormalizedPosition to scale the marker and to place the fill between two of them.
 */
namespace Ostrel.Runtime.UI;

public sealed partial class BattleSessionProgressBar
{
    /// <summary>The look of one kind of day.</summary>
    public sealed record IndicatorViewSettings(Sprite Icon, Color OuterBgColor, Color InnerBgColor);

    /// <summary>One marked day on the bar.</summary>
    public sealed class Indicator(
        Node root, Image icon, Graphic outerBackground, Graphic innerBackground, Label text, float sliderNormalizedPosition)
    {
        public Node Root => root;

        public float SliderNormalizedPosition => sliderNormalizedPosition;

        public int DayNumber { get; set; }

        /// <summary>
        /// The record is taken apart by position, so its parameters must stay in the order icon,
        /// outer colour, inner colour.
        /// </summary>
        public void SetData(IndicatorViewSettings viewSettings, int dayNumber)
        {
            (icon.Sprite, outerBackground.Color, innerBackground.Color) = viewSettings;
            text.Text = dayNumber.Printed();
            root.IsActive = true;
            DayNumber = dayNumber;
        }
    }
}
