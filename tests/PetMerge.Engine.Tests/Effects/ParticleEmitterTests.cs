/*
 * Emitters are run for known times, then checked by their particle count or by the draw calls they
 * produce. Positions are read back from the screen through the camera, so those tests need a
 * Camera in the scene while the counting test does without. Lifetimes, rates and fades are chosen
 * so that the expected values can be worked out by hand, even though single particles are random
 * within their ranges.
 */
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Effects;
using PetMerge.Engine.Headless;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Tests.Support;

namespace PetMerge.Engine.Tests.Effects;

public sealed class ParticleEmitterTests
{
    /// <summary>
    /// Builds an engine with a camera and a smoke burst at (1, 2), away from the origin so that a
    /// wrong start position would show. The caller owns the returned engine and has to dispose it.
    /// </summary>
    private static (TestEngine Engine, ParticleEmitter Emitter) Smoke(int seed = 7)
    {
        var engine = new TestEngine(seed);
        engine.Create("Camera").AddComponent(new Camera { OrthographicSize = 5 });
        SceneObject pet = engine.Create("Pet");
        pet.Position = new Vector2(1, 2);
        var emitter = pet.AddComponent(new ParticleEmitter
        {
            Sprites = [EffectTestSprites.Square("smoke")],
            Burst = 12,
            Lifetime = new FloatRange(0.5f, 1f),
            Speed = new FloatRange(1f, 2f),
            FadeOut = 0.5f,
        });
        return (engine, emitter);
    }

    /// <summary>
    /// Centres are in screen pixels, one for each draw call; a test that needs world units converts
    /// them itself.
    /// </summary>
    private static List<Vector2> DrawnCentres(TestEngine engine) =>
        [.. engine.Platform.Draw().Select(c => c.ScreenCenter)];

    [Fact]
    public void A_burst_flies_out_and_is_gone_after_the_longest_lifetime()
    {
        var (engine, smoke) = Smoke();
        using var _ = engine;
        smoke.Play();
        Assert.Equal(12, smoke.ParticleCount);
        // With a burst and no rate, all particles exist as soon as Play returns and nothing is
        // left to emit.
        Assert.False(smoke.IsEmitting);
        engine.Host.Advance(0.25);
        Camera camera = engine.Scene.FindComponent<Camera>()!;
        foreach (Vector2 centre in DrawnCentres(engine))
        {
            float distance = Vector2.Distance(camera.ScreenToWorldPoint(centre), new Vector2(1, 2));
            Assert.InRange(distance, 0.25f - 1e-3f, 0.5f + 1e-3f); // a quarter second at 1 to 2 units a second
        }
        // The total is now 1.05 seconds, just over the longest lifetime of 1.
        engine.Host.Advance(0.8);
        Assert.False(smoke.IsAlive);
        Assert.Empty(engine.Platform.Draw());
    }

    [Fact]
    public void The_same_seed_gives_the_same_particles_and_the_game_random_source_moves_only_once()
    {
        var (a, sa) = Smoke(seed: 3);
        var (b, sb) = Smoke(seed: 3);
        using var __ = a;
        using var ___ = b;
        sa.Play();
        sb.Play();
        a.Host.Advance(0.3);
        b.Host.Advance(0.3);
        // The positions are compared without tolerance, because equal seeds and equal steps must
        // give identical results.
        Assert.Equal(DrawnCentres(a), DrawnCentres(b));

        // Whatever the emitter does, the game's next draw is the same as without more particles.
        int next = a.Host.Services.Random.Range(0, 1_000_000);
        // Only the second engine emits more. If particles drew from the game's random source, its
        // next number would differ from the one taken from the first engine.
        sb.Emit(20);
        b.Host.Advance(0.1);
        Assert.Equal(next, b.Host.Services.Random.Range(0, 1_000_000));
    }

    [Fact]
    public void Continuous_emission_runs_at_its_rate_for_its_duration_and_stop_lets_particles_finish()
    {
        using var engine = new TestEngine();
        // Ten particles a second for one second gives ten. The 2.5 seconds run below stay under
        // the lifetime of 5, so none has died when they are counted.
        var hearts = engine.Create("Pet").AddComponent(new ParticleEmitter
        {
            Sprites = [EffectTestSprites.Square("heart")],
            Rate = 10,
            Duration = 1,
            Lifetime = 5f,
            MaxParticles = 100,
        });
        hearts.Play();
        for (int i = 0; i < 10; i++) engine.Host.Advance(0.25);
        Assert.Equal(10, hearts.ParticleCount);
        Assert.False(hearts.IsEmitting);

        // Looping lifts the one second limit, so only Stop can end the emission here.
        hearts.Loop = true;
        hearts.Play();
        engine.Host.Advance(0.5);
        hearts.Stop();
        int alive = hearts.ParticleCount;
        // Even the oldest particles are about 3.5 seconds old by now, so an unchanged count means
        // that nothing was added and nothing was cut short.
        engine.Host.Advance(0.5);
        Assert.Equal(alive, hearts.ParticleCount);
        // With clear, the living particles go at once instead of finishing their lives.
        hearts.Stop(clear: true);
        Assert.False(hearts.IsAlive);
    }

    [Fact]
    public void Particles_fall_with_gravity_fade_over_life_and_stop_at_the_cap()
    {
        using var engine = new TestEngine();
        engine.Create("Camera").AddComponent(new Camera());
        // The burst asks for 50 but the cap leaves 8. Zero speed leaves gravity as the only
        // motion, and a lifetime of 1 makes seconds equal to fractions of life.
        var shine = engine.Create("Cage").AddComponent(new ParticleEmitter
        {
            Sprites = [EffectTestSprites.Square("shine")],
            Burst = 50,
            MaxParticles = 8,
            Speed = 0f,
            Lifetime = 1f,
            Gravity = new Vector2(0, -2),
            FadeIn = 0.25f,
            FadeOut = 0.25f,
            EndScale = 0.5f,
        });
        shine.Play();
        Assert.Equal(8, shine.ParticleCount);
        // Half of the 0.25 fade-in has passed, so alpha is 0.5.
        engine.Host.Advance(0.125);
        DrawCall first = engine.Platform.Draw()[0];
        Assert.Equal(0.5f, first.Color.A, 4);
        // At half its life the particle is past the fade-in and before the fade-out, which begins
        // at 0.75, so it is fully opaque.
        engine.Host.Advance(0.375);
        DrawCall middle = engine.Platform.Draw()[0];
        Assert.Equal(1f, middle.Color.A, 4);
        Camera camera = engine.Scene.FindComponent<Camera>()!;
        // A fall from rest for 0.5 seconds at 2 units per second squared covers 0.25 units; the
        // bound of 0.2 leaves room for stepwise movement.
        Assert.True(camera.ScreenToWorldPoint(middle.ScreenCenter).Y < -0.2f);
        // Three quarters of the size at half its life.
        Assert.Equal(0.75f * camera.PixelsPerUnit, Vector2.Distance(
            Vector2.Transform(Vector2.Zero, middle.Transform), Vector2.Transform(new Vector2(100, 0), middle.Transform)), 2);
    }
}
