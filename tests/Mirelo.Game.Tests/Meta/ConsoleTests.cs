/*
 * Drives the debug console by pressing its controls by name and checks the effect on the running
 * game. Open starts a scene that includes the console and shows it with F1; after that each test
 * presses a section, its fields and the button that applies them, in that order. Changes meant for
 * the save are checked after a relaunch.
 */
namespace Mirelo.Game.Tests;

public sealed class ConsoleTests : MetaTest
{
    static KessaConsoleAccess Access => Scenes.Find<KessaConsoleAccess>()!;

    [Fact]
    public void The_shipped_game_has_no_console()
    {
        Start();
        // "Packs" is a button of the console, so being unable to press it after F1 shows that no
        // console opened.
        Host.Press(Key.F1);
        Assert.False(GameHost.CanPress("Packs"));
    }

    [Fact]
    public void The_free_camera_follows_its_fields_and_typing_presses_no_debug_key()
    {
        Open();
        // The position is read before the free camera is switched on, because the last assertion
        // expects the camera to return to it.
        var (camera, start) = (Camera.Main!, Camera.Main!.Owner.LocalPosition);
        Press("isCreativeCamera", "creativeFiledOfView", "+");
        Assert.Equal((65, start.X + 0.5f, true),
            (camera.FieldOfView, camera.Owner.LocalPosition.X, CameraHolder.instance.isRecording));

        // The typed 1 is appended to the field's 0.5 and gives 0.51. The D1 key pressed while the
        // field has focus must not act as a debug key, so the clock scale stays 1.
        Press("Number");
        Keyboard.Type("1");
        Host.Press(Key.D1);
        Host.Step();
        Assert.Equal((0.51f, 1), (camera.Owner.LocalPosition.X, Clock.Scale));

        Press("isCreativeCamera");
        Assert.Equal(start, camera.Owner.LocalPosition);
    }

    [Fact]
    public void The_environment_is_restyled()
    {
        Open();
        Press("Environment/Theme", "environmentType", "automaticEnvironmentChange", "Set Environment Theme");
        Assert.Equal((EnvironmentType.Clouds, false),
            (EnvironmentController.instance.environmentType, Game.automaticEnvironmentChange));

        Press("Environment/Sky Color", "Progress", "Set Sky Color", "Environment/Platform", "Set Platform", "Environment/Gate",
            "Set Gates");
        // The next line only proves that the scene and the console agree, so the colour must first
        // be shown to differ from this value.
        Assert.NotEqual(Color.Hex(0x7B5CFF), Access.upperSkyColor);
        Assert.Equal((Access.upperSkyColor, Access.fogColor), (Lighting.Current.Sky.GetColor("_Top"), Lighting.Current.FogColor));
        Assert.Equal(Access.platformColor, Road.Ground.Color);
        // The filter relies on the declared order of GateType and keeps the types up to Division.
        var gates = Scenes.FindAll<GateController>().Where(gate => gate.gateType <= GateController.GateType.Division).ToList();
        // Assert.All passes on an empty list, so the course must be known to contain such gates.
        Assert.NotEmpty(gates);
        Assert.All(gates, gate =>
            Assert.Equal(gate.IsPositive ? Access.goodGateColor : Access.badGateColor, gate.gateDoorMesh.OwnMaterial().Color));
    }

    [Fact]
    public void The_card_the_course_and_the_player_are_changed()
    {
        Open();
        var (card, level) = (CardController.instance, CardController.instance.cardLevel);
        // Two upgrades and one downgrade leave the card one level above where it began.
        Press("Gameplay/Card", "Upgrade Card", "Upgrade Card", "Downgrade Card", "Gameplay/Course");
        Assert.Equal(level + 1, card.cardLevel);
        for (var course = 1; course <= 5; course++)
        {
            // The old course is held here because currentCourse refers to another one after the
            // press.
            var replaced = card.currentCourse!;
            Press($"Spawn Course {course}");
            Assert.True(replaced.IsDestroyed && !Game.curve_courses);
        }

        Press("Gameplay/Player", "moneyToAdd", "Increase Money", "gameSpeed", "Set Game Speed");
        // Both ranges allow two percent around the target, 500,000 for the money and 5 for the
        // clock scale.
        Assert.InRange(Game.currency, 490_000, 510_000);
        Assert.InRange(Clock.Scale, 4.9f, 5.1f);

        // The new save takes effect at the next launch, which then begins at level 1 instead of
        // the level 5 that Start prepares.
        Press("New Save After Relaunch", "Reset Level");
        Assert.True(card.IsDestroyed);
        Relaunch();
        Assert.Equal(1, Game.levelNo);
    }

    [Fact]
    public void The_save_file_is_rewritten_for_the_next_launch()
    {
        Open();
        Press("Gameplay/Save File", "+", "Rewrite Save");
        Relaunch();

        // The values are read after the relaunch, so they prove that the rewritten file was loaded
        // and not just that memory was changed.
        Assert.Equal((21, 50_000f, 500, 3),
            (Game.levelNo, Game.currency, GameHost.Save.playerSaveData.gems, GameHost.Save.playerSaveData.keysOwned));
    }

    [Fact]
    public void Panels_are_hidden_the_screen_turns_and_a_pack_opens()
    {
        Open();
        Press("UI", "settingsPanel", "Trigger UI", "Switch Screen Orientation");
        // Filtering the four names by CanPress yields the buttons still within reach, so a failure
        // names the wrong ones.
        Assert.Equal(["Settings"], new[] { "Settings", "Missions", "Skins", "Album" }.Where(GameHost.CanPress));
        Assert.Equal(ScreenOrientation.LandscapeLeft, Display.Orientation);

        Press("playingPanel", "Trigger UI", "Packs", "Open Pack");
        Assert.True(CardPackController.Exists);
    }

    void Open()
    {
        // The default scene has no console, so F1 would do nothing without this setting.
        Start(new SceneValues { Console = true });
        Host.Press(Key.F1);
    }
}
