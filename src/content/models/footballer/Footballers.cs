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

    public static SceneObject Kicker(SceneObject? parent, FootballerLook look, string name = "Player")
    {
        var root = FootballerModel.Create(parent, name, look);
        root.AddComponent<Animator>().Controller = kicker.Value;
        return root;
    }
}
