using System.Numerics;
using PetMerge.Game.Texts;

namespace PetMerge.Game.App.ThemeChoice;

/// <summary>The theme choice page's content: the cells, their unlock costs and the page's layout numbers.</summary>
public static class ThemeChoiceContent
{
    /// <summary>Merge points that unlock each theme (the cat theme is always open).</summary>
    public static readonly IReadOnlyDictionary<int, int> UnlockCost = new Dictionary<int, int> { [1] = 0, [2] = 600, [3] = 2000 };

    public const string CellPrefix = "cell";
    public static readonly Vector2 CellSize = new(600, 820);

    /// <summary>The carousel is drawn smaller than its design so the neighbours peek in at the sides.</summary>
    public const float CarouselScale = 0.8f;
    public static readonly Vector2 CarouselPosition = new(0, -170);

    public static readonly Vector2 EnterButtonPosition = new(0, -490);
    public static readonly Vector2 EnterButtonSize = new(320, 120);
    public static readonly Vector2 LockPosition = new(0, 40);
    public static readonly Vector2 ProgressPosition = new(0, -352);
    public static readonly Vector2 ProgressSize = new(420, 48);
    public static readonly Vector2 UnlockButtonPosition = new(0, -490);
    public static readonly Vector2 UnlockButtonSize = new(300, 110);

    /// <summary>The merge point bar, from the top edge.</summary>
    public static readonly Vector2 MergePointBarPosition = new(0, -110);

    /// <summary>What the counter in the merge point bar counts, under it.</summary>
    public static readonly Words MergePointCaption = new("合成点", "Merge Points");
    public static readonly Vector2 MergePointCaptionPosition = new(0, -74);
    public static readonly Vector2 MergePointCaptionSize = new(260, 50);

    /// <summary>Said on a locked card the player taps: every merge earns one merge point.</summary>
    public static Words LockedHint(int missingPoints) =>
        new Words("合成 {0} 次后可解锁", missingPoints == 1 ? "Merge once more to unlock" : "Merge {0} more times to unlock").Format(missingPoints);
    public static readonly Vector2 LockedHintPosition = new(0, -470);
    public static readonly Vector2 LockedHintSize = new(640, 84);

    public static readonly Words EnterCaption = new("开始", "Play");
    public static readonly Words UnlockCaption = new("解锁", "Unlock");
}
