using Engine.Desktop;

namespace Mirelo.Playtest.Shots;

/// <summary>Walks through the game's screens and writes a picture of each.</summary>
sealed class Photographer(GameWindow window, string folder, Setup setup, int language, int height)
{
    const int MaxFramesToSettle = 60;

    /// <summary>Each tour opens its own screens, through the pointer.</summary>
    static readonly (string Name, Action<Photographer> Walk)[] Tours =
    [
        ("start", StartTour.Walk),
        ("home", HomeTour.Walk),
        ("meta", MetaTour.Walk),
        ("run", RunTour.Walk),
        ("album", AlbumTour.Walk),
        ("end", EndOfLevelTour.Walk),
        ("packs", PackTour.Walk),
        ("battle", BattleTour.Walk),
    ];

    GameHost? host;
    string prefix = "";

    public static IEnumerable<string> TourNames => Tours.Select(tour => tour.Name);

    /// <summary>Returns how many tours failed.</summary>
    public int TakeAll(IReadOnlyCollection<string> tours, IReadOnlyCollection<string> skins)
    {
        var failures = 0;
        foreach (var (name, walk) in Tours.Where(tour => tours.Count == 0 || tours.Contains(tour.Name)))
        {
            foreach (var skin in skins)
            {
                prefix = $"{skin}-{name}";
                failures += TryWalk(walk) ? 0 : 1;
            }
        }

        return failures;
    }

    /// <summary>Launches the game anew, in the skin and language being photographed.</summary>
    public GameHost Launch(SceneValues? scene = null, params string[] variables)
    {
        Finish();
        var isNewSkin = prefix.StartsWith("new", StringComparison.Ordinal);
        host = new GameHost((setup with { Scene = scene ?? setup.Scene })
            .With([$"UI_RE_DESIGN={(isNewSkin ? "true" : "false")}", .. variables]));
        host.Stepped += SpeakLanguage;
        return host;
    }

    public void Snap(string name)
    {
        if (StatueOnWorker.IsAnyModelling)
        {
            host!.WaitUntil(() => !StatueOnWorker.IsAnyModelling);
            host.Step();
        }

        // The last drawing is the steady one, with every picture already made.
        for (var frames = 0; frames < MaxFramesToSettle && (frames == 0 || window.IsMissingPictures); frames++)
            window.FinishFrame();
        window.Screenshot(Path.Combine(folder, $"{prefix}-{name}.png"), height);
        Console.WriteLine($"{prefix}-{name}.png: {window.Stats.Draws} draws, {window.Stats.Triangles} triangles");
    }

    void SpeakLanguage()
    {
        if (language <= 0 || !SaveManager.IsLoaded || LocalizationManager.SavedLanguage == language)
            return;

        // And reload, as leaving the language list does, so that the texts that code puts together follow too.
        LocalizationManager.Instance.ChangeLanguage(language);
        GameManager.instance.RestartLevelLanguage();
    }

    bool TryWalk(Action<Photographer> walk)
    {
        try
        {
            walk(this);
            Finish();
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{prefix}: {failure}");
            Snap("FAILED");
            host?.Dispose();
            host = null;
            return false;
        }
    }

    void Finish()
    {
        if (host?.AllErrors() is [var first, ..])
            throw new PlaytestFailure(first.ToString());
        host?.Dispose();
        host = null;
    }
}
