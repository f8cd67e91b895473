namespace PetMerge.Game.Pages.Popup;

/// <summary>The kinds of the popup page ("PopupPage"), the argument of its "ShowPage" message.</summary>
public enum PopupType
{
    help = 0,
    adReward = 1,
    adTask = 2,
    gemAdTask = 3,
    offlineIncom = 4,
    butterfly = 5,
    petUpgrade = 6,
    none = 7,
}
