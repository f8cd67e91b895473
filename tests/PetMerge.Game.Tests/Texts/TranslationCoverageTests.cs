using System.Collections;
using System.Reflection;
using System.Text.RegularExpressions;
using PetMerge.Game.Tests.Assets;
using PetMerge.Game.Texts;

namespace PetMerge.Game.Tests.Texts;

/// <summary>
/// No text reaches the player in Chinese only: every Chinese literal of the game's code is the Chinese half of a text
/// with its English beside it, and every text the game and the desktop keep has an English half that is English.
/// </summary>
public sealed partial class TranslationCoverageTests
{
    [GeneratedRegex(@"\p{IsCJKUnifiedIdeographs}|[\u3000-\u303F\uFF01-\uFF5E]")]
    private static partial Regex Chinese();

    /// <summary>A string literal holding Chinese.</summary>
    [GeneratedRegex(@"""((?:[^""\\\n]|\\.)*(?:\p{IsCJKUnifiedIdeographs}|[\u3000-\u303F\uFF01-\uFF5E])(?:[^""\\\n]|\\.)*)""")]
    private static partial Regex ChineseLiteral();

    /// <summary>Chinese the player is meant to read as Chinese whatever the language: the name of the language itself.</summary>
    private static readonly (string File, string Literal)[] ChineseOnPurpose =
    [
        ("OptionsContent.cs", "中文"),
        // The share text of host.json, which has an English sibling setting beside it.
        ("HostSettings.cs", "我在玩萌宠合成：把同级的宠物合在一起，养出更可爱的宠物！ https://petmerge.example"),
    ];

    [Fact]
    public void Every_Chinese_literal_in_the_code_is_the_Chinese_half_of_a_text_with_English()
    {
        string src = Path.Combine(GameSource.Current.Root, "src");
        var lonely = new List<string>();
        int checkedLiterals = 0;
        foreach (string path in Directory.EnumerateFiles(src, "*.cs", SearchOption.AllDirectories))
        {
            if (path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal)
                || path.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}", StringComparison.Ordinal)) continue;
            string[] lines = File.ReadAllLines(path);
            for (int n = 0; n < lines.Length; n++)
            {
                string line = lines[n];
                string code = line.TrimStart();
                if (code.StartsWith("//", StringComparison.Ordinal)) continue;
                foreach (Match m in ChineseLiteral().Matches(line))
                {
                    checkedLiterals++;
                    string file = Path.GetFileName(path);
                    if (ChineseOnPurpose.Contains((file, m.Groups[1].Value))) continue;
                    // The first argument of new(...) or new Words(...), followed by an English literal without Chinese.
                    string before = line[..m.Index].TrimEnd();
                    string after = line[(m.Index + m.Length)..].TrimStart();
                    bool opensWords = before.EndsWith("new(", StringComparison.Ordinal) || before.EndsWith("new Words(", StringComparison.Ordinal);
                    Match english = Regex.Match(after, @"^,\s*(?:""(?<text>(?:[^""\\]|\\.)*)""|(?<expr>[^""]*""(?<text>(?:[^""\\]|\\.)*)""))");
                    if (opensWords && english.Success && english.Groups["text"].Value.Length > 0 && !Chinese().IsMatch(english.Groups["text"].Value))
                        continue;
                    lonely.Add($"{Path.GetRelativePath(src, path)}:{n + 1}: \"{m.Groups[1].Value}\"");
                }
            }
        }
        Assert.True(checkedLiterals > 250, $"only {checkedLiterals} Chinese literals found: the scan misses the game's texts");
        Assert.True(lonely.Count == 0, $"{lonely.Count} Chinese texts without English:\n" + string.Join("\n", lonely));
    }

    [Fact]
    public void Every_text_the_game_and_the_desktop_keep_has_an_English_half_in_English()
    {
        Assembly[] assemblies = [typeof(Words).Assembly, typeof(PetMerge.Desktop.Launcher).Assembly];
        var texts = new List<(string Where, Words Text)>();
        foreach (Type type in assemblies.SelectMany(a => a.GetTypes()))
            foreach (FieldInfo field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (field.IsLiteral || type.ContainsGenericParameters) continue;
                Collect($"{type.Name}.{field.Name}", field.GetValue(null), texts, depth: 0);
            }
        Assert.True(texts.Count > 250, $"only {texts.Count} texts found");
        var wrong = texts.Where(t => Chinese().IsMatch(t.Text.Chinese) && (t.Text.English.Trim().Length == 0 || Chinese().IsMatch(t.Text.English)))
            .Select(t => $"{t.Where}: {t.Text}").ToList();
        Assert.True(wrong.Count == 0, $"{wrong.Count} texts without English:\n" + string.Join("\n", wrong));
    }

    /// <summary>The words in a value: itself, the items of a list, or the fields and properties of one of the game's records.</summary>
    private static void Collect(string where, object? value, List<(string, Words)> texts, int depth)
    {
        switch (value)
        {
            case null: return;
            case Words words: texts.Add((where, words)); return;
            case string: return;
            case IEnumerable items when depth < 2:
                int i = 0;
                foreach (object? item in items) Collect($"{where}[{i++}]", item, texts, depth + 1);
                return;
        }
        Type type = value.GetType();
        if (depth >= 2 || type.Assembly != typeof(Words).Assembly || type.IsEnum || type.IsPrimitive) return;
        foreach (FieldInfo field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            if (field.FieldType == typeof(Words)) Collect($"{where}.{field.Name}", field.GetValue(value), texts, depth + 1);
    }
}
