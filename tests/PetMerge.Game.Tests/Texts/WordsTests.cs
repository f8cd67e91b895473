/*
 * Pins the wording of texts that carry figures, in Chinese and in English, and the completeness of
 * the pet name lists. The theory takes its rows from the shared Texts table, where each row holds
 * a label, a Words value built by game code and the two strings expected from it. A separate fact
 * walks the three themes and checks their names as whole lists.
 */
using PetMerge.Game.App.ThemeChoice;
using PetMerge.Game.Custom.Collection;
using PetMerge.Game.Pages.BoostStore;
using PetMerge.Game.Tasks.Achievements;
using PetMerge.Game.Tasks.Lists;
using PetMerge.Game.Tasks.Page;
using PetMerge.Game.Save;
using PetMerge.Game.Texts;

namespace PetMerge.Game.Tests.Texts;

/// <summary>The texts that carry figures read right in each language.</summary>
public sealed class WordsTests
{
    /// <summary>
    /// Rows cover both sides of a wording change, such as "1h" against "2h" for the English plural,
    /// and "90s", which must come back unchanged in both languages. Rows that index a list (name
    /// 35, task 5) also pin its order, so reordering those entries fails here.
    /// </summary>
    public static TheoryData<string, Words, string, string> Texts => new()
    {
        { "an hour", BoostStoreContent.DurationText("1h"), "1小时", "1 hour" },
        { "hours", BoostStoreContent.DurationText("2h"), "2小时", "2 hours" },
        { "minutes", BoostStoreContent.DurationText("30m"), "30分钟", "30 min" },
        { "a day", BoostStoreContent.DurationText("1d"), "1天", "1 day" },
        { "no unit", BoostStoreContent.DurationText("90s"), "90s", "90s" },
        { "merges to go", ThemeChoiceContent.LockedHint(600), "合成 600 次后可解锁", "Merge 600 more times to unlock" },
        { "one merge to go", ThemeChoiceContent.LockedHint(1), "合成 1 次后可解锁", "Merge once more to unlock" },
        { "a seven-day card", TaskPageContent.DayCaption.Format(3), "第3天", "Day 3" },
        { "the collection's count", CollectionContent.ProgressFormat.Format(12, 40), "已收集 12/40", "Collected 12/40" },
        { "a daily task", new DailyTask().TaskDetails[0].Title, "合成50次", "Merge 50 times" },
        { "a weekly task", new WeeklyTask().TaskDetails[5].Title, "打开幸运礼盒75次", "Open 75 lucky gifts" },
        { "a pet name", PetNames.Of(Theme.Dinosaur)[35], "霸王龙", "T. rex" },
        { "words and figures", new Words("Lv.", "Lv.") + "12 " + PetNames.Of(Theme.Dog)[1], "Lv.12 吉娃娃", "Lv.12 Chihuahua" },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void Reads_right_in_each_language(string what, Words text, string chinese, string english)
    {
        // Comparing tuples checks both languages in one assertion, and the message names the
        // failing row.
        Assert.True((chinese, english) == (text.In(Language.Chinese), text.In(Language.English)), $"{what}: {text}");
    }

    [Fact]
    public void Every_theme_names_forty_kinds_and_no_two_alike_in_either_language()
    {
        foreach (Theme theme in new[] { Theme.Cat, Theme.Dog, Theme.Dinosaur })
        {
            IReadOnlyList<Words> names = PetNames.Of(theme);
            Assert.Equal(40, names.Count);
            // Each language is counted separately, because two names can differ in one and
            // coincide in the other.
            Assert.Equal(40, names.Select(n => n.Chinese).Distinct().Count());
            Assert.Equal(40, names.Select(n => n.English).Distinct().Count());
        }
    }
}
