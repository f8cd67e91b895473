/*
 * Checks the triangles built for filled and nine-sliced images, and then one filled image drawn
 * through the whole engine. The mesh tests call ImageMesh directly with a vertex list and examine
 * positions, covered area and texture coordinates. They share one rectangle and one source region,
 * which the texel helper also reads, so it only suits meshes built from that pair. The last test
 * goes through a canvas and the platform's draw calls, where positions are screen pixels with y
 * running down.
 */
using System.Numerics;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Platform;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Tests.Support;
using PetMerge.Engine.Ui;

namespace PetMerge.Engine.Tests.Ui;

public class ImageGeometryTests
{
    /// <summary>
    /// Centred on the origin, so the sign of a vertex's x and y tells which quarter it lies in.
    /// </summary>
    private static readonly RectF Rect = new(-100, -50, 200, 100);
    private static readonly RectF Source = new(10, 20, 100, 50);

    /// <summary>
    /// Sums half the cross product of two edges for each three vertices. The absolute value makes
    /// winding irrelevant, overlapping triangles count twice, and the vertex count must be a
    /// multiple of three.
    /// </summary>
    private static float Area(IReadOnlyList<Vertex> v)
    {
        float area = 0;
        for (int i = 0; i < v.Count; i += 3)
        {
            Vector2 a = v[i].Position, b = v[i + 1].Position, c = v[i + 2].Position;
            area += MathF.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2f;
        }
        return area;
    }

