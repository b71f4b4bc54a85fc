using Trundel.Content.Widgets;
using Trundel.Game.Career.Challenges;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Text;

namespace Trundel.Content.Scenes.Challenges;

/// <summary>The challenges' window over the map: a scrolling list of the twelve, each row with its objectives, its shots and its play button.</summary>
internal static class ChallengeListWindow
{
    public const string Name = "ChallengeList";
    public const string RowsName = "ChallengeRows";
    public const string CloseName = "ChallengeListClose";
    private const float RowWidth = 420f;
    private const float RowHeight = 116f;

    /// <summary>The objectives stop short of the play button, with room for the italic's lean.</summary>
    private const float ObjectivesWidth = 212f;

    /// <summary>The list's height, which keeps the window clear of the top bar's Home button.</summary>
    private const float ListHeight = 454f;
    private static readonly ButtonTone[] badgeTones = [ButtonTone.Sky, ButtonTone.Go, ButtonTone.Gold, ButtonTone.Violet, ButtonTone.Red];

    /// <summary>The button's name on a row: challenge 1 to 12.</summary>
    public static string ButtonName(int levelNumber) => $"Challenge{levelNumber + 1}";

    /// <summary>Builds the window, hidden, and puts the list that fills and opens it on <paramref name="holder"/>.</summary>
    public static SceneObject Build(SceneObject holder, out ChallengeList list)
    {
        list = holder.AddComponent<ChallengeList>();
        var rows = new SceneObject[ChallengeTables.Count];
        for (var i = 0; i < rows.Length; i++) rows[i] = Row(ChallengeTables.Definition(i), list);
        SceneObject window = null!;
        var close = Ui.Button(CloseName, "Missions.Close", ButtonTone.Sky, () => window.GetComponent<Popup>()!.Close(), 240, 60).GoesBack();
        window = Ui.Window(Name, "Challenge.Title",
            Ui.Text("Challenge.Text", TextStyles.Small, "ChallengeListText").Sized(410, 40),
            Ui.ScrollList(RowsName, RowWidth + 10, ListHeight, out _, rows),
            close);
        list.ShowWindow = () => window.GetComponent<Popup>()!.Open();
        window.SetActive(false);
        return window;
    }

    private static SceneObject Row(ChallengeDefinition challenge, ChallengeList list)
    {
        var number = challenge.LevelNumber + 1;
        var badge = Ui.Badge("ChallengeBadge", number.ToString(System.Globalization.CultureInfo.InvariantCulture),
            badgeTones[challenge.LevelNumber / 3 % badgeTones.Length], 62).At(Place.TopLeft, 14, 12);
        var title = Ui.Label("ChallengeName", TextStyles.Title with { Size = 22, Align = TextAlign.Left }, out var titleLabel, text: "")
            .At(Place.TopLeft, 88, 8, 200, 28);
        var objectives = Ui.Label("ChallengeObjectives", TextStyles.Small with { Align = TextAlign.Left, Wrap = true }, out var objectivesLabel, text: "")
            .At(Place.TopLeft, 88, 40, ObjectivesWidth, 68);
        var shots = Ui.Label("ChallengeShots", TextStyles.Small with { Size = 15, Fill = TextStyles.Gold }, out var shotsLabel, text: "")
            .At(Place.TopLeft, 14, 80, 62, 22);
        var marks = Marks(challenge).At(Place.TopRight, -14, 12);
        ChallengeLevelSetter setter = null!;
        var play = Ui.Button(ChallengeListWindow.ButtonName(challenge.LevelNumber), "LevelDetails.Play", ButtonTone.Go, () => setter.LoadLevel(), 92, 54)
            .At(Place.TopRight, -12, 50);
        play.Rect().Pivot = new System.Numerics.Vector2(1, 0);
        setter = play.AddComponent<ChallengeLevelSetter>();
        setter.Definition = challenge;
        var row = Ui.Picture($"ChallengeRow{number}", Panels.Window, Color.White).Sized(RowWidth, RowHeight);
        Ui.Adopt(row, badge, title, objectives, shots, marks, play);
        list.Rows.Add(new ChallengeList.Row(setter, titleLabel, objectivesLabel, shotsLabel));
        return row;
    }

    /// <summary>Small marks for what the shots hold: a wall, an empty goal.</summary>
    private static SceneObject Marks(ChallengeDefinition challenge)
    {
        var marks = new List<SceneObject>();
        if (challenge.Phases.Any(p => p.Wall)) marks.Add(ChallengeIcons.WallMark("ChallengeWallMark"));
        if (challenge.Phases.Any(p => !p.GoalKeeper)) marks.Add(ChallengeIcons.EmptyGoalMark("ChallengeEmptyGoalMark"));
        return Ui.Row(6f, [.. marks]).Named("ChallengeMarks");
    }
}
