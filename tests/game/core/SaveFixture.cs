/*
 * Builds the bytes of one save by writing records to a memory stream and numbering the objects
 * from one shared counter. Build writes the header, the library and the root class; Refer writes a
 * reference at once and queues the referenced object's body. Build then drains that queue first
 * in, first out, and a body may queue more. The ids of the first list and date records are
 * remembered so that later ones can point back at them. Stream, counter and remembered ids last as
 * long as the instance, so one instance serves one Build.
 */
using System.Text;

namespace Trundel.Tests.Game.Core;

/// <summary>
/// A save file of a fresh player spelled out record by record from the binary object-graph
/// format's published description, laid out as the platform's serializer lays it out: the root
/// class record with its values, then each referenced object in the order it was first met,
/// later objects of a class pointing back at the first one's member list, value types in place.
/// The options make the variants that other writers of the format produce.
/// </summary>
public sealed class SaveFixture
{
    private const byte Header = 0, ClassWithId = 1, SystemClassWithMembersAndTypes = 4, ClassWithMembersAndTypes = 5,
        BinaryObjectString = 6, BinaryArray = 7, MemberReference = 9, ObjectNull = 10, MessageEnd = 11, BinaryLibrary = 12,
        ObjectNullMultiple256 = 13, ArraySinglePrimitive = 15;
    /// <summary>
    /// Kinds of member in a class's type list. Primitive is 0, so the bare zeros and the fresh byte
    /// array used below declare primitive members.
    /// </summary>
    private const byte Primitive = 0, StringType = 1, SystemClass = 3, Class = 4, PrimitiveArray = 7;
    private const byte Boolean = 1, Int32 = 8, Single = 11, UInt16 = 14;

    private readonly MemoryStream bytes = new();
    /// <summary>
    /// BinaryWriter's little-endian numbers and length-prefixed UTF-8 strings are the encoding the
    /// format uses, so plain Write calls are enough.
    /// </summary>
    private readonly BinaryWriter w;
    private readonly Queue<Action> later = new();
    private int next = 1;
    private int library;
    /// <summary>
    /// Id of the first object of this class to be written, or 0 while there is none; ids start at
    /// 1, so 0 is free for that. The two fields below work the same way.
    /// </summary>
    private int listOfInt;
    private int listOfLists;
    private int dateClass;

    public SaveFixture() => w = new BinaryWriter(bytes, Encoding.UTF8);

    public string CoreLibrary { get; init; } = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    public string Library { get; init; } = "Trundel.Game, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>Put before the core classes' names ("Trundel.Game.Core."); the economy ones take "Economy." in place of "Core.".</summary>
    public string Namespace { get; init; } = "Trundel.Game.";

    /// <summary>Spare room at the end of every list's array, as a list that has grown leaves it.</summary>
    public int Slack { get; init; }

    /// <summary>The version counter the lists carry.</summary>
    public int ListVersion { get; init; }

    /// <summary>The lives, look, experience, statistics and roulette records left out (null).</summary>
    public bool NullRecords { get; init; }

    public string Name { get; init; } = "PLAYER";

    private string IntName => $"System.Int32, {CoreLibrary}";

    private string ListOfIntName => $"System.Collections.Generic.List`1[[{IntName}]]";

    private string ListOfListsName => $"System.Collections.Generic.List`1[[{ListOfIntName}, {CoreLibrary}]]";

    private string Core(string name) => Namespace.Length == 0 ? name : Namespace + "Core." + name;

    private string Economy(string name) => Namespace.Length == 0 ? name : Namespace + "Economy." + name;

    public byte[] Build()
    {
        var root = next++;
        // The root's id, a header id of -1, then the format version as major 1, minor 0.
        w.Write(Header); w.Write(root); w.Write(-1); w.Write(1); w.Write(0);
        library = next++;
        w.Write(BinaryLibrary); w.Write(library); w.Write(Library);
        // Root only queues the objects it refers to. The loop after it must run until the queue is
        // empty, because a list body queues its array and a stage array queues its stages.
        Root(root);
        while (later.TryDequeue(out var write)) write();
        w.Write(MessageEnd);
        w.Flush();
        return bytes.ToArray();
    }

