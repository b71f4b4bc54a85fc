using Trundel.Content.Models.Headgear;
using Trundel.Game.Core.Tables;

namespace Trundel.Content.Catalogue;

/// <summary>A headgear: its name (the resource "Rewards/" and the name), whether it is a season reward, its shape.</summary>
public sealed record HeadgearRow([RowKey] string Name, bool Reward, HeadgearStyle Style);
