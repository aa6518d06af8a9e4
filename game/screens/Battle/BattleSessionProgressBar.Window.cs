/*
 * Chooses which fixed events the bar shows and how far it is filled. SetupIndicatorsForDay moves
 * the window once the day has reached its end, hands the days out to the indicators and sets the
 * fill; UpdateProgressBarFill also runs alone on days within the window. Each edge is kept as an
 * event index and a day, which must change together.
 */
namespace Ostrel.Runtime.UI;

// The last event of one window is the first of the next. Index -1 stands for day 1, and one past the end for the last day.
public sealed partial class BattleSessionProgressBar
{
    private readonly List<Indicator> _activeIndicators = [];
    private int _startDayEventIndex;
    private int _endDayEventIndex;
    private int _startDayInProgressBar = 1;
    private int _endDayInProgressBar = 1;

    private void SetupIndicatorsForDay(int currentDay)
    {
        // A window that began on the last day would have nothing to span, so that day keeps the window before it.
        var day = Math.Min(currentDay, LastDay - 1);
        // With events on days 1, 5, 10, 15, 20 and 25, a last day of 30 and four indicators, the
        // window shows 1, 5, 10, 15; on day 15 it becomes 15, 20, 25, 30.
        if (day >= _endDayInProgressBar) MoveWindowTo(day);
        if (_startDayInProgressBar > day) (_startDayEventIndex, _startDayInProgressBar) = (-1, 1);
        if (Events[^1].DayNumber < _endDayInProgressBar) _endDayEventIndex = Events.Count;

        _activeIndicators.Clear();
        for (var slot = 0; slot < EventIndicators.Count - 1; slot++)
        {
            // Slots that would reach the end index are hidden, since the last indicator holds the
            // end itself.
            if (_startDayEventIndex + slot < _endDayEventIndex) Activate(EventIndicators[slot], _startDayEventIndex + slot);
            else EventIndicators[slot].Root.IsActive = false;
        }

        Activate(EventIndicators[^1], _endDayEventIndex);
        UpdateProgressBarFill(currentDay);
    }

    private void MoveWindowTo(int day)
    {
        // A resumed run may have to pass several windows. The loop ends because the end finally
        // becomes the last day, which lies after the given day.
        do
        {
            (_startDayEventIndex, _startDayInProgressBar) = (_endDayEventIndex, Events[_endDayEventIndex].DayNumber);
            var end = _endDayEventIndex + EventIndicators.Count - 1;
            (_endDayEventIndex, _endDayInProgressBar) =
                end < Events.Count ? (end, Events[end].DayNumber) : (Events.Count - 1, LastDay);
        }
        while (_endDayInProgressBar <= day);
    }

    private void Activate(Indicator indicator, int eventIndex)
    {
        if (eventIndex < 0) SetupEventIndicator(indicator, 1);
        else if (eventIndex == Events.Count) SetupEventIndicator(indicator, LastDay);
        else SetupEventIndicator(indicator, Events[eventIndex]);
        _activeIndicators.Add(indicator);
    }

    private void UpdateProgressBarFill(int currentDay)
    {
        foreach (var indicator in _activeIndicators)
            indicator.Root.LocalScale = new Vector3(indicator.DayNumber == currentDay ? CurrentIndicatorScale : 1);
        ProgressBar.Value = currentDay >= LastDay ? ProgressBar.MaxValue : PositionOf(currentDay);
    }

    /// <summary>
    /// Needs two or more active indicators with rising days. Day 7, between day 5 at 0.25 and day
    /// 10 at 0.5, has a share of 0.4 and lands on 0.35.
    /// </summary>
    private float PositionOf(int day)
    {
        var reached = _activeIndicators.FindLastIndex(indicator => indicator.DayNumber <= day);
        // The clamp leaves an indicator to the right, so a day on the last one gets a share of 1.
        var segment = Math.Clamp(reached, 0, _activeIndicators.Count - 2);
        var (from, to) = (_activeIndicators[segment], _activeIndicators[segment + 1]);
        var share = (float)(day - from.DayNumber) / (to.DayNumber - from.DayNumber);
        return float.Lerp(from.SliderNormalizedPosition, to.SliderNormalizedPosition, share);
    }
}
