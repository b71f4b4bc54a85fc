using System.Numerics;

namespace Trundel.Game.Gameplay.Modes;

/// <summary>One place a mode's prop may take, in the prop holder's space (metres).</summary>
public sealed record PropPlaceRow(ModeProp Prop, Vector3 Position);
