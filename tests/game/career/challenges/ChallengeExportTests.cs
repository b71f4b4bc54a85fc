/*
 * Exports a small fixed challenge and checks the XML text, the file name and the place it is
 * written to. Exporter starts an empty game, makes the fixture the current level and adds the
 * saver component; the tests then call Save and read the file back from Folder. The last test goes
 * through the challenge scene and its button instead. File names follow the level number, so a
 * number that changes must change in the name and in the document alike.
 */
using System.Globalization;
using System.Numerics;
using System.Xml.Linq;
using Trundel.Content;
using Trundel.Game.Career.Challenges;
using Trundel.Game.Core.Names;
using Trundel.Game.Gameplay;
using Trundel.Platform.Core;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Career.Challenges;

/// <summary>The developer's export of a challenge to XML in the data folder: its document, its numbering and its folder.</summary>
public sealed class ChallengeExportTests
{
    /// <summary>Level 4: a shot with keeper and a turned wall, a shot at an empty goal; two objectives with three and no requirements.</summary>
    private static readonly ChallengeDefinition fixture = new(4, 2,
        [
            new ChallengePhaseDefinition(new Vector3(1.5f, 0f, -20f), new Vector3(0.5f, 0f, -11f), new Vector3(0f, 10f, 0f), GoalKeeper: true, Wall: true),
            new ChallengePhaseDefinition(new Vector3(0f, 0f, -25f), default, default, GoalKeeper: false, Wall: false),
        ],
        [
            new ChallengeObjectiveDefinition(Area.AnyCorner, 2, [ChallengeRequirement.Ring, ChallengeRequirement.TargetBoard, ChallengeRequirement.Ring]),
            new ChallengeObjectiveDefinition(Area.Top, 1, []),
        ]);

    /// <summary>
    /// Sets the level before the saver is added, then runs one frame with both in place. The caller
    /// has to dispose the game.
    /// </summary>
    private static (TestGame Game, ChallengeLevelDataSaver Saver) Exporter()
    {
        var game = TestGame.Empty();
        game.Service<ChallengeLevelSettings>().SetLevel(fixture);
        var saver = new Trundel.Platform.Scenes.SceneObject("Exporter").AddComponent<ChallengeLevelDataSaver>();
        game.Frames(1);
        return (game, saver);
    }

    /// <summary>
    /// Gives the path without creating the folder, so a test that wants files there beforehand
    /// creates it first.
    /// </summary>
    private static string Folder(TestGame game) => Path.Combine(game.DataFolder, ChallengeLevelDataSaver.Folder);

