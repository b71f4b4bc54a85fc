using System.Text.Json.Serialization;
using System.Text.Json;

namespace Trundel.Protocol;

/// <summary>The JSON of every record both sides exchange, made at build time.</summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, NumberHandling = JsonNumberHandling.Strict, RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true, UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip)]
[JsonSerializable(typeof(ErrorReply))]
[JsonSerializable(typeof(OkReply))]
[JsonSerializable(typeof(DeviceLoginRequest))]
[JsonSerializable(typeof(ClubLoginRequest))]
[JsonSerializable(typeof(LoginReply))]
[JsonSerializable(typeof(DataReadRequest))]
[JsonSerializable(typeof(PlayerDataReadRequest))]
[JsonSerializable(typeof(DataReply))]
[JsonSerializable(typeof(DataUpdateRequest))]
[JsonSerializable(typeof(DataUpdateReply))]
[JsonSerializable(typeof(DataRemoveRequest))]
[JsonSerializable(typeof(LeaderboardRequest))]
[JsonSerializable(typeof(LeaderboardAroundRequest))]
[JsonSerializable(typeof(LeaderboardReply))]
[JsonSerializable(typeof(StatisticUpdateRequest))]
[JsonSerializable(typeof(TextUpdateRequest))]
[JsonSerializable(typeof(ClubCredentials))]
[JsonSerializable(typeof(ClubSignInReply))]
[JsonSerializable(typeof(PublicPlayerRecord))]
public sealed partial class ProtocolJson : JsonSerializerContext;
