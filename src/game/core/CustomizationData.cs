/*
 * Holds one player's look in memory and guards changes made through its methods. Items are worn
 * through Wear, which checks ownership unless forced, while AddItemOwned both grants and wears a
 * bought item; Owned links an item's kind to its list. Names and numbers pass through SetName and
 * SetNumber, which ignore values outside their limits. The three change events are static and so
 * shared by all looks. A look leaves as a CustomizationPackage through ToPackage, or as a
 * SerializableCustomizationData, from which the second constructor restores it.
 */
using System.Globalization;
using Trundel.Game.Economy;
using Trundel.Platform.Core;
using Trundel.Platform.Rendering;

namespace Trundel.Game.Core;

/// <summary>
/// The player's look: the items owned of each kind, the ones worn, hair and beard colours, and the
/// name and number on the shirt. Every skin counts as owned.
/// </summary>
public sealed partial class CustomizationData
{
    public const int DefaultNumber = 7;
    public const string DefaultName = "PLAYER";
    private const int MinNameLength = 2;
    private const int MaxNameLength = 7;
    private const int MinNumber = 1;
    private const int MaxNumber = 99;

    /// <summary>
    /// Static, so a listener is not told which look changed, and creating a look raises these too,
    /// since both constructors call SetName and SetNumber.
    /// </summary>
    private static readonly RunEvent<Action<string>> nameChanged = new();
    private static readonly RunEvent<Action<string>> numberChanged = new();
    private static readonly RunEvent<Action> customChanged = new();

    /// <summary>
    /// An id has meaning only within its own list: 3 among the outfits and 3 among the boots are
    /// separate items. Skins have no list.
    /// </summary>
    public List<int> outfitsOwned = [];
    public List<int> bootsOwned = [];
    public List<int> ballsOwned = [];
    public List<int> dancesOwned = [];
    public List<int> hairsOwned = [];
    public List<int> beardsOwned = [];
    public int currentOutfit;
    public int currentBoots;
    public int currentBall;
    public int currentDance = LookCheck.DefaultDance;
    public int currentSkin;
    public int currentHair;
    public int currentBeard;
    public MyColor currentHairColor;
    public MyColor currentBeardColor;
    public string characterName = DefaultName;
    public int characterNumber = DefaultNumber;

    /// <summary>The default look: nothing owned, the default items worn, black hair, "PLAYER" 7.</summary>
    public CustomizationData()
    {
        // The field initialisers have already set both values; these calls add the change events.
        SetName(DefaultName);
        SetNumber(DefaultNumber);
    }

    /// <summary>The look restored from a saved record.</summary>
    public CustomizationData(SerializableCustomizationData savedData)
    {
        // Copied, so that adding items to this look leaves the saved record as it was.
        outfitsOwned = [.. savedData.outfitsOwned];
        bootsOwned = [.. savedData.bootsOwned];
        ballsOwned = [.. savedData.ballsOwned];
        dancesOwned = [.. savedData.dancesOwned];
        hairsOwned = [.. savedData.hairsOwned];
        beardsOwned = [.. savedData.beardsOwned];
        currentOutfit = savedData.currentOutfit;
        currentBoots = savedData.currentBoots;
        currentBall = savedData.currentBall;
        currentDance = savedData.currentDance;
        currentSkin = savedData.currentSkin;
        currentHair = savedData.currentHair;
        currentBeard = savedData.currentBeard;
        currentHairColor = savedData.currentHairColor;
        currentBeardColor = savedData.currentBeardColor;
        characterName = savedData.characterName ?? "";
        // A saved number out of range falls back to the default: 0 or 100 becomes 7, while 99 is
        // kept. SetNumber alone would ignore the bad value and leave it in the field.
        characterNumber = savedData.characterNumber is >= MinNumber and <= MaxNumber ? savedData.characterNumber : DefaultNumber;
        SetName(characterName);
        SetNumber(characterNumber);
        // Without an owned dance the saved choice is dropped for the default one, whatever id the
        // record held.
        if (dancesOwned.Count == 0) currentDance = LookCheck.DefaultDance;
    }

