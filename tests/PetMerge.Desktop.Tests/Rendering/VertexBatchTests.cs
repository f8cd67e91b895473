/*
 * Checks how quads and triangles are gathered into as few draw calls as the texture, the clip and
 * the vertex limit allow. The tests add shapes to a VertexBatch, which passes finished batches to
 * RecordingSink, and then look at the list of submissions. Each test ends its drawing with Flush,
 * since the last batch is only sent then. The x position of a vertex marks it, so order can be
 * read back from the output.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using PetMerge.Desktop.Rendering;

namespace PetMerge.Desktop.Tests.Rendering;

public sealed class VertexBatchTests
{
    private sealed record Submission(TestPage Texture, Rectangle Scissor, VertexPositionColorTexture[] Vertices, short[] Indices);

    private sealed class RecordingSink : IBatchSink<TestPage>
    {
        public List<Submission> Submissions { get; } = [];

        /// <summary>
        /// The ranges copy the used part of each array, so a submission keeps its contents even if
        /// the batcher fills the same arrays again.
        /// </summary>
        public void Submit(TestPage texture, Rectangle scissor, bool opaque, VertexPositionColorTexture[] vertices, int vertexCount, short[] indices, int indexCount) =>
            Submissions.Add(new Submission(texture, scissor, vertices[..vertexCount], indices[..indexCount]));
    }

    private static readonly Rectangle Screen = new(0, 0, 100, 100);
    private readonly TestPage atlas = new("atlas"), glyphs = new("glyphs");
    private readonly RecordingSink sink = new();
    private readonly VertexBatch<TestPage> batch;

    public VertexBatchTests() => batch = new VertexBatch<TestPage>(sink) { Clip = Screen };

    private static VertexPositionColorTexture V(float x, float y = 0) => new(new Vector3(x, y, 0), Color.White, Vector2.Zero);

    /// <summary>
    /// The corners go left to right at y 0, then left to right at y 1, and the index pattern 0, 1,
    /// 2, 2, 1, 3 joins them into two triangles along the shared edge 1-2.
    /// </summary>
    private void Quad(TestPage page, float x = 0) => batch.AddQuad(page, V(x), V(x + 1), V(x, 1), V(x + 1, 1));

    [Fact]
    public void Quads_and_triangles_on_one_texture_share_one_draw_call_with_their_indices_in_call_order()
    {
        Quad(atlas);
        batch.AddTriangles(atlas, [V(10), V(11), V(12)]);
        Quad(atlas, 20);
        batch.Flush();

        Submission only = Assert.Single(sink.Submissions);
        Assert.Equal(11, only.Vertices.Length);
        // The first quad uses vertices 0 to 3 and the triangle 4 to 6, so the second quad's
        // pattern starts at 7.
        Assert.Equal(new short[] { 0, 1, 2, 2, 1, 3, 4, 5, 6, 7, 8, 9, 9, 8, 10 }, only.Indices);
        Assert.Equal(new[] { 0f, 1, 0, 1, 10, 11, 12, 20, 21, 20, 21 }, only.Vertices.Select(v => v.Position.X));
    }

    [Fact]
    public void A_texture_change_ends_the_batch_and_drawing_order_is_kept()
    {
        Quad(atlas);
        Quad(glyphs);
        Quad(glyphs);
        Quad(atlas);
        batch.Flush();

        Assert.Equal(new[] { atlas, glyphs, atlas }, sink.Submissions.Select(s => s.Texture));
        Assert.Equal(new[] { 4, 8, 4 }, sink.Submissions.Select(s => s.Vertices.Length));
    }

    [Fact]
    public void A_clip_change_ends_the_batch_which_is_drawn_with_the_clip_it_was_collected_under()
    {
        var inner = new Rectangle(10, 10, 20, 20);
        Quad(atlas);
        // Setting a different clip sends the first quad at once, still under Screen.
        batch.Clip = inner;
        Quad(atlas);
        batch.Clip = inner; // unchanged: no flush
        Quad(atlas);
        batch.Clip = Screen;
        batch.Flush();

        Assert.Equal(new[] { Screen, inner }, sink.Submissions.Select(s => s.Scissor));
        Assert.Equal(new[] { 4, 8 }, sink.Submissions.Select(s => s.Vertices.Length));
    }

    [Fact]
    public void Under_an_empty_clip_nothing_is_drawn()
    {
        batch.Clip = new Rectangle(50, 50, 0, 0);
        Quad(atlas);
        batch.AddTriangles(atlas, [V(0), V(1), V(2)]);
        batch.Flush();

        Assert.Empty(sink.Submissions);
    }

    [Fact]
    public void A_full_batch_is_sent_and_the_next_one_starts_with_fresh_indices()
    {
        int quadsPerBatch = VertexBatch<TestPage>.MaxVertices / 4;
        // The loop runs once more than a batch can hold, and texture and clip stay the same, so
        // only the vertex limit can cause the split.
        for (int i = 0; i <= quadsPerBatch; i++) Quad(atlas, i);
        batch.Flush();

        Assert.Equal(new[] { VertexBatch<TestPage>.MaxVertices, 4 }, sink.Submissions.Select(s => s.Vertices.Length));
        Assert.Equal(new short[] { 0, 1, 2, 2, 1, 3 }, sink.Submissions[1].Indices);
        // Indices are shorts, so one that overflowed would turn negative and fall outside this
        // range.
        Assert.All(sink.Submissions[0].Indices, i => Assert.InRange(i, 0, VertexBatch<TestPage>.MaxVertices - 1));
    }

    [Fact]
    public void A_long_triangle_list_is_split_between_whole_triangles_and_a_stray_vertex_is_dropped()
    {
        Quad(atlas); // 4 vertices already in the batch: the room left is not a multiple of three
        // Even after a stray vertex or two is dropped, the list and the quad together exceed one
        // batch, so a split is certain. Each x equals the vertex's place in the list.
        var list = Enumerable.Range(0, VertexBatch<TestPage>.MaxVertices + 2).Select(i => V(i)).ToArray();
        batch.AddTriangles(atlas, list);
        batch.Flush();

        Assert.Equal(2, sink.Submissions.Count);
        Assert.All(sink.Submissions, s => Assert.Equal(0, s.Indices.Length % 3));
        // Takes off the four vertices of the leading quad.
        int triangleVertices = sink.Submissions.Sum(s => s.Vertices.Length) - 4;
        Assert.Equal(list.Length - list.Length % 3, triangleVertices);
        float[] drawn = sink.Submissions.SelectMany(s => s.Vertices).Skip(4).Select(v => v.Position.X).ToArray();
        // An unbroken run from 0 shows that no vertex was lost, repeated or reordered at the
        // split, and that the dropped ones came from the end.
        Assert.Equal(Enumerable.Range(0, triangleVertices).Select(i => (float)i), drawn);
    }
}
