/*
 * Opens the collection page in a headless game whose theme and highest level are fixed beforehand,
 * checks its group, pictures, names and progress line against them, and then closes it.
 */
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Ui;
using PetMerge.Game.Custom.Collection;
using PetMerge.Game.Save;
using PetMerge.Game.Tasks.Achievements;

namespace PetMerge.Game.Tests.Custom;

/// <summary>The illustrated collection: the current theme's forty kinds, black above the highest level reached.</summary>
public sealed class CollectionTests
{
    [Theory]
    [InlineData(Theme.Cat, 5)]
    [InlineData(Theme.Dog, 1)]
    [InlineData(Theme.Dinosaur, 40)]
    public void Kinds_up_to_the_highest_level_show_in_colour_the_others_as_black_shapes_with_their_names(Theme theme, int highest)
    {
        using var game = new CustomGame(highest, theme: theme);
        IllustractedPage page = game.Collection;
        page.ShowPage();
        SceneObject[] groups = [page.s1, page.s2, page.s3];
        Assert.Equal([theme == Theme.Cat, theme == Theme.Dog, theme == Theme.Dinosaur], groups.Select(g => g.ActiveInHierarchy));

        // Indexing by the theme's value minus one relies on the themes being numbered from 1 in
        // the order s1, s2, s3.
        IReadOnlyList<SceneObject> entries = IllustractedPage.Entries(groups[(int)theme - 1]);
        Assert.Equal(40, entries.Count);
        for (int level = 1; level <= 40; level++)
        {
            SceneObject entry = entries[level - 1];
            Assert.EndsWith(level.ToString("D2"), entry.Name);
            Image picture = IllustractedPage.Picture(entry)!;
            Assert.NotNull(picture.Sprite);
            // The highest level itself counts as reached: with 5, levels 1 to 5 are white and 6 to
            // 40 are silhouettes, while 40 leaves none dark.
            Assert.Equal(level <= highest ? Color.White : CollectionContent.Silhouette, picture.Color);
            Assert.Equal(PetNames.Of(theme)[level - 1].Chinese, entry.Find("name")!.GetComponent<Label>()!.Text);
        }
        Assert.Equal($"已收集 {highest}/40", page.progress.Text);
        Assert.Contains("ui_screen_statistics", game.Events);

        page.HidePage(false);
        Assert.False(page.IsShowing);
        // ActiveSelf is read here, so the groups must be switched off themselves and not merely
        // sit under a hidden page.
        Assert.All(groups, g => Assert.False(g.ActiveSelf));
    }
}
