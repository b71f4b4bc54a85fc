namespace Trundel.Content.Sounds.Synthesis;

/// <summary>
/// A stadium-sized room: parallel damped combs into series all-passes, a slightly different set
/// per side so the tail is wide. Used on whole clips, never in real time.
/// </summary>
internal static class Reverb
{
    private static readonly int[] combDelays = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    private static readonly int[] allPassDelays = [556, 441, 341, 225];
    private const int StereoSpread = 23;
    private const float AllPassFeedback = 0.5f;

    /// <summary>Adds the room's tail of a mono signal to an interleaved stereo buffer.</summary>
    /// <param name="size">0..1, the length of the tail.</param>
    /// <param name="damping">0..1, how quickly the highs die.</param>
    /// <param name="wrap">The tail of a loop runs on into its start.</param>
    public static void AddTail(float[] stereo, float[] mono, float send, float size, float damping, bool wrap = false)
    {
        var frames = stereo.Length / 2;
        for (var side = 0; side < 2; side++)
        {
            var wet = Run(mono, wrap ? frames * 2 : frames, wrap ? frames : 0, size, damping, side * StereoSpread);
            var offset = wrap ? frames : 0;
            for (var f = 0; f < frames; f++) stereo[f * 2 + side] += wet[f + offset] * send;
        }
    }

    private static float[] Run(float[] input, int length, int inputRepeat, float size, float damping, int spread)
    {
        var feedback = 0.7f + 0.28f * Math.Clamp(size, 0f, 1f);
        var output = new float[length];
        foreach (var delay in combDelays)
        {
            var line = new float[delay + spread];
            var index = 0;
            var store = 0f;
            for (var i = 0; i < length; i++)
            {
                var x = Input(input, i, inputRepeat);
                var y = line[index];
                store = y * (1 - damping) + store * damping;
                line[index] = x + store * feedback;
                output[i] += y;
                index = (index + 1) % line.Length;
            }
        }
        foreach (var delay in allPassDelays)
        {
            var line = new float[delay + spread];
            var index = 0;
            for (var i = 0; i < length; i++)
            {
                var buffered = line[index];
                var x = output[i];
                output[i] = buffered - x;
                line[index] = x + buffered * AllPassFeedback;
                index = (index + 1) % line.Length;
            }
        }
        var scale = 1f / combDelays.Length;
        for (var i = 0; i < length; i++) output[i] *= scale;
        return output;
    }

    private static float Input(float[] input, int i, int repeat)
    {
        if (repeat > 0) return input[i % input.Length];
        return i < input.Length ? input[i] : 0f;
    }
}
