namespace PetMerge.Engine.Time;

/// <summary>The device's local wall clock. Gameplay reads dates only through this.</summary>
public interface ILocalClock
{
    DateTime Now { get; }
}
