/*
 * Feeds a backend time stamp to InternetTime and reads both clocks after ten more seconds.
 */
using Qel.Core;

namespace Plenvara.Tests.Core;

public sealed class InternetTimeTests
{
    /// <summary>
    /// In the first row 06:28:30 at -05:30 is 11:58:30 UTC, and both clocks then gain ten seconds.
    /// The stamp one second before the end of year 9999 is refused, since its server clock could
    /// not run on. Refused stamps leave the engine's own time.
    /// </summary>
    [Theory]
    [InlineData("2026-03-02T06:28:30-05:30", true, "11:58:40", "06:28:40")]
    [InlineData("2026-03-02T15:01:00+03:00", true, "12:01:10", "15:01:10")]
    [InlineData("2026-03-02T12:01:00Z", true, "12:01:10", "12:01:10")]
    [InlineData("0001-01-01T00:00:00-14:00", true, "14:00:10", "00:00:10")]
    [InlineData("9999-12-31T23:59:59+14:00", false, "12:00:10", "12:00:10")]
    [InlineData("noon", false, "12:00:10", "12:00:10")]
    [InlineData(null, false, "12:00:10", "12:00:10")]
    public void The_clock_runs_on_from_the_backends_stamp(string? stamp, bool isSync, string utc, string server)
    {
        using var engine = new HeadlessEngine();

        InternetTime.ParseTimeFromResponse(stamp);
        engine.Step(secondsEach: 10);

        Assert.Equal(
            (isSync, utc, server),
            (InternetTime.IsTimeSync, $"{InternetTime.UtcNow:HH:mm:ss}", $"{InternetTime.ServerNow:HH:mm:ss}"));
    }
}
