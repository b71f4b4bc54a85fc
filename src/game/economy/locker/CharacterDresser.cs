using Trundel.Game.Core.Look;
using Trundel.Game.Core.Save;
using Trundel.Platform.Resources;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Economy.Locker;

/// <summary>
/// Dresses a scene's player model, and the rival's where there is one, from a look. A level's
/// dresser puts the player's own look on the kicker when the scene starts; a rival's look comes
/// from outside and is checked against the catalogue before anything is indexed by it.
/// </summary>
public sealed class CharacterDresser : Component
{
    private PlayerRecord Record => Services.Get<PlayerRecord>();

    public IFootballerDresser? Player { get; set; }

    public IFootballerDresser? Rival { get; set; }

    /// <summary>Dress the player in the player's own look at the start (a level's kicker).</summary>
    public bool DressPlayerOnStart { get; set; }

    /// <summary>The ball <see cref="DressBall"/> last showed.</summary>
    public int CurrentBall { get; private set; }

    private CustomizationPackage? shown;

    public static CustomizationItemList? Catalogue => Assets.Load<CustomizationItemList>(CustomizationItemList.ResourcePath);

    protected override void OnStart()
    {
        if (DressPlayerOnStart && Record.PlayerCustomization is { } own) DressCharacter(own.ToPackage(), false);
    }

    public void DressCharacter(CustomizationPackage p, bool isRival)
    {
        if (Catalogue is not { } catalogue || (isRival ? Rival : Player) is not { } model) return;
        var look = PackageCheck.Checked(p, catalogue);
        model.Dress(look);
        if (!isRival)
        {
            shown = look;
            CurrentBall = look.Ball;
        }
    }

    /// <summary>Shows the catalogue's next ball on the player's ball, back to the first after the last.</summary>
    public void DressBall()
    {
        if (Catalogue is not { } catalogue || Player is null) return;
        var balls = catalogue.Items(CustomizationPart.Ball).Count;
        CurrentBall = balls == 0 ? 0 : (CurrentBall + 1) % balls;
        var look = shown ?? new CustomizationData().ToPackage();
        look.Ball = CurrentBall;
        shown = look;
        Player.Dress(look);
    }
}
