namespace Trundel.NamesCheck;

/// <summary>A name the check finds wanting, and why.</summary>
internal sealed record Finding(Declaration Declaration, string Reason)
{
    public override string ToString() => $"{Declaration.Where}: {Declaration.Name}: {Reason}";
}
