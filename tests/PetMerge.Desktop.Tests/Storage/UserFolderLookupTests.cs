using PetMerge.Desktop.Storage;

namespace PetMerge.Desktop.Tests.Storage;

/// <summary>The desktop and downloads folders as a Linux desktop names them in user-dirs.dirs, read as plain text.</summary>
public sealed class UserFolderLookupTests
{
    [Theory]
    [InlineData("XDG_DESKTOP_DIR=\"$HOME/桌面\"", "XDG_DESKTOP_DIR", "/home/mia/桌面")]
    [InlineData("XDG_DOWNLOAD_DIR=\"/mnt/files/Downloads\"", "XDG_DOWNLOAD_DIR", "/mnt/files/Downloads")]
    [InlineData("# XDG_DESKTOP_DIR=\"$HOME/Desktop\"", null, null)]
    [InlineData("XDG_DESKTOP_DIR=$HOME/Desktop", null, null)]
    [InlineData("XDG_DESKTOP_DIR=\"Desktop\"", null, null)]
    [InlineData("XDG_DESKTOP_DIR=\"$(rm -rf ~)\"", null, null)]
    public void A_line_gives_its_folder_only_when_it_is_a_quoted_absolute_path(string line, string? key, string? path)
    {
        Assert.Equal(key is null ? null : (key, path!), UserFolderLookup.Parse(line, "/home/mia"));
    }
}
