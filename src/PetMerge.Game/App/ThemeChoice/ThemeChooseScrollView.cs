using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Input;
using PetMerge.Engine.Tweening;
using PetMerge.Engine.Ui;

namespace PetMerge.Game.App.ThemeChoice;

/// <summary>
/// The carousel of theme cells: dragged, it moves the cells and shrinks them away from the centre; released, it
/// snaps the nearest cell to the centre or slides back from past an edge; tapped, it steps one cell towards the tap.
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
        SceneObject? edgeCell = First.LocalPosition.X >= edge ? First : Last.LocalPosition.X <= -edge ? Last : null;
        if (edgeCell is not null)
        {
            float d = edgeCell.LocalPosition.X;
            edgeCell.TweenScale(1f, SlideBack);
            foreach (SceneObject cell in themeList.Values)
            {
                cell.TweenLocalMoveX(cell.LocalPosition.X - d, SlideBack);
                if (cell != First && cell != Last) cell.TweenScale(NeighbourScale, SlideBack);
            }
            Host.Tweens.Delay(SlideBack, () => isAnimate = false, Owner);
            return;
        }
        SceneObject? centred = null;
        float shift = 0;
        foreach ((int theme, SceneObject cell) in themeList)
        {
            float x = cell.LocalPosition.X;
            if (x <= -0.5f * itemOffset || x >= 0.5f * itemOffset) continue;
            centred = cell;
            centerIndex = theme;
            Scene.Send(ThemeChoosePageControl.ObjectName, nameof(ThemeChoosePageControl.SetCurTheme), theme);
            shift = x;
            cell.TweenLocalMoveX(0f, SettleAfterDrag);
            cell.TweenScale(1f, SettleAfterDrag);
            break;
        }
        foreach (SceneObject cell in themeList.Values)
        {
            if (cell == centred) continue;
            cell.TweenLocalMoveX(cell.LocalPosition.X - shift, SettleAfterDrag);
            cell.TweenScale(NeighbourScale, SettleAfterDrag);
        }
        Host.Tweens.Delay(SettleAfterDrag, () => isAnimate = false, Owner);
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (startDrag || isAnimate) return;
        float c = PointerX(eventData);
        foreach ((int theme, SceneObject cell) in themeList)
        {
            if (cell.GetComponent<RectTransform>() is not RectTransform rect || !rect.ContainsScreenPoint(eventData.Position)) continue;
            // The card in the middle stays put; a locked one says what unlocking needs.
            if (theme == centerIndex)
            {
                cell.GetComponent<ThemeCellBehaviour>()?.LockedDidClick();
                return;
            }
            cell.TweenLocalMoveX(0f, SettleAfterDrag);
            cell.TweenScale(1f, SettleAfterDrag);
            centerIndex = theme;
            Scene.Send(ThemeChoosePageControl.ObjectName, nameof(ThemeChoosePageControl.SetCurTheme), theme);
            break;
        }
        foreach ((int theme, SceneObject cell) in themeList)
        {
            if (theme == centerIndex) continue;
            cell.TweenLocalMoveX(cell.LocalPosition.X + (c > 0 ? -itemOffset : itemOffset), SettleAfterDrag);
            cell.TweenScale(NeighbourScale, SettleAfterDrag);
        }
    }
}
