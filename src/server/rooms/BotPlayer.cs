namespace Trundel.Server.Rooms;

/// <summary>
/// The bot's play: at random moments of real time it scores or misses, by its difficulty, the
/// phase it is in and its multiplier. It has no ball: its results are drawn from the scoring tables.
/// </summary>
internal sealed class BotPlayer(BotDifficulty difficulty, IReadOnlyList<OnlinePhase> phases, Random random)
{
    private static readonly int[] freePoints = [0, 25, 50, 100];
    private static readonly int[] boardPoints = [0, 50, 100, 150];
    private static readonly int[] ringFactors = [1, 1, 2, 2, 2, 2, 3, 3, 4];

    public BotDifficulty Difficulty { get; } = difficulty;

    /// <summary>1 to 4: up by one with each score, back to 1 with each miss.</summary>
    public int Multiplier { get; private set; } = 1;

    /// <summary>The bot's own phase, which moves on after each of its scores.</summary>
    public int Phase { get; private set; }

    /// <summary>When the next step falls due.</summary>
    public DateTimeOffset NextStep { get; private set; }

    /// <summary>The first step comes 1.5 to 3 s after play begins.</summary>
    public void Begin(DateTimeOffset playFrom) => NextStep = playFrom + Seconds(1.5, 3);

    /// <summary>One step: the points it scored (its draw times its multiplier), or 0 for a miss; the next step comes 2.5 to 4 s later.</summary>
    public int Step()
    {
        var drawn = Draw();
        NextStep += Seconds(2.5, 4);
        if (drawn == 0)
        {
            Multiplier = 1;
            return 0;
        }
        var points = drawn * Multiplier;
        Multiplier = Math.Min(RoomLimits.HighestMultiplier, Multiplier + 1);
        if (phases.Count > 0) Phase = (Phase + 1) % phases.Count;
        return points;
    }

    private int Draw()
    {
        var phase = phases.Count > 0 ? phases[Phase] : new OnlinePhase(false, false, false, false, false, false);
        var candidates = new List<int>(phase.HasBoard ? boardPoints : freePoints);
        if (phase.Wall) AddMisses(candidates);
        if (phase.MovingTarget) AddMisses(candidates);
        if (Difficulty == BotDifficulty.Easy) candidates.AddRange(Enumerable.Repeat(0, 2 * Multiplier * Multiplier / 3));
        if (Difficulty == BotDifficulty.Hard && Multiplier < 3) candidates.Remove(0);
        var drawn = candidates[random.Next(candidates.Count)];
        if (phase.Rings && Difficulty != BotDifficulty.Easy) drawn *= ringFactors[random.Next(ringFactors.Length)];
        return drawn;
    }

    /// <summary>Two more misses unless the bot is hard, and two more again when it is easy.</summary>
    private void AddMisses(List<int> candidates)
    {
        if (Difficulty != BotDifficulty.Hard) candidates.AddRange([0, 0]);
        if (Difficulty == BotDifficulty.Easy) candidates.AddRange([0, 0]);
    }

    private TimeSpan Seconds(double shortest, double longest) => TimeSpan.FromSeconds(shortest + (longest - shortest) * random.NextDouble());

    /// <summary>How well the bot plays for a player of this level in this cup (r drawn once a match).</summary>
    public static BotDifficulty DifficultyFor(int level, int cup, Random random)
    {
        var r = random.NextDouble();
        if (level < 5) return cup is 1 or 2 ? BotDifficulty.Easy : BotDifficulty.Normal;
        return cup switch
        {
            1 or 2 => r < 0.1 ? BotDifficulty.Hard : r > 0.75 ? BotDifficulty.Easy : BotDifficulty.Normal,
            3 => BotDifficulty.Hard,
            _ => BotDifficulty.Normal,
        };
    }

    /// <summary>The bot's description: a team other than the player's, a first name for its nick, and a look drawn in the usual order.</summary>
    public static PlayerDescription Describe(int playerTeam, Random random)
    {
        int team;
        do team = random.Next(RoomLimits.HighestTeamKey + 1);
        while (team == playerTeam);
        var nick = FirstNames.All[random.Next(FirstNames.All.Count)];
        int Whole(int highest) => random.Next(highest + 1);
        float Channel() => (float)random.NextDouble();
        var outfit = Whole(4);
        var ball = Whole(4);
        var boots = Whole(4);
        var skin = Whole(7);
        var hair = Whole(4);
        var beard = Whole(9);
        var (hairR, hairG, hairB) = (Channel(), Channel(), Channel());
        var dance = Whole(10);
        var (beardR, beardG, beardB) = (Channel(), Channel(), Channel());
        var number = Whole(RoomLimits.HighestShirtNumber);
        return new PlayerDescription(team, nick, new LookPackage(outfit, boots, ball, dance, skin, hair, beard, hairR, hairG, hairB, beardR, beardG, beardB, "", number));
    }
}
