namespace Trundel.Platform.Network;

/// <summary>What a download brought: the bytes, or why there are none.</summary>
public sealed record DownloadResult(byte[]? Bytes, string? Error)
{
    public bool Succeeded => Bytes is not null;

    public static DownloadResult Failed(string error) => new(null, error);
}
