/*
 * Borrows the trophy from the tournament button for an announcement and gives it back. ShowPopUp
 * remembers the trophy's home once, hangs it in the pop-up and gives it the place and size of the
 * pop-up's own trophy, which is hidden. ClosePopUp returns it to its parent and tweens it to the
 * remembered offset and size. ShowPopUp must have run first, since it sets the fields that
 * ClosePopUp uses.
 */
namespace Mirelo.Game;

/// <summary>Announces a newly opened stage with the tournament button's own trophy, which then flies home.</summary>
public sealed class UnlockStagePopUp : Component
{
    const float ReturnSeconds = 1;

    public Canvas tournamentCanvas = null!;
    public Label _stageText = null!;
    public SceneObject _trophyBtnImageGO = null!;
    public SceneObject _thisTrophyImageGO = null!;
    public SceneObject _backGroundImageTr = null!;

    Vector2 _startTrophyBtnImgPosition;
    Vector2 _startTrophyBtnImgPaRectSize;
    SceneObject? _startTrophyBtnImgParent;
    UiRect _btnTrophyImageRect = null!;

    public void ShowPopUp(string roundName)
    {
        Owner.SetActive(true);
        // Raises the whole tournament canvas for the announcement; ClosePopUp lowers it again.
        tournamentCanvas.SortingOrder = BattleTournament.RaisedOrder;
        var texts = LocalizationManager.Instance;
        _stageText.Text = $"{texts.GetText(roundName)} {texts.GetText("UNLOCKED!")}";

        // Only the first time: a later announcement may find the trophy away from home.
        if (_startTrophyBtnImgParent is null)
        {
            _btnTrophyImageRect = _trophyBtnImageGO.Rect;
            _startTrophyBtnImgParent = _trophyBtnImageGO.Parent;
            // Offset and size are read before the trophy is moved to another parent, as they
            // describe its place in the old one.
            _startTrophyBtnImgPosition = _btnTrophyImageRect.Offset;
            _startTrophyBtnImgPaRectSize = _btnTrophyImageRect.Size;
        }
        _thisTrophyImageGO.SetActive(false);
        _trophyBtnImageGO.SetParent(_backGroundImageTr, keepWorldPose: false);
        _btnTrophyImageRect.Offset = _thisTrophyImageGO.Rect.Offset;
        _btnTrophyImageRect.Size = _thisTrophyImageGO.Rect.Size;
    }

    public void ClosePopUp()
    {
        tournamentCanvas.SortingOrder = BattleTournament.RestingOrder;
        // The remembered offset is relative to this parent, so the trophy must be back under it
        // before the tween starts.
        _trophyBtnImageGO.SetParent(_startTrophyBtnImgParent);
        _trophyBtnImageGO.Scaled(1);
        _btnTrophyImageRect.TweenOffset(_startTrophyBtnImgPosition, ReturnSeconds);
        _btnTrophyImageRect.TweenSize(_startTrophyBtnImgPaRectSize, ReturnSeconds);
        // The trophy has left the pop-up by now, so hiding the pop-up does not take it along.
        Owner.SetActive(false);
    }
}
