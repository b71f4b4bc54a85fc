using Trundel.Platform.Core;

namespace Trundel.Platform.Resources;

/// <summary>The running game's resources (see <see cref="ResourceCatalog"/>).</summary>
public static class Assets
{
    public static T? Load<T>(string path) where T : class => Engine.Current.Resources.Load<T>(path);
}
