using Trundel.Game.Core.Lives;
using System.Collections;
using Trundel.Game.Core.Clock;
using Trundel.Game.Core.Save;
using Trundel.Game.Core.Texts;
using Trundel.Game.Shell.Home;
using Trundel.Game.Shell.TopBar;
using Trundel.Platform.Audio;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Platform.Ui;

namespace Trundel.Game.Economy;

/// <summary>
/// Home's wheel of coins, lives and diamonds, free once a whole day after the last free spin on
/// the trusted clock. The disc slows by itself and the segment under the pointer pays; the prize
/// and the day of the spin are written and saved together, so leaving mid-spin loses nothing.
/// </summary>
public sealed class HomeWheel : Component, IModeScreen
{
    public const string SumError = "The wheel's prize chances do not add up to 100 %";
    public const float Offset = 18f;
    public const float FullTurn = 360f;
    public const float ForwardSettle = 359.9f;
    public const int MinStartSpeed = 10;
    public const int MaxStartSpeed = 20;
    public const int MinSeconds = 2;
    public const int MaxSeconds = 4;
    public const float SettleRate = 4f;
    public const float CelebrationSeconds = 1.6f;
    public const int WholeShares = 100;

    private PlayerLives Lives => Services.Get<PlayerLives>();
    private PlayerRecord Record => Services.Get<PlayerRecord>();
    private PlayerStore Store => Services.Get<PlayerStore>();


    /// <summary>The disc; its angle turns it anticlockwise, as the pointer reads it.</summary>
    public UiRect? Disc { get; set; }

    /// <summary>The free spin's panel with its button, shown while a spin is due.</summary>
    public SceneObject? FreePanel { get; set; }

    /// <summary>Says when the next free spin comes, in the free panel's place while none is due.</summary>
    public SceneObject? ComeBackNotice { get; set; }

    public Button? SpinButton { get; set; }

    public Button? BackButton { get; set; }

    /// <summary>Home objects hidden while the wheel is open.</summary>
    public SceneObject[] HiddenWhileOpen { get; set; } = [];

    /// <summary>The win lights, shown while the prize is celebrated.</summary>
    public SceneObject? WinLights { get; set; }

    public AudioSource? Audio { get; set; }

    public AudioClip? StartSound { get; set; }

    public AudioClip? EndSound { get; set; }

    /// <summary>Says what the spin won, from its payment until the wheel closes.</summary>
    public Label? WonText { get; set; }

    /// <summary>Shows a paid prize arriving (its segment); decoration only.</summary>
    public Action<WheelPrize>? ShowPrize { get; set; }

    /// <summary>The wheel's angle in degrees, 0 to 360, anticlockwise.</summary>
    public float Angle { get; private set; }

    public bool IsSpinning { get; private set; }

    public static IReadOnlyList<WheelPrize> Prizes => EconomyTables.HomeWheel.Rows;

    private TopBarControl? TopBar => Services.Find<TopBarControl>();

    /// <summary>A free spin is due a whole day or more after the last one on the trusted clock (a new player's is the minimum date).</summary>
    public static bool IsDue(PlayerRecord saver) => (GlobalDateTime.GetOnlineDateTime() - LastSpin(saver)).TotalDays >= 1;

    /// <summary>
    /// The last free spin. One stamped ahead of the trusted now (by a clock that once ran ahead)
    /// is moved back to now for good, so the wheel is never held for more than a day.
    /// </summary>
    public static DateTime LastSpin(PlayerRecord saver)
    {
        var last = GlobalDateTime.NotAfterNow(saver.LastWheelSpin);
        saver.LastWheelSpin = last;
        return last;
    }

    /// <summary>The segment a disc stopped at <paramref name="angle"/> pays, and the angle it settles at.</summary>
    public static int SegmentAt(float angle, int count, out float settle)
    {
        var size = (int)FullTurn / count;
        var index = (int)MathF.Floor((angle + Offset) / size);
        settle = size * index;
        if (index < count) return index;
        settle = ForwardSettle;
        return index % count;
    }

    public void Show()
    {
        if (!Owner.ActiveSelf) Owner.SetActive(true);
    }

    public void Hide()
    {
        if (Owner.ActiveSelf) Owner.SetActive(false);
    }

