using Trundel.Platform.Scenes;

namespace Trundel.Game.Core.Helpers;

/// <summary>A marker that scenes carry on their shot-testing objects; it does nothing by itself.</summary>
public sealed class ShootsDebug : Component;
