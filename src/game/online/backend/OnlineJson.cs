using System.Text.Json.Serialization;

namespace Trundel.Game.Online.Backend;

/// <summary>The JSON of the online records the game keeps on the server, made at build time.</summary>
[JsonSourceGenerationOptions(NumberHandling = JsonNumberHandling.AllowReadingFromString)]
[JsonSerializable(typeof(CloudSaveRecord))]
[JsonSerializable(typeof(RewardsRecord))]
[JsonSerializable(typeof(Login.OldFormat.OldDataRecord))]
[JsonSerializable(typeof(Login.OldFormat.OldEnergyRecord))]
[JsonSerializable(typeof(Login.OldFormat.OldGearRecord))]
[JsonSerializable(typeof(Login.OldFormat.OldLevelsRecord))]
public sealed partial class OnlineJson : JsonSerializerContext;
