using PetMerge.Desktop.Storage;

namespace PetMerge.Desktop.Tests.Storage;

/// <summary>The locale is read as the C library reads it: LC_ALL, then LC_MESSAGES, then LANG; "C" and "POSIX" name none.</summary>
public sealed class SystemLocaleTests
{
    [Theory]
    [InlineData("zh_CN.UTF-8", null, "en_US.UTF-8", "zh_CN.UTF-8")]
    [InlineData(null, "de_DE.UTF-8", "zh_CN.UTF-8", "de_DE.UTF-8")]
    [InlineData(null, null, "zh_TW.UTF-8", "zh_TW.UTF-8")]
    [InlineData("", null, "en_GB.UTF-8", "en_GB.UTF-8")]
    [InlineData(null, null, "C.UTF-8", "")]
    [InlineData("POSIX", null, "zh_CN.UTF-8", "")]
    public void The_first_variable_set_names_the_locale(string? all, string? messages, string? lang, string expected)
    {
        var variables = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };
        Assert.Equal(expected, new SystemLocale(name => variables[name]).Name);
    }
}
