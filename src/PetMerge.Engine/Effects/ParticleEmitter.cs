using System.Numerics;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Randomness;
using PetMerge.Engine.Rendering;

namespace PetMerge.Engine.Effects;

/// <summary>
/// Sprites that fly out, live a while and fade: the smoke puff of a landing cage, the hearts of a happy pet, the shine
/// on an unknown cage, the trail of the flying gift. <see cref="Play"/> emits <see cref="Burst"/> particles at once and
/// then <see cref="Rate"/> a second for <see cref="Duration"/> seconds (for ever when <see cref="Loop"/>);
/// <see cref="Stop"/> ends the emission and lets the live particles finish. Each particle draws its lifetime, speed,
/// direction, size and spin from the ranges; it grows or shrinks towards <see cref="EndScale"/> times its size and fades
/// in and out over its life. The draws come from the emitter's own random source, seeded from the game's when the
/// emitter is added, so effects never change the game's own random sequence however many particles they make.
/// </summary>
public sealed class ParticleEmitter : WorldRenderer
{
    private Particle[] particles = [];
    private int count;
    private float playTime;
    private float emitDebt;
    private IRandomSource random = null!;

    public IReadOnlyList<Sprite> Sprites { get; set; } = [];

    /// <summary>Particles emitted at once by <see cref="Play"/>.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second while emitting.</summary>
    public float Rate { get; set; }

    /// <summary>Seconds of emission after <see cref="Play"/>, unless <see cref="Loop"/>.</summary>
    public float Duration { get; set; }

    public bool Loop { get; set; }

    public int MaxParticles { get; set; } = 64;

    /// <summary>Seconds each particle lives.</summary>
    public FloatRange Lifetime { get; set; } = 1f;

    /// <summary>Units a second.</summary>
    public FloatRange Speed { get; set; } = 1f;

    /// <summary>Degrees counter-clockwise from the x axis (90 is up).</summary>
    public FloatRange Direction { get; set; } = new(0f, 360f);

    /// <summary>Particles start anywhere within this distance of the emitter.</summary>
    public float SpawnRadius { get; set; }

    public FloatRange StartScale { get; set; } = 1f;

    /// <summary>The particle's scale at the end of its life, as a multiple of its start scale.</summary>
    public float EndScale { get; set; } = 1f;

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin { get; set; } = 0f;

    /// <summary>Units a second squared (negative y falls).</summary>
    public Vector2 Gravity { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Fractions of the life spent fading in and fading out.</summary>
    public float FadeIn { get; set; }

    public float FadeOut { get; set; } = 0.3f;

    /// <summary>Whether particles stay where they were emitted when the emitter moves (else they move with it).</summary>
    public bool WorldSpace { get; set; }

    public bool IsEmitting { get; private set; }

    public int ParticleCount => count;

    /// <summary>Emitting, or particles still alive.</summary>
    public bool IsAlive => IsEmitting || count > 0;

    protected internal override void Awake() =>
        random = new SeededRandom(Host.Services.Random.Range(int.MinValue, int.MaxValue));

    public void Play()
    {
        playTime = 0;
        emitDebt = 0;
        IsEmitting = Rate > 0 && (Loop || Duration > 0);
        Emit(Burst);
    }

    /// <summary>Ends the emission; with <paramref name="clear"/> the live particles vanish too.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear) count = 0;
    }

    /// <summary>Emits particles at once, as many as room is left for.</summary>
    public void Emit(int n)
    {
        if (particles.Length != MaxParticles) Array.Resize(ref particles, Math.Max(0, MaxParticles));
        if (Sprites.Count == 0) return;
        for (int i = 0; i < n && count < particles.Length; i++) particles[count++] = NewParticle();
    }

    protected internal override void Update(float dt)
    {
        Simulate(dt);
        if (!IsEmitting) return;
        float emitting = Loop ? dt : Math.Min(dt, Duration - playTime);
        playTime += dt;
        emitDebt += Rate * Math.Max(0, emitting);
        int n = (int)emitDebt;
        emitDebt -= n;
        Emit(n);
        if (!Loop && playTime >= Duration) IsEmitting = false;
    }

    private void Simulate(float dt)
    {
        for (int i = count - 1; i >= 0; i--)
        {
            ref Particle p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Life)
            {
                particles[i] = particles[--count];
                continue;
            }
            p.Velocity += Gravity * dt;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
        }
    }

    private Particle NewParticle()
    {
        float angle = Direction.Draw(random) * MathF.PI / 180f;
        float speed = Speed.Draw(random);
        Vector2 offset = Vector2.Zero;
        if (SpawnRadius > 0)
        {
            float a = random.Range(0f, MathF.Tau), r = SpawnRadius * MathF.Sqrt(random.Range(0f, 1f));
            offset = new Vector2(MathF.Cos(a), MathF.Sin(a)) * r;
        }
        return new Particle
        {
            Position = (WorldSpace ? Owner.Position : Vector2.Zero) + offset,
            Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
            Life = Math.Max(1e-3f, Lifetime.Draw(random)),
            Scale = StartScale.Draw(random),
            Spin = Spin.Draw(random),
            Sprite = random.Range(0, Sprites.Count),
        };
    }

    protected internal override void Render(RenderContext context)
    {
        Matrix3x2 space = WorldSpace ? Matrix3x2.Identity : Owner.WorldMatrix;
        for (int i = 0; i < count; i++)
        {
            ref Particle p = ref particles[i];
            float t = p.Age / p.Life;
            float alpha = Color.A * Fade(t);
            if (alpha <= 0f) continue;
            float scale = p.Scale * (1f + (EndScale - 1f) * t);
            Matrix3x2 m = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(p.Rotation * MathF.PI / 180f) *
                          Matrix3x2.CreateTranslation(p.Position) * space;
            context.DrawSprite(Sprites[p.Sprite], m, Color.WithAlpha(alpha));
        }
    }

    private float Fade(float t)
    {
        float a = 1f;
        if (FadeIn > 0f) a = Math.Min(a, t / FadeIn);
        if (FadeOut > 0f) a = Math.Min(a, (1f - t) / FadeOut);
        return Math.Clamp(a, 0f, 1f);
    }
}
