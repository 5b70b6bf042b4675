using Kessa.Sdk.MetaSystems;

namespace Mirelo.Game;

/// <summary>Edits progress in the save file, for the next launch. A running game overwrites it with its next save.</summary>
[DebuggableClass]
public sealed class QSaveDataRewriter : Component
{
    const string Menu = "Gameplay/Save File";

    [DebuggableField(Menu, Order = 2)]
    public int _neededLevel;

    [DebuggableField(Menu, Order = 2)]
    public float _neededMoney;

    [DebuggableField(Menu, Order = 2)]
    public int _neededDiamonds;

    [DebuggableField(Menu, Order = 2)]
    public int _neededKeys;

    /// <summary>The folder of the file, taken anew by each rewrite.</summary>
    public string _dataPath = "";

    [DebuggableAction(Menu, Order = 2)]
    public void RewriteSave() => Rewrite(player =>
    {
        player.levelNo = _neededLevel;
        player.currency = _neededMoney;
        player.gems = _neededDiamonds;
        player.keysOwned = _neededKeys;
    });

    [DebuggableAction(Menu, Order = 2)]
    public void RewriteMoney() => Rewrite(player => player.currency = _neededMoney);

    void Rewrite(Action<PlayerSaveData> edit)
    {
        _dataPath = Application.DataFolder;
        var file = new SaveFile(_dataPath, "cardSave");
        if (file.Read() is not { } save)
            return;
        edit(save.playerSaveData);
        file.Write(save);
    }
}
