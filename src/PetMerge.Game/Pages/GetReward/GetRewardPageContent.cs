/*
 * Holds the title, picture box and sprite names that GetRewardPageBuilder reads while it builds
 * the page.
 */
using System.Numerics;
using PetMerge.Game.Texts;

namespace PetMerge.Game.Pages.GetReward;

/// <summary>The reward page's pictures and layout numbers.</summary>
public static class GetRewardPageContent
{
    public static readonly Words Title = new("获得奖励", "Reward");
    public static readonly Vector2 PictureBox = new(340, 340);

    /// <summary>
    /// These names are lookup keys for ResourcesManager.GetSprite, so renaming a picture means
    /// changing its key here.
    /// </summary>
    public const string HeartPicture = "reward_heartcoin";
    public const string DiamondPicture = "reward_diamond";
    public const string Boost2x5mPicture = "buff_2x_5m";
    public const string Boost2x1hPicture = "buff_2x_1h";
}
