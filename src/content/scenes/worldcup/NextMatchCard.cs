/*
 * Builds a fixed card once in the constructor and keeps its two images and four changing labels,
 * so Fill can show another match without rebuilding anything. The caller places Root in its own
 * layout and calls Fill whenever the match changes. Until the first Fill the texts are empty and
 * both flags show team key 0.
 */
using Trundel.Content.Widgets;
using Trundel.Game.WorldCup;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Content.Scenes.WorldCup;

/// <summary>The coming match under the tables: both flags and names, the round, and where and when it is played.</summary>
internal sealed class NextMatchCard
{
    public const float Width = 500f;
    public const float Height = 104f;
    private const float FlagSize = 54f;

    /// <summary>
    /// These fields stand for the left and right places, not for roles: when the fixture names the
    /// player second, playerFlag and playerName show the rival.
    /// </summary>
    private readonly Image playerFlag;
    private readonly Image rivalFlag;
    private readonly Label playerName;
    private readonly Label rivalName;
    private readonly Label heading;
    private readonly Label place;

    public SceneObject Root { get; }

    /// <summary>
    /// Making the flags looks up a team in the cup session, so that service must exist before a
    /// card is created.
    /// </summary>
    public NextMatchCard(string name)
    {
        Root = Ui.Picture(name, Panels.Window, Color.White, blocks: true).Sized(Width, Height);
        var left = TeamBadge.Flag(0, FlagSize, "PlayerFlag").At(Place.TopLeft, 18, 14);
        var right = TeamBadge.Flag(0, FlagSize, "RivalFlag").At(Place.TopRight, -18, 14);
        (playerFlag, rivalFlag) = (left.GetComponent<Image>()!, right.GetComponent<Image>()!);
        var style = TextStyles.Small with { Size = 17 };
        Ui.Adopt(Root, left, right,
            Ui.Label("PlayerName", style, out playerName, text: "").At(Place.TopLeft, 6, 70, 110, 26),
            Ui.Label("RivalName", style, out rivalName, text: "").At(Place.TopRight, -6, 70, 110, 26),
            Ui.Label("Heading", TextStyles.Title with { Size = 22, Fill = TextStyles.Gold }, out heading, text: "").At(Place.Top, 0, 12, 250, 30),
            Ui.Label("Vs", TextStyles.Title with { Size = 28 }, out _, text: "VS").At(Place.Top, 0, 40, 120, 34),
            Ui.Label("Where", TextStyles.Small with { Fill = TextStyles.Muted, Size = 16 }, out place, text: "").At(Place.Top, 0, 74, 260, 24));
    }

    /// <summary>The coming match, the player's team on the left unless <paramref name="playerFirst"/> says the fixture names it second.</summary>
    public void Fill(string headingText, int player, int rival, Fixture? fixture, bool playerFirst = true)
    {
        heading.Text = headingText;
        // With player 3, rival 8 and playerFirst false, the left side gets 8 and the right side 3.
        var (left, right) = playerFirst ? (player, rival) : (rival, player);
        TeamBadge.Show(playerFlag, left);
        TeamBadge.Show(rivalFlag, right);
        playerName.Text = CupText.Team(left);
        rivalName.Text = CupText.Team(right);
        // Without a fixture the line is emptied, so the place and date of an earlier match do not
        // linger.
        place.Text = fixture is null ? "" : $"{CupText.City(fixture.Stadium)} · {CupText.Date(fixture.Date)}";
    }
}
