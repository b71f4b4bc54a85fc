using System.Text;

namespace Trundel.Game.Core.Look;

/// <summary>
/// Guards the catalogue against the ids and names of a look that came from a file, the cloud or a
/// peer: the stored record stays as it is, and only what is indexed or shown is checked.
/// </summary>
public static class LookCheck
{
    /// <summary>The most characters of a name that are ever shown.</summary>
    public const int MaxShownName = 7;

    /// <summary>The victory dance worn when none is.</summary>
    public const int DefaultDance = 11;

    public const int DefaultItem = 0;

    /// <summary>The worn id when the catalogue knows it, else the kind's default.</summary>
    public static int Worn(CustomizationPart part, int id, Func<int, bool> known) =>
        known(id) ? id : DefaultOf(part);

    /// <summary>The owned ids that the catalogue knows; unknown ones are passed over.</summary>
    public static IEnumerable<int> Owned(IEnumerable<int> ids, Func<int, bool> known) => ids.Where(known);

    public static int DefaultOf(CustomizationPart part) => part == CustomizationPart.Dance ? DefaultDance : DefaultItem;

    /// <summary>
    /// A name as it may be shown: at most seven characters, no control characters and no markup
    /// brackets, so that a widget can only ever draw it as plain text.
    /// </summary>
    public static string ShownName(string? name)
    {
        if (string.IsNullOrEmpty(name)) return "";
        var shown = new StringBuilder(MaxShownName);
        var count = 0;
        foreach (var rune in name.EnumerateRunes())
        {
            if (count == MaxShownName) break;
            if (Rune.IsControl(rune) || rune.Value is '<' or '>') continue;
            shown.Append(rune.ToString());
            count++;
        }
        return shown.ToString();
    }
}
