
namespace Trundel.Game.Core.Save;

/// <summary>
/// The names the save file is made of: its classes, the members of the records made whole by
/// their constructors (the others' are in <see cref="SaveTables"/>), and the platform type names of its lists. They are the file's format, so they never follow a rename.
/// </summary>
internal static class SaveLayout
{
    /// <summary>The library our writer names for the record classes (a reader accepts any).</summary>
    public const string Library = "Trundel.Game, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    public const string SaveClass = "DataSaver+SaveClass";
    public const string EnergyRecord = "SerializableEnergyManager";
    public const string DateRecord = "SerializableDateTime";
    public const string LookRecord = "CustomizationData+SerializableCustomizationData";
    public const string ColourRecord = "MyColor";
    public const string ExperienceRecord = "SerializableExpDetails";
    public const string StatisticsRecord = "SerializablePlayerStats";

    public const string CoreLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    public const string ListType = "System.Collections.Generic.List`1";
    public const string Int32Type = "System.Int32";
    public const string ListOfInt = ListType + "[[" + Int32Type + ", " + CoreLibrary + "]]";
    public const string ListOfListOfInt = ListType + "[[" + ListOfInt + ", " + CoreLibrary + "]]";
    public const string ListItems = "_items";
    public const string ListSize = "_size";
    public const string ListVersion = "_version";

    public static readonly string[] ListMembers = [ListItems, ListSize, ListVersion];

    public static readonly string[] EnergyMembers = ["date", "energy", "maxEnergy"];

    public static readonly string[] DateMembers = ["year", "month", "day", "hour", "minute", "second"];

    public static readonly string[] ColourMembers = ["r", "g", "b"];

    /// <summary>
    /// The class name as our writer records it, namespace included (a reader accepts any, or none): the
    /// namespaces the records had when the format was set, spelt out so that the file stays the same
    /// when the code's namespaces move.
    /// </summary>
    public static string Written(string name) => name switch
    {
        SaveClass => "Trundel.Game.Core.DataSaver+SaveClass",
        EnergyRecord => "Trundel.Game.Core.SerializableEnergyManager",
        DateRecord => "Trundel.Game.Core.SerializableDateTime",
        LookRecord => "Trundel.Game.Core.CustomizationData+SerializableCustomizationData",
        ColourRecord => "Trundel.Game.Core.MyColor",
        ExperienceRecord => "Trundel.Game.Economy.SerializableExpDetails",
        StatisticsRecord => "Trundel.Game.Economy.SerializablePlayerStats",
        _ => throw new ArgumentOutOfRangeException(nameof(name), name, "The save file has no record of this name"),
    };
}
