namespace Trundel.Game.WorldCup;

/// <summary>Where and when a match of the cup is played: a stadium index and a date text like "June 14, 2018".</summary>
public sealed record Fixture(int Stadium, string Date);
