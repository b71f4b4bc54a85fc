using System.Collections;
using Trundel.Game.Core;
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
    private const float PanelGrey = 0.5f;

    /// <summary>Where each star sits along the bar, as a share of it.</summary>
    private static readonly float[] StarStops = [0.19f, 0.5f, 0.81f];

    private bool barDone;
    private int coinsInFlight;
    private bool livesTaken = true;

    /// <summary>Fills the bar to the score, stopping at each threshold reached to light its star and open its chest.</summary>
    private IEnumerator AfterLevel()
    {
        if (lvlManager.OrNull() is not { } run) yield break;
        var score = (float)Gameplay.LevelManager.totalGoals;
        float[] needs = [run.Req1, run.Req2, run.Req3];
        int[] rewards = [run.Rew1, run.Rew2, run.Rew3];
        var barSound = GetComponent<Platform.Audio.AudioSource>();
        barSound?.Play();
        var next = 0;
        var fill = 0f;
        var step = animationTime > 0f ? score / animationTime : float.MaxValue;
        for (var t = 0f; t < animationTime;)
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
                while (barFiller is not null && barFiller.FillAmount < 1f)
                {
                    SetBar(barFiller.FillAmount + FullBarPerSecond * GameTime.DeltaTime);
                    yield return null;
                }
                break;
            }
            yield return null;
        }
        barSound?.Stop();
        WriteCoins(totalRecivedCoins);
        barDone = true;
        ShowButtonsWhenReady();
    }

    /// <summary>The bar's share at a score: the stars sit at fixed stops, with the thresholds spread between them.</summary>
    public static float BarShare(int nextStar, float fill, float[] needs)
    {
        var from = nextStar == 0 ? 0f : needs[nextStar - 1];
        var stopFrom = nextStar == 0 ? 0f : StarStops[nextStar - 1];
        if (nextStar >= StarCount) return StarStops[StarCount - 1];
        var span = needs[nextStar] - from;
        var share = span > 0f ? (fill - from) / span : 1f;
        return stopFrom + (StarStops[nextStar] - stopFrom) * share;
    }

    private void SetBar(float share)
    {
        if (barFiller is not null) barFiller.FillAmount = share;
    }

    private IEnumerator OpenStar(int k, int reward)
    {
        var starImage = k < star.Length ? star[k] : null;
        starImage?.GetComponent<UiAnimation>()?.Play();
        yield return Wait.Seconds(StarStep);
        if (starImage is not null)
        {
            if (starOn is not null) starImage.Sprite = starOn;
            starImage.Color = Color.White;
        }
        yield return Wait.Seconds(StarStep);
        var chestImage = k < chest.Length ? chest[k] : null;
        chestImage?.GetComponent<UiAnimation>()?.Play();
        yield return Wait.Seconds(StarStep);
        if (chestImage is not null)
        {
            if (chestOn is not null) chestImage.Sprite = chestOn;
            chestImage.Color = Color.White;
        }
        StartRoutine(Collect(chestImage, reward));
        yield return Wait.Seconds(NextStarPause);
    }

    /// <summary>A chest's coins fly into the total, ten of them, each worth a tenth.</summary>
    private IEnumerator Collect(Image? from, int amount)
    {
        var each = amount / (float)CoinsPerChest;
        coinsInFlight += CoinsPerChest;
        for (var i = 0; i < CoinsPerChest; i++)
        {
            PlayOn(i, coinSound);
            Send(coinSprite, from, finalCoin, () =>
            {
                totalRecivedCoins += each;
                WriteCoins(totalRecivedCoins);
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
            DataSaver.instance?.AddLives(-1);
            PlayOn(i, heartSound);
            Send(heartSprite, finalHeart, buttonHeart, () =>
            {
                if (lvlManager.OrNull() is not { } run) return;
                run.cost = Math.Max(0, run.cost - 1);
                Write(livesCostText, run.cost);
            });
            yield return Wait.Seconds(HeartInterval);
        }
        yield return Wait.Seconds(AfterHearts);
        // Every heart has been taken by now, landed or not: a retry from here must not take them again.
        if (lvlManager.OrNull() is { } run) run.cost = 0;
        Write(livesCostText, 0);
        SetTitle(LoseTitle);
        var grey = new Color(PanelGrey, PanelGrey, PanelGrey, 1f);
        if (copa is not null && copaGris is not null) copa.Sprite = copaGris;
        if (fondo is not null) fondo.Color = grey;
        livesTaken = true;
        ShowButtonsWhenReady();
    }

    private void Send(Platform.Ui.Painting.Sprite? sprite, Image? from, Image? to, Action onArrive)
    {
        if (Fly is { } fly && sprite is not null && from is not null && to is not null) fly(sprite, from.Rect, to.Rect, onArrive);
        else onArrive();
    }

    /// <summary>
    /// The final buttons come up once the bar has filled, every chest's coins have landed and a
    /// loss's lives are taken, so that leaving early can neither lose coins nor skip paying lives.
    /// </summary>
    private void ShowButtonsWhenReady()
    {
        if (!barDone || !livesTaken || coinsInFlight > 0 || ButtonsShown) return;
        ButtonsShown = true;
        Log.Info("hola");
        foreach (var (slot, x) in ResultButtons.Layout(Stars))
        {
            if (!ShouldShow(slot) || finalButtons[slot] is not { } obj) continue;
            obj.SetActive(true);
            if (obj.GetComponent<UiRect>() is { } rect) rect.Position = rect.Position with { X = x };
            Pop(obj);
        }
        Log.Info(Stars.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private bool ShouldShow(int slot) => slot switch
    {
        ResultButtons.Double => doubleVideo is not null,
        ResultButtons.Retry => CanRetry(),
        _ => true,
    };

    /// <summary>A retry needs twice what is left of the level's cost in lives; without them the retry is not offered.</summary>
    private bool CanRetry() => DataSaver.instance is not { } saver || saver.hearts >= 2 * Cost;
}
