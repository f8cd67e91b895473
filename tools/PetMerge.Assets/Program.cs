/*
 * Reads the options, runs the generators in parallel into one shared AssetOutput, and then writes
 * the result to disk. The contact sheets are composed from finished pictures, so that step must
 * stay after the parallel loop and before the write. Bad arguments end the run with code 2 before
 * any work starts; a completed run returns 0.
 */
using System.Diagnostics;
using PetMerge.Assets;
using PetMerge.Assets.Backgrounds;
using PetMerge.Assets.Board;
using PetMerge.Assets.Interface;
using PetMerge.Assets.Review;

// Regenerates every picture, sound and font of the game:
//   dotnet run --project tools/PetMerge.Assets -- [--out DIR] [--sheets DIR]
// --out defaults to assets/ at the repository root; contact sheets are written only when --sheets is given.
IAssetGenerator[] generators =
[
    new CageGenerator(),
    new NumberGenerator(),
    new BackgroundGenerator(),
    new SeatGenerator(),
    new CatalogGenerator(),
    new BoostIconGenerator(),
    new DecorateUiGenerator(),
    new ChooseThemeGenerator(),
    new LevelUpPageGenerator(),
    new LoadingGenerator(),
    new InterfaceKitGenerator(),
    new TaskArtGenerator(),
    new GuideArtGenerator(),
    new EffectsGenerator(),
    new AppIconGenerator(),
    new PetMerge.Assets.Audio.AudioGenerator(), new PetMerge.Assets.Font.FontGenerator(),
    new PetMerge.Assets.Pets.PetGenerator(), new PetMerge.Assets.Decorations.DecorationGenerator(),
];

string? outDirectory = null;
string? sheetsDirectory = null;
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        // The guard needs a value after the option, so a trailing --out falls through to the usage
        // message. The increment consumes that value, and a repeated option keeps its last one.
        case "--out" when i + 1 < args.Length:
            outDirectory = args[++i];
            break;
        case "--sheets" when i + 1 < args.Length:
            sheetsDirectory = args[++i];
            break;
        default:
            Console.Error.WriteLine("usage: PetMerge.Assets [--out DIR] [--sheets DIR]");
            return 2;
    }
}
// The repository root is looked up only when no --out was given.
outDirectory ??= Path.Combine(RepositoryRoot.Find(), "assets");

var clock = Stopwatch.StartNew();
var output = new AssetOutput(Path.Combine(AppContext.BaseDirectory, "Sources"), requireFont: true);
// Generators run at the same time in no fixed order, so none may rely on another's output. If one
// throws, ForEach rethrows after the running ones end, and the write below is not reached.
Parallel.ForEach(generators, generator =>
{
    // These spans overlap between generators, so they can add up to more than the total printed at
    // the end.
    var started = clock.Elapsed;
    generator.Generate(output);
    Console.WriteLine($"  {generator.Name}: {(clock.Elapsed - started).TotalSeconds:0.0} s");
});
if (sheetsDirectory is not null)
{
    ReviewSheets.Add(output);
}
AssetWriter.Write(output, Path.GetFullPath(outDirectory), sheetsDirectory is null ? null : Path.GetFullPath(sheetsDirectory));
Console.WriteLine($"PetMerge assets: {output.Pictures.Sum(f => f.Value.Count)} pictures in {output.Pictures.Count} folders, "
    + $"{output.Files.Count} files, {clock.Elapsed.TotalSeconds:0.0} s -> {outDirectory}");
return 0;
