/*
 * ContactTracker reports Enter for new touches, Stay for continuing, Exit for ended.
 */
namespace Trundel.Platform.Physics;

public enum ContactPhase { Enter, Stay, Exit }
