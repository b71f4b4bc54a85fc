using System.Globalization;
using Trundel.Content.Widgets;
using Trundel.Game.Core.Look;
using Trundel.Game.Core.Save;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Content.Scenes.Locker;

/// <summary>
/// The player's name and number under the model, kept in step with the record as they are
/// edited; the game's name above them while a picture is taken.
/// </summary>
internal sealed class NameCard : Component
{
    private PlayerRecord Record => Services.Get<PlayerRecord>();

    public Label? NameLabel { get; set; }

    public Label? NumberLabel { get; set; }

    /// <summary>The name card, and the game's name shown over the model only while a picture is taken.</summary>
    public static (SceneObject Card, SceneObject Brand) Build()
    {
        var left = TextStyles.Title with { Align = Platform.Ui.Text.TextAlign.Left };
        var number = Ui.Label("ShownNumber", left with { Size = 64, Fill = TextStyles.Gold }, out var numberLabel, text: "").At(Place.TopLeft, 22, 150, 140, 70);
        var name = Ui.Label("ShownName", left with { Size = 30 }, out var nameLabel, text: "").At(Place.TopLeft, 22, 218, 180, 40);
        var brand = Ui.Title("Home.Title", "ShareBrand").At(Place.Top, 0, 40);
        brand.SetActive(false);
        var card = Ui.Group("NameCard", number, name).Fill();
        var c = card.AddComponent<NameCard>();
        c.NameLabel = nameLabel;
        c.NumberLabel = numberLabel;
        return (card, brand);
    }

    protected override void OnEnable()
    {
        CustomizationData.OnNameChanged += ChangeName;
        CustomizationData.OnNumberChanged += ChangeNumber;
        if (Record.PlayerCustomization is { } record)
        {
            ChangeName(record.GetName());
            ChangeNumber(record.GetNumber().ToString(CultureInfo.InvariantCulture));
        }
    }

    protected override void OnDisable()
    {
        CustomizationData.OnNameChanged -= ChangeName;
        CustomizationData.OnNumberChanged -= ChangeNumber;
    }

    public void ChangeName(string s)
    {
        if (NameLabel is not null) NameLabel.Text = LookCheck.ShownName(s);
    }

    public void ChangeNumber(string s)
    {
        if (NumberLabel is not null) NumberLabel.Text = s;
    }
}
