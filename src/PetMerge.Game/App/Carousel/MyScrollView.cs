using System.Globalization;
using PetMerge.Engine.Core;
using PetMerge.Engine.Input;
using PetMerge.Engine.Tweening;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Resources;
using PetMerge.Game.App.Templates;
using PetMerge.Game.Economy;
using PetMerge.Game.Save;

namespace PetMerge.Game.App.Carousel;

/// <summary>
/// The carousel of display pets on the decoration page: one pet per level reached in the current theme, the centre
/// one flanked by its neighbours, one pet per swipe. With four pets or more it wraps around (after the last level
/// comes level 1 again); with two or three it stops at the ends. After each move it tells the page, its parent,
/// which pet is now in the centre.
/// <para>
/// The pets are children of <see cref="content"/> in level order, which never changes; <see cref="itemList"/> holds
/// them in their on-screen order, which rotates as the carousel wraps. <see cref="centerIndex"/> counts in level order.
/// </para>
/// </summary>
public sealed class MyScrollView : Component, IBeginDragHandler, IEndDragHandler
{
    public const string ObjectName = "petScrollView";

    /// <summary>How long the pets slide on a move.</summary>
    public const double SlideSeconds = 0.2;

    /// <summary>How long after a move begins the next one is accepted (longer than the slide on purpose).</summary>
    public const double MoveSeconds = 0.6;

    public SceneObject content = null!;
    public SceneObject? decorateControl;
    public float beginPos;
    public bool isDrag;
    public int centerIndex = 1;
    public float itemWidth = 510f;
    public readonly List<SceneObject> itemList = [];

    /// <summary>The end of the running move; a rebuild cancels it, as its pets are gone.</summary>
    private Sequence? pendingMove;

    protected override void Awake()
    {
        content = Owner.Children[0];
        decorateControl = Owner.Parent;
        UpdateScrollView();
    }

    public int GetCenterIndex() => centerIndex;

    /// <summary>The display pet of level <paramref name="index"/> + 1 (its place among the content's children).</summary>
    public SceneObject? PetAt(int index) => index >= 0 && index < content.Children.Count ? content.Children[index] : null;

    /// <summary>Rebuilds the pets from the highest level reached, each wearing what its kind wears; level 2 is centred.</summary>
    public void UpdateScrollView()
    {
        foreach (SceneObject pet in itemList)
        {
            // Out of the content at once, so the content's children stay the new pets in level order this frame too.
            pet.SetParent(null);
            pet.Destroy();
        }
        itemList.Clear();
        pendingMove?.Kill();
        isDrag = false;
        string theme = ThemeManager.Manager.GetThemeString(StringType.typeString);
        string folder = DisplayPetTemplates.FolderOf(theme);
        // Entering a theme indexes its templates; a scene built for the theme some other way still finds them here.
        ResourcesManager.Manager.LoadPrefabInPath(folder);
        int highest = PetManager.Manager.GetMaxPetLevel();
        for (int level = 1; level <= highest; level++)
        {
            SceneObject pet = ResourcesManager.Manager.GetPetPrefab(folder, level).Instantiate(Scene, content);
            pet.Name = "UI" + theme + level.ToString(CultureInfo.InvariantCulture);
            pet.LocalScale = System.Numerics.Vector2.One;
            if (highest >= 2)
            {
                SetX(pet, itemWidth * (level - 2));
                centerIndex = 1;
            }
            else
            {
                SetX(pet, 0f);
                centerIndex = 0;
            }
            DisplayPet.Wear(pet, PetManager.Manager.GetPetDecorate(level));
            itemList.Add(pet);
        }
    }

    public void OnBeginDrag(PointerEventData eventData) => beginPos = eventData.Position.X;

    /// <summary>Any drag moves by one pet: a drag to the left brings the next level, any other the previous one.</summary>
    public void OnEndDrag(PointerEventData eventData)
    {
        if (content.Children.Count < 2) return;
        if (beginPos - eventData.Position.X > 0) MoveNext();
        else MovePre();
    }

    /// <summary>Slides every pet one place to the left: the next level comes to the centre.</summary>
    public void MoveNext()
    {
        int count = itemList.Count;
        if (isDrag || (count <= 3 && centerIndex >= count - 1)) return;
        isDrag = true;
        foreach (SceneObject pet in itemList) Rect(pet).TweenAnchoredMoveX(X(pet) - itemWidth, SlideSeconds);
        pendingMove = Host.Tweens.Delay(MoveSeconds, () =>
        {
            int pre = centerIndex;
            isDrag = false;
            centerIndex = pre + 1;
            if (itemList.Count >= 4)
            {
                if (centerIndex > itemList.Count - 1) centerIndex = 0;
                // The leftmost pet, now off screen, goes round to the right end.
                SceneObject first = itemList[0];
                itemList.RemoveAt(0);
                SetX(first, X(itemList[^1]) + itemWidth);
                itemList.Add(first);
            }
            Changed(pre);
        }, Owner);
    }

    /// <summary>Slides every pet one place to the right: the previous level comes to the centre.</summary>
    public void MovePre()
    {
        int count = itemList.Count;
        if (isDrag || (count <= 3 && centerIndex < 1)) return;
        isDrag = true;
        if (count >= 4)
        {
            // The rightmost pet goes round to the left end before the row slides in.
            SceneObject last = itemList[^1];
            itemList.RemoveAt(count - 1);
            SetX(last, X(itemList[0]) - itemWidth);
            itemList.Insert(0, last);
        }
        foreach (SceneObject pet in itemList) Rect(pet).TweenAnchoredMoveX(X(pet) + itemWidth, SlideSeconds);
        pendingMove = Host.Tweens.Delay(MoveSeconds, () =>
        {
            int pre = centerIndex;
            isDrag = false;
            centerIndex = pre - 1 < 0 ? itemList.Count - 1 : pre - 1;
            Changed(pre);
        }, Owner);
    }

    private void Changed(int pre)
    {
        if (decorateControl is null) return;
        foreach (Component component in decorateControl.Components)
            if (component is ICarouselListener listener) listener.ChangePet(centerIndex, pre);
    }

    private static RectTransform Rect(SceneObject pet) =>
        pet.GetComponent<RectTransform>() ?? throw new InvalidOperationException($"{pet.Name} is not a display pet");

    private static float X(SceneObject pet) => Rect(pet).AnchoredPosition.X;

    private static void SetX(SceneObject pet, float x)
    {
        RectTransform rect = Rect(pet);
        rect.AnchoredPosition = rect.AnchoredPosition with { X = x, Y = 0f };
    }
}
