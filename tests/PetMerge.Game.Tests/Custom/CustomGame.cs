using PetMerge.Engine.Core;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Carousel;
using PetMerge.Game.Board.Pets;
using PetMerge.Game.Custom.Collection;
using PetMerge.Game.Custom.Decorate;
using PetMerge.Game.Custom.Makeup;
using PetMerge.Game.Economy;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;
using PetMerge.Game.Tasks.Achievements;
using PetMerge.Game.Tests.Board;

namespace PetMerge.Game.Tests.Custom;

/// <summary>
/// A theme's game scene on the headless platform with the highest pet level, the diamonds and the board chosen
/// beforehand, and the analytics events recorded: the makeup page and the collection as the player finds them.
/// </summary>
internal sealed class CustomGame : IDisposable, IAnalyticsReporter
{
    public CustomGame(int highest, int diamonds = 0, Theme theme = Theme.Cat, Action<SaveData>? savedGame = null, string? dataFolder = null)
    {
        Board = new BoardGame(savedGame: savedGame ?? (_ => { }), theme: theme, dataFolder: dataFolder, beforeEntering: game =>
        {
            var prefs = game.Game.Context.Preferences;
            prefs.SetInt("MAXLEVEL_" + theme.ToString().ToUpperInvariant(), highest);
            prefs.SetInt(DiamondCoin.diamondKey, diamonds);
            prefs.Save();
        });
        Context.Analytics = this;
    }

    public BoardGame Board { get; }

    public GameContext Context => Board.Game.Context;

    public Scene Scene => Board.Scene;

    public List<string> Events { get; } = [];

    public MakeupPageControl Makeup => Scene.FindComponent<MakeupPageControl>()!;

    public DecorateControl Decorate => Scene.FindComponent<DecorateControl>()!;

    public MyScrollView Carousel => Scene.FindComponent<MyScrollView>()!;

    public IllustractedPage Collection => Scene.FindComponent<IllustractedPage>()!;

    public int Diamonds => DiamondCoin.Instence.GetDiomondCount();

    /// <summary>Decoration purchases counted by the achievements (their row 2).</summary>
    public int DecorationsCounted => Context.Preferences.GetInt(Archivement.Key_AchiveCurrent_Prefix + "2");

    public void Report(string eventId) => Events.Add(eventId);


    public void Run(double seconds) => Board.Run(seconds);

    /// <summary>Presses a button of a page the way the pointer would (its click listeners), if the player can see it.</summary>
    public bool Press(SceneObject button)
    {
        if (!button.ActiveInHierarchy || button.LocalScale == System.Numerics.Vector2.Zero) return false;
        button.GetComponent<Button>()!.OnClick.Invoke();
        return true;
    }

    /// <summary>Selects decoration <paramref name="index"/> in the list as a tap on its cell does.</summary>
    public void Select(int index) => Decorate.decorateList[index].DecorateDidClick();

    /// <summary>The decoration numbers shown on a display pet.</summary>
    public static int[] Worn(SceneObject displayPet) =>
        [.. displayPet.Children.Where(c => c.LocalScale.X > 0f).Select(c => int.Parse(c.Name[^2..]))];

    /// <summary>Decorations worn by the board's pets of <paramref name="level"/> (one entry per pet).</summary>
    public IEnumerable<int[]> BoardPetsWear(int level) =>
        Board.Seats.unlockSeats.Select(s => s.GetComponent<Game.Board.Seats.SeatBehaviour>()!.curPet?.GetComponent<PetBehaviour>())
            .Where(p => p is not null && p.petLevel == level)
            .Select(p => p!.pet.Children.Where(c => c.ActiveSelf && c.LocalScale.X > 0f).Select(c => int.Parse(c.Name[^2..])).ToArray());

    public void Dispose() => Board.Dispose();
}
