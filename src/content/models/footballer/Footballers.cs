using System.Numerics;
using Trundel.Content.Clips;
using Trundel.Platform.Animation;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Models.Footballer;

/// <summary>
/// Makes the match's footballers, each a root object carrying its <see cref="Animator"/> (with its
/// controller) and a <see cref="FootballerFigure"/>, standing on its root facing the root's +z.
///
/// Bones, found below the root by name: "Hips", "Spine", "Chest", "Neck", "Head",
/// "Shoulder.L/R", "UpperArm.L/R", "LowerArm.L/R", "Hand.L/R", "UpperLeg.L/R", "LowerLeg.L/R",
/// "Foot.L/R", "Toes.L/R" (".L" is the figure's own left). Anchors: "Anchor.Top", "Anchor.Face",
/// "Anchor.Back" on the head; "BallHold" in the right hand, where a caught ball sits.
///
/// Kicker: bool "Shoot", float "Tiro" (see <see cref="KickerController"/>); the event "Kick" when
/// the boot meets the ball. Keeper: floats "direction", "distance", "height", bool "hasBall", int
/// "move"; states "idle", "move left", "move right", "save", "save center" (see
/// <see cref="KeeperController"/>); the event "onAnimEnd_Idle" when it is back on its feet.
/// Defender: float "Blend" (pose 0 to 6), trigger "Jump", ints "ParadoWich", "SaltoWich", float
/// "AnimSpeed" (see <see cref="DefenderController"/>).
/// </summary>
public static class Footballers
{
    private static readonly Lazy<AnimatorController> kicker = new(KickerController.Create);

    /// <summary>Names of the copy's reach points: where its right and left hands get to at full stretch.</summary>
    public const string ReachRight = "Reach.R";
    public const string ReachLeft = "Reach.L";

    public static SceneObject Kicker(SceneObject? parent, FootballerLook look, string name = "Player")
    {
        var root = FootballerModel.Create(parent, name, look);
        root.AddComponent<Animator>().Controller = kicker.Value;
        return root;
    }

    /// <summary>
    /// The keeper for a difficulty level (0 to 12; 13 for one steered by the player), turned to face
    /// -z, towards the kicker. <see cref="KeeperController.ForLevel"/> gives the other levels' controllers.
    /// </summary>
    public static SceneObject Keeper(SceneObject? parent, int level, FootballerLook kit, string name = "GoalKeeper")
    {
        var root = FootballerModel.Create(parent, name, kit with { WearsGloves = true });
        root.Transform.LocalRotation = Rotations.Euler(0, 180, 0);
        root.AddComponent<Animator>().Controller = KeeperController.ForLevel(level);
        return root;
    }

    /// <summary>
    /// The keeper's invisible copy: no body, only an animator on <see cref="KeeperController.CloneForLevel"/>
    /// and the reach points "Reach.R" and "Reach.L" (the keeper's own right and left, so world -x and +x).
    /// </summary>
    public static SceneObject KeeperClone(SceneObject? parent, int level, string name = "GoalKeeperClone")
    {
        var root = new SceneObject(name, parent);
        root.Transform.LocalRotation = Rotations.Euler(0, 180, 0);
        new SceneObject(ReachRight, root).Transform.LocalPosition = new Vector3(KeeperClips.Reach, 1f, 0);
        new SceneObject(ReachLeft, root).Transform.LocalPosition = new Vector3(-KeeperClips.Reach, 1f, 0);
        root.AddComponent<Animator>().Controller = KeeperController.CloneForLevel(level);
        return root;
    }

    /// <summary>A wall defender facing its root's +z (the wall turns it towards the kicker).</summary>
    public static SceneObject Defender(SceneObject? parent, FootballerLook look, string name = "Defender")
    {
        var root = FootballerModel.Create(parent, name, look);
        root.AddComponent<Animator>().Controller = DefenderController.Shared;
        return root;
    }
}
