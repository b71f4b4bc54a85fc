/*
 * Keeps one player's look in memory and the rules for changing it. For each kind of item but
 * skins, a list of owned ids stands beside a single worn id, and the two are independent: a worn
 * id need not be in its list. Changes come in through the setters, which check their input and
 * raise events, or through the purchase path, which writes quietly. The events are static, so a
 * listener hears changes from every look in the program and is not told which one changed. Looks
 * being restored or copied therefore start from a quiet constructor and skip the setters.
 */
using System.Globalization;
using Trundel.Game.Economy;
using Trundel.Platform.Core;
using Trundel.Platform.Rendering;

namespace Trundel.Game.Core.Look;

/// <summary>
/// The player's look: the items owned of each kind, the ones worn, hair and beard colours, and the
/// name and number on the shirt. Every skin counts as owned.
/// </summary>
public sealed class CustomizationData
{
    public const int DefaultNumber = 7;
    /// <summary>
    /// Has to fit the length limits below, since the public constructor passes it through SetName,
    /// which ignores a name outside them; it has 6 characters.
    /// </summary>
    public const string DefaultName = "PLAYER";
    private const int MinNameLength = 2;
    private const int MaxNameLength = 7;
    private const int MinNumber = 1;
    private const int MaxNumber = 99;

    private static readonly RunEvent<Action<string>> nameChanged = new();
    private static readonly RunEvent<Action<string>> numberChanged = new();
    private static readonly RunEvent<Action> customChanged = new();

    /// <summary>
    /// The add methods keep ids unique by checking first; code that writes to these public lists
    /// directly bypasses that check.
    /// </summary>
    public List<int> OutfitsOwned = [];
    public List<int> BootsOwned = [];
    public List<int> BallsOwned = [];
    public List<int> DancesOwned = [];
    public List<int> HairsOwned = [];
    public List<int> BeardsOwned = [];
    /// <summary>
    /// Worn ids start at 0 while the owned lists are empty, so a fresh look wears items that the
    /// ownership checks report as not owned.
    /// </summary>
    public int CurrentOutfit;
    public int CurrentBoots;
    public int CurrentBall;
    public int CurrentDance = LookCheck.DefaultDance;
    public int CurrentSkin;
    public int CurrentHair;
    public int CurrentBeard;
    public SavedColour CurrentHairColor;
    public SavedColour CurrentBeardColor;
    public string CharacterName = DefaultName;
    public int CharacterNumber = DefaultNumber;

    /// <summary>The default look: nothing owned, the default items worn, black hair, "PLAYER" 7.</summary>
    public CustomizationData()
    {
        // The field initialisers have already set both values; what these two calls add is the
        // events: one for the name, one for the number and two for the look as a whole.
        SetName(DefaultName);
        SetNumber(DefaultNumber);
    }

    /// <summary>
    /// Writes the field directly instead of calling SetName, so listeners hear nothing while a look
    /// is being restored or copied.
    /// </summary>
    private CustomizationData(string name) => CharacterName = name;

    /// <summary>A look to be filled from a saved record (no change is announced), then made whole by <see cref="Repair"/>.</summary>
    internal static CustomizationData Unchecked() => new(DefaultName);

    /// <summary>
    /// Makes a look from a file or a copy whole, announcing nothing: a name (empty when none was
    /// kept), a number from 1 to 99 (else 7), and the default dance worn when none is owned.
    /// </summary>
    internal void Repair()
    {
        // A restored name can be null despite the field's type. Its length is not checked here, so
        // a name longer than 7 characters stays as it is.
        CharacterName ??= "";
        if (CharacterNumber is < MinNumber or > MaxNumber) CharacterNumber = DefaultNumber;
        // Only an empty list resets the dance; when some dances are owned, a worn dance missing
        // from the list is kept.
        if (DancesOwned.Count == 0) CurrentDance = LookCheck.DefaultDance;
    }

    /// <summary>A copy of this look that shares nothing with it.</summary>
    public CustomizationData Copy()
    {
        var copy = Unchecked();
        Save.SaveTables.Looks.Copy(this, copy);
        return copy;
    }

