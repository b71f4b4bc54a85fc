using Trundel.Platform.Core;

namespace Trundel.Content;

/// <summary>The content areas that register resources, one line each.</summary>
internal static class ResourceAreas
{
    public static readonly Action<Engine>[] All =
    [
        Sounds.SoundKit.Register,
        LocalizationTable.Register,
    ];
}
