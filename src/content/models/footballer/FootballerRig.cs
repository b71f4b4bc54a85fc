using System.Numerics;

namespace Trundel.Content.Models.Footballer;

/// <summary>
/// The footballer's skeleton: bone names, parents and where each joint sits in the modelled pose
/// (standing, arms hanging, facing +z, feet on y = 0). Every bone starts unturned, so a clip's
/// rotation of a bone is its turn from that pose.
/// </summary>
public static class FootballerRig
{
    public const string Hips = "Hips";
    public const string Spine = "Spine";
    public const string Chest = "Chest";
    public const string Neck = "Neck";
    public const string Head = "Head";
    public const string ShoulderLeft = "Shoulder.L";
    public const string UpperArmLeft = "UpperArm.L";
    public const string LowerArmLeft = "LowerArm.L";
    public const string HandLeft = "Hand.L";
    public const string ShoulderRight = "Shoulder.R";
    public const string UpperArmRight = "UpperArm.R";
    public const string LowerArmRight = "LowerArm.R";
    public const string HandRight = "Hand.R";
    public const string UpperLegLeft = "UpperLeg.L";
    public const string LowerLegLeft = "LowerLeg.L";
    public const string FootLeft = "Foot.L";
    public const string ToesLeft = "Toes.L";
    public const string UpperLegRight = "UpperLeg.R";
    public const string LowerLegRight = "LowerLeg.R";
    public const string FootRight = "Foot.R";
    public const string ToesRight = "Toes.R";
    public const string EyeLeft = "Eye.L";
    public const string EyeRight = "Eye.R";
    public const string LidLeft = "Lid.L";
    public const string LidRight = "Lid.R";

    /// <summary>Bones in parent-first order: name, parent (null for the hips) and joint position in the model.</summary>
    public static (string Name, string? Parent, Vector3 Joint)[] Bones { get; } =
    [
        (Hips, null, new(0, 0.98f, 0)),
        (Spine, Hips, new(0, 1.08f, -0.005f)),
        (Chest, Spine, new(0, 1.27f, -0.01f)),
        (Neck, Chest, new(0, 1.50f, -0.015f)),
        (Head, Neck, new(0, 1.60f, 0f)),
        (ShoulderLeft, Chest, new(-0.05f, 1.44f, -0.01f)),
        (UpperArmLeft, ShoulderLeft, new(-0.185f, 1.445f, -0.015f)),
        (LowerArmLeft, UpperArmLeft, new(-0.205f, 1.165f, -0.02f)),
        (HandLeft, LowerArmLeft, new(-0.215f, 0.905f, 0.005f)),
        (ShoulderRight, Chest, new(0.05f, 1.44f, -0.01f)),
        (UpperArmRight, ShoulderRight, new(0.185f, 1.445f, -0.015f)),
        (LowerArmRight, UpperArmRight, new(0.205f, 1.165f, -0.02f)),
        (HandRight, LowerArmRight, new(0.215f, 0.905f, 0.005f)),
        (UpperLegLeft, Hips, new(-0.095f, 0.92f, 0f)),
        (LowerLegLeft, UpperLegLeft, new(-0.1f, 0.5f, 0.01f)),
        (FootLeft, LowerLegLeft, new(-0.105f, 0.085f, -0.01f)),
        (ToesLeft, FootLeft, new(-0.11f, 0.025f, 0.13f)),
        (UpperLegRight, Hips, new(0.095f, 0.92f, 0f)),
        (LowerLegRight, UpperLegRight, new(0.1f, 0.5f, 0.01f)),
        (FootRight, LowerLegRight, new(0.105f, 0.085f, -0.01f)),
        (ToesRight, FootRight, new(0.11f, 0.025f, 0.13f)),
    ];

    /// <summary>
    /// The face's bones, which no clip moves: each eye turns about its centre and each upper lid
    /// closes over it (see <see cref="FootballerEyes"/>). They follow <see cref="Bones"/> in a figure's bone list.
    /// </summary>
    public static (string Name, string? Parent, Vector3 Joint)[] FaceBones { get; } =
    [
        (EyeLeft, Head, HeadShape.EyeCentre(-1f)),
        (EyeRight, Head, HeadShape.EyeCentre(1f)),
        (LidLeft, Head, HeadShape.EyeCentre(-1f)),
        (LidRight, Head, HeadShape.EyeCentre(1f)),
    ];

    /// <summary>A figure's whole bone list: the body's, then the face's.</summary>
    public static (string Name, string? Parent, Vector3 Joint)[] AllBones { get; } = [.. Bones, .. FaceBones];

    public static int Index(string name) => Array.FindIndex(AllBones, b => b.Name == name);

    public static Vector3 Joint(string name) => AllBones[Index(name)].Joint;

    /// <summary>The mirror bone's name (left for right and back); the name itself for the middle.</summary>
    public static string Mirror(string name) =>
        name.EndsWith(".L", StringComparison.Ordinal) ? name[..^2] + ".R"
        : name.EndsWith(".R", StringComparison.Ordinal) ? name[..^2] + ".L"
        : name;
}
