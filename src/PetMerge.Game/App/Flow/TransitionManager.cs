using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Tweening;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.UiKit;
using PetMerge.Game.Runtime;

namespace PetMerge.Game.App.Flow;

/// <summary>
/// The full-screen cover that fades in before a scene is replaced and out once the next scene stands. It lives on an
/// object kept across scenes, so the cover stays opaque while the next scene is built.
/// </summary>
public sealed class TransitionManager : Component
{
    public const int SortOrder = 10_000;
    public static readonly Color CoverColor = Color.FromHex("#FFF4E6");

    /// <summary>The cover: the transition object's first child.</summary>
    public SceneObject transPanel = null!;

    private Image cover = null!;

    public static TransitionManager? Manager => ComponentCache<TransitionManager>.Get();

    /// <summary>Builds the transition object in the first scene and keeps it for the whole run.</summary>
    public static TransitionManager Build(Scene scene)
    {
        Canvas canvas = UiFactory.Canvas(scene, "TransitionManager", SortOrder);
        UiFactory.Cover(canvas.Owner, "transPanel", "fade_cover", CoverColor);
        TransitionManager manager = canvas.Owner.AddComponent<TransitionManager>();
        scene.Host.Scenes.KeepAcrossScenes(canvas.Owner);
        return manager;
    }

    protected override void Awake()
    {
        transPanel = Owner.Children[0];
        cover = transPanel.GetComponent<Image>()!;
        transPanel.SetActive(false);
    }

    /// <summary>
    /// Covers the screen over <paramref name="duration"/> s, then loads the scene; <paramref name="betweenScenes"/>
    /// runs once the old scene is gone, before the new one is built.
    /// </summary>
    public static void TransToScene(string sceneName, float duration, Action? betweenScenes = null)
    {
        TransitionManager manager = Manager ?? throw new InvalidOperationException("The transition object is missing");
        manager.Fade(1f, duration, () => manager.Host.Scenes.Load(sceneName, betweenScenes));
    }

    /// <summary>Uncovers the screen over <paramref name="duration"/> s, hides the cover and calls back.</summary>
    public static void SceneTransIn(float duration, Action? callback)
    {
        TransitionManager manager = Manager ?? throw new InvalidOperationException("The transition object is missing");
        manager.Fade(0f, duration, () =>
        {
            manager.transPanel.SetActive(false);
            callback?.Invoke();
        });
    }

    private void Fade(float alpha, float duration, Action done)
    {
        transPanel.SetActive(true);
        transPanel.KillTweens();
        cover.TweenFade(alpha, duration).SetTarget(transPanel).OnComplete(done);
    }
}
