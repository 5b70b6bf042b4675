namespace Mirelo.Game;

/// <summary>Owns the player's progress: one record tree in memory, written whole after every change.</summary>
public sealed class SaveManager : PersistentSingleton<SaveManager>
{
    public bool hasLoaded;
    public SaveData activeSave = new();
    public string dataPath = "";

    SaveFile file = null!;

    public static bool IsLoaded => Exists && instance.hasLoaded;

    /// <summary>Whether the last <see cref="Save"/> reached the disk.</summary>
    public bool WasWritten { get; private set; }

    static GameManager Game => GameManager.instance;

    public void Save()
    {
        if (!hasLoaded)
            Load();
        if (!Game.saveDisabled)
        {
            SavePlayerStats();
            WasWritten = file.Write(activeSave);
        }
        Game.LogIfDebugging("Saved");
    }

    public void Load()
    {
        if (file.Read() is not { } save)
        {
            SetUpFirstLaunch();
            return;
        }

        // The name decides where the next write goes, so it is never taken from the file.
        save.saveName = activeSave.saveName;
        activeSave = save;
        LoadPlayerStats();
        hasLoaded = true;
        Game.LogIfDebugging("Loaded");
    }

    public void SavePlayerStats()
    {
        Game.OfflineTimePlayed();
        PlayerStatsMirror.Store(Game, activeSave.analyticsSaveData);
        PlayerStatsMirror.Store(Game, activeSave.playerSaveData);
    }

    public void LoadPlayerStats()
    {
        SaveRepair.Apply(activeSave, Game);
        PlayerStatsMirror.Restore(Game, activeSave.analyticsSaveData);
        PlayerStatsMirror.Restore(Game, activeSave.playerSaveData);
    }

    /// <summary>Deletes the file only: the next save writes it again from memory.</summary>
    public void DeleteSaveData()
    {
        file.Delete();
        Game.LogIfDebugging("Enter Play Mode Again");
    }

    protected override void OnCreate()
    {
        dataPath = Application.DataFolder;
        file = new SaveFile(dataPath, activeSave.saveName);
    }

    protected override void OnStart()
    {
        if (!hasLoaded)
            Load();
    }

    void SetUpFirstLaunch()
    {
        Game.linear_progression = true;
        activeSave.savedMissions.day = Clock.Provider.GetLocalNow().DayOfYear;
        hasLoaded = true;
        Analytics.instance.FirstTimeLaunch();
        CardsManager.instance.CreateNewSaveForCards();
    }
}
