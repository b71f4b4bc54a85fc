using System.Text.Json.Serialization;

namespace Trundel.Platform.Social;

[JsonSerializable(typeof(ClubAccountFile))]
[JsonSerializable(typeof(Device.DeviceAccount))]
internal sealed partial class SocialJson : JsonSerializerContext;
