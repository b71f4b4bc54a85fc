using System.Text.Json;
using System.Text.Json.Serialization;

namespace Trundel.Server.Nodes;

/// <summary>The JSON of the nodes' messages to each other, made at build time.</summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, NumberHandling = JsonNumberHandling.Strict)]
[JsonSerializable(typeof(NodeMessage))]
[JsonSerializable(typeof(PlayerDescription))]
[JsonSerializable(typeof(HostAcceptance))]
[JsonSerializable(typeof(PlayerProperties))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(double))]
internal sealed partial class NodeJson : JsonSerializerContext;
