using PetMerge.Engine.Core;
using PetMerge.Engine.Ui;

namespace PetMerge.Game.Texts;

/// <summary>
/// Keeps the words of the label beside it in every language and shows them in the game's current one; when the
/// player picks another language the label changes at once, hidden or not.
/// </summary>
public sealed class Wording : Component
{
    private Words words = Words.Empty;
    private Label? label;
    private GameLanguage? language;

    public Words Words
    {
        get => words;
        set
        {
            words = value;
            Show();
        }
    }

    protected override void Awake()
    {
        label = Owner.GetComponent<Label>() ?? throw new InvalidOperationException($"{Owner.Name} has no label to word");
        language = GameLanguage.Manager;
        language.Changed += Show;
    }

    protected override void OnDestroy()
    {
        if (language is not null) language.Changed -= Show;
    }

    private void Show()
    {
        if (label is not null && language is not null) label.Text = words.In(language.Current);
    }
}
