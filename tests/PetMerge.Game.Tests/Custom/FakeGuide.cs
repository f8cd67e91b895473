using PetMerge.Game.Board.Links;
using PetMerge.Game.Runtime;

namespace PetMerge.Game.Tests.Custom;

/// <summary>A tutorial held at one stage that records what the pages ask of it.</summary>
internal sealed class FakeGuide(int stage) : IBoardGuide, IGuideHooks
{
    public List<string> Calls { get; } = [];

    public bool isFirstStage() => false;

    public int GetCurrentStage() => stage;

    public void ShowFirstStage(Action<bool> callback) => callback(false);

    public void ShowGuideInStage(int shown) => Calls.Add("show " + shown);

    public void CompleteGuideInStage(int completed, int childStage) => Calls.Add($"complete {completed}.{childStage}");

    public void HideGuide(int hidden) => Calls.Add("hide " + hidden);
}