    public static event Action<string> onNameChanged { add => nameChanged.Add(value); remove => nameChanged.Remove(value); }

    public static event Action<string> onNumberChanged { add => numberChanged.Add(value); remove => numberChanged.Remove(value); }

    public static event Action onCustomChanged { add => customChanged.Add(value); remove => customChanged.Remove(value); }

    public int GetCurrentOutfit() => currentOutfit;

    public int GetCurrentBoots() => currentBoots;

    public int GetCurrentBall() => currentBall;

    public int GetCurrentDance() => currentDance;

    public int GetCurrentSkin() => currentSkin;

    public int GetCurrentHair() => currentHair;

    public int GetCurrentBeard() => currentBeard;

    public Color GetCurrentHairColor() => currentHairColor.ToColor();

    public Color GetCurrentBeardColor() => currentBeardColor.ToColor();

    public string GetName() => characterName;

    public int GetNumber() => characterNumber;

    public bool IsOutfitOwned(int id) => outfitsOwned.Contains(id);

    public bool IsBootsOwned(int id) => bootsOwned.Contains(id);

    public bool IsBallOwned(int id) => ballsOwned.Contains(id);

    public bool IsDanceOwned(int id) => dancesOwned.Contains(id);

    public bool IsHairOwned(int id) => hairsOwned.Contains(id);

    public bool IsBeardOwned(int id) => beardsOwned.Contains(id);

    /// <summary>
    /// Skins are answered before the lookup because Owned gives null for them; any other kind
    /// without a list counts as not owned.
    /// </summary>
    public bool IsItemOwned(CustomizationItem item) => item.part == CUSTOMIZATION_PART.SKIN || (Owned(item.part)?.Contains(item.id) ?? false);

    public void AddOutfitOwned(int id) => AddOnce(outfitsOwned, id);

    public void AddBootsOwned(int id) => AddOnce(bootsOwned, id);

    public void AddBallOwned(int id) => AddOnce(ballsOwned, id);

    public void AddDanceOwned(int id) => AddOnce(dancesOwned, id);

    public void AddHairOwned(int id) => AddOnce(hairsOwned, id);

    public void AddBeardOwned(int id) => AddOnce(beardsOwned, id);

    /// <summary>A bought item: owned and worn at once, without an event.</summary>
    public void AddItemOwned(CustomizationItem item)
    {
        // A skin has no list, so it ends here and is not put on; SetCurrentSkin does that. An item
        // already owned is not listed twice but is still worn.
        if (Owned(item.part) is not { } list) return;
        AddOnce(list, item.id);
        switch (item.part)
        {
            case CUSTOMIZATION_PART.OUTFIT: currentOutfit = item.id; break;
            case CUSTOMIZATION_PART.BOOTS: currentBoots = item.id; break;
            case CUSTOMIZATION_PART.BALL: currentBall = item.id; break;
            case CUSTOMIZATION_PART.HAIR: currentHair = item.id; break;
            case CUSTOMIZATION_PART.BEARD: currentBeard = item.id; break;
            case CUSTOMIZATION_PART.DANCE: currentDance = item.id; break;
        }
    }

    /// <summary>
    /// With forceSet the item is worn even when it is not owned, and the list of owned items stays
    /// unchanged.
    /// </summary>
    public bool SetCurrentOutfit(int id, bool forceSet) => Wear(outfitsOwned, ref currentOutfit, id, forceSet);

    public bool SetCurrentBoots(int id, bool forceSet) => Wear(bootsOwned, ref currentBoots, id, forceSet);

    public bool SetCurrentBalls(int id, bool forceSet) => Wear(ballsOwned, ref currentBall, id, forceSet);

    public bool SetCurrentDance(int id, bool forceSet) => Wear(dancesOwned, ref currentDance, id, forceSet);

