/*
 * Checks the names the game asks pictures by against the generated asset set. One test builds
 * names from the game's patterns through PatternNames, with IncomeCharacters supplying the glyphs;
 * another takes the names that a scan of the game's source finds. The third makes sure no theme
 * picture shares its name with a common one. Each test gathers all failures before it asserts, so
 * a single run lists every missing or hidden picture.
 */
using System.Globalization;
using PetMerge.Game.App.ThemeChoice;
using PetMerge.Game.Board.Effects;
using PetMerge.Game.Economy;

namespace PetMerge.Game.Tests.Assets;

/// <summary>Every picture the game can ask for by name exists in the generated asset set, for every theme.</summary>
public sealed class AssetCoverageTests : IDisposable
{
    /// <summary>
    /// Each multiple is paired with each duration in PatternNames, giving 4 x 8 = 32 item icons,
    /// plus one bar icon per multiple. A boost added to the game needs its value here to be
    /// covered.
    /// </summary>
    private static readonly int[] BoostMultiples = [2, 4, 10, 50];
    private static readonly string[] BoostDurations = ["5m", "10m", "30m", "1h", "2h", "4h", "8h", "24h"];

    private readonly GeneratedAssets assets = new();

    public void Dispose() => assets.Dispose();

    /// <summary>Names built by the game from patterns: the common ones, and those of one theme (number form N).</summary>
    private static IEnumerable<(string Name, string Use)> PatternNames(string n)
    {
        // These strings are compared with the asset names as they stand, here and in the lists
        // below, so a spelling can change only together with the game and its pictures.
        foreach (string cage in new[] { "default", "buy", "gift", "special", "unknown", "lock" })
            yield return ("basket_" + cage, "cage");
        // Glyphs are derived from formatted amounts instead of a fixed list, so a character newly
        // produced by AmountText.Format for these amounts demands its picture.
        foreach (char c in IncomeCharacters())
            yield return (IncomeTextBehaviour.GlyphName(c), $"glyph of '{c}' in amounts and level labels");
        for (int i = 1; i <= 16; i++) yield return ("bg" + D2(i), "background");
        foreach (string button in new[] { "button_buy_heart", "button_buy_gem", "button_buy_free", "button_lock" })
            yield return (button, "catalogue button");
        foreach (int m in BoostMultiples)
        {
            yield return ($"boost_x{m}", "warehouse bar icon");
            foreach (string d in BoostDurations) yield return ($"buff_{m}x_{d}", "boost item icon");
        }
        for (int i = 1; i <= 30; i++)
        {
            yield return ("accessories_icon" + D2(i), "decoration icon");
            yield return ("decorate_" + D2(i), "decoration overlay");
        }
        foreach (string tab in new[] { "changeaackground", "changeaccessories" })
            foreach (string state in new[] { "_select", "_nomal" })
                yield return (tab + state, "makeup tab");
        // The normal and locked pictures use different prefixes, "choose_theme_" and
        // "chooseTheme_", so one name cannot be made from the other by adding "_lock".
        for (int t = 1; t <= 3; t++)
        {
            string cell = ThemeChoiceContent.CellPrefix + t;
            yield return ("choose_theme_" + cell, "theme cell");
            yield return ("chooseTheme_" + cell + "_lock", "locked theme cell");
        }
        for (int k = 1; k <= 4; k++) yield return ($"gif_{k}_01", "loading animation");

        // From here on the names carry the theme's number form. The ranges differ by kind: default
        // seats run from 01 to 41, but level-up pictures start at 07 and end at 45.
        for (int i = 1; i <= 41; i++) yield return ($"{n}_seat_default{D2(i)}", "seat");
        for (int i = 7; i <= 45; i++) yield return ($"{n}_seat_popup_{D2(i)}", "level-up picture");
        for (int i = 1; i <= 40; i++)
        {
            yield return ($"{n}_pet_{D2(i)}", "board pet");
            yield return ($"catalog_{n}_lv{D2(i)}", "catalogue picture");
            yield return ($"{n}_lv{D2(i)}", "upgrade popup picture");
            yield return ($"{n}_newpet_{D2(i)}", "new pet picture");
        }
    }

