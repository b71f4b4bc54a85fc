using System.Numerics;

namespace Trundel.Content.Clips;

/// <summary>
/// A keyed body pose for authoring clips: each bone's turn from the modelled pose in degrees
/// (about x, y and z, applied z, then x, then y) and how far the hips are moved. Immutable: every
/// change gives a new pose, so poses build on each other.
/// </summary>
internal sealed class Pose
{
    private readonly Dictionary<string, Vector3> turns;

    public Pose() => turns = new(StringComparer.Ordinal);

    private Pose(Dictionary<string, Vector3> turns, Vector3 offset)
    {
        this.turns = new Dictionary<string, Vector3>(turns, StringComparer.Ordinal);
        Offset = offset;
    }

    /// <summary>The hips' displacement from where they were modelled, in the figure's frame.</summary>
    public Vector3 Offset { get; }

    public IReadOnlyDictionary<string, Vector3> Turns => turns;

    public Vector3 this[string bone] => turns.GetValueOrDefault(bone);

    /// <summary>This pose with a bone turned to the given angles.</summary>
    public Pose Set(string bone, float x, float y = 0f, float z = 0f)
    {
        var p = new Pose(turns, Offset);
        p.turns[bone] = new Vector3(x, y, z);
        return p;
    }

    /// <summary>This pose with a bone turned further by the given angles.</summary>
    public Pose Add(string bone, float x, float y = 0f, float z = 0f) => Set(bone, this[bone].X + x, this[bone].Y + y, this[bone].Z + z);

    public Pose Move(float x, float y, float z) => new(turns, Offset + new Vector3(x, y, z));

    public Pose Move(Vector3 by) => new(turns, Offset + by);

    public Pose At(Vector3 offset) => new(turns, offset);

    /// <summary>Both sides at once: the right bone as given, the left mirrored (y and z turns reversed).</summary>
    public Pose Both(string boneRight, float x, float y = 0f, float z = 0f) =>
        Set(boneRight, x, y, z).Set(Mirror(boneRight), x, -y, -z);

    /// <summary>The pose seen in a mirror: left and right swapped, sideways turns and moves reversed.</summary>
    public Pose Mirrored()
    {
        var p = new Pose(new Dictionary<string, Vector3>(StringComparer.Ordinal), new Vector3(-Offset.X, Offset.Y, Offset.Z));
        foreach (var (bone, t) in turns) p.turns[Mirror(bone)] = new Vector3(t.X, -t.Y, -t.Z);
        return p;
    }

    /// <summary>A mix of two poses: 0 gives this one, 1 the other.</summary>
    public Pose Mix(Pose other, float t)
    {
        var p = new Pose(turns, Vector3.Lerp(Offset, other.Offset, t));
        foreach (var bone in turns.Keys.Union(other.turns.Keys))
            p.turns[bone] = Vector3.Lerp(this[bone], other[bone], t);
        return p;
    }

    private static string Mirror(string bone) => Models.Footballer.FootballerRig.Mirror(bone);
}
