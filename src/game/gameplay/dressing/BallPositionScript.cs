using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay.Dressing;

/// <summary>Marks the object where the ball is placed for a shot.</summary>
public sealed class BallPositionScript : Component;
