using PetMerge.Desktop.Cli;

namespace PetMerge.Desktop.Tests.Cli;

public sealed class WindowSizeTests
{
    [Theory]
    [InlineData(1280, 1024, 518, 921)] // the virtual display of the tests
    [InlineData(1920, 1080, 546, 972)]
    [InlineData(3840, 2160, 1093, 1944)]
    [InlineData(1080, 1920, 972, 1728)] // a portrait monitor, just wide enough
    [InlineData(600, 1920, 540, 960)] // a very narrow one: the width decides
    [InlineData(40, 40, 64, 64)]
    public void The_default_window_is_nine_by_sixteen_at_most_ninety_percent_of_the_display(int dw, int dh, int w, int h) =>
        Assert.Equal(new WindowSize(w, h), WindowSize.FitToDisplay(dw, dh));

    [Theory]
    [InlineData("540x960", 540, 960)]
    [InlineData(" 1080X1920 ", 1080, 1920)]
    public void Sizes_read_either_case_of_x(string text, int w, int h)
    {
        Assert.True(WindowSize.TryParse(text, out WindowSize size));
        Assert.Equal(new WindowSize(w, h), size);
    }
}
