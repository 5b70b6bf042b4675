namespace Mirelo.Playtest;

/// <summary>Ends a playtest when something is logged as an error, a purse goes negative or the game stops moving on.</summary>
sealed class Watchdog(GameHost host)
{
    const float StuckSeconds = 60;

    // Going round in circles between screens changes the view but gets nowhere either.
    const float LongestLevelSeconds = 30 * 60;

    // A video button pressed in the moment after another ad has closed is refused, and works on the next press.
    const string NextAdStillLoading = "Ad show failed: AdLoading";

    (string View, float Since) seen = ("", 0);
    (int Number, float Since) level;
    float lastLook;

    public void Check()
    {
        var now = Clock.UnscaledTime;
        if (MathF.Abs(now - lastLook) < 1)
            return;
        lastLook = now;
        CheckErrors();

        var number = GameManager.Exists ? GameHost.Game.levelNo : 0;
        if (Describe() is var view && view != seen.View)
        {
            seen = (view, now);
            CheckLabels();
        }

        if (number != level.Number)
            level = (number, now);

        if (now - seen.Since > StuckSeconds || now - level.Since > LongestLevelSeconds)
            throw new PlaytestFailure($"Stuck in {view}");
        if (number > 0 && (GameHost.Game.currency < 0 || GameHost.Game.gems < 0))
            throw new PlaytestFailure($"Negative money or gems in {view}");
    }

    public void CheckErrors()
    {
        if (host.AllErrors().Find(error => error.Message != NextAdStillLoading && Expected(error) == null) is { } first)
            throw new PlaytestFailure($"{first}\nin {Describe()}");
    }

    /// <summary>How many errors were expected and logged, once the run is over; fails if one expected never was.</summary>
    public int CountExpectedErrors()
    {
        var errors = host.AllErrors();
        if (host.Setup.ExpectedErrors.FirstOrDefault(start => !errors.Exists(error => Expected(error) == start)) is { } missing)
            throw new PlaytestFailure($"No error starting \"{missing}\" was logged");
        return errors.Count(error => Expected(error) != null);
    }

    string? Expected(LogEntry error) =>
        host.Setup.ExpectedErrors.FirstOrDefault(start => error.Message.StartsWith(start, StringComparison.Ordinal));

    static void CheckLabels()
    {
        var untranslated =
            Scenes.FindAll<LocalizedText>().Find(text => text.Owner.Get<IText>().Text == LocalizationManager.MissingText);
        if (untranslated != null)
            throw new PlaytestFailure($"\"{untranslated.key}\" has no translation at {untranslated.Owner.Path}");
    }

    static string Describe()
    {
        var state = GameManager.Exists ? $"level {GameHost.Game.levelNo}, {GameHost.Game.playingState}" : "start-up";
        var distance = PlayerController.Exists ? $", {PlayerController.instance.hand.Position.Z:0} along" : "";
        var round = BattleController.Exists ? $", round {BattleTournament.instance.playerRound}" : "";
        var buttons = UiInput.Reachable().Select(entry => entry.Control.Owner.Name).Distinct();
        return $"\"{Scenes.ActiveName}\" ({state}{distance}{round}), buttons: {string.Join(", ", buttons)}";
    }
}
