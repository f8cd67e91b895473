namespace PetMerge.Engine.Platform;

/// <summary>The desktop's clipboard: the text the player copies between programs (a save code, the share text).</summary>
public interface IClipboard
{
    /// <summary>Puts <paramref name="text"/> on the clipboard; false when the desktop refused it.</summary>
    bool SetText(string text);

    /// <summary>The text on the clipboard, or null when it holds none (or something that is not text).</summary>
    string? GetText();
}
