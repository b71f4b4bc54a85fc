using System.Globalization;
using Trundel.Game.Core;
using Trundel.Game.Online;
using Trundel.Platform.Core;

namespace Trundel.Game.Economy;

/// <summary>
/// Progression: the player level with the XP earned inside it, and the season rank with the season
/// points earned inside it. Every need of a level or a rank comes from the two formulas here.
/// </summary>
public sealed class ExpDetails
{
    private const float PlayerGrowth = 0.2f;
    private const float SeasonGrowth = 0.3f;
    private const float CurveBase = 3f;
    private const float CurveOffset = 2f;
    private const float CurveScale = 10f;
    private const int RebuildCup = 1;

    private static readonly RunEvent<Action> expModified = new();

    public int level = 1;
    public int levelTemporada = 1;
    public int expPlayer;
    public int expTemporada;
    public int lvlUpPlayer;
    public int lvlUpTemporada;

    public ExpDetails() { }

    /// <summary>
    /// A record from a saved total; a negative total is rebuilt from <paramref name="statistics"/>,
    /// which must be the statistics of the same player, loaded before this record.
    /// </summary>
    public ExpDetails(SerializableExpDetails saved, PlayerStats statistics)
    {
        UpdateLevelPlayer(saved.expPlayer);
        if (expPlayer < 0) ConvertStatsToExp(statistics);
    }

    public static event Action onExpModified { add => expModified.Add(value); remove => expModified.Remove(value); }

    /// <summary>XP needed to pass player level <paramref name="level"/>.</summary>
    public static int playerFormula(int level) => Curve(level, PlayerGrowth);

    /// <summary>Season points needed to pass season rank <paramref name="level"/>.</summary>
    public static int rangoFormula(int level) => Curve(level, SeasonGrowth);

    public static int GetLevelPlayer(int exp) => LevelOf(exp, playerFormula).Level;

    public static int GetLevelTemporada(int exp) => LevelOf(exp, rangoFormula).Level;

    public int GetLevelPlayer() => level;

    public int GetLevelTemporada() => levelTemporada;

    public int GetExpPlayer() => expPlayer;

    public int GetExpTemporada() => expTemporada;

    public int GetLvlUpPlayer() => lvlUpPlayer;

    public int GetLvlUpTemporada() => lvlUpTemporada;

    public void RestarLvlUpPlayer() => lvlUpPlayer--;

    public void RestarLvlUpTemporada() => lvlUpTemporada--;

    public void SetLvlUpPlayer(int value) => lvlUpPlayer = value;

    public void SetLvlUpTemporada(int value) => lvlUpTemporada = value;

    public void SetLvlPlayer(int value) => level = value;

    public int GetNeededExpPlayer() => playerFormula(level);

    public int GetNeededExpTemporada() => rangoFormula(levelTemporada);

    public float PercentageExpPlayer() => (float)expPlayer / playerFormula(level);

    public float PercentageExpTemporada() => (float)expTemporada / rangoFormula(levelTemporada);

    public int GetLvlToCheckRewardPlayer() => level - (lvlUpPlayer - 1);

    public int GetLvlToCheckRewardTemporada() => levelTemporada - (lvlUpTemporada - 1);

    public void AddExpPlayer(int amount)
    {
        expPlayer += amount;
        while (expPlayer >= playerFormula(level))
        {
            expPlayer -= playerFormula(level);
            level++;
            lvlUpPlayer++;
        }
        expModified.Raise?.Invoke();
    }

    public void AddExpPlayer(float amount) => AddExpPlayer(Round(amount));

    public void AddExpTemporada(int amount)
    {
        expTemporada += amount;
        while (expTemporada >= rangoFormula(levelTemporada))
        {
            expTemporada -= rangoFormula(levelTemporada);
            levelTemporada++;
            lvlUpTemporada++;
        }
        expModified.Raise?.Invoke();
    }

    public void AddExpTemporada(float amount) => AddExpTemporada(Round(amount));

