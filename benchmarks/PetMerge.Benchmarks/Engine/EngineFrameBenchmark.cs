using System.Numerics;
using BenchmarkDotNet.Attributes;
using PetMerge.Engine;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Headless;
using PetMerge.Engine.Platform;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Tweening;

namespace PetMerge.Benchmarks.Engine;

/// <summary>
/// One frame of a busy scene: 2,000 objects (400 pets of five parts each, every part drawn and ticking) and 500
/// endless tweens and sequences. <see cref="Frame"/> is the whole frame at 60 frames a second, with the 50 Hz ticks
/// folded in (five frames in six run a tick); the other two split it into its update and its drawing.
/// </summary>
[MemoryDiagnoser]
public class EngineFrameBenchmark
{
    private const int Pets = 400;
    private const int PartsPerPet = 4;
    private const int Tweens = 500;

    private readonly CountingRenderer renderer = new();
    private string folder = "";
    private EngineHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "petmerge-bench-" + Guid.NewGuid().ToString("N"));
        var platform = new HeadlessPlatform(Path.Combine(folder, "assets"), Path.Combine(folder, "data"));
        host = platform.Host;
        var sprite = new Sprite("pet", new HeadlessTexture("page.png", 512, 512), new RectF(0, 0, 120, 120), new Vector2(0.5f));
        host.Scenes.Register("Bench", scene =>
        {
            scene.CreateObject("Main Camera").AddComponent(new Camera());
            var tweened = new List<SceneObject>();
            for (int p = 0; p < Pets; p++)
            {
                SceneObject pet = scene.CreateObject($"Pet{p}");
                pet.LocalPosition = new Vector2(p % 20 - 10, p / 20 - 10);
                Decorate(pet, sprite);
                for (int c = 0; c < PartsPerPet; c++) Decorate(scene.CreateObject($"part{c}", pet), sprite);
                tweened.Add(pet);
                tweened.Add(pet.Children[0]);
            }
            for (int i = 0; i < Tweens; i++)
            {
                SceneObject target = tweened[i];
                if (i % 2 == 0)
                    host.Tweens.Sequence()
                        .Append(target.TweenScale(0.8f, 0.2f))
                        .Append(target.TweenScale(1.2f, 0.2f))
                        .Append(target.TweenScale(1f, 0.1f))
                        .SetLoops(-1);
                else target.TweenRotate(360f, 10f).SetEase(Ease.Linear).SetLoops(-1);
            }
        });
        host.Scenes.Load("Bench");
        for (int i = 0; i < 120; i++) host.Advance(1.0 / 60); // past every Start and first allocation
        if (host.Tweens.PlayingCount != Tweens) throw new InvalidOperationException($"{host.Tweens.PlayingCount} tweens are playing");
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, recursive: true);

    [Benchmark]
    public int Frame()
    {
        host.Advance(1.0 / 60);
        renderer.Calls = 0;
        host.Draw(renderer);
        return renderer.Calls;
    }

    [Benchmark]
    public void Update() => host.Advance(1.0 / 60);

    [Benchmark]
    public int Draw()
    {
        renderer.Calls = 0;
        host.Draw(renderer);
        return renderer.Calls;
    }

    private static void Decorate(SceneObject obj, Sprite sprite)
    {
        obj.AddComponent(new SpriteRenderer { Sprite = sprite });
        obj.AddComponent(new IncomeTicker());
    }

    /// <summary>The work of a typical game component: a counter on each tick and a look at the time each frame.</summary>
    private sealed class IncomeTicker : Component
    {
        private int ticks;
        private float shown;

        protected override void FixedTick(in Tick tick)
        {
            if (++ticks == Tick.PerSecond) ticks = 0;
        }

        protected override void Update(float dt) => shown += dt;
    }
}
