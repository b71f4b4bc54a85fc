namespace Trundel.Content.Sounds.Synthesis;

/// <summary>
/// A loop of music written as text: chords one a bar, a melody and a bass line in eighth notes
/// ("C5", "-" holds, "." rests), and drum patterns in sixteenths ("x" hit, "." rest).
/// </summary>
internal sealed record Song
{
    public required float Tempo { get; init; }

    /// <summary>One chord a bar, as MIDI notes.</summary>
    public required int[][] Chords { get; init; }

    /// <summary>One line of eight slots a bar.</summary>
    public required string[] Melody { get; init; }

    /// <summary>The bass pattern of a bar in eighths: a digit is a chord note's octave step (0 root, 1 root an octave up), "5" the fifth, "." a rest.</summary>
    public required string Bass { get; init; }

    public required string Kick { get; init; }

    public required string Snare { get; init; }

    public required string Hats { get; init; }

    /// <summary>The snare of the last bar, a fill leading back to the top.</summary>
    public string? FillSnare { get; init; }

    /// <summary>How the chords are played: held pads, or short stabs in eighths ("x" plays).</summary>
    public string? Stabs { get; init; }

    /// <summary>Semitones added to every melody note.</summary>
    public int MelodyShift { get; init; }

    public int Bars => Chords.Length;

    public float BeatSeconds => 60f / Tempo;

    public float BarSeconds => BeatSeconds * 4f;

    public float Seconds => BarSeconds * Bars;

    /// <summary>The MIDI number of a note name such as "C5", "F#4" or "Bb3".</summary>
    public static int Note(string name)
    {
        int[] steps = [9, 11, 0, 2, 4, 5, 7];
        var pitch = steps[name[0] - 'A'];
        var i = 1;
        if (name[i] == '#') { pitch++; i++; }
        else if (name[i] == 'b') { pitch--; i++; }
        var octave = int.Parse(name[i..], System.Globalization.CultureInfo.InvariantCulture);
        return 12 * (octave + 1) + pitch;
    }
}
