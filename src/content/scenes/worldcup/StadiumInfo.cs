using Trundel.Content.Widgets;
using Trundel.Game.WorldCup;
using Trundel.Platform.Core;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Content.Scenes.WorldCup;

/// <summary>
/// The stadium part of the loading screen: the picture, host city and date of the coming cup
/// match, shown in place of the game's name while the match loads, and put away once the screen has faded out.
/// </summary>
internal sealed class StadiumInfo : Component
{
    public const string ObjectName = "StadiumInfo";
    private const string TitleName = "Name";

    private bool seen;

    public Image Picture { get; set; } = null!;

    public Label City { get; set; } = null!;

    public Label Date { get; set; } = null!;

    public CanvasGroup Screen { get; set; } = null!;

    public SceneObject? Title { get; set; }

    /// <summary>Adds the stadium part, hidden, to a loading screen.</summary>
    public static void AddTo(LoadingScreen screen)
    {
        var root = Ui.Group(ObjectName,
            Ui.Picture("StadiumPicture", null, Color.White).At(Place.Top, 0, 110, 440, 242),
            Ui.Label("StadiumCity", TextStyles.Title with { Size = 36 }, out var city, text: "").At(Place.Top, 0, 364, 460, 46),
            Ui.Label("StadiumDate", TextStyles.Body with { Size = 22, Fill = TextStyles.Gold }, out var date, text: "").At(Place.Top, 0, 412, 460, 32))
            .Fill();
        Ui.Adopt(screen.Owner, root);
        var info = root.AddComponent<StadiumInfo>();
        (info.Picture, info.City, info.Date, info.Screen) = (root.Child("StadiumPicture")!.GetComponent<Image>()!, city, date, screen.Group);
        info.Picture.PreserveAspect = true;
        info.Title = screen.Owner.Child(TitleName);
        root.SetActive(false);
    }

    /// <summary>Shows the stadium of an index 0 to 11 with the date; any other index leaves the part as it was.</summary>
    public void Fill(int stadium, string date)
    {
        var stadiums = Services.Get<CupSession>().Tables.Stadiums;
        Owner.SetActive(true);
        Title?.SetActive(false);
        seen = false;
        if (!stadiums.IsIndex(stadium)) return;
        Picture.Sprite = StadiumPictures.For(stadiums[stadium]);
        City.Text = CupText.City(stadium);
        Date.Text = CupText.Date(date);
    }

    protected override void OnLateFrame()
    {
        if (Screen.Alpha > 0f)
        {
            seen = true;
            return;
        }
        if (!seen) return;
        seen = false;
        Title?.SetActive(true);
        Owner.SetActive(false);
    }
}
