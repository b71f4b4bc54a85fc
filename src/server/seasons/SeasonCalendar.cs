namespace Trundel.Server.Seasons;

/// <summary>
/// The seasons of the versioned statistics: each lasts <see cref="ServerSettings.SeasonDays"/>
/// from a fixed first day, so the current version and the next reset follow from the clock
/// alone and no job has to run when a season ends.
/// </summary>
public sealed class SeasonCalendar(ServerSettings settings, TimeProvider clock)
{
    private TimeSpan Length => TimeSpan.FromDays(settings.SeasonDays);

    /// <summary>The season now: 0 for the first one.</summary>
    public int CurrentVersion
    {
        get
        {
            var since = clock.GetUtcNow().UtcDateTime - settings.SeasonStart;
            return since <= TimeSpan.Zero ? 0 : (int)(since.Ticks / Length.Ticks);
        }
    }

    /// <summary>When the current season ends and the next begins (UTC).</summary>
    public DateTime NextReset => settings.SeasonStart + Length * (CurrentVersion + 1);
}
