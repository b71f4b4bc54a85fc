namespace Trundel.Tests.Game.Career.Tournament;

/// <summary>A random source that gives the listed numbers in order, then the last one for ever.</summary>
internal sealed class ScriptedRandom(params int[] values) : Random
{
    private int next;

    public override int Next(int minValue, int maxValue)
    {
        var value = values[Math.Min(next++, values.Length - 1)];
        Assert.InRange(value, minValue, maxValue - 1);
        return value;
    }
}
