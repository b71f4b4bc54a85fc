namespace Trundel.Server.Store;

/// <summary>One numbered step of an engine's schema: its statements run in one transaction, and its number is recorded.</summary>
internal sealed record Migration(int Number, string Name, IReadOnlyList<string> Statements);
