using System.Collections;
using Trundel.Platform.Core;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Economy.Locker;

/// <summary>
/// The share button: lays out the picture (the controls hidden, the share-only objects shown),
/// saves the view in the data folder's pictures folder, opens that folder, and puts the view back.
/// A press while a share is under way does nothing.
/// </summary>
public sealed class OutfitShare : Component
{
    public const string PictureName = "screenshot.png";

    /// <summary>The picture stays laid out this long after it is saved, before the folder opens.</summary>
    private const float SettleSeconds = 0.3f;

    public List<SceneObject> ToDeactivate { get; } = [];

    public List<SceneObject> ToActivate { get; } = [];

    public bool IsProcessing { get; private set; }

    public void OnShareButton()
    {
        if (IsProcessing) return;
        IsProcessing = true;
        var previous = ToDeactivate.Select(o => o.ActiveSelf).ToList();
        foreach (var o in ToDeactivate) o.SetActive(false);
        foreach (var o in ToActivate) o.SetActive(true);
        StartRoutine(Share(previous));
    }

    private IEnumerator Share(List<bool> previous)
    {
        // One frame for the layout to be drawn, then the picture is taken as that frame ends.
        yield return null;
        var saved = Engine.Current.Host.SavePicture(PictureName);
        yield return Wait.RealSeconds(SettleSeconds);
        if (saved) Engine.Current.Host.OpenPicturesFolder();
        else Log.Warning("No picture of the outfit could be saved");
        for (var i = 0; i < ToDeactivate.Count; i++) ToDeactivate[i].SetActive(previous[i]);
        foreach (var o in ToActivate) o.SetActive(false);
        IsProcessing = false;
    }
}