    [Fact]
    public void The_export_writes_the_shots_and_objectives_in_order_with_invariant_numbers_and_no_declaration()
    {
        var (game, saver) = Exporter();
        using var _ = game;
        var before = CultureInfo.CurrentCulture;
        // A locale that writes decimal commas, as many players' do.
        var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        // The invariant culture is read-only, which is why a clone is changed.
        commas.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = commas;
        // The culture belongs to the thread, so it is put back even when the export fails;
        // otherwise later tests there would format with commas.
        try
        {
            Assert.Equal("Level4Data.xml", saver.Save(false));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
        var text = File.ReadAllText(Path.Combine(Folder(game), "Level4Data.xml"));
        // Starting at the Level element shows that no declaration comes before it, and PosX 1.5
        // keeps its point under the comma locale.
        Assert.StartsWith("<Level levelNumber=\"4\" numberOfPhases=\"2\" goalsNeeded=\"0\"><Phases><Phase><BallPosition PosX=\"1.5\" PosY=\"0\" PosZ=\"-20\" />", text, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', text);
        var level = XElement.Parse(text);
        var phases = level.Element("Phases")!.Elements("Phase").ToList();
        Assert.Equal(["BallPosition", "GK", "BarrierPosition", "Requirements"], phases[0].Elements().Select(e => e.Name.LocalName));
        // A phase without a wall has no BarrierPosition element at all, while one without a keeper
        // still has GK, with the value 0.
        Assert.Equal(["BallPosition", "GK", "Requirements"], phases[1].Elements().Select(e => e.Name.LocalName));
        var wall = phases[0].Element("BarrierPosition")!;
        Assert.Equal(["0.5", "0", "-11"], new[] { "PosX", "PosY", "PosZ" }.Select(a => wall.Attribute(a)!.Value));
        Assert.Equal(10f, float.Parse(wall.Attribute("RotY")!.Value, CultureInfo.InvariantCulture), 0.01f);
        Assert.Equal(["1", "0"], phases.Select(p => p.Element("GK")!.Attribute("GK")!.Value));
        Assert.All(phases, p => Assert.Equal("0", p.Element("Requirements")!.Attribute("Size")!.Value));
        var objectives = level.Element("Objectives")!;
        Assert.Equal("2", objectives.Attribute("ObjectivesCount")!.Value);
        // Three requirements give a ReqLength of 3 but a single Requirement attribute, since an
        // XML element cannot carry the same attribute twice. An objective with none leaves the
        // attribute out.
        Assert.Equal(
            ["<Objective TotalGoals=\"2\" Area=\"7\" ReqLength=\"3\" Requirement=\"0\" />", "<Objective TotalGoals=\"1\" Area=\"0\" ReqLength=\"0\" />"],
            objectives.Elements().Select(e => e.ToString(SaveOptions.DisableFormatting)));
    }

    /// <summary>
    /// With 4 and 5 taken, level 4 goes to 6, in the file name and in levelNumber. Once overwriting
    /// is allowed, it replaces the old text of file 4.
    /// </summary>
    [Fact]
    public void An_export_takes_the_first_free_number_unless_it_may_overwrite_its_own()
    {
        var (game, saver) = Exporter();
        using var _ = game;
        Directory.CreateDirectory(Folder(game));
        foreach (var taken in new[] { 4, 5 }) File.WriteAllText(Path.Combine(Folder(game), $"Level{taken}Data.xml"), "old");
        Assert.Equal("Level6Data.xml", saver.Save(false));
        Assert.StartsWith("<Level levelNumber=\"6\"", File.ReadAllText(Path.Combine(Folder(game), "Level6Data.xml")), StringComparison.Ordinal);
        saver.LevelNumber = 4;
        // The overwriting save is made with this flag set and true passed to Save; the earlier one
        // passed false and moved on to a free number.
        saver.OverwriteLevel = true;
        Assert.Equal("Level4Data.xml", saver.Save(true));
        Assert.StartsWith("<Level levelNumber=\"4\"", File.ReadAllText(Path.Combine(Folder(game), "Level4Data.xml")), StringComparison.Ordinal);
    }

    /// <summary>
    /// The names cover a step up, the parent itself, a subfolder, an absolute path and an empty
    /// name. Refusal is a false result, not an exception.
    /// </summary>
    [Theory]
    [InlineData("../Escaped.xml")]
    [InlineData("..")]
    [InlineData("inner/Escaped.xml")]
    [InlineData("/tmp/Escaped.xml")]
    [InlineData("")]
    public void A_file_name_that_would_leave_the_export_folder_is_refused_and_nothing_is_written(string name)
    {
        var (game, _) = Exporter();
        using var __ = game;
        Assert.False(ChallengeLevelDataSaver.WriteXMLData("<Level />", name));
        // The data folder is where the step up would land, and the folder checked next is the one
        // the subfolder name would need.
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "Escaped.xml")));
        Assert.False(Directory.Exists(Path.Combine(Folder(game), "inner")));
    }

    [Theory]
    [InlineData("true", true)]
    [InlineData(null, false)]
    public void The_export_button_shows_in_the_challenge_only_with_the_debug_setting_and_writes_the_file(string? debug, bool shown)
    {
        // The setting is written in prepare, so it is in place before the challenge scene starts.
        using var game = TestGame.Start(SceneNames.Challenge, prepare: e => e.Host.Settings.Set(Debug.Setting, debug));
        game.Wait(1f);
        Assert.Equal(shown, game.Driver.IsShown("ChallengeExport"));
        // Without the setting there is no button to press, so the case ends here.
        if (!shown) return;
        game.Tap("ChallengeExport").Frames(2);
        Assert.True(File.Exists(Path.Combine(Folder(game), "Level0Data.xml")));
        Assert.Contains("Level0Data.xml", game.Text("ChallengeExported"), StringComparison.Ordinal);
    }
}
