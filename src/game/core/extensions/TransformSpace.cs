
namespace Trundel.Game.Core.Extensions;

/// <summary>Which coordinates a position helper works in.</summary>
public enum TransformSpace
{
    World,
    Self,
}
