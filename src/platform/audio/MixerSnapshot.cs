namespace Trundel.Platform.Audio;

/// <summary>A named set of bus volumes (0 to 1) that the mixer can move to.</summary>
public sealed record MixerSnapshot(string Name, IReadOnlyDictionary<string, float> BusVolumes);
