namespace Mirelo.Game;

/// <summary>The root of the save file. Field names and their order are the file format.</summary>
public sealed class SaveData
{
    public string saveName = "";
    public int startingCardTypeNo;
    public int startingCardTypeID;
    public int cardsOwnedAmount;
    public int battleCount;
    public SavedCards savedCards = new();
    public SavedMissions savedMissions = new();
    public PlayerSaveData playerSaveData = new();
    public AnalyticsSaveData analyticsSaveData = new();
}
