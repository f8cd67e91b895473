/*
 * Runs the literal reader over one sample and checks its literals, text parts and masked code.
 */
namespace PetMerge.Game.Tests.Assets;

/// <summary>The literal reader the coverage tests scan the game with: what it counts as text, and what it skips.</summary>
public sealed class CSharpLiteralsTests
{
    [Fact]
    public void Reads_every_literal_form_and_skips_comments_and_characters()
    {
        // Four quotes delimit the sample because it holds three in a row itself.
        const string code = """"
            // GetSprite("in_a_comment") 注释
            /* "block" */ var a = GetSprite("plain\t\u4E2D\"q\""); char c = '"'; char d = '\'';
            var b = @"C:\dir ""quoted""" + $"lv{level:D2}_{(x ? "yes" : "no")}{{}}" + $@"{n}\raw";
            var url = "https://example/"; // "after"
            """";
        CSharpLiterals read = CSharpLiterals.Read("Sample.cs", code);

        Assert.Equal(["plain\t中\"q\"", "C:\\dir \"quoted\"", "yes", "no", "https://example/"], read.Literals);
        // Parts come in reading order: "lv" and "_" end at holes, "yes" and "no" lie inside one,
        // and the empty part precedes {n}.
        Assert.Equal(["plain\t中\"q\"", "C:\\dir \"quoted\"", "lv", "_", "yes", "no", "{}", "", "\\raw", "https://example/"], read.TextParts);
        Assert.Contains("GetSprite(\u00010\u0001)", read.Masked, StringComparison.Ordinal);
        Assert.DoesNotContain("in_a_comment", read.Masked, StringComparison.Ordinal);
        Assert.DoesNotContain("after", read.Masked, StringComparison.Ordinal);
    }
}
