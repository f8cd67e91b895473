using System.Numerics;
using PetMerge.Game.Texts;

namespace PetMerge.Game.App.Settings;

/// <summary>The settings page's texts and layout (canvas units from the page's centre, y up).</summary>
public static class SettingsContent
{
    public const string ObjectName = "SettingPage";

    /// <summary>Over the game scene's canvas and the top bars, under the popups and the celebration pages.</summary>
    public const int SortOrder = 100;

    public static readonly Words Title = new("设置", "Settings");
    public static readonly Words SoundCaption = new("声音", "Sound");
    public static readonly Words ServeInfoCaption = new("用户协议", "Terms of Use");
    public static readonly Words PrivacyCaption = new("隐私政策", "Privacy Policy");
    public static readonly Words RateCaption = new("给我们评分", "Rate Us");
    public static readonly Words ShareCaption = new("分享给好友", "Tell a Friend");
    public static readonly Words ContactCaption = new("联系我们", "Contact Us");
    public static readonly Words StatisticsCaption = new("游戏统计", "Statistics");
    public static readonly Words OptionsCaption = new("选项", "Options");
    public static readonly Words SaveCodeCaption = new("存档码", "Save Code");
    public static readonly Words ContactTitle = new("联系我们", "Contact Us");
    public static readonly Words ContactText = new("有任何问题或建议，欢迎发邮件给我们：", "Questions or ideas? Write to us:");
    public static readonly Words ContactMailCaption = new("好的", "OK");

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
