namespace PetMerge.Engine.Diagnostics;

/// <summary>The debug log: diagnostic lines nobody in the game reads (offline seconds, recovered files).</summary>
public interface ILog
{
    void Write(string line);
}
