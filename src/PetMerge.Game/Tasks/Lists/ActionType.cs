namespace PetMerge.Game.Tasks.Lists;

/// <summary>The kinds of player action the daily and weekly lists count (a task's <see cref="TaskDetail.type"/>).</summary>
public static class ActionType
{
    public const int Merge = 1;
    public const int OpenGift = 2;
    public const int AnimalFree = 3;
    public const int Butterfly = 4;
    public const int AnimalBuy = 5;
    public const int MagicBiscuit = 6;
    public const int Luckybag = 7;
    public const int Offline = 8;
    public const int Airdrop = 9;
    public const int Levelup = 10;
    public const int OpenChest = 11;
    public const int UseDiamond = 12;
}
