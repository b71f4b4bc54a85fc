using Trundel.Game.Core.Lives;
using System.Collections;
using Trundel.Game.Core;
using Trundel.Game.Core.Save;
using Trundel.Platform.Core;
using Trundel.Platform.Rendering;
using Trundel.Platform.Routines;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Animation;

namespace Trundel.Game.Career;

/// <summary>The window's replay of the run: the bar, the stars and chests, the lives of a loss, and the final buttons.</summary>
public sealed partial class AfterGameScript
{
    private const int StarCount = 3;
    private const float StarStep = 0.1f;
    private const float NextStarPause = 0.6f;
    private const float FullBarPerSecond = 0.5f;
    private const int CoinsPerChest = 10;
    private const float CoinInterval = 0.05f;
    private const float HeartInterval = 0.2f;
    private const float AfterHearts = 0.9f;
    private const float WheelMinSpeed = 30f;
    private const float WheelMaxSpeed = 60f;
    private const float WheelSeconds = 3f;

    /// <summary>Where each star sits along the bar, as a share of it.</summary>
    private static readonly float[] starStops = [0.19f, 0.5f, 0.81f];

    private bool barDone;
    private int coinsInFlight;
    private bool livesTaken = true;
    private bool wheelTurning;

    /// <summary>Fills the bar to the score, stopping at each threshold reached to light its star and open its chest.</summary>
    private IEnumerator AfterLevel()
    {
        if (LvlManager.OrNull() is not { } run) yield break;
        var score = (float)Run.TotalGoals;
        float[] needs = [.. run.Requirements.Select(r => (float)r)];
        int[] rewards = [.. run.Rewards];
        var barSound = GetComponent<Platform.Audio.AudioSource>();
        barSound?.Play();
        var next = 0;
        var fill = 0f;
        var step = AnimationTime > 0f ? score / AnimationTime : float.MaxValue;
        for (var t = 0f; t < AnimationTime;)
        {
            t += GameTime.DeltaTime;
            // The bar never runs past the score: a threshold the run did not reach opens no chest.
            fill = MathF.Min(score, fill + step * GameTime.DeltaTime);
            SetBar(BarShare(next, fill, needs));
            if (next < StarCount && fill >= needs[next])
            {
                yield return OpenStar(next, rewards[next]);
                next += 1;
            }
            if (next == StarCount)
            {
                while (BarFiller is not null && BarFiller.FillAmount < 1f)
                {
                    SetBar(BarFiller.FillAmount + FullBarPerSecond * GameTime.DeltaTime);
                    yield return null;
                }
                if (ShowWheel) SpinWheel();
                break;
            }
            yield return null;
        }
        barSound?.Stop();
        WriteCoins(TotalReceivedCoins);
        barDone = true;
        ShowButtonsWhenReady();
    }

    /// <summary>The bar's share at a score: the stars sit at fixed stops, with the thresholds spread between them.</summary>
    public static float BarShare(int nextStar, float fill, float[] needs)
    {
        var from = nextStar == 0 ? 0f : needs[nextStar - 1];
        var stopFrom = nextStar == 0 ? 0f : starStops[nextStar - 1];
        if (nextStar >= StarCount) return starStops[StarCount - 1];
        var span = needs[nextStar] - from;
        var share = span > 0f ? (fill - from) / span : 1f;
        return stopFrom + (starStops[nextStar] - stopFrom) * share;
    }

    private void SetBar(float share)
    {
        if (BarFiller is not null) BarFiller.FillAmount = share;
    }

    private IEnumerator OpenStar(int k, int reward)
    {
        var starImage = k < Star.Length ? Star[k] : null;
        starImage?.GetComponent<UiAnimation>()?.Play();
        yield return Wait.Seconds(StarStep);
        if (starImage is not null)
        {
            if (StarOn is not null) starImage.Sprite = StarOn;
            starImage.Color = Color.White;
        }
        yield return Wait.Seconds(StarStep);
        var chestImage = k < Chest.Length ? Chest[k] : null;
        chestImage?.GetComponent<UiAnimation>()?.Play();
        yield return Wait.Seconds(StarStep);
        if (chestImage is not null)
        {
            if (ChestOn is not null) chestImage.Sprite = ChestOn;
            chestImage.Color = Color.White;
        }
        Prize += reward;
        StartRoutine(Collect(k, reward));
        yield return Wait.Seconds(NextStarPause);
    }

