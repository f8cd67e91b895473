using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Tweening;
using PetMerge.Game.Runtime;

namespace PetMerge.Game.Board.Effects;

/// <summary>
/// A small burst of pictures from the object's origin: the smoke when a cage lands, the hearts of an idle bounce,
/// the shine that pulses on an unknown cage. Each play sends its bits, children of the effect, flying, growing and
/// fading; a looping effect (the shine) keeps one bit pulsing until it is stopped. Bits that have faded wait hidden
/// for the next play with their tweens, so a bouncing board makes no new objects.
/// </summary>
public sealed class PuffEffect : Component
{
    public Sprite? sprite;

    /// <summary>Bits per play.</summary>
    public int count = 6;

    /// <summary>How far the bits fly, in the object's units, and their average drift upward.</summary>
    public float spread = 0.8f;
    public float rise;

    public float lifetime = 0.6f;
    public float startScale = 0.4f;
    public float endScale = 1f;
    public int sortingOrder;

    /// <summary>A looping effect keeps one bit turning and pulsing in place until stopped.</summary>
    public bool loop;

    private readonly List<SceneObject> bits = [];
    // First in, first out: the bits come back in the order they were made, so they are drawn in that order again.
    private readonly Queue<SceneObject> resting = new();
    private readonly Dictionary<SceneObject, BitFlight> flights = [];

    public bool IsPlaying => bits.Count > 0;

    public void Play()
    {
        if (sprite is null) return;
        if (loop)
        {
            Stop();
            SceneObject bit = Spawn(Vector2.Zero);
            bit.LocalScale = new Vector2(startScale);
            bit.TweenScale(endScale, lifetime).SetEase(Ease.InOutSine).SetLoops(-1);
            bit.TweenRotate(360f, lifetime * 4f).SetEase(Ease.Linear).SetLoops(-1);
            return;
        }
        var random = GameContext.Current.Random;
        for (int i = 0; i < count; i++)
        {
            float angle = MathF.Tau * (i + random.Range(0f, 0.8f)) / count;
            var to = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * spread * random.Range(0.6f, 1f) + new Vector2(0f, rise);
            SceneObject bit = Spawn(Vector2.Zero);
            bit.LocalScale = new Vector2(startScale);
            if (flights.TryGetValue(bit, out BitFlight? flight)) flight.Restart(Host.Tweens, to);
            else flights[bit] = new BitFlight(this, bit, to);
        }
    }

    public void Stop()
    {
        for (int i = bits.Count - 1; i >= 0; i--) Remove(bits[i]);
    }

    private SceneObject Spawn(Vector2 at)
    {
        if (!resting.TryDequeue(out SceneObject? bit))
        {
            bit = Scene.CreateObject("bit", Owner);
            bit.AddComponent<SpriteRenderer>();
        }
        bit.LocalPosition = at;
        bit.LocalRotation = 0f;
        SpriteRenderer sr = bit.GetComponent<SpriteRenderer>()!;
        sr.Sprite = sprite;
        sr.SortingOrder = sortingOrder;
        sr.Color = Color.White;
        bit.SetActive(true);
        bits.Add(bit);
        return bit;
    }

    private void Remove(SceneObject bit)
    {
        bits.Remove(bit);
        bit.KillTweens();
        bit.SetActive(false);
        resting.Enqueue(bit);
    }

    /// <summary>A bit's flight out, growth and fade, made the first time it flies and played again after.</summary>
    private sealed class BitFlight
    {
        private readonly ValueTween<Vector2> move;
        private readonly ValueTween<Vector2> grow;
        private readonly ValueTween<float> fade;

        public BitFlight(PuffEffect effect, SceneObject bit, Vector2 to)
        {
            move = bit.TweenLocalMove(to, effect.lifetime).SetEase(Ease.OutQuad);
            grow = bit.TweenScale(effect.endScale, effect.lifetime);
            fade = bit.GetComponent<SpriteRenderer>()!.TweenFade(0f, effect.lifetime).SetEase(Ease.InQuad).SetTarget(bit)
                .OnComplete(() => effect.Remove(bit));
        }

        public void Restart(TweenRunner tweens, Vector2 to)
        {
            move.To = to;
            tweens.Restart(move);
            tweens.Restart(grow);
            tweens.Restart(fade);
        }
    }
}
