namespace PetMerge.Game.Save.Codes;

/// <summary>What the player is told when a code or a file is refused; the game as it was is kept every time.</summary>
public static class SaveCodeTexts
{
    public const string NotACode = "这不是萌宠合成的存档码，游戏未改变";
    public const string Damaged = "存档码不完整或已被改动，游戏未改变";
    public const string OtherVersion = "存档码来自其他版本的游戏，无法读取，游戏未改变";
    public const string Unreadable = "存档码里的存档无法读取，游戏未改变";
    public const string NotWritten = "无法写入存档，游戏未改变";
}
