/*
 * Builds three contact sheets from the pictures already held by an AssetOutput and adds them to
 * that same output. Each call to Compose passes a callback that queues titles and pictures on a
 * SheetLayout; rendering starts only after the callback returns. AddFolder and AddNames look
 * pictures up by folder key and skip what they don't find, so a wrong folder or picture name shows
 * up as a gap on the sheet and not as an error.
 */
using SkiaSharp;

namespace PetMerge.Assets.Review;

/// <summary>The review images of the board and interface art, composed from the finished pictures after every
/// generator has run (only when the tool is asked for contact sheets).</summary>
public static class ReviewSheets
{
    private const string Pics = "Scenes/GameScene/Pics/";

    public static void Add(AssetOutput output)
    {
        Compose(output, "backgrounds.png", 1800, sheet =>
        {
            sheet.Section("Backgrounds bg01 - bg16");
            AddFolder(output, sheet, Pics + "Bg", 370);
        });
        Compose(output, "seats_and_cages.png", 1800, sheet =>
        {
            sheet.Section("Cages");
            AddFolder(output, sheet, Pics + "Cage", 220);
            foreach (var n in new[] { "s1", "s2", "s3" })
            {
                sheet.Section($"Seat and level-up pictures of {n}");
                AddNames(output, sheet, Pics + n + "_seat", [n + "_seat_default01"], 240);
                // The number is padded to two digits, so 7 under s1 becomes s1_seat_popup_07; an
                // unpadded name would find no picture.
                AddNames(output, sheet, Pics + n + "_seat_popup",
                    new[] { 7, 20, 41, 42, 45 }.Select(k => $"{n}_seat_popup_{k:D2}"), 200);
            }
        });
        Compose(output, "interface.png", 1800, sheet =>
        {
            // The folder name serves as section title, lookup key and selector for size and
            // filter. In BoostStore, a name like buff_3x_2h is left out, while buff_3x_1h passes
            // by its ending and buff_2x_2h by its start.
            foreach (var folder in new[] { "UI", "Number", "Catalog", "BoostStore", "DecorateUI", "LevelUpPage", "ChooseTheme" })
            {
                sheet.Section(folder);
                // Of the boost icons, every multiple at two durations and every duration of x2 show the whole scheme.
                AddFolder(output, sheet, Pics + folder, folder switch { "ChooseTheme" => 220, "UI" => 170, _ => 120 },
                    name => folder switch
                    {
                        "BoostStore" => !name.StartsWith("buff_", StringComparison.Ordinal) || name.EndsWith("_5m", StringComparison.Ordinal)
                            || name.EndsWith("_1h", StringComparison.Ordinal) || name.StartsWith("buff_2x_", StringComparison.Ordinal),
                        // The decoration icons share this folder; they have their own sheet.
                        "DecorateUI" => !name.StartsWith("accessories_icon", StringComparison.Ordinal),
                        _ => true,
                    });
            }
            sheet.Section("Loading animations gif_1 - gif_5");
            // All five folders follow one title, so their frames run on in the same rows, folder
            // by folder.
            for (var k = 1; k <= 5; k++)
            {
                AddFolder(output, sheet, Pics + "gif_" + k, 100);
            }
        });
    }

    /// <summary>
    /// The bitmap is disposed as soon as this method returns, so AddContactSheet has to be finished
    /// with it by then.
    /// </summary>
    private static void Compose(AssetOutput output, string fileName, int width, Action<SheetLayout> fill)
    {
        var sheet = new SheetLayout(output.Font, width);
        fill(sheet);
        using var bitmap = sheet.Render();
        output.AddContactSheet(fileName, bitmap);
    }

    /// <summary>
    /// Sorting by ordinal name gives the same sheet on every run, whatever order the pictures were
    /// added in or the machine's culture. Without a filter the whole folder is taken.
    /// </summary>
    private static void AddFolder(AssetOutput output, SheetLayout sheet, string folder, int maxSide, Func<string, bool>? include = null)
    {
        if (output.Pictures.TryGetValue(folder, out var pictures))
        {
            foreach (var picture in pictures.Values.Where(p => include?.Invoke(p.Name) ?? true).OrderBy(p => p.Name, StringComparer.Ordinal))
            {
                sheet.Add(picture, maxSide);
            }
        }
    }

    /// <summary>
    /// Pictures keep the order of the names given, unlike AddFolder, which sorts them.
    /// </summary>
    private static void AddNames(AssetOutput output, SheetLayout sheet, string folder, IEnumerable<string> names, int maxSide)
    {
        if (output.Pictures.TryGetValue(folder, out var pictures))
        {
            foreach (var name in names)
            {
                if (pictures.TryGetValue(name, out var picture))
                {
                    sheet.Add(picture, maxSide);
                }
            }
        }
    }
}
