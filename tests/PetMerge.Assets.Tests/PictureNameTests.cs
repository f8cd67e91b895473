/*
 * Runs twelve asset generators into one AssetOutput and checks the result against the picture
 * names and folders that the game loads by pattern. The drawing happens once, on the first use of
 * Output, and the test cases then only read from it. Expected builds one row per folder, so a
 * failure names the folder and the pictures it lacks. A second test checks that the number glyphs
 * fit together in size.
 */
using PetMerge.Assets;
using PetMerge.Assets.Backgrounds;
using PetMerge.Assets.Board;
using PetMerge.Assets.Interface;

namespace PetMerge.Assets.Tests;

/// <summary>The names the game asks for by pattern must all be drawn, in the folders the game loads.</summary>
public class PictureNameTests
{
    private const string Pics = "Scenes/GameScene/Pics/";

    /// <summary>
    /// Lazy runs this factory once even when several tests ask at the same moment, so the costly
    /// drawing is not repeated for each theory row.
    /// </summary>
    private static readonly Lazy<AssetOutput> Output = new(() =>
    {
        var output = new AssetOutput(Path.Combine(AppContext.BaseDirectory, "Sources"), requireFont: true);
        IAssetGenerator[] generators =
        [
            new CageGenerator(), new NumberGenerator(), new BackgroundGenerator(), new SeatGenerator(), new CatalogGenerator(),
            new BoostIconGenerator(), new DecorateUiGenerator(), new ChooseThemeGenerator(), new LevelUpPageGenerator(),
            new LoadingGenerator(), new InterfaceKitGenerator(), new EffectsGenerator(),
        ];
        // The generators run at the same time on the one output, so none may count on another
        // having finished first.
        Parallel.ForEach(generators, g => g.Generate(output));
        return output;
    });

    /// <summary>
    /// Both ends are included and numbers are padded to two digits: Range("bg", 1, 16) gives bg01
    /// to bg16.
    /// </summary>
    private static IEnumerable<string> Range(string prefix, int from, int to) => Enumerable.Range(from, to - from + 1).Select(n => $"{prefix}{n:D2}");

    public static TheoryData<string, string[]> Expected()
    {
        var data = new TheoryData<string, string[]>
        {
            { "Cage", ["basket_default", "basket_buy", "basket_gift", "basket_special", "basket_unknown", "basket_lock"] },
            // Every glyph the amount formatter can write for a 64-bit amount: digits, the point, K M B Q upper case, t q lower case, and e.
            { "Number", [.. Enumerable.Range(0, 10).Select(d => $"no_{d}"), "no_dot", "no_k_h", "no_m_h", "no_b_h", "no_q_h", "no_t", "no_q", "no_e"] },
            { "Bg", [.. Range("bg", 1, 16)] },
            { "Catalog", ["button_buy_heart", "button_buy_gem", "button_buy_free", "button_lock"] },
            { "BoostStore", ["buff_2x_5m", "buff_2x_1h", "buff_4x_30m", "buff_10x_1h", "buff_50x_24h", "boost_x2", "boost_x4", "boost_x10", "boost_x50"] },
            { "DecorateUI", ["changeaackground_select", "changeaackground_nomal", "changeaccessories_select", "changeaccessories_nomal"] },
            { "ChooseTheme", ["choose_theme_cell1", "choose_theme_cell2", "choose_theme_cell3", "chooseTheme_cell1_lock", "chooseTheme_cell2_lock", "chooseTheme_cell3_lock", "theme_lock", "theme_unlock"] },
            { "LevelUpPage", ["light_rays", "reward_heartcoin", "reward_diamond"] },
            { "UI", ["panel", "button_green", "button_close", "icon_heartcoin", "icon_diamond", "icon_mergepoint", "icon_star", "icon_heart", "smoke", "shine", "hand", "letter", "butterfly_01", "butterfly_04", "red_dot", "icon_check", "icon_lock", "icon_folder", "icon_folder_up", "icon_code_file", "progress_track", "progress_fill_green", "fade_cover", "title_logo", "drop_basket", "drop_basket_full"] },
        };
        for (var k = 1; k <= 5; k++)
        {
            data.Add($"gif_{k}", [.. Range($"gif_{k}_", 1, LoadingGenerator.Frames)]);
        }
        foreach (var n in new[] { "s1", "s2", "s3" })
        {
            // Frame numbers need not start at 1: the seat frames run from 01 to 41, the popup
            // frames from 07 to 45, which is 39 pictures.
            data.Add($"{n}_seat", [.. Range($"{n}_seat_default", 1, 41)]);
            data.Add($"{n}_seat_popup", [.. Range($"{n}_seat_popup_", 7, 45)]);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Expected))]
    public void Every_picture_the_game_asks_for_is_drawn_in_its_folder(string folder, string[] names)
    {
        Assert.True(Output.Value.Pictures.TryGetValue(Pics + folder, out var pictures), $"no folder {folder}");
        // Only absent names count; extra pictures in the folder do not fail the test.
        var missing = names.Where(n => !pictures.ContainsKey(n)).ToArray();
        Assert.True(missing.Length == 0, $"{folder} lacks {string.Join(", ", missing)}");
    }

    [Fact]
    public void Glyphs_share_one_height_so_a_figure_lines_up()
    {
        var glyphs = Output.Value.Pictures[Pics + "Number"].Values;
        Assert.Single(glyphs.Select(g => g.Height).Distinct());
        // Only names ending in a digit are compared, so no_7 must be as wide as no_1 while no_dot
        // may differ.
        Assert.Single(glyphs.Where(g => char.IsDigit(g.Name[^1])).Select(g => g.Width).Distinct());
    }
}
