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
