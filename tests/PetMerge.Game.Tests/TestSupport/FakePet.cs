using PetMerge.Game.Economy;

namespace PetMerge.Game.Tests.TestSupport;

/// <summary>An open pet as the pet rules see it, named as the board names pets ("clone_s1" + level).</summary>
public sealed class FakePet(int level, string themeNumber = "s1") : IEarningPet
{
    public string Name { get; } = $"clone_{themeNumber}{level:D2}";

    public int PetLevel { get; } = level;

    public bool IsDestroyed { get; set; }
}
