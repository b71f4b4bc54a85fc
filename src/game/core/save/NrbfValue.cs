
namespace Trundel.Game.Core.Save;

/// <summary>An object of a graph to be written in the binary object-graph format: a class, or an array.</summary>
internal abstract class NrbfValue;