    public bool SetCurrentHair(int id, bool forceSet) => Wear(hairsOwned, ref currentHair, id, forceSet);

    public bool SetCurrentBeard(int id, bool forceSet) => Wear(beardsOwned, ref currentBeard, id, forceSet);

    /// <summary>
    /// Needs no ownership check and so returns no result, unlike the setters that go through Wear.
    /// </summary>
    public void SetCurrentSkin(int id)
    {
        if (id != currentSkin) customChanged.Raise?.Invoke();
        currentSkin = id;
    }

    public void SetCurrentHairColor(Color colour) => currentHairColor = new MyColor(colour);

    public void SetCurrentBeardColor(Color colour) => currentBeardColor = new MyColor(colour);

    /// <summary>Takes names of 2 to 7 characters; any other is ignored.</summary>
    public void SetName(string? newName)
    {
        // "PLAYER" has 6 characters and passes; a single letter or an 8-character name leaves the
        // old name in place and raises nothing.
        if (newName is null || newName.Length is < MinNameLength or > MaxNameLength) return;
        characterName = newName;
        nameChanged.Raise?.Invoke(newName);
        customChanged.Raise?.Invoke();
    }

    /// <summary>Takes numbers 1 to 99; any other is ignored.</summary>
    public void SetNumber(int newNumber)
    {
        if (newNumber is < MinNumber or > MaxNumber) return;
        characterNumber = newNumber;
        // The number goes out as text, with invariant formatting so the player's culture cannot
        // alter it. Setting the same number again still raises both events.
        numberChanged.Raise?.Invoke(newNumber.ToString(CultureInfo.InvariantCulture));
        customChanged.Raise?.Invoke();
    }

    /// <summary>
    /// Carries only what is worn, not what is owned, and splits each colour into its red, green and
    /// blue parts.
    /// </summary>
    public CustomizationPackage ToPackage() => new()
    {
        outfit = currentOutfit,
        boots = currentBoots,
        ball = currentBall,
        dance = currentDance,
        skin = currentSkin,
        hair = currentHair,
        beard = currentBeard,
        hairColorR = currentHairColor.r,
        hairColorG = currentHairColor.g,
        hairColorB = currentHairColor.b,
        beardColorR = currentBeardColor.r,
        beardColorG = currentBeardColor.g,
        beardColorB = currentBeardColor.b,
        playerName = characterName,
        playerNumber = characterNumber,
    };

    /// <summary>
    /// Returns the look's own list, not a copy, so AddItemOwned changes the look through it. Null
    /// means the kind has no list, and callers must handle it.
    /// </summary>
    private List<int>? Owned(CUSTOMIZATION_PART part) => part switch
    {
        CUSTOMIZATION_PART.OUTFIT => outfitsOwned,
        CUSTOMIZATION_PART.BOOTS => bootsOwned,
        CUSTOMIZATION_PART.BALL => ballsOwned,
        CUSTOMIZATION_PART.HAIR => hairsOwned,
        CUSTOMIZATION_PART.BEARD => beardsOwned,
        CUSTOMIZATION_PART.DANCE => dancesOwned,
        _ => null,
    };

    private static void AddOnce(List<int> list, int id)
    {
        // Keeps each id once in the list, however often the item is granted.
        if (!list.Contains(id)) list.Add(id);
    }

    /// <summary>
    /// Shared by the item setters; worn is passed by reference so that the caller's field is
    /// updated. With [2, 5] owned and 2 worn, asking for 5 wears it and returns true; asking for 4
    /// returns false and changes nothing unless forced.
    /// </summary>
    private static bool Wear(List<int> owned, ref int worn, int id, bool forceSet)
    {
        if (!forceSet && !owned.Contains(id)) return false;
        // Wearing the same item again raises no event, yet the method still returns true.
        if (id != worn) customChanged.Raise?.Invoke();
        worn = id;
        return true;
    }
}
