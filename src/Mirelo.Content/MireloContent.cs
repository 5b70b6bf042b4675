/*
 * Gathers what the engine needs to start the game into one LaunchOptions, from the data folder and
 * the two settings objects that the caller supplies. The boot, runner and battle scenes and the
 * MetaServices resource are passed as functions, so calling Launch builds none of them. ReadAsset
 * is the shared way to the text files embedded in this assembly, such as the language files.
 */
using Kessa.Sdk.Foundation;
using Kessa.Sdk.Local;
using Kessa.Sdk.Mediation;
using Kessa.Sdk.MetaSystems;
using Kessa.Sdk.Startup;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Mirelo.Content;

/// <summary>The way into the game: its scenes, resources and code, as the engine launches them.</summary>
public static class MireloContent
{
    public static string Version { get; } = typeof(MireloContent).Assembly.GetName().Version!.ToString(fieldCount: 3);

    /// <summary>
    /// The runner is listed under two scene names that differ in the Skin handed to the same Build.
    /// </summary>
    public static LaunchOptions Launch(string dataFolder, KessaSettings sdk, SceneValues values) => new()
    {
        ProductName = "Mirelo",
        Identifier = "com.kessagames.mirelo",
        Version = Version,
        DataFolder = dataFolder,
        Settings = [sdk, values],
        BuildOrder =
        [
            SplashScene.Scene,
            new Scene(SceneNames.Boot, BootScene.Build),
            new Scene(SceneNames.Runner, () => RunnerScene.Build(Skin.New)),
            new Scene(SceneNames.RunnerOldUi, () => RunnerScene.Build(Skin.Old)),
            new Scene(SceneNames.Battle, BattleScene.Build),
        ],
        Assemblies =
        [
            typeof(KessaSettings).Assembly,
            typeof(MediationClient).Assembly,
            typeof(LocalAdServices).Assembly,
            typeof(GameManager).Assembly,
            typeof(MireloContent).Assembly,
        ],
        WarmUps = [SaveXml.WarmUp, WarmUpJson, HandModels.WarmUp, ObstacleModels.WarmUp],
        Resources = new ResourceTable()
            .AddEmbedded(typeof(MireloContent).Assembly, "Resources/")
            .Add(MetaServices.ResourcePath, () => new MetaServices { gameInfo = new MireloGameInfo() }),
    };

    /// <summary>
    /// The result is thrown away. The round trip makes Json.NET work out and cache how SceneValues
    /// is read and written, which is slow the first time.
    /// </summary>
    static void WarmUpJson() => JToken.Parse(JsonConvert.SerializeObject(new SceneValues())).ToObject<SceneValues>();

    internal static string ReadAsset(string path) => ResourceTable.ReadEmbedded(typeof(MireloContent).Assembly, path);
}
