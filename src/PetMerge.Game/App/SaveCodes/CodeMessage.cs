using PetMerge.Game.Texts;

namespace PetMerge.Game.App.SaveCodes;

/// <summary>What the save-code page tells the player after an action: the text, the file it names, and whether it went well.</summary>
public sealed record CodeMessage(Words Text, bool Refused, string Place = "")
{
    public static CodeMessage Done(Words text, string place = "") => new(text, false, place);

    public static CodeMessage Refusal(Words text) => new(text, true);
}