    /// <summary>The free spin; nothing unless one is due and none runs.</summary>
    public void SpinIt()
    {
        if (IsSpinning || !IsDue(Record)) return;
        IsSpinning = true;
        SetButtons(false);
        if (Audio is { } audio && StartSound is { } start) audio.PlayOneShot(start);
        var random = Engine.Current.Random;
        StartRoutine(Spin(random.Next(MinStartSpeed, MaxStartSpeed), random.Next(MinSeconds, MaxSeconds)));
    }

    protected override void OnStart()
    {
        if (Prizes.Sum(p => p.Chance) != WholeShares) Log.Error(SumError);
    }

    protected override void OnEnable()
    {
        TopBar?.ClassicModeTopBar();
        ShowFreePanel(IsDue(Record));
        WonText?.Owner.SetActive(false);
        foreach (var obj in HiddenWhileOpen) obj.SetActive(false);
        SetAngle(Angle);
    }

    protected override void OnDisable()
    {
        // A spin cut short by leaving pays nothing and leaves the free spin due.
        IsSpinning = false;
        SetButtons(true);
        TopBar?.ShowMainMenuBar();
        foreach (var obj in HiddenWhileOpen)
            if (obj.Exists()) obj.SetActive(true);
        WinLights?.SetActive(false);
    }

    private IEnumerator Spin(int startSpeed, int seconds)
    {
        var t = (float)seconds;
        var step = startSpeed / (float)seconds;
        var speed = (float)startSpeed;
        while (t > 0f)
        {
            t -= GameTime.DeltaTime;
            speed -= step * GameTime.DeltaTime;
            // The speed is in degrees per frame of 1/60 s, whatever a frame lasts.
            SetAngle(Angle + speed * GameTime.UnscaledDeltaTime / GameClock.FrameStep);
            yield return null;
        }
        var stop = Angle;
        var index = SegmentAt(stop, Prizes.Count, out var settle);
        var blend = 0f;
        while (blend < 1f)
        {
            blend += SettleRate * GameTime.DeltaTime;
            SetAngle(stop + Math.Clamp(blend, 0f, 1f) * (settle - stop));
            yield return null;
        }
        if (Audio is { } audio)
        {
            audio.Stop();
            if (EndSound is { } end) audio.PlayOneShot(end);
        }
        Pay(Prizes[index]);
        WinLights?.SetActive(true);
        yield return Platform.Routines.Wait.Seconds(CelebrationSeconds);
        WinLights?.SetActive(false);
        ShowFreePanel(false);
        IsSpinning = false;
        SetButtons(true);
    }

    private void Pay(WheelPrize prize)
    {
        var saver = Record;
        if (!Store.Pay(() =>
        {
            switch (prize.Kind)
            {
                case WheelPrizeKind.Coins:
                    saver.Coins += prize.Amount;
                    break;
                case WheelPrizeKind.Lives:
                    Lives.AddLives(prize.Amount);
                    break;
                case WheelPrizeKind.Diamonds:
                    saver.Diamonds += prize.Amount;
                    break;
            }
            saver.LastWheelSpin = GlobalDateTime.GetOnlineDateTime();
        })) return;
        ShowPrize?.Invoke(prize);
        TopBar?.UpdateTopBar(true);
        if (WonText is { } won)
        {
            won.Text = WonMessage(prize);
            won.Owner.SetActive(true);
        }
    }

    /// <summary>"You won 500 coins!" in the player's language.</summary>
    public static string WonMessage(WheelPrize prize)
    {
        var key = prize.Kind switch
        {
            WheelPrizeKind.Lives => prize.Amount == 1 ? "Wheel.WonLife" : "Wheel.WonLives",
            WheelPrizeKind.Diamonds => "Wheel.WonDiamonds",
            _ => "Wheel.WonCoins",
        };
        return Localization.Get(key).Replace("XXX", CountFormat.Write(prize.Amount), StringComparison.Ordinal);
    }

    private void ShowFreePanel(bool due)
    {
        FreePanel?.SetActive(due);
        ComeBackNotice?.SetActive(!due);
    }

    private void SetAngle(float angle)
    {
        Angle = ((angle % FullTurn) + FullTurn) % FullTurn;
        if (Disc is { } disc) disc.Rotation = -Angle;
    }

    private void SetButtons(bool on)
    {
        if (SpinButton is { } spin) spin.Interactable = on;
        if (BackButton is { } back) back.Interactable = on;
    }
}
