using Trundel.Game.Core.Tables;

namespace Trundel.Game.Online.Cup;

/// <summary>A first name that the opponent search shows among its invented nicks.</summary>
[RowCount(OnlineCupTables.FirstNameCount)]
public sealed record FirstNameRow([RowKey] string Name);
