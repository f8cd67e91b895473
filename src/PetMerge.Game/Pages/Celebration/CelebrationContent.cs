using System.Numerics;
using PetMerge.Engine.Drawing;
using PetMerge.Game.Texts;

namespace PetMerge.Game.Pages.Celebration;

/// <summary>The layout numbers the three celebration pages share (canvas units from the page's centre, y up).</summary>
public static class CelebrationContent
{
    /// <summary>Over the top bars, the board's buttons and the popups (a popup may open the reward page).</summary>
    public const int SortOrder = 200;

    public static readonly Vector2 TitlePosition = new(0, 470);
    public static readonly Vector2 TitleSize = new(620, 130);
    public const float TitleFontSize = 64f;
    public static readonly Color TitleOutline = Color.FromHex("#A2456A");

    public static readonly Vector2 PicturePosition = new(0, 80);
    public static readonly Vector2 LightSize = new(980, 980);

    public static readonly Vector2 CaptionPosition = new(0, -230);
    public static readonly Vector2 CaptionSize = new(760, 110);
    public const float CaptionFontSize = 72f;
    public static readonly Color CaptionOutline = Color.FromHex("#7A4A2B");

    public static readonly Vector2 TapHintPosition = new(0, -520);
    public static readonly Vector2 TapHintSize = new(760, 70);
    public const float TapHintFontSize = 40f;
    public static readonly Words TapHint = new("点击任意处继续", "Tap anywhere to continue");
}
