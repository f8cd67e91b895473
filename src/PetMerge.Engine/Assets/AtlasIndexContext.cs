using System.Text.Json.Serialization;

namespace PetMerge.Engine.Assets;

/// <summary>
/// The atlas index's reader, made at build time: the first atlas a start reads is not held up by the serializer
/// looking the types over (some 40 ms in a fresh process).
/// </summary>
[JsonSourceGenerationOptions(PropertyNameCaseInsensitive = true)]
[JsonSerializable(typeof(AtlasIndex))]
internal sealed partial class AtlasIndexContext : JsonSerializerContext;
