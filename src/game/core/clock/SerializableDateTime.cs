
namespace Trundel.Game.Core.Clock;

/// <summary>A calendar date and time to the whole second, the form in which saved records keep times.</summary>
public sealed class SerializableDateTime
{
    private readonly int year;
    private readonly int month;
    private readonly int day;
    private readonly int hour;
    private readonly int minute;
    private readonly int second;

    /// <summary>The minimum date: year 1, January 1, midnight.</summary>
    public SerializableDateTime() : this(1, 1, 1, 0, 0, 0) { }

    /// <summary>The six parts of the date; milliseconds and zone are dropped.</summary>
    public SerializableDateTime(DateTime date) : this(date.Year, date.Month, date.Day, date.Hour, date.Minute, date.Second) { }

    internal SerializableDateTime(int year, int month, int day, int hour, int minute, int second)
    {
        this.year = year;
        this.month = month;
        this.day = day;
        this.hour = hour;
        this.minute = minute;
        this.second = second;
    }

    internal int Year => year;

    internal int Month => month;

    internal int Day => day;

    internal int Hour => hour;

    internal int Minute => minute;

    internal int Second => second;

    /// <summary>True when the parts form a real date, so <see cref="ToDateTime"/> cannot fail.</summary>
    internal bool IsValid =>
        year is >= 1 and <= 9999 && month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(year, month)
        && hour is >= 0 and < 24 && minute is >= 0 and < 60 && second is >= 0 and < 60;

    public DateTime ToDateTime() => new(year, month, day, hour, minute, second);
}
