/*
 * Reads the machine's local time anew at every access to Now.
 */
namespace PetMerge.Engine.Time;

public sealed class SystemLocalClock : ILocalClock
{
    public DateTime Now => DateTime.Now;
}