    public void AddExpPlayerTemporada(int amountPlayer, int amountTemporada)
    {
        AddExpPlayer(amountPlayer);
        AddExpTemporada(amountTemporada);
    }

    public void AddToAll(int amount) => AddExpPlayerTemporada(amount, amount);

    /// <summary>The result of one online cup game: season points first, then XP.</summary>
    public void AddExpPlayerTemporadaCup(int cup, bool win)
    {
        var row = MundialOnlineHome.Cups[cup];
        if (win)
        {
            AddExpTemporada(row.PointsReward);
            AddExpPlayer(row.ExpPlayerReward);
        }
        else
        {
            AddExpTemporada(row.percentageDefeat * row.PointsReward);
            AddExpPlayer(row.percentageDefeat * row.ExpPlayerReward);
        }
    }

    /// <summary>Applies a saved total of the player's own; a total below 0 is rebuilt from the player's statistics as they stand.</summary>
    public void SetPlayerExp(SerializableExpDetails xp) => SetPlayerExp(xp, DataSaver.instance?.playerStats ?? new PlayerStats());

    /// <summary>Applies a saved total, leaving the season and the pending level-ups as they are.</summary>
    public void SetPlayerExp(SerializableExpDetails xp, PlayerStats statistics)
    {
        if (xp.expPlayer < 0) ConvertStatsToExp(statistics);
        else UpdateLevelPlayer(xp.expPlayer);
    }

    public void SetTemporadaExp(int amount) => UpdateLevelTemporada(amount);

    public void UpdateLevelPlayer(int total) => (level, expPlayer) = Split(total, playerFormula);

    public void UpdateLevelTemporada(int total) => (levelTemporada, expTemporada) = Split(total, rangoFormula);

    /// <summary>Rebuilds XP from the games of the given statistics; every level from 2 up is left pending.</summary>
    public void ConvertStatsToExp(PlayerStats statistics)
    {
        var row = MundialOnlineHome.Cups[RebuildCup];
        var total = 0;
        for (var game = 0; game < statistics.GetGamesPlayed(); game++)
            total += game < statistics.GetGamesWon() ? row.ExpPlayerReward : Round(row.percentageDefeat * row.ExpPlayerReward);
        UpdateLevelPlayer(total);
        lvlUpPlayer = level - 1;
    }

    public int GetTotalExpPlayer()
    {
        if (level < 1)
        {
            Log.Error("La hemos liado");
            return -1;
        }
        var total = expPlayer;
        for (var l = 1; l < level; l++) total += playerFormula(l);
        return total;
    }

    public int GetTotalPuntosTemporada()
    {
        var total = expTemporada;
        for (var l = 1; l < levelTemporada; l++) total += rangoFormula(l);
        return total;
    }

    /// <summary>Compares total XP only.</summary>
    public bool Equals(SerializableExpDetails other) => GetTotalExpPlayer() == other.expPlayer;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"Nivel jugador: {level}\nExperiencia jugador: {expPlayer}/{GetNeededExpPlayer()}\nNivel temporada: {levelTemporada}\nExperiencia temporada: {expTemporada}/{GetNeededExpTemporada()}");

    private static int Curve(int level, float growth)
    {
        var x = (float)level * growth;
        x += CurveOffset;
        var p = MathF.Pow(CurveBase, x);
        var v = p * CurveScale;
        return Round(v);
    }

    private static int Round(float value) => (int)Math.Clamp(Math.Round((double)value, MidpointRounding.ToEven), int.MinValue, int.MaxValue);

    /// <summary>The smallest level whose cumulative need exceeds the total, and that cumulative need.</summary>
    private static (int Level, long Sum) LevelOf(int total, Func<int, int> need)
    {
        // Summed wide, so that a total near the top of the range (a damaged record) still ends.
        var level = 0;
        var sum = 0L;
        do
        {
            level++;
            sum += need(level);
        }
        while (sum <= total);
        return (level, sum);
    }

    private static (int Level, int Remainder) Split(int total, Func<int, int> need)
    {
        var (level, sum) = LevelOf(total, need);
        return (level, (int)(total - (sum - need(level))));
    }
}
