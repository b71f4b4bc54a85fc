using System.Globalization;
using Trundel.Game.Core;
using Trundel.Game.Core.Save;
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

    /// <summary>The most XP (or season points) a record holds; more, from a damaged or hostile record, is cut to this.</summary>
    public const int MostExperience = Trundel.Protocol.Limits.HighestStatistic;

    private static readonly RunEvent<Action> expModified = new();

    public int Level = 1;
    public int SeasonLevel = 1;
    public int ExpPlayer;
    public int SeasonExp;
    public int LvlUpPlayer;
    public int SeasonLevelUp;

    public ExpDetails() { }

    /// <summary>
    /// A record from a saved total; a negative total is rebuilt from <paramref name="statistics"/>,
    /// which must be the statistics of the same player, loaded before this record.
    /// </summary>
    public ExpDetails(SerializableExpDetails saved, PlayerStats statistics)
    {
        UpdateLevelPlayer(saved.ExpPlayer);
        if (ExpPlayer < 0) ConvertStatsToExp(statistics);
    }

    public static event Action OnExpModified { add => expModified.Add(value); remove => expModified.Remove(value); }

    /// <summary>XP needed to pass player level <paramref name="level"/>.</summary>
    public static int PlayerFormula(int level) => Curve(level, PlayerGrowth);

    /// <summary>Season points needed to pass season rank <paramref name="level"/>.</summary>
    public static int FormulaRange(int level) => Curve(level, SeasonGrowth);

    public static int GetLevelPlayer(int exp) => LevelOf(exp, PlayerFormula).Level;

    public static int GetSeasonLevel(int exp) => LevelOf(exp, FormulaRange).Level;

    public int GetLevelPlayer() => Level;

    public void SubtractPlayerLevelUp() => LvlUpPlayer--;

    public void SubtractSeasonLevelUp() => SeasonLevelUp--;

    public void SetLvlUpPlayer(int value) => LvlUpPlayer = value;

    public void SetSeasonLevelUp(int value) => SeasonLevelUp = value;

    public void SetLvlPlayer(int value) => Level = value;

    public int GetNeededExpPlayer() => PlayerFormula(Level);

    public int GetNeededSeasonExp() => FormulaRange(SeasonLevel);

    public float PercentageExpPlayer() => (float)ExpPlayer / PlayerFormula(Level);

    public float PercentageSeasonExp() => (float)SeasonExp / FormulaRange(SeasonLevel);

    public int GetLvlToCheckRewardPlayer() => Level - (LvlUpPlayer - 1);

    public int GetSeasonLevelToCheckReward() => SeasonLevel - (SeasonLevelUp - 1);

    public void AddExpPlayer(int amount)
    {
        ExpPlayer += amount;
        while (ExpPlayer >= PlayerFormula(Level))
        {
            ExpPlayer -= PlayerFormula(Level);
            Level++;
            LvlUpPlayer++;
        }
        expModified.Raise?.Invoke();
    }

    public void AddExpPlayer(float amount) => AddExpPlayer(Round(amount));

    public void AddSeasonExp(int amount)
    {
        SeasonExp += amount;
        while (SeasonExp >= FormulaRange(SeasonLevel))
        {
            SeasonExp -= FormulaRange(SeasonLevel);
            SeasonLevel++;
            SeasonLevelUp++;
        }
        expModified.Raise?.Invoke();
    }

    public void AddSeasonExp(float amount) => AddSeasonExp(Round(amount));

    public void AddSeasonExpPlayer(int amountPlayer, int seasonAmount)
    {
        AddExpPlayer(amountPlayer);
        AddSeasonExp(seasonAmount);
    }

    public void AddToAll(int amount) => AddSeasonExpPlayer(amount, amount);

    /// <summary>The result of one online cup game: season points first, then XP.</summary>
    public void AddSeasonExpPlayerCup(int cup, bool win)
    {
        var row = WorldCupOnlineHome.Cups[cup];
        if (win)
        {
            AddSeasonExp(row.PointsReward);
            AddExpPlayer(row.ExpPlayerReward);
        }
        else
        {
            AddSeasonExp(row.PercentageDefeat * row.PointsReward);
            AddExpPlayer(row.PercentageDefeat * row.ExpPlayerReward);
        }
    }

    /// <summary>Applies a saved total, leaving the season and the pending level-ups as they are.</summary>
    public void SetPlayerExp(SerializableExpDetails xp, PlayerStats statistics)
    {
        if (xp.ExpPlayer < 0) ConvertStatsToExp(statistics);
        else UpdateLevelPlayer(xp.ExpPlayer);
    }

    public void SetSeasonExp(int amount) => UpdateSeasonLevel(amount);

    /// <summary>Level and XP from a total, capped at <see cref="MostExperience"/>; a negative total gives level 1 with a negative remainder.</summary>
    public void UpdateLevelPlayer(int total) => (Level, ExpPlayer) = Split(Math.Min(total, MostExperience), PlayerFormula);

    public void UpdateSeasonLevel(int total) => (SeasonLevel, SeasonExp) = Split(Math.Min(total, MostExperience), FormulaRange);

    /// <summary>
    /// Rebuilds XP from the games of the given statistics, in closed form: the won games at a win's
    /// XP and the lost ones at a loss's share, summed wide and capped. Every level from 2 up is
    /// left pending.
    /// </summary>
    public void ConvertStatsToExp(PlayerStats statistics)
    {
        var row = WorldCupOnlineHome.Cups[RebuildCup];
        long played = Math.Max(0, statistics.GetGamesPlayed());
        var won = Math.Clamp(statistics.GetGamesWon(), 0L, played);
        var total = won * row.ExpPlayerReward + (played - won) * Round(row.PercentageDefeat * row.ExpPlayerReward);
        UpdateLevelPlayer((int)Math.Clamp(total, 0L, MostExperience));
        LvlUpPlayer = Level - 1;
    }

    public int GetTotalExpPlayer()
    {
        if (Level < 1)
        {
            Log.Error($"The player level {Level} is below the first level");
            return -1;
        }
        return (int)Math.Clamp(Cumulative(Level, PlayerFormula) + ExpPlayer, int.MinValue, int.MaxValue);
    }

    public int GetTotalSeasonPoints() => (int)Math.Clamp(Cumulative(SeasonLevel, FormulaRange) + SeasonExp, int.MinValue, int.MaxValue);

    /// <summary>Compares total XP only.</summary>
    public bool Equals(SerializableExpDetails other) => GetTotalExpPlayer() == other.ExpPlayer;

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"Player level: {Level}\nPlayer experience: {ExpPlayer}/{GetNeededExpPlayer()}\nSeason level: {SeasonLevel}\nSeason experience: {SeasonExp}/{GetNeededSeasonExp()}");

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

    /// <summary>The needs of the levels below <paramref name="level"/>, summed wide.</summary>
    private static long Cumulative(int level, Func<int, int> need)
    {
        var sum = 0L;
        for (var l = 1; l < level; l++) sum += need(l);
        return sum;
    }

    private static (int Level, int Remainder) Split(int total, Func<int, int> need)
    {
        var (level, sum) = LevelOf(total, need);
        return (level, (int)(total - (sum - need(level))));
    }
}
