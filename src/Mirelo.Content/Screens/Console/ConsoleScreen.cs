namespace Mirelo.Content;

/// <summary>The live-debug console and the scene values that its actions use.</summary>
static class ConsoleScreen
{
    /// <summary>Adds the console to a runner scene, when the game was launched with it.</summary>
    public static IEnumerable<SceneObject> AddTo(SceneObject[] scene)
    {
        if (!SceneValues.Current.Console)
            return scene;

        var access = new KessaConsoleAccess
        {
            upperSkyColor = Color.Hex(0x7B5CFF),
            bottomSkyColor = Color.Hex(0xFFD1E8),
            fogColor = Color.Hex(0xFFD1E8),
            skyBox = Material.Sky(Color.White, Color.White),
            platformMeshRenderer = Road.Ground,
            platformColor = Color.Hex(0xBFE6FF),
            goodGateColor = Palette.Primary.WithAlpha(CoursePaint.Good.A),
            badGateColor = Palette.Video.WithAlpha(CoursePaint.Bad.A),
            course1 = FixedCourses.Tests[0],
            course2 = FixedCourses.Tests[1],
            course3 = FixedCourses.Tests[2],
            course4 = FixedCourses.Tests[3],
            course5 = FixedCourses.Tests[4],
            scenePanels = Panels(scene),
        };
        var rewriter = new QSaveDataRewriter { _neededLevel = 20, _neededMoney = 50_000, _neededDiamonds = 500, _neededKeys = 3 };
        return
        [
            .. scene, new SceneObject("Console Access", access), new SceneObject("Save Rewriter", rewriter),
            Kit.Screen("Console", Order.Loading, new ConsolePanel()),
        ];
    }

    static List<SceneObject> Panels(SceneObject[] scene)
    {
        var canvases = scene.SelectMany(root => root.FindAllInChildren<Canvas>(includeInactive: true)).ToList();
        var counters = canvases.First(canvas => canvas.Owner.Name == "Counters").Owner;
        var settings = canvases.First(canvas => canvas.Owner.Name == "Settings Canvas").Owner;

        // The counters hang under the HUD's canvas, so that one is listed by its other children.
        var playing = canvases.Select(canvas => canvas.Owner).Concat(counters.Parent!.Children)
            .Concat(DailyMissions.Exists ? [DailyMissions.instance.Owner] : []);
        return [counters, settings, .. playing.Except([counters, settings, counters.Parent])];
    }
}
