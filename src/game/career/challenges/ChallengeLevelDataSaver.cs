using System.Text;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Storage;

namespace Trundel.Game.Career.Challenges;

/// <summary>
/// The developer's export of the challenge being played: its shots and objectives as an XML file
/// "Level" + number + "Data.xml" in the data folder's "XmlLevels", at the first number not taken
/// unless told to overwrite. Nothing in the game reads these files back.
/// </summary>
public sealed class ChallengeLevelDataSaver : Component
{
    public const string Folder = "XmlLevels";

    public int LevelNumber { get; set; }

    public int NumberOfPhases { get; private set; }

    public int Objectives { get; private set; }

    /// <summary>An export given leave to overwrite writes over the file of its own number.</summary>
    public bool OverwriteLevel { get; set; }

    public int GoalsNeeded { get; private set; }

    private ChallengeLevelSettings Settings => Services.Get<ChallengeLevelSettings>();

    public static string FileName(int levelNumber) => $"Level{levelNumber}Data.xml";

    protected override void OnStart() => LevelNumber = Settings.LevelNumber;

    /// <summary>Exports the challenge; returns the file written, or null when it could not be written (and says why in the log).</summary>
    public string? Save(bool overwrite)
    {
        CollectLevelData(overwrite);
        return SaveData();
    }

    public void CollectLevelData(bool overwrite)
    {
        if (!overwrite) OverwriteLevel = false;
        var settings = Settings;
        NumberOfPhases = settings.NumberOfPhases;
        GoalsNeeded = settings.GoalsNeeded;
        Objectives = settings.GetTotalObjectives();
        while (!OverwriteLevel && Exists(FileName(LevelNumber))) LevelNumber += 1;
    }

    private static bool Exists(string file)
    {
        try
        {
            return AppFiles.Exists(Folder, file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public string? SaveData()
    {
        var file = FileName(LevelNumber);
        return WriteXMLData(Document(Settings).ToXml(), file) ? file : null;
    }

    /// <summary>The challenge's document: its shots with ball, keeper, wall and requirements, then its objectives.</summary>
    public XmlNode Document(ChallengeLevelSettings settings)
    {
        var root = new XmlNode("Level")
            .Attribute("levelNumber", LevelNumber)
            .Attribute("numberOfPhases", NumberOfPhases)
            .Attribute("goalsNeeded", GoalsNeeded);
        var phases = root.Add("Phases");
        for (var i = 0; i < NumberOfPhases; i++) Phase(phases.Add("Phase"), settings, i);
        var objectives = root.Add("Objectives").Attribute("ObjectivesCount", Objectives);
        for (var i = 0; i < Objectives; i++)
        {
            var objective = settings.GetObjective(i);
            var element = objectives.Add("Objective")
                .Attribute("TotalGoals", objective.TotalGoals)
                .Attribute("Area", (int)objective.Area)
                .Attribute("ReqLength", objective.Requirements.Count);
            if (objective.Requirements.Count > 0) element.Attribute("Requirement", (int)objective.Requirements[0]);
        }
        return root;
    }

    private static void Phase(XmlNode phase, ChallengeLevelSettings settings, int i)
    {
        var ball = settings.GetBallPosition(i);
        phase.Add("BallPosition").Attribute("PosX", ball.X).Attribute("PosY", ball.Y).Attribute("PosZ", ball.Z);
        phase.Add("GK").Attribute("GK", settings.GetGoalKeeper(i) ? "1" : "0");
        if (settings.HasWall(i))
        {
            var at = settings.GetBarrierPosition(i);
            var turn = Rotations.ToEuler(settings.GetBarrierRotation(i));
            phase.Add("BarrierPosition")
                .Attribute("PosX", at.X).Attribute("PosY", at.Y).Attribute("PosZ", at.Z)
                .Attribute("RotX", turn.X).Attribute("RotY", turn.Y).Attribute("RotZ", turn.Z);
        }
        // The shots carry nothing that the ball must pass.
        phase.Add("Requirements").Attribute("Size", 0);
    }

    /// <summary>Writes the text, as ASCII, over the whole file of that name in the export folder; a name that would leave the folder is refused.</summary>
    public static bool WriteXMLData(string data, string fileName)
    {
        try
        {
            var path = AppFiles.WriteAllBytes(Folder, fileName, Encoding.ASCII.GetBytes(data));
            Log.Info($"The challenge was exported to {path}");
            return true;
        }
        catch (ArgumentException e)
        {
            Log.Error($"The challenge was not exported: {e.Message}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The challenge could not be written to {fileName}: {e.Message}");
        }
        return false;
    }
}