    private void Root(int id)
    {
        string[] names =
        [
            "coins", "diamonds", "hearts", "maxHearts", "superShots", "passedLevelsStars", "savedAllStars", "currentStage",
            "trophys", "currMissionCounter", "currMission", "passedLevelsSkillLevel", "lastGoalPoints", "skillLevel",
            "purchasesDone", "audioBools", "lastVersion", "totalValue", "totalShoots", "totalGoals", "TopCornerGoals",
            "PoleHits", "BestGoalStreak", "MaxDistGoal", "superShotsDone", "MaxWorld", "MaxLevel", "energy",
            "customizationData", "expDetails", "playerStats", "lastRuleta",
        ];
        w.Write(ClassWithMembersAndTypes); w.Write(id); w.Write(Core("DataSaver+SaveClass")); w.Write(names.Length);
        foreach (var n in names) w.Write(n);
        // One kind for each of the 32 names, in the same order. The details that follow go by
        // position too: a primitive or primitive array gives its element type, a system class its
        // name, a Class its name and library id. A new member needs its name, kind, detail and
        // value all put at the same position.
        byte[] kinds = [0, 0, 0, 0, 0, SystemClass, 0, 0, SystemClass, 0, 0, SystemClass, SystemClass, 0, 0, PrimitiveArray, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, Class, Class, Class, Class, Class];
        w.Write(kinds);
        w.Write([Single, Single, Single, Single, Single]);
        w.Write(ListOfListsName); w.Write(Int32); w.Write(Int32);
        w.Write(ListOfIntName); w.Write(Int32); w.Write(Int32);
        w.Write(ListOfListsName); w.Write(ListOfIntName); w.Write(Int32); w.Write(Int32);
        w.Write(Boolean); w.Write(Int32); w.Write(UInt16);
        for (var i = 0; i < 9; i++) w.Write(Int32);
        foreach (var c in new[] { Core("SerializableEnergyManager"), Core("CustomizationData+SerializableCustomizationData"), Economy("SerializableExpDetails"), Economy("SerializablePlayerStats"), Core("SerializableDateTime") })
        {
            w.Write(c); w.Write(library);
        }
        w.Write(library);

        // The values start here, in the order of the names and with no markers between them, so a
        // value of the wrong width would shift everything after it.
        w.Write(0f); w.Write(0f); w.Write(10f); w.Write(10f); w.Write(5f);
        Refer(Stages([[0]]));
        w.Write(0); w.Write(0);
        Refer(Ints([]));
        w.Write(0); w.Write(0);
        Refer(Stages([]));
        Refer(Ints(new int[10]));
        w.Write(0); w.Write(0);
        Refer(rid => () => { w.Write(ArraySinglePrimitive); w.Write(rid); w.Write(2); w.Write(Boolean); w.Write(false); w.Write(false); });
        w.Write(0); w.Write((ushort)0);
        for (var i = 0; i < 9; i++) w.Write(0);
        // A null record stands where the reference would, so these five members take no ids and
        // queue no bodies.
        if (NullRecords)
        {
            for (var i = 0; i < 5; i++) w.Write(ObjectNull);
            return;
        }
        Refer(Energy);
        Refer(Look);
        Refer(rid => () => { OwnClass(rid, Economy("SerializableExpDetails"), ["expPlayer"], [Int32]); w.Write(0); });
        Refer(rid => () =>
        {
            OwnClass(rid, Economy("SerializablePlayerStats"), ["ganancias", "bestPos", "bestStreak", "currentStreak", "gamesPlayed", "gamesWon", "recordPoints"], [Int32, Int32, Int32, Int32, Int32, Int32, Int32]);
            foreach (var v in new[] { 0, -1, 0, 0, 0, 0, 0 }) w.Write(v);
        });
        // This is the first date to be written: it is queued here with id 12, while the energy
        // record's date gets id 17 only when that record's own body runs. So this one carries the
        // member list and the other points back at it.
        Refer(rid => () => Date(rid, [1, 1, 1, 0, 0, 0]));
    }

