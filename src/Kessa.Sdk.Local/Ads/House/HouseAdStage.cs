using Kessa.Sdk.Ui;

namespace Kessa.Sdk.Local;

/// <summary>The screen, which the full-screen formats share: it holds one ad at a time.</summary>
sealed class HouseAdStage(HouseAdRotation creatives)
{
    public bool IsTaken { get; private set; }

    public HouseAdPage Open(bool isRewarded)
    {
        var page = new HouseAdPage(isRewarded, creatives.Translate);
        IsTaken = true;
        page.Closed += () => IsTaken = false;
        SdkUi.Show(page.Build(creatives.Next()));
        return page;
    }
}
