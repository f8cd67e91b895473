using System.Numerics;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Platform;

namespace PetMerge.Engine.Headless;

/// <summary>Keeps every draw call of a frame, in order, so tests can check what would be on screen and where.</summary>
public sealed class RecordingRenderer : IRenderer
{
    private readonly List<DrawCall> calls = [];
    private readonly Stack<RectF> clips = new();

    public IReadOnlyList<DrawCall> Calls => calls;

    /// <summary>The clip rectangle in force (the intersection of those pushed), or null.</summary>
    public RectF? CurrentClip => clips.Count > 0 ? clips.Peek() : null;

    public void Clear()
    {
        calls.Clear();
        clips.Clear();
    }

    public void DrawQuad(ITexture texture, RectF source, in Matrix3x2 transform, Color color) =>
        calls.Add(new DrawCall(DrawKind.Quad, texture, source, transform, color, CurrentClip));

    public void DrawTriangles(ITexture texture, ReadOnlySpan<Vertex> vertices) =>
        calls.Add(new DrawCall(DrawKind.Triangles, texture, default, Matrix3x2.Identity, Color.White, CurrentClip)
        {
            Vertices = vertices.ToArray(),
        });

    public void DrawText(string text, float fontSize, in Matrix3x2 transform, Color color) =>
        calls.Add(new DrawCall(DrawKind.Text, null, default, transform, color, CurrentClip) { Text = text, FontSize = fontSize });

    public void PushClip(RectF screenRect) => clips.Push(clips.Count > 0 ? clips.Peek().Intersect(screenRect) : screenRect);

    public void PopClip()
    {
        if (clips.Count == 0) throw new InvalidOperationException("PopClip without a PushClip");
        clips.Pop();
    }
}

public enum DrawKind
{
    Quad,
    Triangles,
    Text,
}

/// <summary>One recorded draw call, with the clip rectangle that was in force.</summary>
public sealed record DrawCall(DrawKind Kind, ITexture? Texture, RectF Source, Matrix3x2 Transform, Color Color, RectF? Clip)
{
    public Vertex[] Vertices { get; init; } = [];

    public string Text { get; init; } = "";

    public float FontSize { get; init; }

    /// <summary>Where the quad's (or text's) local origin lands on the screen.</summary>
    public Vector2 ScreenOrigin => Transform.Translation;

    /// <summary>The screen point of the quad's centre.</summary>
    public Vector2 ScreenCenter => Vector2.Transform(new Vector2(Source.Width / 2f, Source.Height / 2f), Transform);
}