    /// <summary>True when <paramref name="other"/> owns every item this look owns (one way only).</summary>
    public bool IsCoveredBy(CustomizationData other) =>
        Covers(OutfitsOwned, other.OutfitsOwned) && Covers(BootsOwned, other.BootsOwned)
        && Covers(BallsOwned, other.BallsOwned) && Covers(DancesOwned, other.DancesOwned)
        && Covers(HairsOwned, other.HairsOwned) && Covers(BeardsOwned, other.BeardsOwned);

    public static event Action<string> OnNameChanged { add => nameChanged.Add(value); remove => nameChanged.Remove(value); }

    public static event Action<string> OnNumberChanged { add => numberChanged.Add(value); remove => numberChanged.Remove(value); }

    public static event Action OnCustomChanged { add => customChanged.Add(value); remove => customChanged.Remove(value); }

    public Color GetCurrentHairColor() => CurrentHairColor.ToColor();

    public Color GetCurrentBeardColor() => CurrentBeardColor.ToColor();

    public string GetName() => CharacterName;

    public int GetNumber() => CharacterNumber;

    public bool IsOutfitOwned(int id) => OutfitsOwned.Contains(id);

    public bool IsBootsOwned(int id) => BootsOwned.Contains(id);

    public bool IsBallOwned(int id) => BallsOwned.Contains(id);

    public bool IsDanceOwned(int id) => DancesOwned.Contains(id);

    public bool IsHairOwned(int id) => HairsOwned.Contains(id);

    public bool IsBeardOwned(int id) => BeardsOwned.Contains(id);

    /// <summary>
    /// A skin passes whatever its id. A part that has no list counts as not owned.
    /// </summary>
    public bool IsItemOwned(CustomizationItem item) => item.Part == CustomizationPart.Skin || (Owned(item.Part)?.Contains(item.Id) ?? false);

    public void AddOutfitOwned(int id) => AddOnce(OutfitsOwned, id);

    public void AddBootsOwned(int id) => AddOnce(BootsOwned, id);

    public void AddBallOwned(int id) => AddOnce(BallsOwned, id);

    public void AddDanceOwned(int id) => AddOnce(DancesOwned, id);

    public void AddHairOwned(int id) => AddOnce(HairsOwned, id);

    public void AddBeardOwned(int id) => AddOnce(BeardsOwned, id);

    /// <summary>A bought item: owned and worn at once, without an event.</summary>
    public void AddItemOwned(CustomizationItem item)
    {
        // Skins have no list, so a skin item ends here with nothing changed; SetCurrentSkin is the
        // way to wear one.
        if (Owned(item.Part) is not { } list) return;
        AddOnce(list, item.Id);
        // A new part needs a case here as well as in Owned; with only the latter, a bought item
        // would be owned but not worn.
        switch (item.Part)
        {
            case CustomizationPart.Outfit: CurrentOutfit = item.Id; break;
            case CustomizationPart.Boots: CurrentBoots = item.Id; break;
            case CustomizationPart.Ball: CurrentBall = item.Id; break;
            case CustomizationPart.Hair: CurrentHair = item.Id; break;
            case CustomizationPart.Beard: CurrentBeard = item.Id; break;
            case CustomizationPart.Dance: CurrentDance = item.Id; break;
        }
    }

    public bool SetCurrentOutfit(int id, bool forceSet) => Wear(OutfitsOwned, ref CurrentOutfit, id, forceSet);

    public bool SetCurrentBoots(int id, bool forceSet) => Wear(BootsOwned, ref CurrentBoots, id, forceSet);

    public bool SetCurrentBalls(int id, bool forceSet) => Wear(BallsOwned, ref CurrentBall, id, forceSet);

    public bool SetCurrentDance(int id, bool forceSet) => Wear(DancesOwned, ref CurrentDance, id, forceSet);

    public bool SetCurrentHair(int id, bool forceSet) => Wear(HairsOwned, ref CurrentHair, id, forceSet);