    /// <summary>The texel the stretched picture shows at a local point: texture coordinates must follow positions.</summary>
    private static void AssertTexelsFollowPositions(IReadOnlyList<Vertex> mesh)
    {
        foreach (Vertex v in mesh)
        {
            float u = (v.Position.X - Rect.X) / Rect.Width, t = (v.Position.Y - Rect.Y) / Rect.Height;
            // Local y runs up while texel y runs down, hence 1 - t: the bottom-left corner (-100,
            // -50) must show texel (10, 70).
            UiKit.AssertNear(new Vector2(Source.X + u * Source.Width, Source.Y + (1 - t) * Source.Height), v.TexCoord, 0.05f);
        }
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.25f, -100, -50, -50, 50)] // from the left
    [InlineData(FillMethod.Horizontal, 1, 0.25f, 50, -50, 100, 50)] // from the right
    [InlineData(FillMethod.Vertical, 0, 0.5f, -100, -50, 100, 0)] // from the bottom
    [InlineData(FillMethod.Vertical, 1, 0.3f, -100, 20, 100, 50)] // from the top
    public void Linear_fills_cover_the_filled_part_with_the_matching_piece_of_the_picture(
        FillMethod method, int origin, float amount, float left, float bottom, float right, float top)
    {
        var mesh = new List<Vertex>();
        ImageMesh.Linear(mesh, Rect, Source, Color.White, method, origin, amount);

        // A linear fill is one quad of two triangles, cut to size instead of drawn whole and
        // masked.
        Assert.Equal(6, mesh.Count);
        // The bounds follow from the amount: a quarter of 200 from the right is 50 wide, so x runs
        // from 50 to 100.
        Assert.Equal(left, mesh.Min(v => v.Position.X), 3);
        Assert.Equal(right, mesh.Max(v => v.Position.X), 3);
        Assert.Equal(bottom, mesh.Min(v => v.Position.Y), 3);
        Assert.Equal(top, mesh.Max(v => v.Position.Y), 3);
        AssertTexelsFollowPositions(mesh);
    }

    [Theory]
    [InlineData(2, true, 0.25f, 1, 1)] // from the top, clockwise: the top-right quarter
    [InlineData(2, false, 0.25f, -1, 1)] // from the top, counter-clockwise: the top-left quarter
    [InlineData(0, true, 0.25f, -1, -1)] // from the bottom, clockwise: the bottom-left quarter
    [InlineData(1, false, 0.25f, 1, 1)] // from the right, counter-clockwise: the top-right quarter
    public void A_quarter_radial_fill_covers_the_quarter_its_origin_and_direction_give(int origin, bool clockwise, float amount, int sx, int sy)
    {
        var mesh = new List<Vertex>();
        ImageMesh.Radial(mesh, Rect, Source, Color.White, origin, clockwise, amount);

        // The area alone would accept any quarter and the sign check alone would accept a smaller
        // piece, so both are needed.
        Assert.Equal(Rect.Width * Rect.Height / 4, Area(mesh), 1);
        Assert.All(mesh, v => Assert.True(v.Position.X * sx >= -0.01f && v.Position.Y * sy >= -0.01f, $"{v.Position} outside the quarter"));
        AssertTexelsFollowPositions(mesh);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.1f, 0.0908f)] // 36 degrees from the top: a triangle of 50 by 50 tan 36
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.8f, 0.7906f)] // all but the 72 degrees before the top
    [InlineData(1f, 1f)]
    public void A_radial_fill_of_a_square_covers_the_area_its_angle_sweeps(float amount, float share)
    {
        var square = new RectF(0, 0, 100, 100);
        var mesh = new List<Vertex>();
        ImageMesh.Radial(mesh, square, Source, Color.White, origin: 2, clockwise: true, amount);

        // For 0.8 the missing 72 degrees cross a corner: 1250 up to 45 degrees, then 1250 - 1250 *
        // tan 18 = 844 beyond it. That leaves 10000 - 2094 = 7906, a share of 0.7906.
        Assert.Equal(share, Area(mesh) / (100 * 100), 3);
    }

    [Fact]
    public void A_nine_sliced_image_keeps_its_corners_and_shrinks_them_evenly_when_too_small()
    {
        Sprite sprite = UiKit.Sprite(60, 60, new Thickness(10, 20, 10, 20));
        var mesh = new List<Vertex>();
        ImageMesh.Sliced(mesh, new RectF(0, 0, 300, 100), sprite, Color.White);

        // Nine pieces of two triangles each, with no vertices shared between pieces.
        Assert.Equal(9 * 6, mesh.Count);
        float[] xs = mesh.Select(v => v.Position.X).Distinct().Order().ToArray();
        float[] ys = mesh.Select(v => v.Position.Y).Distinct().Order().ToArray();
        // Only the middle stretches: the side borders stay 10 wide and the top and bottom ones 20
        // high. Distinct compares exactly, so neighbouring pieces must compute the same value for
        // a shared edge.
        Assert.Equal([0f, 10f, 290f, 300f], xs);
        Assert.Equal([0f, 20f, 80f, 100f], ys);
        // The bottom-left corner piece shows the picture's bottom-left 10 by 20 texels.
        Vertex[] corner = mesh.Take(6).ToArray();
        // Relies on the bottom-left piece being added first and starting at its outer corner.
        Assert.Equal(new Vector2(10, 80), corner[0].TexCoord);
        Assert.Contains(corner, v => v.TexCoord == new Vector2(20, 60));

        // The list is reused, so it is emptied to keep the first mesh's rows out of the second
        // check.
        mesh.Clear();
        ImageMesh.Sliced(mesh, new RectF(0, 0, 300, 20), sprite, Color.White);
        ys = mesh.Select(v => v.Position.Y).Distinct().Order().ToArray();
        Assert.Equal([0f, 10f, 20f], ys); // borders of 20 + 20 halved to fit 20 units; the centre row vanishes
    }

    [Fact]
    public void A_filled_image_draws_triangles_on_screen_and_an_empty_fill_draws_nothing()
    {
        using var engine = new TestEngine();
        engine.Host.Resize(1080, 1920);
        Canvas canvas = engine.Canvas();
        Image bar = engine.Image(canvas.Owner, "Bar", new Vector2(200, 100));
        bar.Type = ImageType.Filled;
        bar.FillAmount = 0.5f;

        var calls = engine.Platform.Draw();
        var tri = Assert.Single(calls);
        // The window gives scale 1 and puts the 200 by 100 bar's centre at (540, 960), so a half
        // fill from the left covers x from 440 to 540.
        Assert.Equal(540 - 100, tri.Vertices.Min(v => v.Position.X), 3);
        Assert.Equal(540, tri.Vertices.Max(v => v.Position.X), 3);
        Assert.Equal(960 - 50, tri.Vertices.Min(v => v.Position.Y), 3);

        bar.FillAmount = 0f;
        // An amount of zero must produce no draw call at all, not a call without vertices.
        Assert.Empty(engine.Platform.Draw());
    }
}
