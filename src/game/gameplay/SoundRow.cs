using Trundel.Game.Core.Tables;

namespace Trundel.Game.Gameplay;

/// <summary>
/// A sound that the shooting scene plays by its <see cref="SoundName"/>: the resource it is
/// loaded from (after "Sound/") and the name of the object that plays it, as the scenes and their
/// checks know it.
/// </summary>
public sealed record SoundRow([RowKey] SoundName Sound, string Resource, string Object);
