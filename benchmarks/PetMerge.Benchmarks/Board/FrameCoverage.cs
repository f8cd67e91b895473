/*
 * Turns one recorded frame of the benchmark board into a console table of where its pixels go. Run
 * sets up a BoardFrameBenchmark, resizes its host, draws into a recording renderer and passes the
 * calls to Report, which estimates an area for each call and sums the areas by texture folder.
 * Overlapping draws are all counted, so the total can exceed the window's own area.
 */
using System.Globalization;
using System.Numerics;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Headless;
using PetMerge.Engine.Platform;

namespace PetMerge.Benchmarks.Board;

/// <summary>
/// What one frame of the full board asks of the rasteriser, counted from the recording renderer at a window size:
/// draw calls by kind and the screen pixels each picture folder covers (a quad's area on screen, clipped to the
/// window; text as its glyph boxes, roughly). Under a software rasteriser those pixels are the frame's cost.
/// Run with <c>-- --coverage [WIDTHxHEIGHT]</c>.
/// </summary>
internal static class FrameCoverage
{
    public static void Run(string size)
    {
        // Expects a width and a height around a lowercase x, as in 540x960; a part that is not an
        // integer throws here, before the board is built.
        string[] wh = size.Split('x');
        int width = int.Parse(wh[0], CultureInfo.InvariantCulture), height = int.Parse(wh[1], CultureInfo.InvariantCulture);
        var board = new BoardFrameBenchmark();
        board.Setup();
        try
        {
            // The resize comes before the advance, so the recorded frame has had one update at the
            // new size.
            board.Host.Resize(width, height);
            board.Host.Advance(1.0 / 60);
            var recording = new RecordingRenderer();
            board.Host.Draw(recording);
            Report(recording.Calls, width, height);
        }
        finally
        {
            board.Cleanup();
        }
    }

    private static void Report(IReadOnlyList<DrawCall> calls, int width, int height)
    {
        var byFolder = new Dictionary<string, (int Calls, double Pixels)>(StringComparer.Ordinal);
        var screen = new RectF(0, 0, width, height);
        foreach (DrawCall call in calls)
        {
            string folder = call.Kind == DrawKind.Text ? "(text)" : FolderOf(call.Texture);
            // Text has no measured outline, so each character counts as a box of 0.6 by 1 font
            // sizes: 10 characters at size 20 and scale 1 give 10 * 20 * 20 * 0.6 = 2400 pixels.
            // Scale is applied twice because area grows with its square.
            double pixels = call.Kind switch
            {
                DrawKind.Quad => QuadPixels(call, screen),
                DrawKind.Triangles => TrianglePixels(call.Vertices),
                _ => call.Text.Length * call.FontSize * call.FontSize * 0.6 * Scale(call.Transform) * Scale(call.Transform),
            };
            // A folder seen for the first time leaves sum at (0, 0), so the next line works for
            // new and known folders alike.
            byFolder.TryGetValue(folder, out var sum);
            byFolder[folder] = (sum.Calls + 1, sum.Pixels + pixels);
        }
        double total = byFolder.Values.Sum(v => v.Pixels);
        Console.WriteLine(FormattableString.Invariant(
            $"{width}x{height}: {calls.Count} draws ({calls.Count(c => c.Kind == DrawKind.Quad)} quads, {calls.Count(c => c.Kind == DrawKind.Triangles)} triangle lists, {calls.Count(c => c.Kind == DrawKind.Text)} texts), {total / 1e6:0.00} M pixels covered = {total / (width * height):0.0}x the window"));
        foreach ((string folder, (int n, double px)) in byFolder.OrderByDescending(kv => kv.Value.Pixels))
            Console.WriteLine(FormattableString.Invariant($"  {folder,-40} {n,5} draws {px / 1e6,8:0.000} M pixels {100 * px / total,5:0.0} %"));
    }

    private static string FolderOf(ITexture? texture) =>
        texture is HeadlessTexture t ? Path.GetFileName(Path.GetDirectoryName(t.Path)) ?? "?" : "?";

    /// <summary>
    /// The determinant is the factor by which the transform changes area, so its root is an average
    /// side scale: stretching by 2 and 8 gives 4. Abs keeps mirrored transforms positive.
    /// </summary>
    private static double Scale(in Matrix3x2 m) => Math.Sqrt(Math.Abs(m.M11 * m.M22 - m.M12 * m.M21));

    private static double QuadPixels(DrawCall call, RectF screen)
    {
        Matrix3x2 m = call.Transform;
        Vector2[] corners =
        [
            Vector2.Transform(Vector2.Zero, m), Vector2.Transform(new Vector2(call.Source.Width, 0), m),
            Vector2.Transform(new Vector2(0, call.Source.Height), m), Vector2.Transform(new Vector2(call.Source.Width, call.Source.Height), m),
        ];
        float left = corners.Min(c => c.X), right = corners.Max(c => c.X), top = corners.Min(c => c.Y), bottom = corners.Max(c => c.Y);
        double box = (right - left) * (double)(bottom - top);
        // A quad squashed to nothing covers no pixels, and leaving here avoids the division by
        // zero below.
        if (box <= 0) return 0;
        double area = Math.Abs(m.M11 * m.M22 - m.M12 * m.M21) * call.Source.Width * call.Source.Height;
        RectF clip = call.Clip is RectF c ? c.Intersect(screen) : screen;
        double visible = Math.Max(0, Math.Min(right, clip.Right) - Math.Max(left, clip.Left)) * Math.Max(0, Math.Min(bottom, clip.Bottom) - Math.Max(top, clip.Top));
        // The true area is reduced by the visible share of the bounding box, which is exact for
        // upright quads and an estimate for rotated ones. A 200x100 quad with its left half off
        // screen gives 20000 * 10000 / 20000 = 10000.
        return area * visible / box;
    }

    private static double TrianglePixels(Vertex[] v)
    {
        double sum = 0;
        for (int i = 0; i + 2 < v.Length; i += 3)
        {
            Vector2 a = v[i].Position, b = v[i + 1].Position, c = v[i + 2].Position;
            // Half the cross product of two edges is the triangle's area; Abs makes the winding
            // order irrelevant.
            sum += Math.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y)) / 2;
        }
        return sum;
    }
}
