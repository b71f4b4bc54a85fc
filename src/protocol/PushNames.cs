namespace Trundel.Protocol;

/// <summary>What the player hub pushes, by the name the client listens to.</summary>
public static class PushNames
{
    /// <summary>A key of the player's data changed on the server (argument: the key).</summary>
    public const string DataChanged = "DataChanged";
}
