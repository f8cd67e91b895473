using PetMerge.Engine.Drawing;

namespace PetMerge.Engine.Rendering;

/// <summary>Draws one sprite at its object's place in the world.</summary>
public sealed class SpriteRenderer : WorldRenderer, Tweening.IColorTarget, Effects.ISpriteTarget
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    protected internal override void Render(RenderContext context)
    {
        if (Sprite is null || Color.A <= 0f) return;
        context.DrawSprite(Sprite, Owner.WorldMatrix, Color);
    }
}
