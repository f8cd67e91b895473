using System.Globalization;
using System.Text;

namespace PetMerge.Game.Tests.Assets;

/// <summary>
/// Reads the string literals of one C# source file, skipping comments and character literals. The masked code keeps
/// the file's code with every comment blanked and every string literal replaced by a marker, so the callers can
/// look for calls with plain patterns: <c>\u0001k\u0001</c> stands for the whole literal number k, <c>\u0002</c>
/// for an interpolated string (no single value).
/// </summary>
public sealed class CSharpLiterals
{
    public const char Whole = '\u0001';
    public const char Interpolated = '\u0002';

    private readonly string text;
    private readonly string file;
    private readonly StringBuilder masked = new();
    private readonly List<string> literals = [];
    private readonly List<string> textParts = [];
    private int pos;

    private CSharpLiterals(string file, string text)
    {
        this.file = file;
        this.text = text;
    }

    /// <summary>The code, comments blanked and literals replaced by markers.</summary>
    public string Masked { get; private set; } = "";

    /// <summary>Plain (non-interpolated) literals by marker number, decoded.</summary>
    public IReadOnlyList<string> Literals => literals;

    /// <summary>Every piece of literal text in the file, the fixed parts of interpolated strings included.</summary>
    public IReadOnlyList<string> TextParts => textParts;

    public static CSharpLiterals Read(string file, string text)
    {
        var reader = new CSharpLiterals(file, text);
        reader.Code(untilCloseBrace: false);
        reader.Masked = reader.masked.ToString();
        return reader;
    }

    /// <summary>Walks code up to the end, or up to the brace closing an interpolation hole (or its format colon).</summary>
    private void Code(bool untilCloseBrace)
    {
        int depth = 0;
        while (pos < text.Length)
        {
            char c = text[pos];
            char next = pos + 1 < text.Length ? text[pos + 1] : '\0';
            if (c == '/' && next == '/')
            {
                while (pos < text.Length && text[pos] != '\n') pos++;
                masked.Append(' ');
            }
            else if (c == '/' && next == '*')
            {
                int end = text.IndexOf("*/", pos + 2, StringComparison.Ordinal);
                pos = end < 0 ? text.Length : end + 2;
                masked.Append(' ');
            }
            else if (c == '\'') CharLiteral();
            else if (c == '"' || (c is '@' or '$' && next is '"' or '@' or '$')) StringLiteral();
            else if (untilCloseBrace && depth == 0 && (c == '}' || c == ':')) return;
            else
            {
                if (c is '(' or '[' or '{') depth++;
                else if (c is ')' or ']' or '}') depth--;
                masked.Append(c);
                pos++;
            }
        }
    }

    private void CharLiteral()
    {
        pos++;
        while (pos < text.Length && text[pos] != '\'')
            pos += text[pos] == '\\' ? 2 : 1;
        pos++;
        masked.Append("' '");
    }

    /// <summary>A string literal with its prefixes: "…", @"…", $"…", $@"…" or @$"…".</summary>
    private void StringLiteral()
    {
        bool interpolated = false, verbatim = false;
        for (; text[pos] is '$' or '@'; pos++)
        {
            if (text[pos] == '$' && interpolated) throw Unsupported("raw interpolated strings");
            interpolated |= text[pos] == '$';
            verbatim |= text[pos] == '@';
        }
        if (string.CompareOrdinal(text, pos, "\"\"\"", 0, 3) == 0) throw Unsupported("raw string literals");
        pos++;
        var value = new StringBuilder();
        while (true)
        {
            if (pos >= text.Length) throw Unsupported("an unterminated string");
            char c = text[pos];
            if (c == '"')
            {
                if (verbatim && pos + 1 < text.Length && text[pos + 1] == '"') { value.Append('"'); pos += 2; continue; }
                pos++;
                break;
            }
            if (interpolated && (c == '{' || c == '}'))
            {
                if (pos + 1 < text.Length && text[pos + 1] == c) { value.Append(c); pos += 2; continue; }
                if (c == '}') throw Unsupported("a lone } in an interpolated string");
                textParts.Add(value.ToString());
                value.Clear();
                pos++;
                Hole();
                continue;
            }
            if (c == '\\' && !verbatim) { value.Append(Escape()); continue; }
            value.Append(c);
            pos++;
        }
        textParts.Add(value.ToString());
        if (interpolated)
        {
            masked.Append(Interpolated);
            return;
        }
        masked.Append(Whole).Append(literals.Count.ToString(CultureInfo.InvariantCulture)).Append(Whole);
        literals.Add(value.ToString());
    }

    /// <summary>An interpolation hole: code (which may hold strings of its own), then an optional format up to the brace.</summary>
    private void Hole()
    {
        masked.Append('(');
        Code(untilCloseBrace: true);
        masked.Append(')');
        while (pos < text.Length && text[pos] != '}') pos++;
        pos++;
    }

    private string Escape()
    {
        char e = text[pos + 1];
        pos += 2;
        switch (e)
        {
            case 'n': return "\n";
            case 't': return "\t";
            case 'r': return "\r";
            case '0': return "\0";
            case 'a': return "\a";
            case 'b': return "\b";
            case 'f': return "\f";
            case 'v': return "\v";
            case 'e': return "\u001b";
            case 'u':
                pos += 4;
                return ((char)int.Parse(text.AsSpan(pos - 4, 4), NumberStyles.HexNumber, CultureInfo.InvariantCulture)).ToString();
            case 'U':
                pos += 8;
                return char.ConvertFromUtf32(int.Parse(text.AsSpan(pos - 8, 8), NumberStyles.HexNumber, CultureInfo.InvariantCulture));
            case 'x':
                int start = pos;
                while (pos < text.Length && pos - start < 4 && Uri.IsHexDigit(text[pos])) pos++;
                return ((char)int.Parse(text.AsSpan(start, pos - start), NumberStyles.HexNumber, CultureInfo.InvariantCulture)).ToString();
            default: return e.ToString();
        }
    }

    private NotSupportedException Unsupported(string what)
    {
        int line = 1 + text.AsSpan(0, Math.Min(pos, text.Length)).Count('\n');
        return new NotSupportedException($"{file}:{line}: the literal reader does not know {what}; teach it before relying on the scan");
    }
}
