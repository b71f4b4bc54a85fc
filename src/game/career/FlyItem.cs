namespace Trundel.Game.Career;

/// <summary>Flies one coin or heart of the result screen to where it lands (the screen knows where) and calls back as it lands.</summary>
public delegate void FlyItem(ResultFlight flight, int index, Action onArrive);
