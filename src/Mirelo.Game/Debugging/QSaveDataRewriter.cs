namespace Mirelo.Game;

/// <summary>Edits progress in the save file, for the next launch. A running game overwrites it with its next save.</summary>
public sealed class QSaveDataRewriter : Component
{
    public int _neededLevel;
    public float _neededMoney;
    public int _neededDiamonds;
    public int _neededKeys;

    public void RewriteSave() => Rewrite(player =>
    {
        player.levelNo = _neededLevel;
        player.currency = _neededMoney;
        player.gems = _neededDiamonds;
        player.keysOwned = _neededKeys;
    });

    public void RewriteMoney() => Rewrite(player => player.currency = _neededMoney);

    static void Rewrite(Action<PlayerSaveData> edit)
    {
        var file = new SaveFile(Application.DataFolder, "cardSave");
        if (file.Read() is not { } save)
            return;
        edit(save.playerSaveData);
        file.Write(save);
    }
}
