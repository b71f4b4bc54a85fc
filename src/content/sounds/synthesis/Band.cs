/*
 * Mixes a song in four passes over shared buffers. Play makes the stereo mix and a mono send of as
 * many frames; Drums, Bass, Chords and Melody each walk the bars and add to them, so their order
 * is free, but Reverb.AddTail must come last because it needs the finished send. Start times are
 * worked out in seconds from song.BarSeconds. The pattern strings are indexed without a length
 * check: the drums need sixteen characters, Bass and any Stabs eight, and a shorter string throws.
 */
namespace Trundel.Content.Sounds.Synthesis;

/// <summary>
/// Plays a <see cref="Song"/> into a stereo loop: drums, bass, chords and lead. Everything is
/// written round a circle, so notes and echoes that ring past the end come in again at the top
/// and the loop repeats without a seam.
/// </summary>
internal static class Band
{
    private const float SixteenthsPerBar = 16f;

    public static float[] Play(Song song)
    {
        var frames = Dsp.Frames(song.Seconds);
        var mix = new float[frames * 2];
        var send = new float[frames];
        Drums(song, mix, send);
        Bass(song, mix);
        Chords(song, mix, send);
        Melody(song, mix, send);
        Reverb.AddTail(mix, send, send: 0.5f, size: 0.55f, damping: 0.4f, wrap: true);
        return mix;
    }

    private static void Drums(Song song, float[] mix, float[] send)
    {
        // Each drum is rendered once and reused for all its hits, while the pitched parts render
        // every note anew.
        var kick = Instruments.Kick();
        var snare = Instruments.Snare();
        var hat = Instruments.Hat(open: false);
        var openHat = Instruments.Hat(open: true);
        var sixteenth = song.BarSeconds / SixteenthsPerBar;
        for (var bar = 0; bar < song.Bars; bar++)
        {
            var last = bar == song.Bars - 1;
            // The fill replaces the last bar's snare line instead of adding to it, so it has to
            // repeat the backbeat: "....x.......x.xx" keeps steps 4 and 12 and adds 14 and 15.
            var snares = last && song.FillSnare is { } fill ? fill : song.Snare;
            for (var step = 0; step < SixteenthsPerBar; step++)
            {
                var at = bar * song.BarSeconds + step * sixteenth;
                if (Hit(song.Kick, step)) Dsp.AddPanned(mix, kick, at, 0.9f, 0f, wrap: true);
                if (Hit(snares, step))
                {
                    Dsp.AddPanned(mix, snare, at, 0.55f, 0.05f, wrap: true);
                    AddWrapped(send, snare, at, 0.25f);
                }
                var h = song.Hats[step];
                if (h == 'x') Dsp.AddPanned(mix, hat, at, step % 4 == 0 ? 0.22f : 0.15f, 0.3f, wrap: true);
                if (h == 'o') Dsp.AddPanned(mix, openHat, at, 0.16f, 0.3f, wrap: true);
            }
        }
    }

    private static void Bass(Song song, float[] mix)
    {
        var eighth = song.BarSeconds / 8f;
        for (var bar = 0; bar < song.Bars; bar++)
        {
            // The root drops by octaves until it is 45 or lower: 60 becomes 36, since 48 is still
            // too high, and 57 becomes 45.
            var root = song.Chords[bar][0];
            while (root > 45) root -= 12;
            for (var slot = 0; slot < 8; slot++)
            {
                var c = song.Bass[slot];
                if (c == '.') continue;
                // With a root of 36, '0' plays 36, '5' plays 43 and '1' plays 48.
                var note = c switch { '1' => root + 12, '5' => root + 7, _ => root };
                var length = eighth * (slot + 1 < 8 && song.Bass[slot + 1] == '-' ? 2f : 0.9f);
                Dsp.AddPanned(mix, Instruments.Bass(Tones.Midi(note), length), bar * song.BarSeconds + slot * eighth, 0.55f, 0f, wrap: true);
            }
        }
    }

    private static void Chords(Song song, float[] mix, float[] send)
    {
        var eighth = song.BarSeconds / 8f;
        for (var bar = 0; bar < song.Bars; bar++)
            foreach (var (note, index) in song.Chords[bar].Select((n, i) => (n, i)))
            {
                // A three-note chord spreads to -0.45, 0 and 0.45; a fourth note would go out to
                // 0.9.
                var pan = (index - 1) * 0.45f;
                if (song.Stabs is null)
                {
                    var pad = Instruments.Pad(Tones.Midi(note), song.BarSeconds);
                    Dsp.AddPanned(mix, pad, bar * song.BarSeconds, 0.12f, pan, wrap: true);
                    AddWrapped(send, pad, bar * song.BarSeconds, 0.08f);
                    continue;
                }
                for (var slot = 0; slot < 8; slot++)
                {
                    if (song.Stabs[slot] != 'x') continue;
                    var stab = Instruments.Stab(Tones.Midi(note), eighth * 0.6f);
                    var at = bar * song.BarSeconds + slot * eighth;
                    Dsp.AddPanned(mix, stab, at, 0.13f, pan, wrap: true);
                    AddWrapped(send, stab, at, 0.06f);
                }
            }
    }

    private static void Melody(Song song, float[] mix, float[] send)
    {
        var eighth = song.BarSeconds / 8f;
        for (var bar = 0; bar < song.Bars; bar++)
        {
            var slots = song.Melody[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            for (var slot = 0; slot < slots.Length; slot++)
            {
                var name = slots[slot];
                if (name is "-" or ".") continue;
                // Counts the slots a note fills, itself and the dashes after it: "E5 - - - . ."
                // gives 4, so the lead lasts 4 * 0.92 = 3.68 eighths. The count stops at the end
                // of the bar, so a note can't be tied into the next one, where an opening dash is
                // passed over like a rest.
                var held = 1;
                while (slot + held < slots.Length && slots[slot + held] == "-") held++;
                var lead = Instruments.Lead(Tones.Midi(Song.Note(name) + song.MelodyShift), eighth * held * 0.92f);
                var at = bar * song.BarSeconds + slot * eighth;
                Dsp.AddPanned(mix, lead, at, 0.3f, 0.15f, wrap: true);
                AddWrapped(send, lead, at, 0.22f);
                // A quiet echo a dotted eighth later, on the other side.
                Dsp.AddPanned(mix, lead, at + eighth * 1.5f, 0.09f, -0.5f, wrap: true);
            }
        }
    }

    private static bool Hit(string pattern, int step) => pattern[step] == 'x';

    /// <summary>
    /// Adds a mono layer to the send, wrapping at its end. In a send of 1000 frames with a start of
    /// 990, sample 25 lands on frame 15. The start mustn't be negative, since % would then give a
    /// negative index.
    /// </summary>
    private static void AddWrapped(float[] mono, float[] layer, float at, float gain)
    {
        var start = Dsp.Frames(at);
        for (var i = 0; i < layer.Length; i++) mono[(start + i) % mono.Length] += layer[i] * gain;
    }
}
