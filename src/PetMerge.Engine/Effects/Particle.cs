/*
 * Plain mutable state that ParticleEmitter steps in place inside its array.
 */
using System.Numerics;

namespace PetMerge.Engine.Effects;

/// <summary>One live particle of an emitter.</summary>
internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Life;
    public float Scale;
    public float Rotation;
    public float Spin;
    /// <summary>
    /// Index into the emitter's Sprites.
    /// </summary>
    public int Sprite;
}
