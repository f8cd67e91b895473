using System.Globalization;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Ui;
using PetMerge.Game.Economy;
using PetMerge.Game.Save;

namespace PetMerge.Game.Pages.BoostStore;

/// <summary>
/// The warehouse ("WarehouseScrollView"): one cell per stored kind of boost (multiple and duration) after the free
/// cell, and the bottom bar with the time left of each running multiple. <see cref="AddNewItem"/> puts a new stored
/// item in (the store and the week's gifts call it after adding the item to the saved game); the message
/// "UpdateBottomBar" comes every counted boost second.
/// </summary>
public sealed class WarehouseControl : Component
{
    public const string ObjectName = "WarehouseScrollView";
    public static readonly Color EmptyTint = new(1f, 1f, 1f, 0.3f);
    public static readonly int[] Multiples = [2, 4, 10, 50];

    public SceneObject content = null!;

    /// <summary>The icons and time labels of the bottom bar, in the order of <see cref="Multiples"/>.</summary>
    public Image[] bottomIcons = null!;
    public Label[] bottomTimes = null!;

    /// <summary>Makes an item cell under the content (the cell template).</summary>
    public Func<SceneObject, BoostCellBehaviour> itemTemplate = null!;

    /// <summary>The item cells by multiple and duration ("25m" for x2 and "5m").</summary>
    public readonly Dictionary<string, SceneObject> boostMultipleList = [];

    protected override void Start() => InitWarehouse();

    public void InitWarehouse()
    {
        foreach (BoostInfoData item in BoostManager.Manager?.GetWarehouseBoost() ?? [])
            if (!boostMultipleList.ContainsKey(Key(item))) boostMultipleList[Key(item)] = NewItem(item).Owner;
        UpdateBottomBar();
    }

    public static string Key(BoostInfoData item) => item.boostMutiple.ToString(CultureInfo.InvariantCulture) + item.timeType;

    public void AddNewItem(BoostInfoData boostInfoData)
    {
        if (boostMultipleList.TryGetValue(Key(boostInfoData), out SceneObject? cell))
            cell.GetComponent<BoostCellBehaviour>()!.SetWarehouseInfo(boostInfoData);
        else boostMultipleList[Key(boostInfoData)] = NewItem(boostInfoData).Owner;
    }

    public BoostCellBehaviour NewItem(BoostInfoData boostInfoData)
    {
        BoostCellBehaviour cell = itemTemplate(content);
        cell.Owner.Name = BoostStoreContent.ItemCellPrefix + boostInfoData.boostMutiple.ToString(CultureInfo.InvariantCulture);
        cell.warehouseContent = this;
        cell.SetWarehouseInfo(boostInfoData);
        return cell;
    }

    /// <summary>The kind's last item has started: its cell is forgotten (the cell destroys itself).</summary>
    public void ActiveItem(BoostInfoData boostInfoData) => boostMultipleList.Remove(Key(boostInfoData));

    public void UpdateBottomBar()
    {
        SaveManager saves = SaveManager.Manager;
        int[] counters = [saves.Get2XBoostTime(), saves.Get4XBoostTime(), saves.Get10XBoostTime(), saves.Get50XBoostTime()];
        for (int i = 0; i < counters.Length; i++)
        {
            bool running = counters[i] > 0;
            bottomIcons[i].Color = running ? Color.White : EmptyTint;
            bottomTimes[i].Text = running ? BoostService.CaculateSecondToTimeString(counters[i]) : "0s";
        }
    }

    public void HideGuideHands()
    {
        foreach (SceneObject cell in content.Children) cell.GetComponent<BoostCellBehaviour>()?.HideGuideHand();
    }
}
