using PetMerge.Engine.Platform;

namespace PetMerge.Engine.Headless;

/// <summary>A clipboard held in memory: what was put on it comes back, as on a desktop with no other program.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string? Text { get; set; }

    public bool SetText(string text)
    {
        Text = text;
        return true;
    }

    public string? GetText() => Text;
}