    /// <summary>
    /// Takes its id when it is referred to and writes its body when it is dequeued. It spells out
    /// its class record because OwnClass handles only primitive members, and this one holds a date.
    /// </summary>
    private Action Energy(int id) => () =>
    {
        w.Write(ClassWithMembersAndTypes); w.Write(id); w.Write(Core("SerializableEnergyManager")); w.Write(3);
        w.Write("date"); w.Write("energy"); w.Write("maxEnergy");
        w.Write(Class); w.Write(Primitive); w.Write(Primitive);
        w.Write(Core("SerializableDateTime")); w.Write(library); w.Write(Int32); w.Write(Int32);
        w.Write(library);
        Refer(rid => () => Date(rid, [2024, 1, 1, 0, 0, 0]));
        w.Write(10); w.Write(10);
    };

    private Action Look(int id) => () =>
    {
        string[] lists = ["outfitsOwned", "bootsOwned", "ballsOwned", "dancesOwned", "hairsOwned", "beardsOwned"];
        string[] worn = ["currentOutfit", "currentBoots", "currentBall", "currentDance", "currentSkin", "currentHair", "currentBeard"];
        w.Write(ClassWithMembersAndTypes); w.Write(id); w.Write(Core("CustomizationData+SerializableCustomizationData")); w.Write(17);
        foreach (var n in lists.Concat(worn).Concat(["currentHairColor", "currentBeardColor", "characterNumber", "characterName"])) w.Write(n);
        // Six lists, seven worn items, two colours, a number and a string make the 17 members. A
        // string needs no type detail, so the details below end with the Int32 of characterNumber.
        w.Write([SystemClass, SystemClass, SystemClass, SystemClass, SystemClass, SystemClass, 0, 0, 0, 0, 0, 0, 0, Class, Class, 0, StringType]);
        for (var i = 0; i < 6; i++) w.Write(ListOfIntName);
        for (var i = 0; i < 7; i++) w.Write(Int32);
        w.Write(Core("MyColor")); w.Write(library); w.Write(Core("MyColor")); w.Write(library);
        w.Write(Int32);
        w.Write(library);
        for (var i = 0; i < 6; i++) Refer(Ints([]));
        foreach (var v in new[] { 0, 0, 0, 11, 0, 0, 0 }) w.Write(v);
        // The colours are value types written in place, so no reference is made and their ids are
        // negative, though still drawn from the shared counter. With the records present these are
        // -24 and -25, and the name's string takes 26.
        var colour = -next++;
        w.Write(ClassWithMembersAndTypes); w.Write(colour); w.Write(Core("MyColor")); w.Write(3);
        w.Write("r"); w.Write("g"); w.Write("b"); w.Write([Primitive, Primitive, Primitive]); w.Write([Single, Single, Single]); w.Write(library);
        w.Write(0f); w.Write(0f); w.Write(0f);
        w.Write(ClassWithId); w.Write(-next++); w.Write(colour);
        w.Write(0f); w.Write(0f); w.Write(0f);
        w.Write(7);
        w.Write(BinaryObjectString); w.Write(next++); w.Write(Name);
    };

