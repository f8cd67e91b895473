using System.Numerics;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Headless;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Tests.Support;

namespace PetMerge.Engine.Tests.Rendering;

public sealed class SceneRendererTests
{
    [Fact]
    public void The_world_is_drawn_by_sorting_order_then_tree_order_through_the_camera()
    {
        using var engine = new TestEngine();
        engine.Host.Resize(1080, 1920);
        engine.Create("Camera").AddComponent(new Camera { OrthographicSize = 9.6f });
        var board = engine.Create("Board");
        board.LocalPosition = new Vector2(1, -2);
        string[] names = ["bg", "pet1", "seat", "pet2", "cage", "hidden"];
        int[] orders = [-1, 2, 0, 2, 1, 0];
        // Each sprite takes its own column of one page, so a draw call tells which sprite it drew.
        var page = new HeadlessTexture("page.png", 100 * names.Length, 100);
        for (int i = 0; i < names.Length; i++)
        {
            var sprite = new Sprite(names[i], page, new RectF(100 * i, 0, 100, 100), new Vector2(0.5f, 0.5f));
            engine.Create(names[i], board).AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = orders[i] });
        }
        board.Find("hidden")!.SetActive(false);

        IReadOnlyList<DrawCall> calls = engine.Platform.Draw();

        Assert.Equal(["bg", "seat", "cage", "pet1", "pet2"], calls.Select(c => names[(int)c.Source.X / 100]));
        // 1920 pixels show 19.2 units: 100 pixels a unit; the board sits one unit right of and two below the centre.
        Assert.Equal(640f, calls[0].ScreenCenter.X, 3);
        Assert.Equal(1160f, calls[0].ScreenCenter.Y, 3);
    }
}
