namespace Trundel.Game.Career.Tournament;

/// <summary>
/// The stage tournament's knock-out bracket of eight teams: the draw puts the player in one of the
/// first seven slots, each round the player's slot faces the slot with its lowest bit flipped, and
/// the other pairs of the round are played out with random scores.
/// </summary>
public sealed class TournamentBracket
{
    public const int Slots = 8;
    public const int Finished = 3;
    private const int ScoreSpan = 20;

    private readonly Random random;

    public TournamentBracket(IReadOnlyList<string> names, string playerName, Random random)
    {
        if (names.Count != Slots) throw new ArgumentException($"A bracket has {Slots} teams.", nameof(names));
        this.random = random;
        Names[0] = [.. names];
        Names[1] = new string[Slots / 2];
        Names[2] = new string[Slots / 4];
        Scores = [new int[Slots], new int[Slots / 2], new int[Slots / 4]];
        PlayerSlots[0] = random.Next(0, Slots - 1);
        Names[0][PlayerSlots[0]] = playerName;
    }

    /// <summary>The names of each round's slots: quarter-finals, semi-finals, final.</summary>
    public string[][] Names { get; } = new string[3][];

    /// <summary>The scores of each round's slots.</summary>
    public int[][] Scores { get; }

    /// <summary>Per round the player's slot (index 3: after the final).</summary>
    public int[] PlayerSlots { get; } = new int[Finished + 1];

    /// <summary>The round: 0 quarter-finals, 1 semi-finals, 2 final, 3 finished.</summary>
    public int PhaseNumber { get; private set; }

    /// <summary>The slot of the winner of the final once it is played; -1 before.</summary>
    public int Winner { get; private set; } = -1;

    public int PlayerSlot => PlayerSlots[Math.Min(PhaseNumber, Finished)];

    public static int OpponentOf(int slot) => slot ^ 1;

    public string OpponentName => PhaseNumber < Finished ? Names[PhaseNumber][OpponentOf(PlayerSlot)] : "";

    /// <summary>Writes the player's won duel into the round's scores.</summary>
    public void RecordDuel(int playerGoals, int opponentGoals)
    {
        var scores = Scores[PhaseNumber];
        scores[PlayerSlot] = playerGoals;
        scores[OpponentOf(PlayerSlot)] = opponentGoals;
    }

    /// <summary>
    /// Plays out the rest of the round and moves on. Only the computer's pairs are drawn, and a
    /// tie among them drawn again (twice at most, then the even slot goes through): the player's
    /// duel keeps the score it was played to.
    /// </summary>
    public void Phase()
    {
        if (PhaseNumber >= Finished) return;
        var round = PhaseNumber;
        var scores = Scores[round];
        var player = PlayerSlot;
        for (var i = 0; i < scores.Length; i += 2)
        {
            if (i == (player & ~1)) continue;
            (scores[i], scores[i + 1]) = (random.Next(0, ScoreSpan), random.Next(0, ScoreSpan));
            for (var again = 0; again < 2 && scores[i] == scores[i + 1]; again++)
                (scores[i], scores[i + 1]) = (random.Next(0, ScoreSpan), random.Next(0, ScoreSpan));
        }
        for (var i = 0; i < scores.Length; i += 2)
        {
            var winner = scores[i] < scores[i + 1] ? i + 1 : i;
            if (round < 2) Names[round + 1][i / 2] = Names[round][winner];
            else Winner = winner;
            if (winner == player) PlayerSlots[round + 1] = i / 2;
            else if (i == (player & ~1)) PlayerSlots[round + 1] = -1;
        }
        PhaseNumber += 1;
    }

    /// <summary>The player has won the final.</summary>
    public bool PlayerWonCup => PhaseNumber == Finished && Winner == PlayerSlots[2];
}