    /// <summary>A chest's coins fly into the total, ten of them, each worth a tenth.</summary>
    private IEnumerator Collect(int chest, int amount)
    {
        var each = amount / (float)CoinsPerChest;
        coinsInFlight += CoinsPerChest;
        for (var i = 0; i < CoinsPerChest; i++)
        {
            PlayOn(i, CoinSound);
            Send(ResultFlight.ChestCoin, chest, () =>
            {
                TotalReceivedCoins += each;
                WriteCoins(TotalReceivedCoins);
                coinsInFlight -= 1;
                ShowButtonsWhenReady();
            });
            yield return Wait.Seconds(CoinInterval);
        }
    }

    /// <summary>A run without a star pays its lives here, one heart at a time.</summary>
    private IEnumerator BeLost()
    {
        livesTaken = false;
        var n = Cost;
        for (var i = 0; i < n; i++)
        {
            Lives.AddLives(-1);
            PlayOn(i, HeartSound);
            Send(ResultFlight.Heart, i, () =>
            {
                if (LvlManager.OrNull() is not { } run) return;
                run.Cost = Math.Max(0, run.Cost - 1);
                Write(LivesCostText, run.Cost);
            });
            yield return Wait.Seconds(HeartInterval);
        }
        yield return Wait.Seconds(AfterHearts);
        // Every heart has been taken by now, landed or not: a retry from here must not take them again.
        if (LvlManager.OrNull() is { } run) run.Cost = 0;
        Write(LivesCostText, 0);
        SetTitle(LoseTitle);
        ShowLoss?.Invoke();
        livesTaken = true;
        ShowButtonsWhenReady();
    }

    /// <summary>The wheel comes in and turns from a start speed drawn between 30 and 60 degrees a frame; its own buttons take over until it leaves.</summary>
    private void SpinWheel()
    {
        if (Wheel.OrNull() is not { } wheel) return;
        wheelTurning = true;
        wheel.Owner.SetActive(true);
        wheel.GetComponent<UiAnimation>()?.Play();
        var random = Platform.Core.Engine.Current.Random;
        wheel.Spin(WheelMinSpeed + (WheelMaxSpeed - WheelMinSpeed) * random.NextSingle(), WheelSeconds);
    }

    private void WheelDone()
    {
        wheelTurning = false;
        ShowButtonsWhenReady();
    }

    private void Send(ResultFlight flight, int index, Action onArrive)
    {
        if (Fly is { } fly) fly(flight, index, onArrive);
        else onArrive();
    }

    /// <summary>
    /// The final buttons come up once the bar has filled, every chest's coins have landed, a
    /// loss's lives are taken and the bonus wheel has left, so that leaving early can neither lose
    /// coins nor skip paying lives.
    /// </summary>
    private void ShowButtonsWhenReady()
    {
        if (!barDone || !livesTaken || coinsInFlight > 0 || wheelTurning || ButtonsShown) return;
        ButtonsShown = true;
        PlaceButtons?.Invoke(Stars);
        foreach (var slot in ResultButtons.Shown(Stars))
        {
            if (!ShouldShow(slot) || FinalButtons[slot] is not { } obj) continue;
            obj.SetActive(true);
            Pop(obj);
        }
    }

    private bool ShouldShow(int slot) => slot switch
    {
        ResultButtons.Double => DoubleVideo is not null && Prize > 0,
        ResultButtons.Retry => CanRetry(),
        _ => true,
    };

    /// <summary>A retry needs twice what is left of the level's cost in lives; without them the retry is not offered.</summary>
    private bool CanRetry() => Record.Hearts >= 2 * Cost;
}
