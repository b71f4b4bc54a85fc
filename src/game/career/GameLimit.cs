namespace Trundel.Game.Career;

/// <summary>What ends a level: a number of shots, or a time of three seconds a shot.</summary>
public enum GameLimit
{
    Shots = 0,
    Timer = 1,
}
