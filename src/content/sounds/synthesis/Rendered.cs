namespace Trundel.Content.Sounds.Synthesis;

/// <summary>A finished clip's samples, interleaved when it has two channels.</summary>
internal readonly record struct Rendered(float[] Samples, int Channels);
