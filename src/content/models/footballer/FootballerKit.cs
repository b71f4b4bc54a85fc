using Trundel.Platform.Core;
using Trundel.Platform.Rendering;

namespace Trundel.Content.Models.Footballer;

/// <summary>
/// Makes the footballers' meshes, painted textures and animation controllers in the background as
/// a window opens, so that the first match does not wait for them behind its loading screen.
/// </summary>
internal static class FootballerKit
{
    private static readonly FootballerLook[] looks = [FootballerLook.Striker, FootballerLook.Keeper, FootballerLook.Defender];

    private static readonly Lazy<Task> warmUp = new(() => Task.Run(() => Parallel.Invoke(
        () => Parallel.ForEach(looks, Prepare),
        () => Parallel.For(0, Art.StadiumSets.All.Length, set => _ = Art.KeeperKits.For(set)),
        () => _ = Clips.KeeperController.ForLevel(0),
        () => _ = Clips.KeeperController.CloneForLevel(0),
        () => _ = Clips.DefenderController.Shared,
        () => _ = Clips.KickerController.Create())));

    public static void Register(Engine engine)
    {
        if (!engine.Host.IsHeadless) _ = warmUp.Value;
    }

    private static void Prepare(FootballerLook look)
    {
        foreach (var piece in Enum.GetValues<BodyPiece>())
        {
            _ = FootballerMeshes.For(piece, look);
            _ = FootballerMeshes.Far(piece, look);
            FootballerFigure.Paint(new Material(), piece, look);
        }
    }
}
