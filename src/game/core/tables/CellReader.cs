using System.Globalization;
using System.Numerics;
using Trundel.Platform.Rendering;

namespace Trundel.Game.Core.Tables;

/// <summary>
/// Reads one cell as the type of its column: whole numbers, numbers, "yes" or "no", texts, names
/// of an enumeration, colours as "#RRGGBB", vectors and lists as items split by spaces.
/// </summary>
internal static class CellReader
{
    public const string Yes = "yes";
    public const string No = "no";

    private static readonly char[] itemSeparators = [' '];

    /// <summary>The value of the text, or null and the problem with it.</summary>
    public static (object? Value, string? Problem) Read(string text, Type type)
    {
        if (Nullable.GetUnderlyingType(type) is { } inner) return text.Length == 0 ? (null, null) : Read(text, inner);
        if (type == typeof(string)) return text.Length > 0 ? (text, null) : (null, "the cell is empty");
        if (type == typeof(int))
            return int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var whole) ? (whole, null) : (null, $"'{text}' is not a whole number");
        if (type == typeof(float))
            return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? (number, null) : (null, $"'{text}' is not a number");
        if (type == typeof(bool))
            return text == Yes ? (true, null) : text == No ? (false, null) : (null, $"'{text}' is neither {Yes} nor {No}");
        if (type.IsEnum)
            return Enum.TryParse(type, text, ignoreCase: false, out var named) && Enum.IsDefined(type, named!) && !char.IsAsciiDigit(text.FirstOrDefault()) && text.FirstOrDefault() != '-'
                ? (named, null)
                : (null, $"'{text}' is not one of {string.Join(", ", Enum.GetNames(type))}");
        if (type == typeof(Color)) return ReadColour(text);
        if (type == typeof(Vector2) || type == typeof(Vector3)) return ReadVector(Items(text), type);
        if (ItemType(type) is { } item) return ReadList(Items(text), item);
        return (null, $"a column of type {type.Name} cannot be read");
    }

    /// <summary>The type of a list column's items, or null for a column that is not a list.</summary>
    public static Type? ItemType(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(IReadOnlyList<>) ? type.GetGenericArguments()[0]
        : null;

    public static (object? Value, string? Problem) ReadVector(IReadOnlyList<string> items, Type type)
    {
        var numbers = new float[items.Count];
        for (var i = 0; i < items.Count; i++)
        {
            var (value, problem) = Read(items[i], typeof(float));
            if (problem is not null) return (null, problem);
            numbers[i] = (float)value!;
        }
        return Vector(numbers, type);
    }

    /// <summary>A vector of the numbers, or the problem when their count is not the vector's size.</summary>
    public static (object? Value, string? Problem) Vector(float[] numbers, Type type)
    {
        var size = type == typeof(Vector2) ? 2 : 3;
        if (numbers.Length != size) return (null, $"{numbers.Length} numbers where a vector has {size}");
        return size == 2 ? (new Vector2(numbers[0], numbers[1]), null) : (new Vector3(numbers[0], numbers[1], numbers[2]), null);
    }

    public static (object? Value, string? Problem) ReadList(IReadOnlyList<string> items, Type item)
    {
        var list = Array.CreateInstance(item, items.Count);
        for (var i = 0; i < items.Count; i++)
        {
            var (value, problem) = Read(items[i], item);
            if (problem is not null) return (null, $"item {i + 1}: {problem}");
            list.SetValue(value, i);
        }
        return (list, null);
    }

    private static (object? Value, string? Problem) ReadColour(string text)
    {
        try
        {
            return text.StartsWith('#') ? (Color.Hex(text), null) : (null, $"'{text}' is not a colour (#RRGGBB)");
        }
        catch (FormatException)
        {
            return (null, $"'{text}' is not a colour (#RRGGBB)");
        }
    }

    private static string[] Items(string text) => text.Split(itemSeparators, StringSplitOptions.RemoveEmptyEntries);
}
