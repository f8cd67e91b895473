using System.Numerics;
using PetMerge.Engine;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Platform;
using PetMerge.Engine.Rendering;

namespace PetMerge.Desktop.Tests.RealWindow;

/// <summary>
/// The renderer's test card: a scene that uses every way of drawing the desktop renderer offers (atlas sprites moved
/// by a component, text in Latin and Chinese, a radial fill drawn as a triangle fan, a strip cut off by a clip) at
/// places the screenshot test knows.
/// </summary>
internal static class TestCard
{
    public const string Name = "RendererTestCard";
    public const string Caption = "PetMerge 萌宠合成";
    public static readonly Color Background = new(0.98f, 0.94f, 0.88f);
    public static readonly Color CaptionColor = new(0.55f, 0.25f, 0.1f);

    public static void Start(EngineHost host)
    {
        host.Scenes.Register(Name, Build);
        host.Scenes.Load(Name);
    }

    private static void Build(Scene scene)
    {
        EngineHost host = scene.Host;
        SceneObject cameraObject = scene.CreateObject("Main Camera");
        Camera camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = 8.34f;
        camera.Background = Background;

        const string folder = "Scenes/GameScene/Pics/Cage";
        host.Assets.LoadFolder(folder);
        Sprite Cage(string name) => host.Assets.GetSprite(folder, name) ?? throw new InvalidDataException($"{folder} has no {name}");
        string[] names = ["basket_default", "basket_buy", "basket_gift", "basket_special", "basket_unknown"];
        for (int i = 0; i < names.Length; i++)
        {
            SceneObject basket = scene.CreateObject(names[i]);
            basket.LocalPosition = new Vector2(i % 2 == 0 ? -2.2f : 2.2f, 3.2f - i / 2 * 2.9f);
            basket.AddComponent<SpriteRenderer>().Sprite = Cage(names[i]);
            basket.AddComponent<Bob>().Phase = i * 0.7f;
        }

        SceneObject filled = scene.CreateObject("RadialFill");
        filled.LocalPosition = new Vector2(2.2f, -2.6f);
        filled.LocalScale = new Vector2(1.5f);
        filled.AddComponent<RadialFill>().Sprite = Cage("basket_lock");

        SceneObject caption = scene.CreateObject("Caption");
        caption.LocalPosition = new Vector2(0, 6.3f);
        caption.AddComponent<Label>();

        SceneObject strip = scene.CreateObject("Strip");
        strip.LocalPosition = new Vector2(0, -5.6f);
        strip.AddComponent<ClippedStrip>().Sprite = Cage("basket_gift");
    }

    /// <summary>Floats its object up and down.</summary>
    private sealed class Bob : Component
    {
        private Vector2 home;
        private float time;

        public float Phase { get; set; }

        protected override void Start() => home = Owner.LocalPosition;

        protected override void Update(float dt)
        {
            time += dt;
            Owner.LocalPosition = home + new Vector2(0, 0.15f * MathF.Sin(time * 3f + Phase));
        }
    }

    /// <summary>The caption, centred on its object, 0.9 world units tall.</summary>
    private sealed class Label : WorldRenderer
    {
        private const float FontSize = 90f;

        protected override void Render(RenderContext context)
        {
            Vector2 size = Host.Services.Text.Measure(Caption, FontSize);
            Matrix3x2 m = Matrix3x2.CreateTranslation(-size.X / 2, -size.Y / 2) * Matrix3x2.CreateScale(0.01f, -0.01f) *
                          Owner.WorldMatrix * context.RootToScreen;
            context.Renderer.DrawText(Caption, FontSize, m, CaptionColor);
        }
    }

    /// <summary>
    /// A sprite three quarters shown, swept clockwise from twelve o'clock as a triangle fan: the missing quarter is the
    /// top-left one.
    /// </summary>
    private sealed class RadialFill : WorldRenderer
    {
        private const int Segments = 48;
        private const float Amount = 0.75f;
        private readonly Vertex[] fan = new Vertex[Segments * 3];

        public Sprite? Sprite { get; set; }

        protected override void Render(RenderContext context)
        {
            if (Sprite is null) return;
            RectF src = Sprite.Source;
            Matrix3x2 toScreen = Sprite.PixelToLocal(1f / Sprite.PixelsPerUnit) * Owner.WorldMatrix * context.RootToScreen;
            Vertex At(float pixelX, float pixelY) =>
                new(Vector2.Transform(new Vector2(pixelX, pixelY), toScreen), new Vector2(src.X + pixelX, src.Y + pixelY), Color.White);
            float hw = src.Width / 2, hh = src.Height / 2;
            Vertex Edge(float turn)
            {
                // The point where a ray from the centre at this clockwise turn from "up" leaves the picture's rectangle.
                float angle = turn * MathF.Tau;
                float dx = MathF.Sin(angle), dy = -MathF.Cos(angle);
                float t = MathF.Min(MathF.Abs(dx) > 1e-6f ? hw / MathF.Abs(dx) : float.MaxValue, MathF.Abs(dy) > 1e-6f ? hh / MathF.Abs(dy) : float.MaxValue);
                return At(hw + dx * t, hh + dy * t);
            }
            for (int i = 0; i < Segments; i++)
            {
                fan[i * 3] = At(hw, hh);
                fan[i * 3 + 1] = Edge(Amount * i / Segments);
                fan[i * 3 + 2] = Edge(Amount * (i + 1) / Segments);
            }
            context.Renderer.DrawTriangles(Sprite.Texture, fan);
        }
    }

    /// <summary>A band of sprites sliding sideways, cut off by a clip rectangle narrower than the screen.</summary>
    private sealed class ClippedStrip : WorldRenderer
    {
        private float offset;

        public Sprite? Sprite { get; set; }

        protected override void Update(float dt) => offset = (offset + dt * 1.5f) % 2.4f;

        protected override void Render(RenderContext context)
        {
            if (Sprite is null) return;
            Vector2 topLeft = Vector2.Transform(Owner.Position + new Vector2(-3.5f, 1.3f), context.RootToScreen);
            Vector2 bottomRight = Vector2.Transform(Owner.Position + new Vector2(3.5f, -1.3f), context.RootToScreen);
            context.Renderer.PushClip(RectF.FromEdges(topLeft.X, topLeft.Y, bottomRight.X, bottomRight.Y));
            for (int i = -4; i <= 4; i++)
            {
                var at = Matrix3x2.CreateScale(0.8f) * Matrix3x2.CreateTranslation(Owner.Position + new Vector2(i * 2.4f + offset, 0));
                context.DrawSprite(Sprite, at, Color.White);
            }
            context.Renderer.PopClip();
        }
    }
}
