
namespace Trundel.Game.Core.Loading;

/// <summary>Names the resource template a <see cref="Singleton{T}"/> is made from when none is in the scene.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class PrefabAttribute(string name, bool persistent = false) : Attribute
{
    public string Name { get; } = name;

    /// <summary>The instance is kept across scene loads.</summary>
    public bool Persistent { get; } = persistent;
}
