/*
 * Dresses the locker's model one part at a time, either as a preview or recorded as worn. Most
 * methods turn the id into a known one, write it to the shared look in shown, record it if asked,
 * then redraw the model and raise itemSelected with the chosen and the worn id. Since shown keeps
 * earlier choices, previews of different parts add up until DrawCurrentPlayer reloads the recorded
 * look. Record must be set before any call that records or reports a worn id.
 */
using System.Globalization;
using Trundel.Game.Core.Look;
using Trundel.Platform.Rendering;

namespace Trundel.Game.Economy.Locker;

public sealed partial class CustomizationManager
{
    /// <summary>The outfit's pieces: shirt, trousers and socks, each worn in turn.</summary>
    private const int OutfitPieces = 3;

    public void DressOutfit(int number, bool applyChangesToGameplay)
    {
        number = Known(CustomizationPart.Outfit, number);
        shown.Outfit = number;
        // The event is raised once per piece, so one equipped outfit counts as three items, and
        // only when the record accepts the change.
        if (applyChangesToGameplay && Record!.SetCurrentOutfit(number, true))
            for (var piece = 0; piece < OutfitPieces; piece++) itemEquipped.Raise?.Invoke(number);
        // Worn is read after the recording; previewing outfit 4 while 2 is worn sends (4, 2).
        Selected(number, Record!.CurrentOutfit);
    }

    public void DressBoot(int number, bool applyChangesToGameplay)
    {
        number = Known(CustomizationPart.Boots, number);
        shown.Boots = number;
        if (applyChangesToGameplay && Record!.SetCurrentBoots(number, true)) itemEquipped.Raise?.Invoke(number);
        Selected(number, Record!.CurrentBoots);
    }

    public void DressBall(int number, bool applyChangesToGameplay)
    {
        number = Known(CustomizationPart.Ball, number);
        shown.Ball = number;
        if (applyChangesToGameplay && Record!.SetCurrentBalls(number, true)) itemEquipped.Raise?.Invoke(number);
        Selected(number, Record!.CurrentBall);
    }

    /// <summary>Every skin is owned: a skin tapped is worn.</summary>
    public void DressSkin(int number)
    {
        number = Known(CustomizationPart.Skin, number);
        shown.Skin = number;
        // There is no preview for skins, so the id goes out below as both chosen and worn.
        Record!.SetCurrentSkin(number);
        itemEquipped.Raise?.Invoke(number);
        Selected(number, number);
    }

    public void DressHair(int number, bool applyChangesToGameplay)
    {
        number = Known(CustomizationPart.Hair, number);
        shown.Hair = number;
        if (applyChangesToGameplay && Record!.SetCurrentHair(number, true)) itemEquipped.Raise?.Invoke(number);
        Selected(number, Record!.CurrentHair);
    }

    public void DressBeard(int number, bool applyChangesToGameplay)
    {
        number = Known(CustomizationPart.Beard, number);
        shown.Beard = number;
        if (applyChangesToGameplay && Record!.SetCurrentBeard(number, true)) itemEquipped.Raise?.Invoke(number);
        Selected(number, Record!.CurrentBeard);
    }

    /// <summary>Plays the dance on the model, the ball put away meanwhile.</summary>
    public void DressDance(int number, bool applyChangesToGameplay)
    {
        number = Known(CustomizationPart.Dance, number);
        // The trigger's name is the id in plain digits, so dance 3 plays "3".
        Model?.Play(number.ToString(CultureInfo.InvariantCulture));
        // The ball stays hidden until ResetPlayerAnimation brings it back.
        if (Model is not null) Model.BallShown = false;
        if (applyChangesToGameplay && Record!.SetCurrentDance(number, true)) itemEquipped.Raise?.Invoke(number);
        // A dance is no part of shown, so the event is raised directly, without the redraw
        // Selected would do.
        itemSelected.Raise?.Invoke(number, Record!.CurrentDance);
    }

    /// <summary>Records the hair's colour and shows it.</summary>
    public void DressHairColor(Color c)
    {
        Record!.SetCurrentHairColor(c);
        (shown.HairColorR, shown.HairColorG, shown.HairColorB) = (c.R, c.G, c.B);
        Redress();
    }

    public void DressBeardColor(Color c)
    {
        Record!.SetCurrentBeardColor(c);
        (shown.BeardColorR, shown.BeardColorG, shown.BeardColorB) = (c.R, c.G, c.B);
        Redress();
    }

    /// <summary>Shows one of the preset colours on the hair without recording it.</summary>
    public void DressHairColor(int number)
    {
        // Only shown changes, so the colour lasts until DrawCurrentPlayer or another colour
        // replaces it.
        var c = Preset(number);
        (shown.HairColorR, shown.HairColorG, shown.HairColorB) = (c.R, c.G, c.B);
        Redress();
    }

    public void DressBeardColor(int number)
    {
        var c = Preset(number);
        (shown.BeardColorR, shown.BeardColorG, shown.BeardColorB) = (c.R, c.G, c.B);
        Redress();
    }

    /// <summary>The hair's or the beard's colour, as the part shown says; nothing for other parts.</summary>
    public void DressColor(Color c)
    {
        if (CurrentPart == CustomizationPart.Hair) DressHairColor(c);
        else if (CurrentPart == CustomizationPart.Beard) DressBeardColor(c);
    }

    /// <summary>
    /// Previews a preset only, whereas the overload taking a Color records it.
    /// </summary>
    public void DressColor(int number)
    {
        if (CurrentPart == CustomizationPart.Hair) DressHairColor(number);
        else if (CurrentPart == CustomizationPart.Beard) DressBeardColor(number);
    }

    /// <summary>The model in the worn look again, every preview ended.</summary>
    public void DrawCurrentPlayer()
    {
        if (Record is null) return;
        shown = Record.ToPackage();
        Redress();
    }

    /// <summary>Back to breathing with the ball at the feet.</summary>
    public void ResetPlayerAnimation()
    {
        Model?.Play(IdleTrigger);
        if (Model is not null) Model.BallShown = true;
    }

    /// <summary>
    /// Falls back to item 0 for a negative id, one past the end or a missing catalogue: with 12
    /// items, 11 stays 11 and 12 becomes 0.
    /// </summary>
    private int Known(CustomizationPart part, int number) => Catalogue?.Knows(part, number) == true ? number : 0;

    private void Selected(int id, int worn)
    {
        Redress();
        itemSelected.Raise?.Invoke(id, worn);
    }

    private void Redress()
    {
        // Without a model or catalogue nothing is drawn, but shown keeps the choice for the next
        // redraw.
        if (Model is null || Catalogue is null) return;
        Model.Dress(PackageCheck.Checked(shown, Catalogue));
    }
}
