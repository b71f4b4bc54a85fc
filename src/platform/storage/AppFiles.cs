using Trundel.Platform.Core;

namespace Trundel.Platform.Storage;

/// <summary>The app's folders on disk.</summary>
public static class AppFiles
{
    /// <summary>The folder of the player's own files (save file, exports).</summary>
    public static string PersistentDataPath => Engine.Current.Host.DataFolder;
}
