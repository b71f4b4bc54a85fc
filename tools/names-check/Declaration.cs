namespace Trundel.NamesCheck;

/// <summary>What a declared name names; members are what other code reads, locals live in one body.</summary>
internal enum DeclarationKind
{
    Type,
    Member,
    Parameter,
    Local,
}

/// <summary>A name declared in the code, with where it stands and the type it belongs to.</summary>
internal sealed record Declaration(string Name, DeclarationKind Kind, string File, int Line, string Owner)
{
    public string Where => $"{File}:{Line}";
}
