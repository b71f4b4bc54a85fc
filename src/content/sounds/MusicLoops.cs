/*
 * Writes out two songs as note data and renders each into a looping stereo clip. Menu and Fast
 * only fill in a Song; both hand it to Render, where Band.Play turns it into samples and
 * Dsp.Finish makes the Rendered result. Band reads one entry of Chords and one line of Melody for
 * each bar, so the two lists must cover the same bars: both songs have sixteen of each. A melody
 * line holds eight eighth-note slots, the drum strings sixteen steps, and Bass and Stabs eight.
 */
using Trundel.Content.Sounds.Synthesis;

namespace Trundel.Content.Sounds;

/// <summary>The two music loops: a bright one for the menus and a driving one for play.</summary>
internal static class MusicLoops
{
    /// <summary>
    /// Render gives this and MusicLoudness to both loops, so a change here moves the menu and the
    /// play music together.
    /// </summary>
    private const float MusicPeak = 0.6f;

    /// <summary>The music sits under the match: the crowd and the ball come first.</summary>
    private const float MusicLoudness = -20f;

    /// <summary>
    /// The order of the notes counts: Band takes the first as the root for the bass, and pans the
    /// notes by position, the second in the centre and the others to either side.
    /// </summary>
    private static int[] Chord(params string[] notes) => notes.Select(Song.Note).ToArray();

    /// <summary>Sunny and bouncy, in C major: the menus' loop, a verse and a bridge.</summary>
    public static Rendered Menu() => Render(new Song
    {
        Tempo = 116f,
        Chords = [Chord("C4", "E4", "G4"), Chord("A3", "C4", "E4"), Chord("F3", "A3", "C4"), Chord("G3", "B3", "D4"),
                  Chord("C4", "E4", "G4"), Chord("A3", "C4", "E4"), Chord("F3", "A3", "C4"), Chord("G3", "B3", "D4"),
                  Chord("F3", "A3", "C4"), Chord("G3", "B3", "D4"), Chord("E3", "G3", "B3"), Chord("A3", "C4", "E4"),
                  Chord("F3", "A3", "C4"), Chord("G3", "B3", "D4"), Chord("C4", "E4", "G4"), Chord("G3", "B3", "D4")],
        Melody =
        [
            "G4 - C5 - E5 - D5 C5",
            "E5 - - - . . C5 D5",
            "E5 - F5 - A5 - G5 F5",
            "G5 - - - . . . .",
            "G4 - C5 - E5 - G5 -",
            "A5 - G5 - E5 - C5 -",
            "D5 - F5 - A5 - C6 -",
            "B5 - - - G5 - D5 -",
            "A4 - C5 - F5 - E5 -",
            "D5 - - - B4 - G4 -",
            "E5 - G5 - B5 - A5 G5",
            "A5 - - - E5 - C5 -",
            "F5 - A5 - C6 - A5 -",
            "B5 - A5 - G5 - D5 -",
            "E5 - G5 - C6 - - -",
            "D5 - B4 - G4 - - -",
        ],
        Bass = "0.1.0010",
        Kick = "x.......x.x.....",
        Snare = "....x.......x...",
        Hats = "x.x.x.x.x.x.x.o.",
        FillSnare = "....x.......x.xx",
    });

    /// <summary>Urgent and driving, in A minor: a verse and a climb that turns back to the top.</summary>
    public static Rendered Fast() => Render(new Song
    {
        Tempo = 140f,
        Chords = [Chord("A3", "C4", "E4"), Chord("F3", "A3", "C4"), Chord("C4", "E4", "G4"), Chord("G3", "B3", "D4"),
                  Chord("A3", "C4", "E4"), Chord("F3", "A3", "C4"), Chord("C4", "E4", "G4"), Chord("G3", "B3", "D4"),
                  Chord("F3", "A3", "C4"), Chord("G3", "B3", "D4"), Chord("E3", "G3", "B3"), Chord("A3", "C4", "E4"),
                  Chord("D3", "F3", "A3"), Chord("F3", "A3", "C4"), Chord("G3", "B3", "D4"), Chord("E3", "G#3", "B3")],
        Melody =
        [
            "A5 - C6 - E6 - D6 C6",
            "C6 - A5 - F5 - A5 -",
            "G5 - C6 - E6 - G6 -",
            "F6 - E6 - D6 - B5 -",
            "A5 - C6 - E6 - A6 -",
            "G6 - F6 - E6 - C6 -",
            "D6 - E6 - G6 - E6 -",
            "D6 - - - B5 - G5 -",
            "A5 - - - C6 - A5 -",
            "B5 - - - D6 - B5 -",
            "G5 - B5 - E6 - D6 B5",
            "C6 - - - A5 - - -",
            "D6 - F6 - A6 - F6 D6",
            "C6 - F6 - A6 - G6 F6",
            "G6 - F6 - D6 - B5 -",
            "G#5 - B5 - E6 - - -",
        ],
        MelodyShift = -12,
        Bass = "00100010",
        Kick = "x...x...x...x...",
        Snare = "....x.......x...",
        Hats = "xxxxxxxxxxxxxxox",
        FillSnare = "....x.....x.xxxx",
        Stabs = ".x.x.x.x",
    });

    /// <summary>
    /// Band.Play returns two samples per frame, with its tails already wrapped round to the top, so
    /// channels: 2 and loop: true must stay in step with it.
    /// </summary>
    private static Rendered Render(Song song) => Dsp.Finish(Band.Play(song), MusicPeak, channels: 2, loop: true, loudestDb: MusicLoudness);
}
