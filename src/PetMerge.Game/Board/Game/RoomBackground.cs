using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Rendering;
using PetMerge.Game.App.Resources;
using PetMerge.Game.Board.Layout;

namespace PetMerge.Game.Board.Game;

/// <summary>
/// The room behind the board: its picture covers the play area at full height, and in a window wider than the play
/// area the room goes on to the window's edges in mirrored copies of the picture, which meet it seamlessly.
/// </summary>
public sealed class RoomBackground : Component
{
    /// <summary>The picture in the middle; the copies at the sides show the same sprite.</summary>
    public SpriteRenderer picture = null!;

    private readonly List<SpriteRenderer> sides = [];
    private readonly PictureLease shown = new();

    protected override void Start() => Fit();

    protected override void OnEnable() => Host.Resized += OnResized;

    protected override void OnDisable() => Host.Resized -= OnResized;

    protected override void OnDestroy() => shown.Release();

    private void OnResized(Vector2 _) => Fit();

    /// <summary>Shows another room picture ("bg01" to "bg16"), loaded while the room shows it.</summary>
    public void Show(string name)
    {
        picture.Sprite = shown.Hold(name)[0];
        Fit();
    }

    public void Fit()
    {
        if (Scene.FindComponent<Camera>() is not Camera camera) return;
        Sprite? sprite = picture.Sprite;
        foreach (SpriteRenderer side in sides) side.Sprite = sprite;
        if (sprite is null) return;
        float viewHeight = 2f * camera.OrthographicSize;
        float windowWidth = 2f * camera.HalfWidth;
        float playWidth = viewHeight * BoardView.PlayAspect(windowWidth / viewHeight);
        Vector2 size = sprite.WorldSize;
        float scale = MathF.Max(playWidth / size.X, viewHeight / size.Y);
        picture.Owner.LocalScale = new Vector2(scale);
        picture.Owner.Position = camera.Owner.Position;

        // Copies on each side, every other one mirrored, until the window's edge is covered.
        float shown = size.X * scale;
        int perSide = (int)MathF.Ceiling(MathF.Max(0f, windowWidth - shown) / 2f / shown - 1e-4f);
        while (sides.Count < 2 * perSide) sides.Add(NewSide());
        for (int i = 0; i < sides.Count; i++)
        {
            int step = i / 2 + 1, direction = i % 2 == 0 ? -1 : 1;
            SceneObject side = sides[i].Owner;
            side.SetActive(i < 2 * perSide);
            side.LocalPosition = new Vector2(direction * step * size.X + MirrorShift(sprite, step), 0f);
            side.LocalScale = new Vector2(step % 2 == 1 ? -1f : 1f, 1f);
        }
    }

    /// <summary>A mirrored copy turns about its pivot: this puts its edges back where the copy must stand.</summary>
    private static float MirrorShift(Sprite sprite, int step) =>
        step % 2 == 1 ? (1f - 2f * sprite.Pivot.X) * sprite.WorldSize.X : 0f;

    private SpriteRenderer NewSide()
    {
        SceneObject side = Scene.CreateObject("side" + sides.Count, picture.Owner);
        SpriteRenderer renderer = side.AddComponent<SpriteRenderer>();
        renderer.SortingOrder = picture.SortingOrder;
        renderer.Sprite = picture.Sprite;
        return renderer;
    }
}
