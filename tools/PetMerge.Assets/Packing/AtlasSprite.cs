using System.Text.Json.Serialization;

namespace PetMerge.Assets;

/// <summary>One picture of an atlas: its page, texel rectangle, pivot and nine-slice insets.</summary>
public sealed record AtlasSprite(
    [property: JsonPropertyName("name")] string Name,
    [property: JsonPropertyName("page")] int Page,
    [property: JsonPropertyName("x")] int X,
    [property: JsonPropertyName("y")] int Y,
    [property: JsonPropertyName("width")] int Width,
    [property: JsonPropertyName("height")] int Height,
    [property: JsonPropertyName("pivotX")] float PivotX,
    [property: JsonPropertyName("pivotY")] float PivotY,
    [property: JsonPropertyName("border")] IReadOnlyList<int> Border);
