using System.Globalization;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Texts;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Painting;

namespace Trundel.Game.Career.Challenges;

/// <summary>
/// The challenge scene's screen: the shots used of the shots there are, a row per objective, and
/// the three ends: the offer of one more shot, the win and the loss, with the ways home and again.
/// </summary>
public sealed class ChallengeLevelUI : Component
{
    public const string WinText = "Challenge.Win";
    public const string LoseText = "Challenge.Lose";

    private bool leaving;

    public Label? CurrentShots { get; set; }

    public Label? TotalShots { get; set; }

    public ChallengeLevelManager? Manager { get; set; }

    public SceneObject? ObjectivesParent { get; set; }

    /// <summary>Makes the row of the objective at an index, with its <see cref="ChallengeObjectiveUI"/>.</summary>
    public Func<int, SceneObject>? ObjectivePrefab { get; set; }

    public SceneObject? ContinueWindow { get; set; }

    /// <summary>The end window, for the win and the loss alike.</summary>
    public SceneObject? AfterLevel { get; set; }

    public Label? ChallengeLevel { get; set; }

    public Label? ResultText { get; set; }

    public Sprite? LoseBandSprite { get; set; }

    public Image? BandImage { get; set; }

    public SceneObject? HomeButton { get; set; }

    public SceneObject? RepeatButton { get; set; }

    public SceneObject? ContinueButton { get; set; }

    /// <summary>The challenge's name over the pitch.</summary>
    public Label? Title { get; set; }

    /// <summary>The rest of the loss's look (the cup, the band's edge), beyond the band itself.</summary>
    public Action? ShowLoss { get; set; }

    private ChallengeLevelSettings Settings => Services.Get<ChallengeLevelSettings>();

    protected override void OnCreate() => Manager ??= GetComponent<ChallengeLevelManager>();

    protected override void OnStart()
    {
        if (TotalShots is not null) TotalShots.Text = Number(Settings.NumberOfPhases);
        if (Title is not null && Manager is not null) Title.Text = NumberText(Manager.GetChallengeLevel());
    }

    /// <summary>The shots used so far.</summary>
    public void UpdateShots()
    {
        if (CurrentShots is not null) CurrentShots.Text = Number(Settings.CurrentPhase);
    }

    /// <summary>A row per objective, in order, each showing its objective and known to it.</summary>
    public void CreateObjectives(IReadOnlyList<ChallengeObjective> objectives)
    {
        if (ObjectivesParent is null || ObjectivePrefab is null) return;
        foreach (var old in ObjectivesParent.Transform.Children.ToArray()) SceneObject.DestroyNow(old.Owner);
        for (var i = 0; i < objectives.Count; i++)
        {
            var row = ObjectivePrefab(i);
            row.Transform.SetParent(ObjectivesParent.Transform, keepWorld: false);
            var ui = row.GetComponent<ChallengeObjectiveUI>() ?? row.AddComponent<ChallengeObjectiveUI>();
            ui.SetChallengeUI(objectives[i]);
            objectives[i].Ui = ui;
        }
    }

    public void ShowOneMoreTry() => ContinueWindow?.SetActive(true);

    public void ShowLevelComplete()
    {
        ShowEnd(WinText);
        ContinueButton?.SetActive(true);
    }

    /// <summary>The loss: the band turns to the loss's, with the ways home and again.</summary>
    public void ShowLevelFailed()
    {
        if (BandImage is not null && LoseBandSprite is not null) BandImage.Sprite = LoseBandSprite;
        ShowLoss?.Invoke();
        ShowEnd(LoseText);
        HomeButton?.SetActive(true);
        RepeatButton?.SetActive(true);
    }

    private void ShowEnd(string result)
    {
        if (ChallengeLevel is not null && Manager is not null) ChallengeLevel.Text = NumberText(Manager.GetChallengeLevel());
        if (ResultText is not null) ResultText.Text = Localization.Get(result);
        AfterLevel?.SetActive(true);
    }

    /// <summary>The offer of one more shot was taken: the last shot is played again.</summary>
    public void BuyShoot()
    {
        Settings.CurrentPhase -= 1;
        Manager?.PreparePhase();
    }

    /// <summary>Back to Home, on the challenges' list.</summary>
    public void LoadHome() => Leave(SceneNames.HomeAfterChallenge);

    /// <summary>The same challenge again from its first shot.</summary>
    public void Repeat() => Leave(SceneNames.Challenge);

    private void Leave(string scene)
    {
        if (leaving) return;
        leaving = true;
        Engine.Current.Scenes.LoadAsync(scene);
    }

    private static string NumberText(int challenge) => Localization.Get(ChallengeList.NumberText).Replace("XXX", Number(challenge), StringComparison.Ordinal);

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
