using System.Globalization;
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Headless;
using PetMerge.Engine.Storage;
using PetMerge.Game.Guide;
using PetMerge.Game.Runtime;

namespace PetMerge.Game.Tests.Guide;

/// <summary>What the guide shows and what it keeps: its overlay's children, the texts drawn in a frame, its records.</summary>
internal sealed class GuideView(Scene scene, HeadlessPlatform platform)
{
    public GuideManager Manager => scene.Find(GuideManager.ObjectName)!.GetComponent<GuideManager>()!;

    /// <summary>The children of the overlay that are showing (scale 1), by name.</summary>
    public string[] Showing() =>
        Manager.Owner.Children.Where(c => c.LocalScale == Vector2.One).Select(c => c.Name).ToArray();

    /// <summary>Whether a frame drawn now shows the text (hidden objects draw at no size).</summary>
    public bool Draws(string text)
    {
        var drawn = platform.Draw().Where(c => c.Kind == DrawKind.Text && (c.Transform.M11 != 0f || c.Transform.M12 != 0f));
        return string.Concat(drawn.Select(c => c.Text)).Contains(text, StringComparison.Ordinal);
    }

    public static string HintText(int stage) => GuideContent.Hints.Single(h => h.Stage == stage).Text.Chinese;

    /// <summary>Stage <paramref name="stage"/>'s hint is the one child showing, drawn over the game.</summary>
    public void AssertHint(int stage)
    {
        Assert.Equal([stage.ToString(CultureInfo.InvariantCulture) + "_1"], Showing());
        Assert.True(Manager.canvas.Enabled);
        Assert.True(Draws(HintText(stage)), "the hint of stage " + stage + " is drawn");
    }

    public static IPreferenceStore Prefs => GameContext.Current.Preferences;

    public static int Progress => Prefs.HasKey(GuideProgress.KEY_GUIDE_PROGRESS) ? Prefs.GetInt(GuideProgress.KEY_GUIDE_PROGRESS) : 0;

    public static int FirstStep => Prefs.GetInt(GuideProgress.KEY_GUIDE_STAGE + 1, -1);
}

/// <summary>Keeps every analytics event the game sends.</summary>
internal sealed class AnalyticsLog : IAnalyticsReporter
{
    public List<string> Events { get; } = [];

    public void Report(string eventId) => Events.Add(eventId);
}
