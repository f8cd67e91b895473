using System.Globalization;
using System.Text.RegularExpressions;

namespace PetMerge.Game.Tests.Assets;

/// <summary>
/// The game's C# sources (src/PetMerge.Game, without bin and obj), read once: the names of pictures and sounds the
/// code asks for by a fixed name, and every piece of text written in a string literal.
/// </summary>
public sealed partial class GameSource
{
    private static readonly Lazy<GameSource> Instance = new(() => new GameSource(RepositoryRoot()));

    private readonly List<(string File, CSharpLiterals Source)> files = [];
    private readonly Dictionary<string, HashSet<string>> constants = new(StringComparer.Ordinal);

    private GameSource(string root)
    {
        Root = root;
        string game = Path.Combine(root, "src", "PetMerge.Game");
        foreach (string path in Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            string relative = Path.GetRelativePath(root, path);
            string[] parts = relative.Split(Path.DirectorySeparatorChar);
            if (parts.Contains("bin") || parts.Contains("obj")) continue;
            files.Add((relative, CSharpLiterals.Read(relative, File.ReadAllText(path))));
        }
        foreach (var (_, source) in files)
            foreach (Match m in ConstantPattern().Matches(source.Masked))
            {
                if (!constants.TryGetValue(m.Groups[1].Value, out var values)) constants[m.Groups[1].Value] = values = [];
                values.Add(Literal(source, m.Groups[2].Value));
            }
    }

    public static GameSource Current => Instance.Value;

    public string Root { get; }

    public int FileCount => files.Count;

    /// <summary>Picture names the code passes whole to GetSprite or to the kit's picture calls, each with where it is asked.</summary>
    public IReadOnlyDictionary<string, string> PictureNames()
    {
        var names = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var (file, source) in files)
        {
            foreach (Match m in GetSpritePattern().Matches(source.Masked))
                foreach (string name in Values(source, m.Groups[1].Value))
                    names.TryAdd(name, file);
            foreach (Match m in UiFactoryPattern().Matches(source.Masked))
            {
                List<string> args = Arguments(source.Masked, m.Index + m.Length);
                if (args.Count < 3) continue;
                foreach (string name in Values(source, args[2]))
                    names.TryAdd(name, file);
            }
        }
        return names;
    }

    /// <summary>Sound names the code passes whole to PlayAudio or PlayBGM.</summary>
    public IReadOnlyDictionary<string, string> SoundNames()
    {
        var names = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var (file, source) in files)
            foreach (Match m in PlaySoundPattern().Matches(source.Masked))
                foreach (string name in Values(source, m.Groups[1].Value))
                    names.TryAdd(name, file);
        return names;
    }

    /// <summary>Every character written in a string literal, with the first file that writes it.</summary>
    public IReadOnlyDictionary<int, string> LiteralCharacters()
    {
        var chars = new SortedDictionary<int, string>();
        foreach (var (file, source) in files)
            foreach (string part in source.TextParts)
                for (int i = 0; i < part.Length; i += char.IsSurrogatePair(part, i) ? 2 : 1)
                    chars.TryAdd(char.ConvertToUtf32(part, i), file);
        return chars;
    }

    /// <summary>
    /// Every message sent by name (each call of a <c>Send</c>), with its object and message arguments: a literal as
    /// its value in double quotes, any other expression as written.
    /// </summary>
    public IReadOnlyList<(string File, string Object, string Method)> Sends()
    {
        var sends = new List<(string, string, string)>();
        foreach (var (file, source) in files)
            foreach (Match m in SendPattern().Matches(source.Masked))
            {
                List<string> args = Arguments(source.Masked, m.Index + m.Length);
                if (args.Count >= 2) sends.Add((file, Expression(source, args[0]), Expression(source, args[1])));
            }
        return sends;
    }

    private static string Expression(CSharpLiterals source, string argument)
    {
        string a = argument.Trim();
        return WholeLiteral().Match(a) is { Success: true } literal ? '"' + Literal(source, literal.Groups[1].Value) + '"' : a;
    }

    /// <summary>A whole literal's value, or the values of a constant of that name; nothing for any other expression.</summary>
    private IEnumerable<string> Values(CSharpLiterals source, string argument)
    {
        string a = argument.Trim();
        if (WholeLiteral().Match(a) is { Success: true } literal) return [Literal(source, literal.Groups[1].Value)];
        if (QualifiedName().IsMatch(a)) return constants.GetValueOrDefault(a[(a.LastIndexOf('.') + 1)..]) ?? [];
        return [];
    }

    private static string Literal(CSharpLiterals source, string index) =>
        source.Literals[int.Parse(index, CultureInfo.InvariantCulture)];

    /// <summary>The arguments of a call whose opening parenthesis ends just before <paramref name="start"/>.</summary>
    private static List<string> Arguments(string code, int start)
    {
        var args = new List<string>();
        int depth = 0, from = start;
        for (int i = start; i < code.Length; i++)
        {
            char c = code[i];
            if (c is '(' or '[' or '{') depth++;
            else if (c is ']' or '}') depth--;
            else if (c == ')' && depth-- == 0) { args.Add(code[from..i]); break; }
            else if (c == ',' && depth == 0) { args.Add(code[from..i]); from = i + 1; }
        }
        return args;
    }

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "PetMerge.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException($"No folder above {AppContext.BaseDirectory} holds PetMerge.slnx");
    }

    [GeneratedRegex(@"\bconst\s+string\s+(\w+)\s*=\s*\u0001(\d+)\u0001\s*;")]
    private static partial Regex ConstantPattern();

    [GeneratedRegex(@"\.Send\(")]
    private static partial Regex SendPattern();

    [GeneratedRegex(@"\bGetSprite\(\s*([^()]*?)\s*\)")]
    private static partial Regex GetSpritePattern();

    [GeneratedRegex(@"\bUiFactory\.(?:Image|Cover|Button)\(")]
    private static partial Regex UiFactoryPattern();

    [GeneratedRegex(@"\bPlay(?:Audio|BGM)\(\s*([^,()]*?)\s*[,)]")]
    private static partial Regex PlaySoundPattern();

    [GeneratedRegex(@"^\u0001(\d+)\u0001$")]
    private static partial Regex WholeLiteral();

    [GeneratedRegex(@"^[A-Za-z_]\w*(\.[A-Za-z_]\w*)*$")]
    private static partial Regex QualifiedName();
}
