namespace Trundel.Protocol;

/// <summary>The two sides of a match: the room's creator is the host for good, the one who joined the guest.</summary>
public enum Side
{
    Host = 0,
    Guest = 1,
}
