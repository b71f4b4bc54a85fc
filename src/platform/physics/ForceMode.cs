/*
 * Declares four force modes; Force, listed first, is the default value.
 */
namespace Trundel.Platform.Physics;

public enum ForceMode { Force, Acceleration, Impulse, VelocityChange }