    /// <summary>
    /// Every character an income figure or a level label can hold, in every notation: digits, the point, the unit
    /// letters and the exponent's "e".
    /// </summary>
    private static IEnumerable<char> IncomeCharacters()
    {
        // The fixed values add 1500 and the largest ulong to the two series below.
        var amounts = new List<ulong> { 1500, ulong.MaxValue };
        // Dropping the last digit each time gives 1234567890, 123456789 and so on down to 1, so
        // amounts of one to ten digits are formatted.
        for (ulong a = 1234567890; a > 0; a /= 10) amounts.Add(a);
        // Powers of ten from 1 to 10^18. The bound is tested before the next multiplication, so a
        // * 10 cannot overflow and wrap round.
        for (ulong a = 1; a <= ulong.MaxValue / 10; a *= 10) amounts.Add(a);
        return amounts.SelectMany(a => Enum.GetValues<NumberNotation>().SelectMany(n => AmountText.Format(a, n))).Distinct().Order();
    }

    [Fact]
    public void Every_picture_built_from_a_name_pattern_exists_in_every_theme()
    {
        var missing = new List<string>();
        // The common names come up again for each theme, so a missing common picture is listed
        // once per theme.
        foreach (var (_, theme, number) in GeneratedAssets.Themes)
            foreach (var (name, use) in PatternNames(number))
                if (!assets.Finds(theme, name)) missing.Add($"{theme}: {name} ({use})");
        Assert.True(missing.Count == 0, $"{missing.Count} pictures missing:\n" + string.Join("\n", missing));
    }

    [Fact]
    public void Every_picture_named_in_the_code_exists_whatever_the_theme()
    {
        // Maps each picture name to the place in the source that asks for it, which the failure
        // message repeats.
        IReadOnlyDictionary<string, string> named = GameSource.Current.PictureNames();
        // The scan itself must see the calls: a literal name, a kit call and a constant passed by name.
        Assert.Superset(new HashSet<string> { "basket_default", "fade_cover", "reward_heartcoin", "icon_diamond" }, named.Keys.ToHashSet());

        // A name passes only if every theme finds it. An empty scan would pass too, which is why
        // the known names are checked first.
        var missing = named
            .Where(n => !GeneratedAssets.Themes.All(t => assets.Finds(t.Name, n.Key)))
            .Select(n => $"{n.Key} (asked in {n.Value}; missing for " +
                string.Join(", ", GeneratedAssets.Themes.Where(t => !assets.Finds(t.Name, n.Key)).Select(t => t.Name)) + ")")
            .ToList();
        Assert.True(missing.Count == 0, $"{missing.Count} pictures missing:\n" + string.Join("\n", missing));
    }

    /// <summary>
    /// Compares each theme's set with the common set only; a name repeated inside one set is left
    /// to the catalogue's own refusal.
    /// </summary>
    [Fact]
    public void Picture_names_are_unique_within_the_common_set_and_each_theme_set()
    {
        // The catalogue refuses a duplicate while loading; a name in both sets would hide the theme's picture.
        var shadowed = GeneratedAssets.Themes
            .SelectMany(t => assets.ThemeSets[t.Name].Where(assets.Common.Contains).Select(n => $"{t.Name}: {n}"))
            .ToList();
        Assert.True(shadowed.Count == 0, "Theme pictures hidden by a common picture of the same name:\n" + string.Join("\n", shadowed));
    }

    /// <summary>
    /// Pads to two digits, so 7 becomes "07" and 41 stays "41".
    /// </summary>
    private static string D2(int n) => n.ToString("D2", CultureInfo.InvariantCulture);
}
