using PetMerge.Engine.Core;

namespace PetMerge.Game.Texts;

/// <summary>A component that shows something in the game's language and shows it again whenever the player picks another.</summary>
public abstract class FollowsLanguage : Component
{
    private GameLanguage? language;

    /// <summary>The language to show; Chinese until the component is on an object.</summary>
    protected Language Current => language?.Current ?? Language.Chinese;

    protected bool Listening => language is not null;

    protected override void Awake()
    {
        language = GameLanguage.Manager;
        language.Changed += Reword;
    }

    protected override void OnDestroy()
    {
        if (language is not null) language.Changed -= Reword;
    }

    /// <summary>The language changed: show the words in <see cref="Current"/>.</summary>
    protected abstract void Reword();
}
