namespace PetMerge.Engine.Diagnostics;

/// <summary>Keeps the lines in memory: the log of headless runs and tests.</summary>
public sealed class MemoryLog : ILog
{
    private readonly List<string> lines = [];

    public IReadOnlyList<string> Lines => lines;

    public void Write(string line) => lines.Add(line);
}