    public bool SetCurrentBeard(int id, bool forceSet) => Wear(BeardsOwned, ref CurrentBeard, id, forceSet);

    /// <summary>
    /// Skins need no ownership check, so any id is accepted; the event is raised only when the id
    /// differs from the current one.
    /// </summary>
    public void SetCurrentSkin(int id)
    {
        if (id != CurrentSkin) customChanged.Raise?.Invoke();
        CurrentSkin = id;
    }

    /// <summary>
    /// Hair and beard colours change without an event, so a caller that needs listeners to react
    /// has to tell them itself.
    /// </summary>
    public void SetCurrentHairColor(Color colour) => CurrentHairColor = new SavedColour(colour);

    public void SetCurrentBeardColor(Color colour) => CurrentBeardColor = new SavedColour(colour);

    /// <summary>Takes names of 2 to 7 characters; any other is ignored.</summary>
    public void SetName(string? newName)
    {
        // Length counts UTF-16 units, so a character stored as a surrogate pair uses two of the
        // seven. A refused name leaves the old one in place and raises nothing.
        if (newName is null || newName.Length is < MinNameLength or > MaxNameLength) return;
        // Stored before the events, so a listener that reads the look back finds the new name.
        // Setting the same name again still raises both.
        CharacterName = newName;
        nameChanged.Raise?.Invoke(newName);
        customChanged.Raise?.Invoke();
    }

    /// <summary>Takes numbers 1 to 99; any other is ignored.</summary>
    public void SetNumber(int newNumber)
    {
        if (newNumber is < MinNumber or > MaxNumber) return;
        CharacterNumber = newNumber;
        // The invariant culture gives listeners the same text whatever the device's language
        // settings.
        numberChanged.Raise?.Invoke(newNumber.ToString(CultureInfo.InvariantCulture));
        customChanged.Raise?.Invoke();
    }

    /// <summary>
    /// Flattens what is worn into plain values, each colour split into its three channels; the
    /// owned lists are left out.
    /// </summary>
    public CustomizationPackage ToPackage() => new()
    {
        Outfit = CurrentOutfit,
        Boots = CurrentBoots,
        Ball = CurrentBall,
        Dance = CurrentDance,
        Skin = CurrentSkin,
        Hair = CurrentHair,
        Beard = CurrentBeard,
        HairColorR = CurrentHairColor.R,
        HairColorG = CurrentHairColor.G,
        HairColorB = CurrentHairColor.B,
        BeardColorR = CurrentBeardColor.R,
        BeardColorG = CurrentBeardColor.G,
        BeardColorB = CurrentBeardColor.B,
        PlayerName = CharacterName,
        PlayerNumber = CharacterNumber,
    };

    /// <summary>
    /// Returns the look's own list, not a copy, so what AddItemOwned adds to it lands in the look.
    /// Null marks a part without ownership, such as a skin.
    /// </summary>
    private List<int>? Owned(CustomizationPart part) => part switch
    {
        CustomizationPart.Outfit => OutfitsOwned,
        CustomizationPart.Boots => BootsOwned,
        CustomizationPart.Ball => BallsOwned,
        CustomizationPart.Hair => HairsOwned,
        CustomizationPart.Beard => BeardsOwned,
        CustomizationPart.Dance => DancesOwned,
        _ => null,
    };

    private static bool Covers(List<int> mine, List<int> theirs) => mine.All(theirs.Contains);

    private static void AddOnce(List<int> list, int id)
    {
        if (!list.Contains(id)) list.Add(id);
    }

    /// <summary>
    /// The ref parameter lets one routine serve each worn field. With [3] owned and 3 worn, asking
    /// for 5 returns false and changes nothing; forced, it wears 5 but leaves the list at [3].
    /// Asking for 3 again returns true without an event.
    /// </summary>
    private static bool Wear(List<int> owned, ref int worn, int id, bool forceSet)
    {
        if (!forceSet && !owned.Contains(id)) return false;
        if (id != worn) customChanged.Raise?.Invoke();
        worn = id;
        return true;
    }
}
