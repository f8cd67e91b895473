using System.Numerics;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Headless;
using PetMerge.Engine.Rendering;

namespace PetMerge.Engine.Tests.Effects;

internal static class EffectTestSprites
{
    private static readonly HeadlessTexture Page = new("page.png", 256, 256);

    /// <summary>A 100-pixel square sprite (one world unit) with its pivot in the middle.</summary>
    public static Sprite Square(string name) => new(name, Page, new RectF(0, 0, 100, 100), new Vector2(0.5f, 0.5f));
}
