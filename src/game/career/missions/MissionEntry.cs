using System.Collections;
using System.Globalization;
using Trundel.Game.Core.Loading;
using Trundel.Game.Core.Save;
using Trundel.Game.Core.Texts;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Animation;

namespace Trundel.Game.Career.Missions;

/// <summary>
/// One mission's row in the missions window: its title, description, reward and progress. The
/// current mission's bar fills to its counter; once complete its collect button pays the reward
/// and the next mission becomes current. Missions done are hidden and later ones wait, dimmed.
/// </summary>
public sealed class MissionEntry : Component
{
    public const string TitleKey = "Missions.Title";
    public const string DescriptionPrefix = "Missions.Desc";
    public const string CloseClip = "CloseMission";
    public const string OpenClip = "OpenMission";

    private const float BeforeFill = 0.3f;
    private const float DimmedOpacity = 0.5f;
    private const int FlyingCoins = 20;
    private const float BetweenCoins = 0.05f;

    private PlayerRecord Record => Services.Get<PlayerRecord>();
    private PlayerSession Session => Services.Get<PlayerSession>();
    private PlayerStore Store => Services.Get<PlayerStore>();

    private bool collecting;

    public Label? Title { get; set; }

    public Label? Details { get; set; }

    public Label? CoinsText { get; set; }

    public Label? CounterText { get; set; }

    public Image? Bar { get; set; }

    public Button? CollectButton { get; set; }

    /// <summary>The dimmed face of the row.</summary>
    public CanvasGroup? Face { get; set; }

    /// <summary>Covers a mission that is not reachable yet.</summary>
    public SceneObject? Blocker { get; set; }

    /// <summary>Keeps every touch off the screen while the bar fills and the coins fly.</summary>
    public SceneObject? InputBlocker { get; set; }

    /// <summary>Sends one coin from the row to the wallet; the action runs when it lands.</summary>
    public Action<Action?>? FlyCoin { get; set; }

    /// <summary>Counts the top bar to the coins credited, once they have flown in.</summary>
    private void RefreshTopBar() => Services.Find<Shell.TopBar.TopBarControl>()?.UpdateTopBar(true);

    /// <summary>The next row, which opens when this one is collected.</summary>
    public MissionEntry? Next { get; set; }

    /// <summary>The row's mission number.</summary>
    public int Mission { get; set; }

    public int Requirement { get; set; }

    /// <summary>The coins still shown on the row; it counts down while the coins fly.</summary>
    public int Reward { get; set; }

    /// <summary>Fills the row from the player's missions.</summary>
    public void InitializeMission()
    {
        if (Mission < Record.CurrMission)
        {
            Owner.SetActive(false);
            return;
        }
        Owner.SetActive(true);
        if (Title is not null) Title.Text = Localization.Get(TitleKey) + " " + Number(Mission);
        if (Details is not null) Details.Text = Localization.Get(DescriptionPrefix + Number(Mission));
        Write(CoinsText, Reward);
        if (CollectButton is not null) CollectButton.Interactable = false;
        if (Mission == Record.CurrMission)
        {
            if (Face is not null) Face.Alpha = 1f;
            Blocker?.SetActive(false);
            StartRoutine(Fill(Record.CurrMissionCounter));
        }
        else
        {
            if (CounterText is not null) CounterText.Text = "0/" + Number(Requirement);
            if (Bar is not null) Bar.FillAmount = 0f;
            if (Face is not null) Face.Alpha = DimmedOpacity;
            Blocker?.SetActive(true);
        }
    }

    private IEnumerator Fill(int value)
    {
        var complete = value >= Requirement;
        if (complete)
        {
            InputBlocker?.SetActive(true);
            value = Requirement;
        }
        yield return Platform.Routines.Wait.Seconds(BeforeFill);
        var share = Requirement > 0 ? value / (float)Requirement : 1f;
        for (var t = 0f; ;)
        {
            t += GameTime.DeltaTime;
            var part = MathF.Min(t, 1f);
            if (Bar is not null) Bar.FillAmount = share * part;
            if (CounterText is not null) CounterText.Text = Number((int)(value * part)) + "/" + Number(Requirement);
            if (t >= 1f) break;
            yield return null;
        }
        if (!complete) yield break;
        InputBlocker?.SetActive(false);
        if (CollectButton is not null) CollectButton.Interactable = true;
        CollectButton?.GetComponent<UiAnimation>()?.Play();
    }

    /// <summary>
    /// The collect button: the reward is credited whole at once, with the next mission made
    /// current and saved; the flying coins only show it. Acts once.
    /// </summary>
    public void CollectClick()
    {
        if (collecting || Record.CurrMission != Mission) return;
        if (Mission < 0 || Mission >= Session.MissionReqs.Length || Record.CurrMissionCounter < Session.MissionReqs[Mission]) return;
        collecting = true;
        if (CollectButton is not null) CollectButton.Interactable = false;
        Record.Coins += Reward;
        Record.CurrMissionCounter = 0;
        Record.CurrMission += 1;
        Store.SaveData();
        StartRoutine(SendCoins());
    }

    private IEnumerator SendCoins()
    {
        InputBlocker?.SetActive(true);
        var shown = Reward;
        var landed = 0;
        for (var i = 0; i < FlyingCoins; i++)
        {
            var left = shown * (FlyingCoins - i - 1) / FlyingCoins;
            Write(CoinsText, left);
            var last = i == FlyingCoins - 1;
            void Landed()
            {
                landed += 1;
                if (landed == FlyingCoins) RefreshTopBar();
            }
            if (FlyCoin is { } fly) fly(Landed);
            else Landed();
            if (!last) yield return Platform.Routines.Wait.Seconds(BetweenCoins);
        }
        yield return Platform.Routines.Wait.Until(() => landed == FlyingCoins);
        // The coins have flown; the mission done still says what it paid, not a spent zero.
        Write(CoinsText, Reward);
        GetComponent<UiAnimation>()?.Play(CloseClip);
        if (Next is { } next)
        {
            next.InitializeMission();
            next.GetComponent<UiAnimation>()?.Play(OpenClip);
        }
        InputBlocker?.SetActive(false);
        RefreshTopBar();
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void Write(Label? label, int value)
    {
        if (label is not null) label.Text = value.ToString("N0", CultureInfo.InvariantCulture);
    }
}
