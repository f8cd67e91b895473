using PetMerge.Engine.Ui;

namespace PetMerge.Game.Texts;

/// <summary>Puts words on a label so that they follow the player's language.</summary>
public static class LabelWords
{
    /// <summary>Shows <paramref name="words"/> on the label, now and after every change of language.</summary>
    public static void Say(this Label label, Words words) =>
        (label.Owner.GetComponent<Wording>() ?? label.Owner.AddComponent<Wording>()).Words = words;
}
