/*
 * Starts the game in the locker room, then drags or taps at points of a 540×960 view and reads the
 * result from the scene. The turntable tests compare the model's heading before and after a drag,
 * through Heading. The share test follows what is hidden and shown while a picture is taken, and
 * the framing test projects points of the model through the main camera with OnView.
 */
using System.Numerics;
using Trundel.Content.Scenes.Locker;
using Trundel.Game.Core.Names;
using Trundel.Game.Economy.Locker;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Economy;

/// <summary>The locker room's turntable under the mouse, and the share button.</summary>
public sealed class TurntableAndShareTests
{
    private static TestGame Locker()
    {
        var game = TestGame.Start(SceneNames.LockerRoom);
        return game.UntilScene(SceneNames.LockerRoom).Frames(5);
    }

    /// <summary>
    /// Turns the model's forward axis into degrees about the vertical: forward (0, 0, 1) gives 0
    /// and (1, 0, 0) gives 90. The result lies between -180 and 180, so a whole turn reads as no
    /// turn.
    /// </summary>
    private static float Heading(ModelTurntable table)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, table.Model!.Rotation);
        return MathF.Atan2(forward.X, forward.Z) * 180f / MathF.PI;
    }

    [Fact]
    public void A_drag_across_the_model_spins_it_the_other_way_no_faster_than_its_limit_and_it_settles()
    {
        using var game = Locker();
        var table = game.Engine.Scenes.Find<ModelTurntable>()!;
        var before = Heading(table);
        // A fast drag to the right, across the model (above the name row).
        game.Driver.Drag([new(180, 330), new(260, 330), new(340, 330), new(420, 330)]);
        // Checked straight after the drag, before the spin has had time to die down; the lower
        // bound of 1 proves that it did start.
        Assert.InRange(table.RotationSpeed, 1f, ModelTurntable.MaxSpeed);
        Assert.Equal(-1, table.RotationDirection);
        game.Wait(3f);
        // The speed may come to rest a little below zero, so anything at or under zero counts as
        // stopped.
        Assert.Equal(0f, MathF.Max(table.RotationSpeed, 0f));
        var turned = Heading(table);
        // The last argument is a number of decimals: the headings must differ when rounded to one,
        // and below they must agree to three.
        Assert.NotEqual(before, turned, 1);
        game.Wait(0.5f);
        Assert.Equal(turned, Heading(table), 3);
    }

    [Fact]
    public void A_drag_outside_the_model_or_while_reset_off_does_not_spin_it()
    {
        using var game = Locker();
        var table = game.Engine.Scenes.Find<ModelTurntable>()!;
        var before = Heading(table);
        game.Driver.Drag([new(20, 250), new(60, 250), new(100, 250)]);
        game.Wait(0.5f);
        Assert.Equal(before, Heading(table), 3);
        table.ResetCharacter(false);
        // The stroke runs between the same end points as the one that spins the model in the test
        // above, so only ResetCharacter(false) can be what holds it still.
        game.Driver.Drag([new(180, 330), new(300, 330), new(420, 330)]);
        game.Wait(0.5f);
        Assert.Equal(before, Heading(table), 3);
    }

    [Fact]
    public void Sharing_saves_one_picture_opens_the_pictures_folder_and_puts_the_view_back()
    {
        using var game = Locker();
        var tabs = game.Engine.Scenes.FindObject("Outfits")!;
        var share = game.Engine.Ui.FindTappable("SharePicture")!.Value;
        // The rectangle holds left, top, width and height in X, Y, Z and W, so this is its centre.
        var at = new Vector2(share.X + share.Z / 2, share.Y + share.W / 2);
        // The second tap lands while the first share is under way and must not save a second
        // picture.
        game.Driver.TapAt(at).TapAt(at);
        Assert.False(tabs.ActiveInHierarchy);
        var brand = game.Engine.Scenes.FindObject("ShareBrand")!;
        Assert.True(brand.ActiveInHierarchy);
        game.Wait(1f);
        Assert.Equal([OutfitShare.PictureName], game.Host.SavedPictures);
        Assert.Equal(1, game.Host.PicturesFolderOpened);
        Assert.True(tabs.ActiveInHierarchy);
        // ActiveSelf reads the object's own switch, so a hidden parent could not make this pass.
        Assert.False(brand.ActiveSelf);
    }

    /// <summary>Where a point of the world shows on the 540×960 view, measured from the top-left.</summary>
    private static Vector2 OnView(Vector3 world)
    {
        var camera = Trundel.Platform.Rendering.Camera.Main!;
        var p = camera.WorldToScreenPoint(world);
        var screen = Trundel.Platform.Device.Screen.Width;
        var scale = 540f / screen;
        // Screen points count up from the bottom, so Y is turned over before scaling. On a
        // 1080×1920 screen the scale is 0.5, and a point at Y 1820 lands 50 below the top.
        return new Vector2(p.X * scale, (Trundel.Platform.Device.Screen.Height - p.Y) * scale);
    }

    [Fact]
    public void The_face_is_framed_large_at_rest_and_the_whole_figure_above_the_controls_for_the_dances()
    {
        using var game = Locker();
        game.Wait(2f);
        var model = game.Engine.Scenes.Find<ModelTurntable>()!.Model!;
        var head = model.FindDeep(Trundel.Content.Models.Footballer.FootballerRig.Head)!;
        // The cheeks at the eyes' height, a head's breadth apart less the ears.
        var cheek = head.TransformPoint(new Vector3(0.1f, 0.15f, 0.07f));
        var other = head.TransformPoint(new Vector3(-0.1f, 0.15f, 0.07f));
        Assert.InRange(Vector2.Distance(OnView(cheek), OnView(other)), 80f, 200f);
        game.Tap("Dances");
        game.Wait(2f);
        foreach (var toe in new[] { Trundel.Content.Models.Footballer.FootballerRig.ToesLeft, Trundel.Content.Models.Footballer.FootballerRig.ToesRight })
            Assert.InRange(OnView(model.FindDeep(toe)!.Position).Y, 100f, 572f);
        var crown = OnView(head.TransformPoint(new Vector3(0, 0.3f, 0)));
        // Y grows downwards, so the upper bound of 572, shared with the toes, is what keeps the
        // figure above the controls.
        Assert.InRange(crown.Y, 70f, 572f);
    }
}
