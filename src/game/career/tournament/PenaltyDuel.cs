namespace Trundel.Game.Career.Tournament;

/// <summary>
/// A penalty duel of the tournament: five kicks each, the player's judged on the pitch and the
/// computer's decided by a chance; a draw plays five more each.
/// </summary>
public sealed class PenaltyDuel
{
    public const int Kicks = 5;

    public int PlayerKicks { get; private set; }

    public int ComputerKicks { get; private set; }

    public int PlayerGoals { get; private set; }

    public int ComputerGoals { get; private set; }

    /// <summary>Each kick's result in the current five: null not yet kicked.</summary>
    public bool?[] PlayerMarks { get; } = new bool?[Kicks];

    public bool?[] ComputerMarks { get; } = new bool?[Kicks];

    /// <summary>The duel's end: true won, false lost; null while it goes on.</summary>
    public bool? Result { get; private set; }

    public void PlayerKick(bool goal)
    {
        if (Result is not null || PlayerKicks >= Kicks) return;
        PlayerMarks[PlayerKicks++] = goal;
        if (goal) PlayerGoals += 1;
        Decide();
    }

    public void ComputerKick(bool goal)
    {
        if (Result is not null || ComputerKicks >= Kicks) return;
        ComputerMarks[ComputerKicks++] = goal;
        if (goal) ComputerGoals += 1;
        Decide();
    }

    /// <summary>Ends the duel as won, five goals to none (the developer's skip).</summary>
    public void Skip()
    {
        if (Result is not null) return;
        (PlayerGoals, ComputerGoals) = (Kicks, 0);
        Result = true;
    }

    private void Decide()
    {
        if (PlayerKicks < Kicks || ComputerKicks < Kicks) return;
        if (PlayerGoals == ComputerGoals)
        {
            (PlayerKicks, ComputerKicks, PlayerGoals, ComputerGoals) = (0, 0, 0, 0);
            Array.Fill(PlayerMarks, null);
            Array.Fill(ComputerMarks, null);
            return;
        }
        Result = PlayerGoals > ComputerGoals;
    }
}
