/*
 * Builds a headless game host holding one synthetic UI scene and times two things against it:
 * drawing a frame and routing a tap. Setup registers a scene callback, loads the scene, then
 * advances and draws one frame, so both benchmarks start from a page that has already been through
 * a frame. The host and the counting renderer are shared by all iterations, while the temporary
 * folder lives from Setup to Cleanup. The local helper Rect creates nearly all the scene's
 * objects.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using PetMerge.Engine;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Headless;
using PetMerge.Engine.Platform;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Ui;

namespace PetMerge.Benchmarks.Ui;

/// <summary>
/// The UI of a busy page: a scroll list of 100 catalogue rows (a nine-sliced background, an icon, a filled bar, two
/// labels, one outlined, and a button with its picture: 800 elements) under two bars. <see cref="Draw"/> lays the
/// canvases out and draws them; <see cref="Tap"/> is a press and release routed to a row's button.
/// </summary>
[MemoryDiagnoser]
public class UiFrameBenchmark
{
    private const int Rows = 100;

    private readonly CountingRenderer renderer = new();
    private string folder = "";
    private EngineHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        // The GUID gives each run its own folder, so runs going on at once cannot share data and
        // Cleanup can delete the whole tree.
        folder = Path.Combine(Path.GetTempPath(), "petmerge-bench-" + Guid.NewGuid().ToString("N"));
        var platform = new HeadlessPlatform(Path.Combine(folder, "assets"), Path.Combine(folder, "data"));
        host = platform.Host;
        host.Resize(720, 1280);
        var page = new HeadlessTexture("page.png", 1024, 1024);
        // Borders of 30 on a 120-pixel sprite leave a 60-pixel middle; the sliced images below
        // depend on these borders.
        var panel = new Sprite("panel", page, new RectF(0, 0, 120, 120), new Vector2(0.5f), new Thickness(30, 30, 30, 30));
        var icon = new Sprite("icon", page, new RectF(200, 0, 160, 160), new Vector2(0.5f));
        host.Scenes.Register("Bench", scene =>
        {
            SceneObject root = scene.CreateObject("Canvas");
            root.AddComponent<Canvas>();
            ScrollView list = Rect(scene, root, "List", new Vector2(1000, 1400)).Owner.AddComponent<ScrollView>();
            RectTransform content = Rect(scene, list.Owner, "Content", new Vector2(1000, 0));
            // Anchor and pivot share y = 1, so the content stays pinned at that edge while its
            // height, given as 0 above, grows to fit the rows.
            content.Anchor = new Vector2(0.5f, 1f);
            content.Pivot = new Vector2(0.5f, 1f);
            VerticalLayout column = content.Owner.AddComponent<VerticalLayout>();
            column.Spacing = 10;
            column.FitContent = true;
            list.Content = content;
            // 100 rows of 180 with 99 gaps of 10 come to 18,990 units against a 1,400-unit list,
            // so only about seven rows fit in view at once.
            for (int i = 0; i < Rows; i++)
            {
                RectTransform row = Rect(scene, content.Owner, $"Cell{i}", new Vector2(1000, 180));
                row.Owner.AddComponent(new Image { Sprite = panel, Type = ImageType.Sliced });
                Rect(scene, row.Owner, "icon", new Vector2(150, 150), new Vector2(-400, 0)).Owner.AddComponent(new Image { Sprite = icon, PreserveAspect = true });
                // The cast avoids integer division, which would make every fill 0; the bars run
                // from 0 for row 0 to 0.99 for row 99.
                Rect(scene, row.Owner, "progress", new Vector2(300, 30), new Vector2(-100, -50)).Owner
                    .AddComponent(new Image { Sprite = icon, Type = ImageType.Filled, FillAmount = i / (float)Rows });
                Rect(scene, row.Owner, "name", new Vector2(300, 60), new Vector2(-100, 30)).Owner.AddComponent(new Label { Text = $"宠物 {i}" });
                RectTransform buy = Rect(scene, row.Owner, "btnBuy", new Vector2(260, 120), new Vector2(330, 0));
                buy.Owner.AddComponent(new Image { Sprite = panel, Type = ImageType.Sliced });
                buy.Owner.AddComponent<Button>();
                // Prices run from "0K" to "122166K", so the best-fit labels get texts of different
                // lengths.
                Rect(scene, buy.Owner, "price", new Vector2(240, 100)).Owner
                    .AddComponent(new Label { Text = $"{i * 1234}K", OutlineWidth = 2, BestFit = true });
            }
            SceneObject bars = scene.CreateObject("Bars");
            bars.AddComponent<Canvas>().SortOrder = 1;
            for (int i = 0; i < 3; i++)
            {
                // Centres fall at -350, 0 and 350, leaving 30 units between bars 320 wide.
                RectTransform bar = Rect(scene, bars, $"Bar{i}", new Vector2(320, 100), new Vector2(-350 + 350 * i, -80));
                bar.Anchor = new Vector2(0.5f, 1f);
                bar.Owner.AddComponent(new Image { Sprite = panel, Type = ImageType.Sliced });
            }
        });
        host.Scenes.Load("Bench");
        // One frame is run and drawn here so that first-time work stays out of the measurements.
        host.Advance(1.0 / 60);
        Draw();
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// The counter is reset first, so the result covers this frame alone; returning it also keeps
    /// the work from being optimised away.
    /// </summary>
    [Benchmark]
    public int Draw()
    {
        renderer.Calls = 0;
        host.Draw(renderer);
        return renderer.Calls;
    }

    /// <summary>
    /// Presses and releases at the same point, 200 units off the screen's centre on each axis. No
    /// frame is advanced in between, so this times input handling without drawing.
    /// </summary>
    [Benchmark]
    public void Tap()
    {
        Vector2 row = host.ScreenSize / 2 + new Vector2(200, -200);
        host.PointerDown(row);
        host.PointerUp(row);
    }

    private static RectTransform Rect(Scene scene, SceneObject parent, string name, Vector2 size, Vector2 at = default)
    {
        RectTransform rect = scene.CreateObject(name, parent).AddComponent<RectTransform>();
        rect.SizeDelta = size;
        rect.AnchoredPosition = at;
        return rect;
    }
}
