namespace PetMerge.Game.Board.Links;

/// <summary>
/// The popup that offers to upgrade a gift cage's pet before it opens (the component on "PopupPage"). It calls back
/// with the level the player chose: another level replaces the cage, the same level opens it.
/// </summary>
public interface IPetUpgradeOffer
{
    void ShowPetUpgradeView(int petLevel, Action<int> callback);
}
