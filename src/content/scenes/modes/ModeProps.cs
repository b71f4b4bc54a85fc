/*
 * Builds the props for the special modes and wires them to their scripts. Build needs a finished
 * keeper, because the steel wall and the pyramid both keep a reference to it. The board and the
 * steel wall are also stored on the level, while the pyramid and the rings are reached only
 * through components on their own objects. Shapes come from ModeMeshes, and places, paths and ring
 * colours from ModeTables.
 */
using System.Numerics;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Level;
using Trundel.Game.Gameplay.Modes;
using Trundel.Platform.Audio;
using Trundel.Platform.Physics;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Scenes.Modes;

/// <summary>
/// What the in-level modes stand in front of or inside the goal: the target board, the steel wall
/// with holes, the box pyramid and the score rings. Each hides itself outside its own mode.
/// </summary>
public static class ModeProps
{
    private const float BoxMass = 0.6f;
    private const float RingRadius = 0.9f;
    private const float RingWidth = 0.16f;

    public static void Build(SceneObject parent, LevelManager level, SceneObject keeper)
    {
        level.Board = Board(parent);
        level.GoalSpotObject = SteelWall(parent, keeper);
        Pyramid(parent, keeper);
        Rings(parent);
    }

    private static Material Paint(string hex, bool doubleSided = true) => new() { Color = Color.Hex(hex), DoubleSided = doubleSided };

    private static TargetScript Board(SceneObject parent)
    {
        var assembly = new SceneObject("DianaAssembly", parent);
        var holder = new SceneObject("DianaHolder", assembly);
        holder.Transform.Position = new Vector3(0f, 0f, 0.05f);
        var board = new SceneObject("Diana", holder);
        var target = board.AddComponent<TargetScript>();
        target.Positions = ModeTables.PlacesOf(ModeProp.Board);
        target.Clips = [.. ModeTables.BoardPaths.Rows];
        // The radii must rise from the middle outwards, as each ring starts where the one before
        // it ends and ring 0 is a full disc. ModeTables.BoardRings needs a row for each radius, or
        // the colour lookup fails.
        for (var ring = 0; ring < target.RingRadii.Length; ring++)
        {
            var inner = ring == 0 ? 0f : target.RingRadii[ring - 1];
            var face = new SceneObject($"DianaRing{ring}", board);
            // Steps the faces towards the shooter from the outside in: ring 0 sits at -0.03, ring
            // 1 at -0.02 and ring 2 at -0.01, so no two lie in the same plane.
            face.Transform.LocalPosition = new Vector3(0f, 0f, -0.01f * (3 - ring));
            var renderer = face.AddComponent<MeshRenderer>();
            renderer.Mesh = ModeMeshes.Ring(inner, target.RingRadii[ring]);
            renderer.Material = new Material(ShaderKind.Unlit) { Color = ModeTables.BoardRings.Rows[ring].Colour, DoubleSided = true };
        }
        assembly.SetActive(false);
        // The assembly starts hidden, and its activator sits beside it rather than inside, so that
        // hiding the board does not switch off the script that has to show it again.
        var activator = new SceneObject("DianaActivator", parent).AddComponent<TargetActivator>();
        activator.Child = assembly;
        return target;
    }

    private static GoalSpotMode SteelWall(SceneObject parent, SceneObject keeper)
    {
        var wall = new SceneObject("GoalSpot", parent);
        // Just in front of the keeper, who starts at z = -0.5.
        wall.Transform.Position = new Vector3(0f, 0f, -0.7f);
        var mode = wall.AddComponent<GoalSpotMode>();
        mode.Boxes = 9;
        mode.Box = BoxTemplate("SteelBox");
        mode.SteelMaterial = new Material { Color = Color.Hex("#9AA7B4"), Gloss = 0.8f };
        mode.GoalKeeper = keeper;
        return mode;
    }

    private static void Pyramid(SceneObject parent, SceneObject keeper)
    {
        var main = new SceneObject("BoxMain", parent);
        var pyramid = new SceneObject("Pyramid", main);
        var builder = pyramid.AddComponent<BoxInstantiator>();
        builder.Boxes = 4;
        builder.Positions = ModeTables.PlacesOf(ModeProp.Pyramid);
        builder.Box = BoxTemplate("Box");
        builder.SteelMaterial = new Material { Color = Color.Hex("#7D8A96"), Gloss = 0.8f };
        // The script goes on the parent of the pyramid, and the keeper is listed as what must
        // disappear while the boxes are in play.
        main.AddComponent<BoxMain>().HiddenInBoxMode = [keeper];
    }

    /// <summary>
    /// Steel wall and pyramid each get a template of their own from the same recipe. The boxes
    /// share one cube mesh, but the recipe makes a new material on each run, so recolouring one
    /// box's material leaves the others alone.
    /// </summary>
    private static Template BoxTemplate(string name) => new(name, box =>
    {
        box.AddComponent<MeshRenderer>().Mesh = ModeMeshes.Cube;
        // A closed box never shows its inner faces, so drawing one side is enough, unlike the flat
        // rings, which would vanish when seen from behind.
        box.GetComponent<MeshRenderer>()!.Material = Paint("#D9A441", doubleSided: false);
        box.AddComponent<BoxCollider>();
        box.AddComponent<Rigidbody>().Mass = BoxMass;
        box.AddComponent<BoxScript>();
    });

    private static void Rings(SceneObject parent)
    {
        var holder = new SceneObject("Circles", parent);
        var rings = new List<CircleScript>();
        for (var i = 0; i < 3; i++)
        {
            var ring = new SceneObject($"Circle{i}", holder);
            // Places the rings at x = -2, 0 and 2, 8 m in front of the goal line; each script also
            // gets the table of ring positions.
            ring.Transform.Position = new Vector3(-2f + 2f * i, 1.4f, -8f);
            var look = ring.AddComponent<MeshRenderer>();
            look.Mesh = ModeMeshes.Ring(RingRadius - RingWidth, RingRadius);
            look.Material = new Material(ShaderKind.Unlit) { Color = Color.Hex("#FFD23F"), DoubleSided = true };
            var trigger = ring.AddComponent<BoxCollider>();
            // A square as wide as the hole, 2 * (0.9 - 0.16) = 1.48, and 0.3 deep. As a trigger it
            // notices the ball without deflecting it.
            trigger.Size = new Vector3(2f * (RingRadius - RingWidth), 2f * (RingRadius - RingWidth), 0.3f);
            trigger.IsTrigger = true;
            ring.AddComponent<AudioSource>();
            var script = ring.AddComponent<CircleScript>();
            script.Positions = ModeTables.PlacesOf(ModeProp.Ring);
            script.Spritess = ["x2", "x3", "x4"];
            rings.Add(script);
        }
        // The activator sits on the holder above the rings and takes them all, so it has to be
        // added after the loop has filled the list.
        holder.AddComponent<CircleModeActivator>().Circles = [.. rings];
    }
}
