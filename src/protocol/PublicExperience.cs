using System.Text.Json.Serialization;

namespace Trundel.Protocol;

/// <summary>A player's total experience as the public record holds it.</summary>
public sealed record PublicExperience([property: JsonPropertyName("expPlayer")] int ExpPlayer);
