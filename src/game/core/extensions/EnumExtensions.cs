/*
 * Treats enum values as 64-bit masks so that one routine serves enums of different underlying
 * types. The flag methods merge their flags into one mask and hand it to Combine, which returns a
 * new value and leaves the argument unchanged.
 */
using System.Globalization;

namespace Trundel.Game.Core.Extensions;

/// <summary>Enumeration helpers: how many named values, a random value, and setting or clearing flags.</summary>
public static class EnumExtensions
{
    public static int ItemCount(this Enum value) => Enum.GetNames(value.GetType()).Length;

    /// <summary>
    /// Names sharing a value each add an entry, which makes that value likelier.
    /// </summary>
    public static T RandomItem<T>() where T : struct, Enum
    {
        var values = Enum.GetValues<T>();
        return values[Draws.Next(values.Length)];
    }

    public static T SetFlag<T>(this T variable, T flag) where T : struct, Enum => Combine(variable, Bits(flag), set: true);

    public static T SetFlags<T>(this T variable, params T[] flags) where T : struct, Enum =>
        Combine(variable, flags.Aggregate(0UL, (bits, f) => bits | Bits(f)), set: true);

    public static T ClearFlag<T>(this T variable, T flag) where T : struct, Enum => Combine(variable, Bits(flag), set: false);

    public static T ClearFlags<T>(this T variable, params T[] flags) where T : struct, Enum =>
        Combine(variable, flags.Aggregate(0UL, (bits, f) => bits | Bits(f)), set: false);

    /// <summary>
    /// Throws OverflowException for a negative value.
    /// </summary>
    private static ulong Bits<T>(T value) where T : struct, Enum => Convert.ToUInt64(value, CultureInfo.InvariantCulture);

    /// <summary>
    /// Parsing the decimal text also accepts combinations without a name: 5 with 4 cleared becomes
    /// "1".
    /// </summary>
    private static T Combine<T>(T variable, ulong bits, bool set) where T : struct, Enum
    {
        var current = Bits(variable);
        var result = set ? current | bits : current & ~bits;
        return Enum.Parse<T>(result.ToString(CultureInfo.InvariantCulture));
    }
}
