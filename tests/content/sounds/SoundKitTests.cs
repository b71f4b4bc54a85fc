/*
 * Loads sound clips through an empty test game and measures their samples. Names gathers the cases
 * from the constants of SoundNames and from the rows of the match's sound table, so a new entry in
 * either is tested without a change here. The button test asks for the same clip object by two
 * paths.
 */
using System.Reflection;
using Trundel.Content.Sounds;
using Trundel.Game.Gameplay;
using Trundel.Platform.Audio;
using Trundel.Platform.Ui;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Content.Sounds;

public sealed class SoundKitTests
{
    private static readonly string[] loops = [SoundNames.CrowdBed, SoundNames.MenuMusic, SoundNames.FastMusic, SoundNames.BarFill];

    public static TheoryData<string> Names()
    {
        var data = new TheoryData<string>();
        foreach (var field in typeof(SoundNames).GetFields(BindingFlags.Public | BindingFlags.Static))
            if (field.IsLiteral && field.Name != nameof(SoundNames.Folder)) data.Add((string)field.GetRawConstantValue()!);
        // The sounds the match plays by name keep their names in the sound table.
        foreach (var row in GameplayTables.Sounds.Rows) data.Add(row.Resource);
        return data;
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_sound_is_a_resource_that_is_clean_at_its_edges_and_below_full_scale(string name)
    {
        using var game = TestGame.Empty();
        var clip = game.Engine.Resources.Load<AudioClip>(SoundNames.Path(name));
        Assert.NotNull(clip);
        Assert.InRange(clip.Length, 0.01f, 40f);
        var s = clip.CopySamples();
        Assert.InRange(s.Max(Math.Abs), 0.1f, 0.95f);
        for (var c = 0; c < clip.Channels; c++)
        {
            // Samples are interleaved, so each channel is read in steps of Channels. Averaging
            // them apart keeps opposite offsets in two channels from cancelling out.
            var mean = 0.0;
            for (var i = c; i < s.Length; i += clip.Channels) mean += s[i];
            Assert.InRange(mean / clip.FrameCount, -0.002, 0.002);
            var first = s[c];
            var last = s[s.Length - clip.Channels + c];
            // A one-shot starts and ends in silence; a loop's end runs on into its start without a jump.
            var limit = loops.Contains(name) ? 0.05f : 0.01f;
            // A loop is judged by the signed step from its last sample to its first: 0.30 to 0.27
            // is 0.03 and passes, though a one-shot with those ends would fail.
            Assert.InRange(loops.Contains(name) ? last - first : Math.Max(Math.Abs(first), Math.Abs(last)), -limit, limit);
        }
    }

    [Fact]
    public void Buttons_click_with_the_kit_button_sound()
    {
        using var game = TestGame.Empty();
        Assert.Same(game.Engine.Resources.Load<AudioClip>(SoundNames.Path(SoundNames.Button)), game.Engine.Resources.Load<AudioClip>(Button.DefaultClickSound));
    }
}
