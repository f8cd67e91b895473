using PetMerge.Engine.Ui;

namespace PetMerge.Game.Texts;

/// <summary>
/// Keeps the words of the label beside it in every language and shows them in the game's current one; when the
/// player picks another language the label changes at once, hidden or not. A label its owner has since written
/// directly (a figure in place of words) keeps what it shows.
/// </summary>
public sealed class Wording : FollowsLanguage
{
    private Words words = Words.Empty;
    private string? shown;
    private Label? label;

    public Words Words
    {
        get => words;
        set
        {
            words = value;
            Show(always: true);
        }
    }

    protected override void Awake()
    {
        label = Owner.GetComponent<Label>() ?? throw new InvalidOperationException($"{Owner.Name} has no label to word");
        base.Awake();
    }

    protected override void Reword() => Show(always: false);

    private void Show(bool always)
    {
        if (label is null || !Listening || (!always && label.Text != shown)) return;
        label.Text = shown = words.In(Current);
    }
}
