using PetMerge.Engine.Core;
using PetMerge.Game.Pages.DiamondBar;
using PetMerge.Game.Pages.ExperienceBar;
using PetMerge.Game.Pages.HeartCoinBar;

namespace PetMerge.Game.Pages.TopBars;

/// <summary>The three bars of the game scene, laid out on its UI root along the top edge.</summary>
public static class TopBarsBuilder
{
    public sealed record Bars(HeartCoinBehaviour HeartCoin, DiamondBarBehaviour Diamond, ExpBarBehaviour Experience);

    public static Bars Build(SceneObject uiRoot) =>
        new(HeartCoinBarBuilder.Build(uiRoot), DiamondBarBuilder.Build(uiRoot), ExperienceBarBuilder.Build(uiRoot));
}
