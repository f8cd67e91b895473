using System.Globalization;
using PetMerge.Engine.Core;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Resources;
using PetMerge.Game.Save;

namespace PetMerge.Game.Custom.Decorate;

/// <summary>
/// One decoration in the page's list: its icon, its count as free copies "/" copies bought, and a golden frame while
/// it is the selected one. The count changes go straight into the saved record and are shown at once.
/// </summary>
public sealed class DecorateBehaviour : Component
{
    public Image iconImg = null!;
    public Label countText = null!;

    /// <summary>The cell's background picture while it is selected, and as created.</summary>
    public Sprite? selectedImg;
    public Sprite? originImg;

    /// <summary>The picture whose sprite switches between the two backgrounds.</summary>
    public Image background = null!;

    public DecorateData curDecorate = null!;

    public int DecorateIndex => curDecorate.decorateIndex;

    public void InitDecorateIcon(DecorateData decorate)
    {
        curDecorate = decorate;
        iconImg.Sprite = ResourcesManager.Manager.GetSprite("accessories_icon" + decorate.decorateIndex.ToString("D2", CultureInfo.InvariantCulture));
        originImg = background.Sprite;
        ShowCount();
    }

    /// <summary>Bound to the cell's press: the page selects this decoration, and the cell lights up.</summary>
    public void DecorateDidClick()
    {
        Scene.Send(DecorateControl.ObjectName, nameof(DecorateControl.SetCurrentDecorateIndex), curDecorate.decorateIndex);
        background.Sprite = selectedImg;
    }

    public void UnselecteDecorate() => background.Sprite = originImg;

    /// <summary>One more copy bought.</summary>
    public void BuyADecorate()
    {
        curDecorate.totalCount++;
        ShowCount();
    }

    /// <summary>One more copy worn by a pet kind.</summary>
    public void UseADecorate()
    {
        curDecorate.usedCount++;
        ShowCount();
    }

    /// <summary>One copy taken off a pet kind.</summary>
    public void RemoveADecorate()
    {
        curDecorate.usedCount--;
        ShowCount();
    }

    private void ShowCount() =>
        countText.Text = (curDecorate.totalCount - curDecorate.usedCount).ToString(CultureInfo.InvariantCulture) + "/" +
                         curDecorate.totalCount.ToString(CultureInfo.InvariantCulture);
}
