/*
 * Reads the name list once, on the first use of All, and keeps it; one bad entry refuses the whole
 * list.
 */
namespace Trundel.Protocol;

/// <summary>People's first names that searching shows as invented rivals and that bots play under ("online/first-names.csv").</summary>
public static class FirstNames
{
    public const string File = "online/first-names.csv";

    private static readonly Lazy<IReadOnlyList<string>> names = new(Load);

    public static IReadOnlyList<string> All => names.Value;

    private static IReadOnlyList<string> Load()
    {
        var cells = ProtocolData.Rows(File, "Name");
        var list = new List<string>();
        for (var i = 0; i < cells.Count; i++)
        {
            var name = cells[i][0];
            if (name.Length == 0 || RoomLimits.PlainText(name, RoomLimits.NickLength) != name) throw ProtocolData.Fault(File, i + 2, $"'{name}' is no nick");
            list.Add(name);
        }
        return list;
    }
}
