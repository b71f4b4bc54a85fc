/*
 * Checks the analytics log through its file and its own reader: what is left after it outgrows its
 * cap, and that a line can be parsed by itself. An empty game is started before the log is used.
 */
using Trundel.Platform.Analytics;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Platform;

public sealed class AnalyticsLogTests
{
    [Fact]
    public void At_the_cap_the_older_half_of_the_events_is_dropped_and_the_newest_are_kept()
    {
        using var game = TestGame.Empty();
        // A small cap lets the 100 events below overflow it.
        AnalyticsLog.Cap = 2000;
        for (var i = 0; i < 100; i++) AnalyticsLog.Send("Step", AnalyticsParameter.Of("Number", i), AnalyticsParameter.Of("Name", "a \"quoted\" name"));

        var events = AnalyticsLog.Read();
        Assert.True(new FileInfo(AnalyticsLog.FilePath).Length <= AnalyticsLog.Cap);
        // Fewer than 100 proves that events were dropped, and at least 5 that the log was not
        // emptied.
        Assert.InRange(events.Count, 5, 99);
        Assert.Equal(99, events[^1].GetProperty("parameters").GetProperty("Number").GetInt32());
        // The events left must be an unbroken run up to the newest: with 12 left, 88 to 99.
        Assert.Equal(Enumerable.Range(100 - events.Count, events.Count), events.Select(e => e.GetProperty("parameters").GetProperty("Number").GetInt32()));
        Assert.Equal("a \"quoted\" name", events[0].GetProperty("parameters").GetProperty("Name").GetString());
    }

    [Fact]
    public void The_file_is_plain_json_lines_from_its_first_byte()
    {
        using var game = TestGame.Empty();
        AnalyticsLog.Send("Step", AnalyticsParameter.Of("Number", 1));

        var bytes = File.ReadAllBytes(AnalyticsLog.FilePath);
        // A byte order mark would fail here.
        Assert.Equal((byte)'{', bytes[0]);
        Assert.Equal(1, System.Text.Json.JsonDocument.Parse(bytes.AsMemory(0, Array.IndexOf(bytes, (byte)'\n'))).RootElement.GetProperty("parameters").GetProperty("Number").GetInt32());
    }
}
