
namespace Trundel.Game.Core.Extensions;

/// <summary>Clamps, parity, primality and digit picking of 32-bit integers.</summary>
public static class IntegerExtensions
{
    public static int ClampTo(this int i, int min, int max) => Math.Clamp(i, Math.Min(min, max), Math.Max(min, max));

    public static int ClampToPositive(this int i) => i < 0 ? 0 : i;

    public static bool InRange(this int i, int min, int max) => i >= Math.Min(min, max) && i <= Math.Max(min, max);

    public static bool IsEven(this int i) => (i & 1) == 0;

    public static bool IsOdd(this int i) => (i & 1) == 1;

    /// <summary>Whether the number is prime; no number below 2 is.</summary>
    public static bool IsPrime(this int i)
    {
        if (i < 2) return false;
        if (i.IsEven()) return i == 2;
        var limit = (int)Math.Sqrt(i);
        for (var d = 3; d <= limit; d += 2)
            if (i % d == 0) return false;
        return true;
    }

    /// <summary>
    /// <paramref name="digitCount"/> decimal digits of the number starting <paramref name="from"/> places from
    /// the right (12345, 1, 2 gives 34); both lie between 0 and 9, and a negative number gives a result of 0 or less.
    /// </summary>
    public static int GetDigits(this int i, int from, int digitCount) => i / Power(from) % Power(digitCount);

    private static int Power(int exponent)
    {
        var p = 1;
        for (var k = 0; k < exponent; k++) p *= 10;
        return p;
    }
}
