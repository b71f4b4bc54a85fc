/*
 * Says which kind of value an animator parameter holds.
 */
namespace Trundel.Platform.Animation;

public enum AnimatorParameterKind { Float, Int, Bool, Trigger }
