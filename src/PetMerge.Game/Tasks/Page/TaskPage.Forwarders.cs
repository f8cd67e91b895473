/*
 * Turns static calls about player actions into named messages for the task panels. Each action
 * method chooses a set of Panel flags and gives its own name to Forward, which tests the flags in
 * a fixed order and leaves Deliver to drop messages for a panel that is unset or destroyed. The
 * panel references are static properties that TaskPage.Start fills, so an action reported before
 * they are set reaches no list.
 */
using PetMerge.Engine.Core;
using PetMerge.Game.Stats;

namespace PetMerge.Game.Tasks.Page;

/// <summary>
/// The forwarders: each passes one action on, as a message, to the panels that count it, in the order daily, weekly,
/// achievements. Each panel's refresh ends with its red dot, so the entry notice follows the panel reached last.
/// </summary>
public sealed partial class TaskPage
{
    /// <summary>
    /// Each panel has its own bit, so sets combine with |: Lists is 1 | 2 = 3 and All is 7. A
    /// further panel would need the next bit, 8, and its own test in Forward.
    /// </summary>
    [Flags]
    private enum Panel
    {
        Daily = 1,
        Weekly = 2,
        Achievements = 4,
        Lists = Daily | Weekly,
        All = Daily | Weekly | Achievements,
    }

    public static void actionMerge(int animalIdx)
    {
        // Runs before Forward and whether or not a panel is alive, so the statistics don't depend
        // on the page.
        PlayStatistics.Current.CountMerge();
        Forward(nameof(actionMerge), animalIdx, Panel.All);
    }

    public static void actionOpenGift() => Forward(nameof(actionOpenGift), null, Panel.All);

    public static void actionAnimalFree() => Forward(nameof(actionAnimalFree), null, Panel.Lists);

    public static void actionButterfly() => Forward(nameof(actionButterfly), null, Panel.Lists);

    public static void actionAnimalBuy()
    {
        PlayStatistics.Current.CountPetBought();
        Forward(nameof(actionAnimalBuy), null, Panel.All);
    }

    public static void actionMagicBiscuit(int times) => Forward(nameof(actionMagicBiscuit), times, Panel.All);

    public static void actionLuckybag() => Forward(nameof(actionLuckybag), null, Panel.Lists);

    public static void actionOffline() => Forward(nameof(actionOffline), null, Panel.Daily);

    public static void actionAirdrop() => Forward(nameof(actionAirdrop), null, Panel.Lists);

    public static void actionOpenChest() => Forward(nameof(actionOpenChest), null, Panel.All);

    public static void actionLevelup() => Forward(nameof(actionLevelup), null, Panel.Daily);

    public static void actionGetDeco() => Forward(nameof(actionGetDeco), null, Panel.Achievements);

    public static void actionUseDiamond(int amount) => Forward(nameof(actionUseDiamond), amount, Panel.Lists);

    /// <summary>
    /// The message is the action method's name, taken with nameof, so renaming such a method also
    /// changes what the panels receive.
    /// </summary>
    private static void Forward(string message, object? argument, Panel panels)
    {
        if (panels.HasFlag(Panel.Daily)) Deliver(dailytask, message, argument);
        if (panels.HasFlag(Panel.Weekly)) Deliver(weeklytask, message, argument);
        if (panels.HasFlag(Panel.Achievements)) Deliver(acheivement, message, argument);
    }

    private static void Deliver(SceneObject? panel, string message, object? argument)
    {
        // Alive gives null for an unset or destroyed panel, and the pattern then fails: the
        // message is dropped, not kept for later.
        if (Alive(panel) is SceneObject target) Messages.Deliver(target, message, argument);
    }
}
