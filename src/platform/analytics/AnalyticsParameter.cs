namespace Trundel.Platform.Analytics;

/// <summary>One named value of an analytics event: a text or a whole number.</summary>
public readonly record struct AnalyticsParameter(string Name, string? Text, long Number)
{
    public static AnalyticsParameter Of(string name, string text) => new(name, text, 0);

    public static AnalyticsParameter Of(string name, long number) => new(name, null, number);

    public bool IsText => Text is not null;
}
