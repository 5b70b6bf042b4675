namespace Mirelo.Game;

/// <summary>Sends the game's analytics events.</summary>
public sealed class Analytics : SceneSingleton<Analytics>
{
    public void FirstTimeLaunch() { }

    public void RunnerLevelCompleted() { }

    public void CardStartingValue(float value) { }

    public void CardAnalytics(string action, int cardLevel) { }

    public void PlayerGetMoney(string source, float amount) { }
}
