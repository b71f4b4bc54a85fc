namespace Trundel.Game.Online.Cup;

/// <summary>What the online home asks of the matchmaking: start a search in a cup, and cancel it.</summary>
public interface IOnlineSearch
{
    /// <summary>A search or a match's start is under way.</summary>
    bool IsSearching { get; }

    void Begin(int cup);

    void Cancel();
}
