using System.Text.Json;
using System.Text.Json.Serialization;

namespace PetMerge.Assets;

/// <summary>The atlas.json of one picture folder: its page files and every sprite's texel rectangle, pivot
/// (fraction of the size from the top-left, y down) and nine-slice insets (left, top, right, bottom).</summary>
public sealed record AtlasIndex(
    [property: JsonPropertyName("pages")] IReadOnlyList<string> Pages,
    [property: JsonPropertyName("sprites")] IReadOnlyList<AtlasSprite> Sprites)
{
    private static readonly JsonSerializerOptions Options = new() { WriteIndented = false };

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(this, Options);

    public static AtlasIndex FromJson(ReadOnlySpan<byte> json) =>
        JsonSerializer.Deserialize<AtlasIndex>(json, Options) ?? throw new JsonException("atlas.json is empty.");

    public static string PageFileName(int page) => $"atlas_{page}.png";
}
