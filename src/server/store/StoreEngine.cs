namespace Trundel.Server.Store;

/// <summary>
/// What one engine needs of its own: the column types that the migrations' <c>{text}</c>,
/// <c>{int}</c> and <c>{long}</c> stand for, the settings run on each connection it opens, and its
/// numbered migrations, applied in order and each once.
/// </summary>
internal sealed record StoreEngine(string Name, IReadOnlyDictionary<string, string> Types, IReadOnlyList<string> StartUpSettings, IReadOnlyList<Migration> Migrations)
{
    /// <summary>A statement with the engine's own column types in place of their names in braces.</summary>
    public string Fill(string statement) =>
        Types.Aggregate(statement, (text, type) => text.Replace("{" + type.Key + "}", type.Value, StringComparison.Ordinal));
}
