using System.Numerics;

namespace PetMerge.Game.App.Settings;

/// <summary>The settings page's texts and layout (canvas units from the page's centre, y up).</summary>
public static class SettingsContent
{
    public const string ObjectName = "SettingPage";

    /// <summary>Over the game scene's canvas and the top bars, under the popups and the celebration pages.</summary>
    public const int SortOrder = 100;

    public const string Title = "设置";
    public const string SoundCaption = "声音";
    public const string ServeInfoCaption = "用户协议";
    public const string PrivacyCaption = "隐私政策";
    public const string RateCaption = "给我们评分";
    public const string ShareCaption = "分享给好友";
    public const string ContactCaption = "联系我们";
    public const string StatisticsCaption = "游戏统计";
    public const string OptionsCaption = "选项";
    public const string SaveCodeCaption = "存档码";
    public const string ContactTitle = "联系我们";
    public const string ContactText = "有任何问题或建议，欢迎发邮件给我们：";
    public const string ContactMailCaption = "好的";

    /// <summary>The contact e-mail shown when the host gives none.</summary>
    public const string DefaultContactEmail = "support@petmerge.example";

    public static readonly Vector2 PanelPosition = new(0, 0);
    public static readonly Vector2 PanelSize = new(760, 820);
    public static readonly Vector2 SoundRowPosition = new(0, 235);
    public static readonly Vector2 SoundLabelPosition = new(-ButtonColumnX, 0);
    public static readonly Vector2 SoundTogglePosition = new(ButtonColumnX, 0);
    public static readonly Vector2 ToggleSize = new(150, 80);
    public const float CaptionSize = 46f;

    /// <summary>
    /// The buttons stand two to a row, the rows from <see cref="FirstButtonY"/> down; a last button alone in its row
    /// stands in the middle. Four rows fit the panel.
    /// </summary>
    public const int ButtonColumns = 2;
    public const float FirstButtonY = 105f;
    public const float ButtonRowStep = 130f;
    public const float ButtonColumnX = 170f;
    public static readonly Vector2 ButtonSize = new(320, 106);
    public const float ButtonCaptionSize = 42f;

    /// <summary>Where button <paramref name="index"/> of <paramref name="count"/> stands.</summary>
    public static Vector2 ButtonPosition(int index, int count)
    {
        int row = index / ButtonColumns, column = index % ButtonColumns;
        bool alone = index == count - 1 && column == 0;
        float x = alone ? 0f : (column == 0 ? -ButtonColumnX : ButtonColumnX);
        return new Vector2(x, FirstButtonY - row * ButtonRowStep);
    }

    public static readonly Vector2 ContactPanelSize = new(700, 560);
    public static readonly Vector2 ContactTextPosition = new(0, 90);
    public static readonly Vector2 ContactEmailPosition = new(0, -10);
    public static readonly Vector2 ContactMailPosition = new(0, -160);
}
