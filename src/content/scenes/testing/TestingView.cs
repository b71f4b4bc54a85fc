/*
 * Copies the state of the duel, the tuning form and the spot tool into the labels and boxes that
 * TestingPanels made. The duel and the form announce changes through events, so their texts are
 * written at the start and then on each event. The spot tool is polled every late frame instead.
 * Labels may be null and are then skipped.
 */
using System.Globalization;
using Trundel.Game.Core;
using Trundel.Game.Core.Save;
using Trundel.Game.Core.Texts;
using Trundel.Game.Gameplay;
using Trundel.Game.Gameplay.Tuning;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;

namespace Trundel.Content.Scenes.Testing;

/// <summary>Keeps the test scene's texts in step with the duel, the spot sliders and the tuning form.</summary>
internal sealed class TestingView : Component
{
    private PlayerSession Session => Services.Get<PlayerSession>();

    public TestingPanels.Parts? Parts { get; set; }

    public Label? Round { get; set; }

    public Label? DuelScore { get; set; }

    public Label? AiLevel { get; set; }

    public Label? Result { get; set; }

    public Label? SpotX { get; set; }

    public Label? SpotZ { get; set; }

    public Label? FormMessage { get; set; }

    public InputField[] Fields { get; set; } = [];

    protected override void OnStart()
    {
        if (Parts is null) return;
        Parts.Duel.Changed += ShowDuel;
        Parts.Form.Changed += ShowForm;
        ShowDuel();
        ShowForm();
    }

    /// <summary>
    /// Mirrors OnStart: handlers left behind would keep this view reachable from the duel and the
    /// form, and run after it is destroyed.
    /// </summary>
    protected override void OnDestroy()
    {
        if (Parts is null) return;
        Parts.Duel.Changed -= ShowDuel;
        Parts.Form.Changed -= ShowForm;
    }

    /// <summary>
    /// Reads the session's language on every call, so a text written after a language change uses
    /// the new one.
    /// </summary>
    private string Text(string key) => Localization.GetString(Session.GameLanguage, key);

    private void ShowDuel()
    {
        var duel = Parts!.Duel;
        if (Round is not null) Round.Text = $"{Text("Duel.Round")} {duel.CountTurn} / {duel.MaxTurn}";
        if (DuelScore is not null) DuelScore.Text = $"{duel.CountGoalPlayer} : {duel.CountGoalAi}";
        if (AiLevel is not null) AiLevel.Text = "AI " + duel.LevelShootAI.ToString(CultureInfo.InvariantCulture);
        // TextResult is a text key, not a sentence, and an empty one clears the label without a
        // lookup.
        if (Result is not null) Result.Text = duel.TextResult.Length == 0 ? "" : Text(duel.TextResult);
    }

    private void ShowForm()
    {
        var form = Parts!.Form;
        // Stops at the shorter array. A focused box is skipped so that a change event cannot
        // overwrite what is being typed, and a null value leaves its box as it was.
        for (var i = 0; i < Fields.Length && i < form.Fields.Length; i++)
            if (!Fields[i].IsFocused && form.Fields[i] is { } text) Fields[i].Text = text;
        if (FormMessage is null) return;
        // MessageRow is used only when there is a message key; the row's label goes in front to
        // show which value is meant.
        FormMessage.Text = form.MessageKey.Length == 0
            ? ""
            : TestingScript.Rows[form.MessageRow].Label + ": " + Text(form.MessageKey);
    }

    protected override void OnLateFrame()
    {
        if (Parts is null) return;
        if (SpotX is not null) SpotX.Text = $"{Text("Testing.SpotX")} {Parts.Spot.LabelBallX}";
        if (SpotZ is not null) SpotZ.Text = $"{Text("Testing.SpotZ")} {Parts.Spot.LabelBallZ}";
    }
}