    /// <summary>
    /// Writes a date with its member list the first time and with only the first date's id after
    /// that. The six parts must come in the order of the member names, year first.
    /// </summary>
    private void Date(int id, int[] parts)
    {
        if (dateClass == 0)
        {
            OwnClass(id, Core("SerializableDateTime"), ["year", "month", "day", "hour", "minute", "second"], [Int32, Int32, Int32, Int32, Int32, Int32]);
            dateClass = id;
        }
        else
        {
            w.Write(ClassWithId); w.Write(id); w.Write(dateClass);
        }
        foreach (var p in parts) w.Write(p);
    }

    /// <summary>
    /// Writes the class record for an object with only primitive members, one type byte for each
    /// member. The caller must write the values straight afterwards, in the same order.
    /// </summary>
    private void OwnClass(int id, string name, string[] members, byte[] primitives)
    {
        w.Write(ClassWithMembersAndTypes); w.Write(id); w.Write(name); w.Write(members.Length);
        foreach (var m in members) w.Write(m);
        w.Write(new byte[members.Length]);
        w.Write(primitives);
        w.Write(library);
    }

    /// <summary>
    /// The outer call fixes the values, the next takes the id from Refer, and the innermost action
    /// writes the list. The list holds a reference to its array, which is queued behind everything
    /// already waiting.
    /// </summary>
    private Func<int, Action> Ints(int[] values) => id => () =>
    {
        ListHeader(id, ref listOfInt, ListOfIntName, PrimitiveArray, () => w.Write(Int32));
        Refer(aid => () =>
        {
            w.Write(ArraySinglePrimitive); w.Write(aid); w.Write(values.Length + Slack); w.Write(Int32);
            foreach (var v in values) w.Write(v);
            for (var i = 0; i < Slack; i++) w.Write(0);
        });
        // The size counts only the real values, while the array's length includes the slack: three
        // values with a Slack of 2 give a size of 3 and an array of 5.
        w.Write(values.Length); w.Write(ListVersion);
    };

    private Func<int, Action> Stages(int[][] stages) => id => () =>
    {
        ListHeader(id, ref listOfLists, ListOfListsName, SystemClass, () => w.Write(ListOfIntName + "[]"));
        Refer(aid => () =>
        {
            // A one-dimensional array record: shape 0 for a single array, rank 1, then the length
            // including the slack.
            w.Write(BinaryArray); w.Write(aid); w.Write((byte)0); w.Write(1); w.Write(stages.Length + Slack);
            w.Write(SystemClass); w.Write(ListOfIntName);
            foreach (var stage in stages) Refer(Ints(stage));
            // Spare places hold nulls: one is a plain null record, several are a single record
            // with a count. That count is one byte, so Slack must not go above 255 here.
            if (Slack == 1) w.Write(ObjectNull);
            else if (Slack > 1) { w.Write(ObjectNullMultiple256); w.Write((byte)Slack); }
        });
        w.Write(stages.Length); w.Write(ListVersion);
    };

    /// <summary>
    /// Writes everything of a list up to its values; the caller then adds the array reference, the
    /// size and the version, in that order. The ref parameter is the caller's field for that list
    /// class, set on first use so that later lists write only two ids.
    /// </summary>
    private void ListHeader(int id, ref int described, string name, byte itemsKind, Action itemsInfo)
    {
        if (described != 0)
        {
            w.Write(ClassWithId); w.Write(id); w.Write(described);
            return;
        }
        described = id;
        w.Write(SystemClassWithMembersAndTypes); w.Write(id); w.Write(name); w.Write(3);
        w.Write("_items"); w.Write("_size"); w.Write("_version");
        w.Write(itemsKind); w.Write(Primitive); w.Write(Primitive);
        itemsInfo(); w.Write(Int32); w.Write(Int32);
    }

    /// <summary>A reference to an object written later, which takes the next id now.</summary>
    private void Refer(Func<int, Action> write)
    {
        var id = next++;
        w.Write(MemberReference); w.Write(id);
        // Calling write here only binds the id; the bytes come when Build dequeues the action.
        // Taking the id and queueing together keeps the bodies in id order.
        later.Enqueue(write(id));
    }
}
