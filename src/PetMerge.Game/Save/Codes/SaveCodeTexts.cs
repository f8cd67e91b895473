using PetMerge.Game.Texts;

namespace PetMerge.Game.Save.Codes;

/// <summary>What the player is told when a code or a file is refused; the game as it was is kept every time.</summary>
public static class SaveCodeTexts
{
    public static readonly Words NotACode = new("这不是萌宠合成的存档码，游戏未改变", "Not a Pet Merge save code.\nNothing changed.");
    public static readonly Words Damaged = new("存档码不完整或已被改动，游戏未改变", "The code is incomplete or altered.\nNothing changed.");
    public static readonly Words OtherVersion = new("存档码来自其他版本的游戏，无法读取，游戏未改变", "The code is from another version of the game.\nNothing changed.");
    public static readonly Words Unreadable = new("存档码里的存档无法读取，游戏未改变", "The saves in this code cannot be read.\nNothing changed.");
    public static readonly Words NotWritten = new("无法写入存档，游戏未改变", "The game could not be written.\nNothing changed.");
}
