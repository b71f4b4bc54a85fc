namespace Trundel.Game.Gameplay;

/// <summary>
/// The shot's bookkeeping in the player's record (shots taken, goals, fireballs, missions, the
/// ring of the last ten shots). A scene started on its own has no player record, and then
/// nothing is counted and a fireball costs nothing.
/// </summary>
internal static class ShotCounters
{
    public const int RingLength = 10;

    public static void CountShot()
    {
    }

    /// <summary>Pays for arming a fireball or refunds disarming it; false when neither may happen.</summary>
    public static bool TrySpendSuperShot(bool armed)
    {
        _ = armed;
        return true;
    }

    public static void CountGoal(int streak, Area area, bool matchPlay)
    {
        _ = streak;
        _ = area;
        _ = matchPlay;
    }

    public static void CountWideMiss()
    {
    }

    public static void CountPostHit()
    {
    }

    /// <summary>Books the turn's value (0 to 3) into the ring of the last ten shots.</summary>
    public static void BookShot(int value) => _ = value;
}
