using Trundel.Platform.Core;
using Trundel.Game.Core;
using Trundel.Game.Core.Save;

namespace Trundel.Game.Gameplay;

/// <summary>
/// The shot's bookkeeping in the player's record (shots taken, goals, fireballs, missions, the
/// ring of the last ten shots). A scene started on its own has no player record, and then
/// nothing is counted and a fireball costs nothing.
/// </summary>
internal static class ShotCounters
{
    private const int AnyGoalMission = 1;
    private const int LeftMission = 2;
    private const int RightMission = 3;
    private const int TopMission = 4;
    private const int GoalsMission = 5;
    private const int CornerRightMission = 6;
    private const int CornerLeftMission = 7;
    private const int WideMission = 12;
    private const int StreakMission = 13;
    private const int AnyCornerMission = 14;

    /// <summary>The player's record once the game has brought it up, none in a scene started on its own.</summary>
    private static PlayerRecord? Player => Engine.Current.Services.Find<PlayerStore>() is { IsStarted: true } store ? store.Record : null;

    public static void CountShot()
    {
        if (Player is { } player) player.TotalShots += 1;
    }

    /// <summary>Pays for arming a fireball or refunds disarming it; false when neither may happen.</summary>
    public static bool TrySpendSuperShot(bool armed)
    {
        if (Player is not { } player) return true;
        if (player.SuperShots <= 0) return false;
        player.SuperShots += armed ? 1 : -1;
        player.SuperShotsDone += armed ? -1 : 1;
        return true;
    }

    /// <summary>A goal: its totals, and outside cup matches the streak, distance and mission records.</summary>
    public static void CountGoal(int streak, Area area, bool matchPlay, int distance)
    {
        if (Player is not { } player) return;
        player.TotalGoals += 1;
        if (matchPlay) return;
        player.BestGoalStreak = Math.Max(player.BestGoalStreak, streak);
        player.MaxDistGoal = Math.Max(player.MaxDistGoal, distance);
        Mission(player, AnyGoalMission, GoalsMission, StreakMission);
        if (area is Area.CornerLeft or Area.CornerRight) player.TopCornerGoals += 1;
        switch (area)
        {
            case Area.Top: Mission(player, TopMission); break;
            case Area.Left: Mission(player, LeftMission); break;
            case Area.Right: Mission(player, RightMission); break;
            case Area.CornerLeft: Mission(player, CornerLeftMission, AnyCornerMission); break;
            case Area.CornerRight: Mission(player, CornerRightMission, AnyCornerMission); break;
        }
    }

    public static void CountWideMiss()
    {
        if (Player is { } player) Mission(player, WideMission);
    }

    public static void CountPostHit()
    {
        if (Player is { } player) player.PoleHits += 1;
    }

    /// <summary>Books the turn's value (0 to 3) into the ring of the last ten shots, dropping the oldest.</summary>
    public static void BookShot(int value)
    {
        if (Player is not { } player) return;
        player.LastGoalPoints.Add(value);
        player.LastGoalPoints.RemoveAt(0);
    }

    private static void Mission(PlayerRecord player, params int[] counted)
    {
        if (counted.Contains(player.CurrMission)) player.CurrMissionCounter += 1;
    }
}
