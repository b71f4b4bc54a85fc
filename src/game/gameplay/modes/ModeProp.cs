namespace Trundel.Game.Gameplay.Modes;

/// <summary>A mode's prop that takes one of its places each turn.</summary>
public enum ModeProp
{
    Board = 0,
    Pyramid = 1,
    Ring = 2,
}
