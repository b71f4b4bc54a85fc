namespace Trundel.Protocol;

/// <summary>The load hub's calls: a plain echo, the yardstick of the rooms' relay, and the node's reading.</summary>
public static class LoadHubNames
{
    /// <summary>Sends its argument (a stopwatch stamp) straight back to the caller as <see cref="Echoed"/>.</summary>
    public const string Echo = "Echo";

    public const string Echoed = "Echoed";

    /// <summary>Answers the node's <see cref="LoadReading"/>.</summary>
    public const string Read = "Read";
}
