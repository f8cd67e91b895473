using PetMerge.Desktop;
using PetMerge.Desktop.Cli;
using PetMerge.Desktop.Host;
using PetMerge.Desktop.Review;

// The review run: the real game in its window, one picture of every shop page, popup and the sponsor break; or, with
// "guide", of the guide's two overlays and nine hints for a new installation.
// Usage: PetMerge.Desktop.Review OUT_DIR ASSETS_DIR [guide]
bool guide = args.Length == 3 && args[2] == "guide";
if (args.Length != 2 && !guide)
{
    Console.Error.WriteLine("usage: PetMerge.Desktop.Review OUT_DIR ASSETS_DIR [guide]");
    return 2;
}
const double FirstShot = 12, Spacing = 1.5, OpenBefore = 1;
string[] names = guide ? GuideSteps.Names : ShopPages.Names;
string output = Path.GetFullPath(args[0]);
Directory.CreateDirectory(output);
string Shot(int i) => Path.Combine(output, names[i] + ".png");
double At(int i) => FirstShot + i * Spacing;
var options = new LaunchOptions
{
    DataDirectory = Path.Combine(output, "data"),
    AssetsDirectory = Path.GetFullPath(args[1]),
    Window = new WindowSize(540, 960),
    Mute = true,
    Seed = 3,
    ScreenshotFile = Shot(0),
    ScreenshotAt = At(0),
    FurtherScreenshots = [.. Enumerable.Range(1, names.Length - 1).Select(i => (Shot(i), At(i)))],
    Ads = new AdsSetting(true, 30), // the break is still playing when its picture is taken
};
var steps = Enumerable.Range(0, names.Length)
    .Select(i => (At(i) - OpenBefore, guide ? GuideSteps.Open(i) : ShopPages.Open(names[i]))).ToList();
return Launcher.Run(options, guide ? ShopScreens.Start(steps, ready: GuideSteps.Ready) : ShopScreens.Start(steps, ShopPages.Prepare));
