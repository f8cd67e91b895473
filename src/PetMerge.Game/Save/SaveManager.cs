using PetMerge.Engine.Storage;
using PetMerge.Game.Runtime;

namespace PetMerge.Game.Save;

/// <summary>
/// Holds the current theme's saved game, loads and saves it, and hands out its live records so that no other part of
/// the game walks the tree itself. It never saves on its own: pausing, quitting, rewarded advertisements and theme
/// switches decide when. The autosave's writes run on a worker thread (<see cref="SaveGameInBackground"/>); every other
/// save, and every load, first waits for them, so the files are written in the order the game asked.
/// </summary>
public sealed class SaveManager
{
    private readonly GameContext context;
    private readonly BackgroundWriter background = new();

    /// <summary>Set by <see cref="LetGo"/>: the files belong to another game now, and this one is never saved again.</summary>
    private bool letGo;

    /// <summary>The loaded game; absent until the first <see cref="LoadGame"/> (an accessor used before it starts a new game).</summary>
    public SaveData? saveData;

    internal SaveManager(GameContext context) => this.context = context;

    public static SaveManager Manager => GameContext.Current.Single(static c => new SaveManager(c));

    private SaveData Data => saveData ??= NewGame();

    /// <summary>The file of <paramref name="theme"/>'s game: "SaveData/SaveData_" + the theme's name.</summary>
    public string SavePath(Theme theme) =>
        System.IO.Path.Combine(context.PersistentDataPath, "SaveData", "SaveData_" + theme);

    /// <summary>Replaces the game in memory with <paramref name="theme"/>'s saved game, or a new one when there is none.</summary>
    public void LoadGame(Theme theme)
    {
        background.WaitIdle();
        saveData = null;
        letGo = false;
        SaveData? loaded = OpenFile(theme).Load();
        if (loaded is null)
        {
            saveData = NewGame();
            return;
        }
        saveData = loaded;
        CompleteLoadedGame();
    }

    /// <summary>Writes the game in memory to <paramref name="theme"/>'s file; a failed write keeps the previous file.</summary>
    public SaveResult SaveGame(Theme theme)
    {
        if (saveData is null || letGo) return SaveResult.Saved;
        background.WaitIdle();
        SaveResult result = OpenFile(theme).Save(saveData);
        SaveWarning.Instance.Report(result);
        return result;
    }

    /// <summary>
    /// Saves the game in memory to <paramref name="theme"/>'s file without holding up the frame: the game is encoded
    /// now, on the game's thread, and written on a worker. <see cref="CollectBackgroundSaves"/> reports how the writes
    /// ended.
    /// </summary>
    public void SaveGameInBackground(Theme theme)
    {
        if (saveData is null || letGo) return;
        byte[] bytes = SaveFile.Encode(saveData);
        SaveFile file = OpenFile(theme);
        background.Enqueue(() => file.Write(bytes));
    }

    /// <summary>Reports the background saves that ended since the last call (a full disk reaches the player once).</summary>
    public void CollectBackgroundSaves()
    {
        while (background.TryTakeResult(out SaveResult result)) SaveWarning.Instance.Report(result);
    }

    /// <summary>Waits until the background saves are on disk.</summary>
    public void WaitForSaves() => background.WaitIdle();

    /// <summary>
    /// Lets go of the game in memory once its files were replaced by an imported game: the writes still queued are
    /// finished first (before the import, by the caller's <see cref="WaitForSaves"/>), and from now on no save writes
    /// this game (an autosave, a pause, a quit) until <see cref="LoadGame"/> loads the imported one.
    /// </summary>
    public void LetGo()
    {
        background.WaitIdle();
        letGo = true;
    }

    internal SaveFile OpenFile(Theme theme) => new(context.Files, SavePath(theme), context.Clock, context.Log);

    public List<PetData> GetPets() => Data.petList ??= [];

    public List<DecorateData> GetDecorates() => Data.decorateList ??= [];

    public List<SeatData> GetSeats() => Data.seatList ??= [];

    public List<BoostInfoData> GetBoostInfoDatas() => Data.boostList ??= [];

    public FinancialData GetFinancialData() => Data.financialData ??= new FinancialData();

    public PetData? GetPetData(int index) => Data.petList?.Find(p => p.petIndex == index);

    public DecorateData? GetDecorateData(int index) => Data.decorateList?.Find(d => d.decorateIndex == index);

    public SeatData? GetSeatData(int index) => Data.seatList?.Find(s => s.seatIndex == index);

