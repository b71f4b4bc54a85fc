using Trundel.Game.Gameplay.Level;
using System.Globalization;
using Trundel.Game.Core.Save;
using Trundel.Game.Gameplay;
using Trundel.Platform.Scenes;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Animation;

namespace Trundel.Game.Career.Missions;

/// <summary>
/// The current mission's progress in a level, as counter and requirement, refreshed once the
/// judge has counted a shot; it stops at the requirement, and pops once when it gets there.
/// </summary>
public sealed class MissionCounter : Component
{
    private PlayerRecord Record => Services.Get<PlayerRecord>();
    private PlayerSession Session => Services.Get<PlayerSession>();

    /// <summary>The level in play.</summary>
    private LevelRun Run => field ??= LevelRun.Of(Services);


    private bool completed;

    public Label? Text { get; set; }

    private GoalJudge? judge;

    protected override void OnEnable()
    {
        judge = Services.Find<GoalJudge>();
        judge?.ShotJudged += Refresh;
    }

    protected override void OnDisable() => judge?.ShotJudged -= Refresh;

    protected override void OnStart() => Show(animate: false);

    private void Refresh(bool isGoal, Area area) => UpdateText();

    public void UpdateText() => Show(animate: true);

    private void Show(bool animate)
    {
        if (Text is null) return;
        var mission = Record.CurrMission;
        // Past the last mission there is nothing to count.
        var requirement = mission >= 1 && mission < Session.MissionReqs.Length - 1 ? Session.MissionReqs[mission] : 0;
        // The cup's matches count no missions of the career.
        if (Run.Level is { IsWorldCup: true } or { IsMultiplayer: true }) requirement = 0;
        Owner.SetActive(requirement > 0);
        if (requirement <= 0) return;
        var count = Record.CurrMissionCounter;
        if (requirement >= count)
        {
            if (animate) GetComponent<UiAnimation>()?.Play();
            Text.Text = Number(count) + "/" + Number(requirement);
            return;
        }
        if (completed) return;
        if (animate) GetComponent<UiAnimation>()?.Play();
        Text.Text = Number(requirement) + "/" + Number(requirement);
        completed = true;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
