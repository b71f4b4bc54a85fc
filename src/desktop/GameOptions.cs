namespace Trundel.Desktop;

/// <summary>What the command line asked for.</summary>
internal sealed record GameOptions(
    string? DataDir,
    string? Profile,
    int Seed,
    string? Scene,
    bool Headless,
    IReadOnlyDictionary<string, string> Settings);