    public void NewSeat(SeatData seatData)
    {
        List<SeatData> seats = GetSeats();
        if (!seats.Exists(s => s.seatIndex == seatData.seatIndex)) seats.Add(seatData);
    }

    public void NewPet(PetData petData)
    {
        List<PetData> pets = GetPets();
        if (!pets.Exists(p => p.petIndex == petData.petIndex)) pets.Add(petData);
    }

    public void AddNewBoostInfoData(BoostInfoData item) => GetBoostInfoDatas().Add(item);

    /// <summary>Removes the first stored item with the same multiple and duration (a match by value).</summary>
    public void DeleteBoostInfoData(BoostInfoData item)
    {
        List<BoostInfoData> boosts = GetBoostInfoDatas();
        int index = boosts.FindIndex(b => b.boostMutiple == item.boostMutiple && b.boostTime == item.boostTime);
        if (index >= 0) boosts.RemoveAt(index);
    }

    public void Add2XBoostTime(int time) => Data.boost2XTime += time;

    public void Add4XBoostTime(int time) => Data.boost4XTime += time;

    public void Add10XBoostTime(int time) => Data.boost10XTime += time;

    public void Add50XBoostTime(int time) => Data.boost50XTime += time;

    public int Get2XBoostTime() => Data.boost2XTime;

    public int Get4XBoostTime() => Data.boost4XTime;

    public int Get10XBoostTime() => Data.boost10XTime;

    public int Get50XBoostTime() => Data.boost50XTime;

    /// <summary>The last leave time; a leave time that is missing or cannot be read counts as now.</summary>
    public DateTime GetDateTime() =>
        LocalDateText.TryParseMoment(Data.offlineDate, out DateTime moment) ? moment : context.Clock.Now;

    public void SaveDateTime(DateTime moment) => Data.offlineDate = LocalDateText.FormatMoment(moment);

    public int GetCurrentBg() => Data.bgData?.currentBg ?? 1;

    public void SetCurrentBg(int bgIdx) => (Data.bgData ??= new BgData()).currentBg = bgIdx;

    public void PurchaseNewBg(int bgIdx)
    {
        if (Data.bgData?.purchaseBgList is null) Data.bgData = new BgData();
        Data.bgData.purchaseBgList!.Add(bgIdx);
    }

    public bool CheckIsPurchaseBg(int bgIdx) => Data.bgData?.purchaseBgList?.Contains(bgIdx) ?? false;

    /// <summary>Decorations 1 to 30 with their prices, each unless already present.</summary>
    public void InitDecorateData()
    {
        List<DecorateData> decorates = GetDecorates();
        for (int index = 1; index <= NewGameContents.DecorationCount; index++)
        {
            if (!decorates.Exists(d => d.decorateIndex == index)) decorates.Add(NewGameContents.Decoration(index));
        }
    }

    public void InitSeatData()
    {
        for (int index = 1; index <= NewGameContents.FirstSeats; index++) NewSeat(new SeatData { seatIndex = index });
    }

    public void InitPetData()
    {
        PetData.PetType petType = NewGameContents.PetTypeOf(ThemeManager.Manager.GetCurrentTheme());
        for (int level = 1; level <= NewGameContents.PetLevels; level++) NewPet(new PetData { petIndex = level, petType = petType });
    }

    private SaveData NewGame()
    {
        var data = new SaveData
        {
            petList = [],
            seatList = [],
            decorateList = [],
            financialData = new FinancialData(),
            bgData = new BgData { currentBg = 1, purchaseBgList = [1] },
            offlineDate = LocalDateText.FormatMoment(context.Clock.Now),
        };
        saveData = data;
        InitDecorateData();
        InitSeatData();
        InitPetData();
        return data;
    }

    /// <summary>
    /// Gives a loaded game every record a new game has, where the file lacked them: pages look seats, pet levels and
    /// decorations up by key and would fail on a missing one. The add operations skip keys already present, so a
    /// complete game is left exactly as it was.
    /// </summary>
    private void CompleteLoadedGame()
    {
        SaveData data = Data;
        SaveBounds.Clamp(data, context.Log);
        InitDecorateData();
        InitSeatData();
        InitPetData();
        data.financialData ??= new FinancialData();
        data.bgData ??= new BgData();
        List<int> owned = data.bgData.purchaseBgList ??= [];
        if (!owned.Contains(1)) owned.Insert(0, 1);
        if (!LocalDateText.TryParseMoment(data.offlineDate, out _))
        {
            context.Log.Write($"Saved game: the leave time \"{data.offlineDate}\" cannot be read; it counts as now.");
            data.offlineDate = LocalDateText.FormatMoment(context.Clock.Now);
        }
    }
}
