using System.Numerics;
using Trundel.Content.Widgets;
using Trundel.Game.Core.Names;
using Trundel.Game.Shell.Home;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui.Animation;
using Trundel.Platform.Ui.Tweening;

namespace Trundel.Content.Scenes.Locker;

/// <summary>
/// Home's way into the locker room: its button draws a curtain across Home (the locker room's
/// entrance), after which the locker room's group shows and opens the locker room's scene, saving
/// first. Back from there, Home opens under the curtain and the exit draws it away.
/// </summary>
internal sealed class LockerRoomEntry : IModeScreen
{
    public const string CurtainName = "LockerRoomCurtain";
    public const string GroupName = "LockerRoomGroup";
    public const int SortOrder = 450;
    private const float Seconds = 0.45f;
    private const float Width = 540f;

    private LockerRoomEntry(AnimationChain chain, SceneObject group) => (Chain, Group) = (chain, group);

    /// <summary>The link that plays the entrance and the exit on the curtain.</summary>
    public AnimationChain Chain { get; }

    /// <summary>The locker room's group on Home.</summary>
    public SceneObject Group { get; }

    public static IModeScreen Build(SceneObject canvas)
    {
        var curtain = Ui.Picture(CurtainName, LockerArt.Curtain, Color.White, blocks: true).Fill();
        var shirt = Ui.Icon(Icons.Shirt, 150, "CurtainShirt").At(Place.Middle, 0, -60);
        var title = Ui.Label("CurtainTitle", TextStyles.Title with { Size = 46 }, out _, key: "Home.LockerRoom").At(Place.Middle, 0, 60, 460, 60);
        Ui.Adopt(curtain, shirt, title);
        var clips = curtain.AddComponent<UiAnimation>();
        clips.Add(new UiClip(AnimationChain.LockerRoomInClip, Seconds)
            .Offset("", Ease.OutCubic, (0f, new Vector2(Width, 0)), (Seconds, Vector2.Zero))
            .Alpha("", Ease.Linear, (0f, 1f), (Seconds, 1f)));
        // Off the screen at the end, the curtain is also made clear, so that it costs nothing to draw at rest.
        clips.Add(new UiClip(AnimationChain.LockerRoomOutClip, Seconds)
            .Offset("", Ease.InCubic, (0f, Vector2.Zero), (Seconds, new Vector2(-Width, 0)))
            .Alpha("", Ease.Linear, (0f, 1f), (Seconds * 0.95f, 1f), (Seconds, 0f)));
        curtain.AddComponent<AnimationChain>();
        // At rest the curtain waits beside the screen, where the exit left it.
        clips.Sample(AnimationChain.LockerRoomOutClip, Seconds);
        var group = Ui.Node(GroupName).Fill();
        var door = group.AddComponent<LockerRoomDoor>();
        door.Curtain = clips;
        door.Enter = () => Home.HomeMenu.Go(SceneNames.LockerRoom);
        group.SetActive(false);
        var link = Ui.Node("LockerRoomChain");
        var chain = link.AddComponent<AnimationChain>();
        chain.NextAnim = clips;
        chain.LockerRoom = group;
        Ui.Canvas("LockerRoomCurtainCanvas", SortOrder, link, group, curtain);
        return new LockerRoomEntry(chain, group);
    }

    public void Show() => Chain.ShowLockerRoom();

    /// <summary>The locker room is a scene of its own: leaving it is its own Home button.</summary>
    public void Hide() { }
}
