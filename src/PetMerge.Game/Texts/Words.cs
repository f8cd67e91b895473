using System.Globalization;

namespace PetMerge.Game.Texts;

/// <summary>
/// One text of the game in every language it speaks. Labels keep the whole pair (<see cref="LabelWords.Say"/>), so a
/// change of language shows the other half at once, formatted figures included. Patterns take
/// <see cref="string.Format(IFormatProvider, string, object[])"/> placeholders, always with the invariant culture.
/// </summary>
public sealed record Words(string Chinese, string English)
{
    public static readonly Words Empty = Same("");

    /// <summary>A text that reads the same in every language (figures, "Lv.12", an e-mail address).</summary>
    public static Words Same(string text) => new(text, text);

    public string In(Language language) => language == Language.English ? English : Chinese;

    /// <summary>Both halves filled in with the same arguments.</summary>
    public Words Format(params object?[] args) =>
        new(string.Format(CultureInfo.InvariantCulture, Chinese, args), string.Format(CultureInfo.InvariantCulture, English, args));

    public static Words operator +(Words a, Words b) => new(a.Chinese + b.Chinese, a.English + b.English);

    public static Words operator +(Words a, string b) => new(a.Chinese + b, a.English + b);

    public static Words operator +(string a, Words b) => new(a + b.Chinese, a + b.English);
}
