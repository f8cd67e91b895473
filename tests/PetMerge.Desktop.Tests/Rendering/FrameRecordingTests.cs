/*
 * Checks that a recorded frame can be compared with another and replayed later. Frame sends two
 * quads through a VertexBatch whose sink is the recording, and the change of texture or of opacity
 * between them makes two batches. SameAs then compares whole recordings, while ReplayTo hands each
 * batch to Target, which keeps what it was given for the assertions.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using PetMerge.Desktop.Rendering;

namespace PetMerge.Desktop.Tests.Rendering;

public sealed class FrameRecordingTests
{
    private sealed record Drawn(TestPage Texture, bool Opaque, float[] X, short[] Indices);

    private sealed class Target : IReplayTarget<TestPage>
    {
        public List<Drawn> Drawn { get; } = [];

        /// <summary>
        /// Keeps only the range that belongs to this batch, so the test sees whether the offsets
        /// and counts passed in are right.
        /// </summary>
        public void Draw(TestPage texture, Rectangle scissor, bool opaque, VertexPositionColorTexture[] vertices, int firstVertex, int vertexCount,
            short[] indices, int firstIndex, int indexCount) =>
            Drawn.Add(new Drawn(texture, opaque, [.. vertices.Skip(firstVertex).Take(vertexCount).Select(v => v.Position.X)],
                indices[firstIndex..(firstIndex + indexCount)]));
    }

    private static readonly Rectangle Screen = new(0, 0, 100, 100);
    private readonly TestPage background = new("background"), atlas = new("atlas");

    private static VertexPositionColorTexture V(float x, Color? color = null) => new(new Vector3(x, 0, 0), color ?? Color.White, Vector2.Zero);

    /// <summary>A frame of a background quad and a pet quad at <paramref name="petX"/>, through the batcher as the renderer sends it.</summary>
    private FrameRecording<TestPage> Frame(float petX, TestPage? petPage = null, Color? petColor = null)
    {
        var recording = new FrameRecording<TestPage>();
        var batch = new VertexBatch<TestPage>(recording) { Clip = Screen };
        batch.AddQuad(background, V(0), V(100), V(0), V(100), opaqueQuad: true);
        batch.AddQuad(petPage ?? atlas, V(petX, petColor), V(petX + 1), V(petX), V(petX + 1));
        // Without the flush the pet quad would still be waiting in the batcher and be missing from
        // the recording.
        batch.Flush();
        return recording;
    }

    [Fact]
    public void The_same_picture_is_recognised_and_any_change_of_place_colour_or_texture_is_not()
    {
        Assert.True(Frame(10).SameAs(Frame(10)));
        Assert.False(Frame(10).SameAs(Frame(10.5f)));
        // Only the alpha of one corner differs here, which must be enough to make the frames
        // unequal.
        Assert.False(Frame(10).SameAs(Frame(10, petColor: new Color(255, 255, 255, 128))));
        Assert.False(Frame(10).SameAs(Frame(10, petPage: new TestPage("other"))));
        Assert.False(Frame(10).SameAs(new FrameRecording<TestPage>()));
    }

    [Fact]
    public void A_replay_draws_each_batch_in_order_with_its_own_vertices_and_blending()
    {
        FrameRecording<TestPage> frame = Frame(10);
        var target = new Target();
        frame.ReplayTo(target);

        Assert.Equal(new[] { background, atlas }, target.Drawn.Select(d => d.Texture));
        Assert.Equal(new[] { true, false }, target.Drawn.Select(d => d.Opaque));
        Assert.Equal(new[] { 10f, 11, 10, 11 }, target.Drawn[1].X);
        // Indices count from the batch's own first vertex, so they begin at 0 although the
        // background's four vertices were recorded earlier.
        Assert.Equal(new short[] { 0, 1, 2, 2, 1, 3 }, target.Drawn[1].Indices);
    }

    [Fact]
    public void A_cleared_recording_is_reused_for_the_next_frame()
    {
        FrameRecording<TestPage> frame = Frame(10);
        frame.Clear();
        Assert.Equal(0, frame.BatchCount);
        var batch = new VertexBatch<TestPage>(frame) { Clip = Screen };
        batch.AddQuad(background, V(0), V(100), V(0), V(100), opaqueQuad: true);
        batch.AddQuad(atlas, V(10), V(11), V(10), V(11));
        batch.Flush();
        // Compared with a recording that was never cleared, so anything left over from the first
        // frame would make the two differ.
        Assert.True(frame.SameAs(Frame(10)));
    }
}
