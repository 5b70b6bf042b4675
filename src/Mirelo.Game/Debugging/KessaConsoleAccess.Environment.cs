/*
 * Lets the console recolour the sky, platform and gates, and change the theme. The fields merely
 * hold the values being edited; the scene changes when the action of the same menu runs.
 * ConsoleMenu brings fields and action together by their path, so both must use the same constant.
 */
using Kessa.Sdk.MetaSystems;
using static Mirelo.Game.GateController;

namespace Mirelo.Game;

public sealed partial class KessaConsoleAccess
{
    const string SkyMenu = "Environment/Sky Color";
    const string PlatformMenu = "Environment/Platform";
    const string GateMenu = "Environment/Gate";
    const string ThemeMenu = "Environment/Theme";

    /// <summary>
    /// The attribute applies to all three fields of the declaration, so each gets its own entry.
    /// </summary>
    [DebuggableField(SkyMenu, Order = 1)]
    public Color upperSkyColor, bottomSkyColor, fogColor;

    public Material skyBox = null!;
    /// <summary>
    /// Holds a material, despite its name.
    /// </summary>
    public Material platformMeshRenderer = null!;

    [DebuggableField(PlatformMenu, Order = 1)]
    public Color platformColor;

    [DebuggableField(GateMenu, Order = 1)]
    public Color goodGateColor, badGateColor;

    [DebuggableField(ThemeMenu, Order = 1)]
    public bool automaticEnvironmentChange = true;

    [DebuggableField(ThemeMenu, Order = 1)]
    public EnvironmentType environmentType = EnvironmentType.Buildings;

    [DebuggableAction(SkyMenu, Order = 1)]
    public void SetSkyColor()
    {
        Lighting.Current.Sky = skyBox.SetColor("_Top", upperSkyColor).SetColor("_Bottom", bottomSkyColor);
        Lighting.Current.FogColor = fogColor;
    }

    [DebuggableAction(PlatformMenu, Order = 1)]
    public void SetPlatform() => platformMeshRenderer.Color = platformColor;

    [DebuggableAction(GateMenu, Order = 1)]
    public void SetGates()
    {
        // Reaches the gates present at this moment; those spawned later keep their colours until
        // the action runs again.
        foreach (var gate in Scenes.FindAll<GateController>())
        {
            // A gate of any other type matches neither branch and keeps its colour.
            if (gate.gateType is GateType.Addition or GateType.Multiplication)
                gate.gateDoorMesh.OwnMaterial().Color = goodGateColor;
            else if (gate.gateType is GateType.Subtraction or GateType.Division)
                gate.gateDoorMesh.OwnMaterial().Color = badGateColor;
        }
    }

    [DebuggableAction(ThemeMenu, Order = 1)]
    public void SetEnvironmentTheme()
    {
        Game.automaticEnvironmentChange = automaticEnvironmentChange;
        // Must come before SpawnEnvironment, which reads the type to pick the theme.
        EnvironmentController.instance.environmentType = environmentType;
        EnvironmentController.instance.SpawnEnvironment();
    }
}
