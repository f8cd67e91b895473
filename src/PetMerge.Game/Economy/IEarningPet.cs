namespace PetMerge.Game.Economy;

/// <summary>
/// What the pet rules need of an open pet on the board (the pet component carries it): its object name, which
/// names its theme and level ("clone_s107"), its level, and whether its scene object has been destroyed.
/// </summary>
public interface IEarningPet
{
    string Name { get; }

    int PetLevel { get; }

    bool IsDestroyed { get; }
}
