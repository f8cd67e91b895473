using System.Numerics;
using PetMerge.Engine.Drawing;
using PetMerge.Game.Texts;

namespace PetMerge.Game.Custom.Collection;

/// <summary>The illustrated collection's texts and layout (canvas units from the page's centre, y up).</summary>
public static class CollectionContent
{
    public const string ObjectName = "IllustractedPage";

    public static readonly Words Title = new("图鉴", "Collection");

    /// <summary>The line under the title: how many of the forty kinds the player has met.</summary>
    public static readonly Words ProgressFormat = new("已收集 {0}/{1}", "Collected {0}/{1}");

    /// <summary>A kind above the highest level reached is shown as a black shape.</summary>
    public static readonly Color Silhouette = new(0f, 0f, 0f, 1f);


    public static readonly Vector2 TitlePosition = new(0, 730);
    public static readonly Vector2 ProgressPosition = new(0, 610);
    public static readonly Vector2 ProgressSize = new(600, 60);

    public static readonly Vector2 ListPosition = new(0, -120);
    public static readonly Vector2 ListSize = new(950, 1300);
    public const int Columns = 5;
    public static readonly Vector2 EntrySize = new(178, 236);
    public static readonly Vector2 EntrySpacing = new(14, 14);
    public static readonly Vector2 PicturePosition = new(0, 22);
    public static readonly Vector2 PictureSize = new(164, 164);
    public static readonly Vector2 LevelPosition = new(-58, 88);
    public static readonly Vector2 LevelSize = new(56, 40);
    public static readonly Vector2 NamePosition = new(0, -90);
    public static readonly Vector2 NameSize = new(168, 40);
}
