using System.Numerics;
using Trundel.Game.Core.Tables;

namespace Trundel.Game.Career.Tutorial;

/// <summary>
/// One phase of the tutorial: what it asks, the text that explains it, the hand's movement, the
/// ball's spot, and which parts of the level it shows (keeper, wall, fireball button, score, the
/// goal's scoring areas, the level's other buttons).
/// </summary>
public sealed record TutorialPhase(
    [Numbered(0)] int Phase,
    TutorialObjective Objective,
    [TextKey] string Text,
    string Hand,
    Vector3 ShootingPosition,
    bool HasGoalKeeper,
    bool HasWall,
    bool HasSuperShot,
    bool HasPoints,
    bool ShowsPointMarkers,
    bool HasButtons = true);
