namespace Trundel.Tests.Game.WorldCup;

/// <summary>A random source that hands out given draws in order, so a simulation's path is chosen by the test.</summary>
internal sealed class ScriptedRandom(params double[] draws) : Random
{
    private int next;

    public int Used => next;

    private double Take() => next < draws.Length ? draws[next++] : throw new InvalidOperationException("the script has no more draws");

    public override int Next(int minValue, int maxValue)
    {
        var value = (int)Take();
        Assert.InRange(value, minValue, maxValue - 1);
        return value;
    }

    public override float NextSingle() => (float)Take();
}
