using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Tweening;
using PetMerge.Game.App.Resources;
using PetMerge.Game.Economy;
using PetMerge.Game.Runtime;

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

    /// <summary>The figure fades in, stays, then fades out (each fade easing out).</summary>
    public const float FadeInSeconds = 0.2f;
    public const float StaySeconds = 0.5f;
    public const float FadeOutSeconds = 0.3f;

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

    private readonly List<SpriteRenderer> slotRenderers = [];
    private float showingTime;
    private Tween? showing;
    private ValueTween<float>? rise;

    protected override void Start() => BuildSlots();

    private void BuildSlots()
    {
        if (numberDic.Count > 0) return;
        SpriteRenderer[] slots = [thousends, hundreds, tens, digits, dots, firstDecimal, secondDecimal, unit];
        for (int i = 0; i < slots.Length; i++) numberDic[i] = slots[i];
    }

    private ulong? shownAmount;
    private NumberNotation shownNotation;

    public void SetNumber(ulong amount)
    {
        BuildSlots();
        // A pet earns the same every second; the glyphs are only looked up again when the figure or its notation changes.
        NumberNotation notation = NumberNotationSetting.Read(GameContext.Current.Preferences);
        if (amount == shownAmount && notation == shownNotation) return;
        shownAmount = amount;
        shownNotation = notation;
        string text = AmountText.Format(amount, notation);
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
    public static string GlyphName(char c) => c < GlyphNames.Length ? GlyphNames[c] : NameOfGlyph(c);

    // Made once: a figure is set every second on every pet.
    private static readonly string[] GlyphNames = [.. Enumerable.Range(0, 128).Select(c => NameOfGlyph((char)c))];

    private static string NameOfGlyph(char c) => c switch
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
        if (slotRenderers.Count == 0)
        {
            IReadOnlyList<SceneObject> slots = Owner.Children;
            for (int i = 0; i < slots.Count; i++)
                if (slots[i].GetComponent<SpriteRenderer>() is SpriteRenderer sr) slotRenderers.Add(sr);
        }
        // One tween shows every slot (a sequence per slot made eight, with their closures, on every pet every five
        // seconds) and one raises the figure; both are made once and played again at each showing.
        showingTime = 0f;
        if (showing is null)
            showing = Host.Tweens.To(() => showingTime, ShowAt, FadeInSeconds + StaySeconds + FadeOutSeconds,
                FadeInSeconds + StaySeconds + FadeOutSeconds).SetEase(Ease.Linear).SetTarget(Owner);
        else Host.Tweens.Restart(showing);
        animateSequenceList.Add(showing);
        float top = Owner.LocalPosition.Y + RiseHeight;
        if (rise is null || rise.To != top) rise = Owner.TweenLocalMoveY(top, RiseSeconds);
        else Host.Tweens.Restart(rise);
    }

    /// <summary>The slots' alpha <paramref name="time"/> seconds into a showing.</summary>
    private void ShowAt(float time)
    {
        showingTime = time;
        float alpha = time < FadeInSeconds ? (float)Easing.Evaluate(Ease.OutQuad, time / FadeInSeconds)
            : time < FadeInSeconds + StaySeconds ? 1f
            : 1f - (float)Easing.Evaluate(Ease.OutQuad, Math.Min(1f, (time - FadeInSeconds - StaySeconds) / FadeOutSeconds));
        foreach (SpriteRenderer sr in slotRenderers) sr.Color = sr.Color.WithAlpha(alpha);
    }

    /// <summary>Where a figure of <paramref name="length"/> characters starts, in the pet's space.</summary>
    public static Vector2 StartPosition(int length) => new((length - 1) * 0.1f - 1.2f, 0.6f);

    public void StopAllAnimate()
    {
        foreach (Tween t in animateSequenceList) t.Kill();
        animateSequenceList.Clear();
    }
}
