using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Tweening;
using PetMerge.Game.App.Resources;
using PetMerge.Game.Economy;

namespace PetMerge.Game.Board.Effects;

/// <summary>
/// The income figure over an open pet: built from glyph pictures, right-aligned into eight slots, it fades in over
/// the pet's head, rises and fades out every five seconds.
/// </summary>
public sealed class IncomeTextBehaviour : Component
{
    public const int SlotCount = 8;

    /// <summary>How far the figure rises in one showing, and in how long.</summary>
    public const float RiseHeight = 1.2f;
    public const float RiseSeconds = 1f;

    /// <summary>Share of a glyph picture's width a character advances: the outlines of neighbours overlap, tightly.</summary>
    public const float GlyphAdvance = 0.8f;

    // The eight slots, left to right, set by the template.
    public SpriteRenderer thousends = null!;
    public SpriteRenderer hundreds = null!;
    public SpriteRenderer tens = null!;
    public SpriteRenderer digits = null!;
    public SpriteRenderer dots = null!;
    public SpriteRenderer firstDecimal = null!;
    public SpriteRenderer secondDecimal = null!;
    public SpriteRenderer unit = null!;

    public readonly Dictionary<int, SpriteRenderer> numberDic = [];
    public string? curIncomeStr;
    public readonly List<Tween> animateSequenceList = [];

    protected override void Start() => BuildSlots();

    private void BuildSlots()
    {
        if (numberDic.Count > 0) return;
        SpriteRenderer[] slots = [thousends, hundreds, tens, digits, dots, firstDecimal, secondDecimal, unit];
        for (int i = 0; i < slots.Length; i++) numberDic[i] = slots[i];
    }

    public void SetNumber(ulong amount)
    {
        BuildSlots();
        string text = Utilities.ConverNumberToString(amount);
        curIncomeStr = text;
        int n = Math.Min(text.Length, SlotCount);
        for (int j = 0; j < n; j++)
            numberDic[SlotCount - n + j].Sprite = ResourcesManager.Manager.GetSprite(GlyphName(text[text.Length - n + j]));
        Space(n);
    }

    /// <summary>
    /// Sets the slots side by side, each glyph as wide as it is (a point takes less room than a digit), so that the
    /// figure's last <paramref name="n"/> characters stand centred once <see cref="ShowIncome"/> places the figure.
    /// </summary>
    private void Space(int n)
    {
        Span<float> centres = stackalloc float[SlotCount];
        Span<float> widths = stackalloc float[SlotCount];
        float x = 0f;
        for (int k = SlotCount - 1; k >= 0; k--)
        {
            SpriteRenderer slot = numberDic[k];
            widths[k] = slot.Sprite is Sprite s ? s.WorldSize.X * slot.Owner.LocalScale.X : 0f;
            centres[k] = x - widths[k] * GlyphAdvance / 2f;
            x -= widths[k] * GlyphAdvance;
        }
        // ShowIncome puts the figure at StartPosition(n); the text's middle, glyph edge to glyph edge, must land on
        // the pet's.
        int first = SlotCount - Math.Max(n, 1);
        float left = centres[first] - widths[first] / 2f, right = centres[SlotCount - 1] + widths[SlotCount - 1] / 2f;
        float shift = -StartPosition(n).X - (left + right) / 2f;
        for (int k = 0; k < SlotCount; k++)
        {
            SceneObject slot = numberDic[k].Owner;
            slot.LocalPosition = new Vector2(centres[k] + shift, slot.LocalPosition.Y);
        }
    }

    /// <summary>The glyph picture of one character: "no_dot", "no_7", "no_t", and "_h" for upper-case units ("no_k_h").</summary>
    public static string GlyphName(char c) => c switch
    {
        '.' => "no_dot",
        >= 'B' and <= 'Y' => "no_" + char.ToLowerInvariant(c) + "_h",
        _ => "no_" + char.ToLowerInvariant(c),
    };

    public void ShowIncome()
    {
        if (curIncomeStr is null) return;
        animateSequenceList.Clear();
        Owner.LocalPosition = StartPosition(curIncomeStr.Length);
        foreach (SceneObject slot in Owner.Children)
        {
            if (slot.GetComponent<SpriteRenderer>() is not SpriteRenderer sr) continue;
            Sequence s = Host.Tweens.Sequence()
                .Append(sr.TweenFade(1f, 0.2f))
                .AppendInterval(0.5)
                .Append(sr.TweenFade(0f, 0.3f));
            animateSequenceList.Add(s);
        }
        Owner.TweenLocalMoveY(Owner.LocalPosition.Y + RiseHeight, RiseSeconds);
    }

    /// <summary>Where a figure of <paramref name="length"/> characters starts, in the pet's space.</summary>
    public static Vector2 StartPosition(int length) => new((length - 1) * 0.1f - 1.2f, 0.6f);

    public void StopAllAnimate()
    {
        foreach (Tween t in animateSequenceList) t.Kill();
        animateSequenceList.Clear();
    }
}
