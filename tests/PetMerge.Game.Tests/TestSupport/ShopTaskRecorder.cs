/*
 * Notes each reported task action as a string in call order, so a test can compare the whole
 * sequence with the names it expects.
 */
using PetMerge.Game.Pages.Links;
using PetMerge.Game.Runtime;

namespace PetMerge.Game.Tests.TestSupport;

/// <summary>The task page as the shops and popups see it: records each action by name.</summary>
internal sealed class ShopTaskRecorder : ITaskReports, IShopTaskReports
{
    public List<string> Actions { get; } = [];

    /// <summary>
    /// Replaces the Tasks of the current GameContext, so a context must exist before the call and
    /// later reports go to this recorder only.
    /// </summary>
    public static ShopTaskRecorder Plug()
    {
        var recorder = new ShopTaskRecorder();
        GameContext.Current.Tasks = recorder;
        return recorder;
    }

    public void actionUseDiamond(int amount) => Actions.Add("actionUseDiamond");

    public void actionAnimalBuy() => Actions.Add("actionAnimalBuy");

    public void actionAnimalFree() => Actions.Add("actionAnimalFree");

    /// <summary>
    /// The count becomes part of the entry, so three times reads "actionMagicBiscuit 3";
    /// actionUseDiamond drops its amount.
    /// </summary>
    public void actionMagicBiscuit(int times) => Actions.Add("actionMagicBiscuit " + times);

    public void actionAirdrop() => Actions.Add("actionAirdrop");

    public void actionButterfly() => Actions.Add("actionButterfly");

    public void actionOffline() => Actions.Add("actionOffline");

    public void actionLuckybag() => Actions.Add("actionLuckybag");
}
