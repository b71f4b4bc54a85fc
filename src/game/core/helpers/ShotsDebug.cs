using Trundel.Platform.Scenes;

namespace Trundel.Game.Core.Helpers;

/// <summary>A marker that scenes carry on their shot-testing objects; it does nothing by itself.</summary>
// A shot-testing scene tags its objects with it; nothing reads the tag.
public sealed class ShotsDebug : Component;
