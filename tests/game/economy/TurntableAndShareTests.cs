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
        Assert.InRange(table.RotationSpeed, 1f, ModelTurntable.MaxSpeed);
        Assert.Equal(-1, table.RotationDirection);
        game.Wait(3f);
        Assert.Equal(0f, MathF.Max(table.RotationSpeed, 0f));
        var turned = Heading(table);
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
        var at = new Vector2(share.X + share.Z / 2, share.Y + share.W / 2);
        game.Driver.TapAt(at).TapAt(at);
        Assert.False(tabs.ActiveInHierarchy);
        var brand = game.Engine.Scenes.FindObject("ShareBrand")!;
        Assert.True(brand.ActiveInHierarchy);
        game.Wait(1f);
        Assert.Equal([OutfitShare.PictureName], game.Host.SavedPictures);
        Assert.Equal(1, game.Host.PicturesFolderOpened);
        Assert.True(tabs.ActiveInHierarchy);
        Assert.False(brand.ActiveSelf);
    }
}
