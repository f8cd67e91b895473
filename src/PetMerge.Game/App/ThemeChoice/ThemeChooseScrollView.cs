using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Input;
using PetMerge.Engine.Tweening;
using PetMerge.Engine.Ui;

namespace PetMerge.Game.App.ThemeChoice;

/// <summary>
/// The carousel of theme cells: dragged, it moves the cells and shrinks them away from the centre; released, it
/// snaps the nearest cell to the centre or slides back from past an edge; tapped, it brings the tapped card to the
/// centre. Every slide ends with each cell on its place, whole steps from the centred one.
/// </summary>
public sealed class ThemeChooseScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerClickHandler
{
    public const float SettleAfterDrag = 0.2f;
    public const float SlideBack = 0.1f;
    public const float NeighbourScale = 0.7f;

    public float beginPosX;
    public int centerIndex = 1;
    public float edge = 150f;
    public float itemOffset = 820f;
    public readonly SortedDictionary<int, SceneObject> themeList = [];
    public bool startDrag;
    public bool isAnimate;

    // The tweens of the slide under way, stopped when a tap or a drag takes the cells from where they stand.
    private readonly List<Tween> sliding = [];

    protected override void Start()
    {
        foreach (SceneObject child in Owner.Children)
            if (char.IsAsciiDigit(child.Name[^1])) themeList[child.Name[^1] - '0'] = child;
    }

    private SceneObject First => themeList.First().Value;

    private SceneObject Last => themeList.Last().Value;

    // Drag distances are measured in the carousel's own units, so a cell stays under the finger at any window size.
    private float PointerX(PointerEventData e) => e.LocalPosition(Owner).X;

    /// <summary>
    /// A drag starts from where the finger is, even while the carousel settles: moves during the settle are not
    /// applied, but each one still becomes the point the next move is measured from.
    /// </summary>
    public void OnBeginDrag(PointerEventData eventData)
    {
        beginPosX = PointerX(eventData);
        startDrag = true;
        if (!isAnimate) StopSliding(); // a tap's step still sliding: the finger takes the cells where they are
    }

    public void OnDrag(PointerEventData eventData)
    {
        float x = PointerX(eventData);
        float d = x - beginPosX;
        beginPosX = x;
        if (isAnimate) return;
        if (d > 0 && First.LocalPosition.X >= edge) return;
        if (d <= 0 && Last.LocalPosition.X <= -edge) return;
        foreach (SceneObject cell in themeList.Values)
        {
            float nx = cell.LocalPosition.X + d;
            cell.LocalPosition = new Vector2(nx, cell.LocalPosition.Y);
            cell.LocalScale = new Vector2(ScaleAt(nx));
        }
    }

    /// <summary>1 at the centre, falling linearly to 0.7 one cell away.</summary>
    public float ScaleAt(float x) => x > -itemOffset && x < itemOffset ? 1f - 0.3f * MathF.Abs(x) / itemOffset : NeighbourScale;

    public void OnEndDrag(PointerEventData eventData)
    {
        startDrag = false;
        if (isAnimate) return;
        isAnimate = true;
        // Past an edge the end cell slides back into the middle; the centred theme stays what it was.
        int? edgeTheme = First.LocalPosition.X >= edge ? themeList.First().Key : Last.LocalPosition.X <= -edge ? themeList.Last().Key : null;
        if (edgeTheme is int theme)
        {
            SlideTo(theme, SlideBack);
            Host.Tweens.Delay(SlideBack, () => isAnimate = false, Owner);
            return;
        }
        int? nearest = themeList.Where(c => MathF.Abs(c.Value.LocalPosition.X) < 0.5f * itemOffset).Select(c => (int?)c.Key).FirstOrDefault();
        if (nearest is int snapped)
        {
            centerIndex = snapped;
            Scene.Send(ThemeChoosePageControl.ObjectName, nameof(ThemeChoosePageControl.SetCurTheme), snapped);
        }
        // Two cells exactly half a step either side of the middle: the centred one goes back.
        SlideTo(centerIndex, SettleAfterDrag);
        Host.Tweens.Delay(SettleAfterDrag, () => isAnimate = false, Owner);
    }

    /// <summary>
    /// A tap on a card brings it to the middle and every other card to its place around it, from wherever the cards
    /// stand, a step still sliding included. A tap on the centred card, or beside every card, moves nothing.
    /// </summary>
    public void OnPointerClick(PointerEventData eventData)
    {
        if (startDrag || isAnimate) return;
        foreach ((int theme, SceneObject cell) in themeList)
        {
            if (cell.GetComponent<RectTransform>() is not RectTransform rect || !rect.ContainsScreenPoint(eventData.Position)) continue;
            // The card in the middle stays put; a locked one says what unlocking needs.
            if (theme == centerIndex)
            {
                cell.GetComponent<ThemeCellBehaviour>()?.LockedDidClick();
                return;
            }
            centerIndex = theme;
            Scene.Send(ThemeChoosePageControl.ObjectName, nameof(ThemeChoosePageControl.SetCurTheme), theme);
            SlideTo(theme, SettleAfterDrag);
            return;
        }
    }

    /// <summary>Where a cell stands when <paramref name="centred"/> is in the middle: whole steps either side of it.</summary>
    private float PlaceOf(int theme, int centred) => (theme - centred) * itemOffset;

    /// <summary>Slides every cell from where it stands to its place around <paramref name="centred"/>, the slide before stopping where it is.</summary>
    private void SlideTo(int centred, double seconds)
    {
        StopSliding();
        foreach ((int theme, SceneObject cell) in themeList)
        {
            sliding.Add(cell.TweenLocalMoveX(PlaceOf(theme, centred), seconds));
            sliding.Add(cell.TweenScale(theme == centred ? 1f : NeighbourScale, seconds));
        }
    }

    private void StopSliding()
    {
        foreach (Tween tween in sliding) tween.Kill();
        sliding.Clear();
    }
}
