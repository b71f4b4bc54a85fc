
namespace Trundel.Game.Gameplay;

/// <summary>One goalkeeper difficulty: how fast it steps sideways and how far beyond its clip it dives.</summary>
public sealed record LevelGK(float Responsive, float FlyDistance, float MoveSpeed);
