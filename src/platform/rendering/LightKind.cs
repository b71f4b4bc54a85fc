/*
 * Selects how a Light shines; Directional is zero, the enum's default.
 */
namespace Trundel.Platform.Rendering;

public enum LightKind { Directional, Point }
