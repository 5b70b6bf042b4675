/*
 * Builds the scene objects of the test ads in code: a banner, two full-screen pages, and a
 * container with the load prompts it stacks. Each property goes through Load, which looks for a
 * template among the game's resources and otherwise wraps a delegate that builds the one defined
 * here. The interstitial and the rewarded ad share Page, and the rewarded one adds its inputs and
 * button through extras. Object names are a contract: LoadAdPromptContainer, for one, finds its
 * list by the name "prompt-list", so a renamed element is no longer found.
 */
using Engine;
using static Kessa.Sdk.Ui.SdkUi;

namespace Kessa.Sdk.Ads.Dummy;

/// <summary>What the dummy ads look like. A template that the game has under the same resource path takes precedence.</summary>
static class DummyTemplates
{
    const int BannerOrder = 20_000;
    const int PromptOrder = 20_100;
    const int PageOrder = 21_000;

    static readonly Color Slate = Color.Hex(0x2B2F55);
    static readonly Color Well = Color.Hex(0xEADFCB);

    public static Template BannerAd => Load("BannerAd", () => Overlay("Dummy Banner Ad", BannerOrder,
        new DummyBannerAd(),
        new SceneObject("banner-container", UiRect.Filling(),
            Backdrop("banner-background", Color.Clear,
                Button("banner", "Test banner", Blue).Sized(900, 120)))));

    public static Template InterstitialAd => Load("InterstitialAd", () => Page("Interstitial", new DummyInterstitialAd(), 780));

    /// <summary>
    /// The extra height makes room for the extra parts. The shared fields end 340 + 170 = 510 below
    /// the sheet's top, the inputs take 550 to 720, and the grant button starts at 1140 - 220 - 140
    /// = 780.
    /// </summary>
    public static Template RewardedAd => Load("RewardedAd", () => Page("Rewarded", new DummyRewardedAd(), 1140,
        Input("reward-name-field", "Reward", "Coins").Sized(500, 170).Docked(Anchor.TopLeft, 60, -550),
        Input("amount-field", "Amount", "1").Sized(270, 170).Docked(Anchor.TopRight, -60, -550),
        Button("grant-reward-button", "Grant reward", Green).Sized(800, 140).Docked(Anchor.Bottom, y: 220)));

    public static Template LoadAdPromptContainer => Load("LoadAdPromptContainer", () => Overlay("Dummy Ad Prompts", PromptOrder,
        new LoadAdPromptContainer(),
        new SceneObject("prompt-list", UiRect.Filling())));

    /// <summary>
    /// The buttons are placed from the right edge with gaps of 12: Skip takes 28 to 168, "+1 s" 180
    /// to 320 and Cancel 332 to 512. Cancel therefore begins at 1020 - 512 = 508 from the left,
    /// just clear of the labels, which end at 32 + 460 = 492.
    /// </summary>
    public static Template AdLoadPrompt => Load("AdLoadPrompt", () => LetPressesThrough(Panel("Ad Load Prompt", Slate, 36,
        new AdLoadPrompt(),
        Title("ad-load-header", "", 42, Anchor.Left).Sized(460, 56).Docked(Anchor.TopLeft, 32, -18),
        Text("ad-unit-id-label", "", 30, Well, Anchor.Left).Sized(460, 40).Docked(Anchor.TopLeft, 32, -72),
        Button("cancel-button", "Cancel", Red, textSize: 34).Sized(180, 92).Docked(Anchor.TopRight, -332, -20),
        Button("add-time-button", "+1 s", Blue, textSize: 34).Sized(140, 92).Docked(Anchor.TopRight, -180, -20),
        Button("skip-button", "Skip", Green, textSize: 34).Sized(140, 92).Docked(Anchor.TopRight, -28, -20),
        Panel("progress-bar-container", Ink, 10, Panel("progress-bar", Gold, 10)).Sized(960, 20).Docked(Anchor.Bottom, y: 22))
        .Sized(1020, 172)));

    static Template Load(string name, Func<SceneObject> builtIn) =>
        Resources.Load<Template>($"KessaDummyAds/{name}") ?? new(builtIn);

    static SceneObject Page(string format, DummyFullScreenAd page, float height, params IEnumerable<ScenePart?> extras) =>
        Overlay($"Dummy {format} Ad", PageOrder,
            page,
            Backdrop("background", Slate,
                new SceneObject("page", UiRect.Filling(),
                    Panel("Sheet", Paper, 56,
                        Panel("Ribbon", Blue, 40, Title("title", $"Test ad: {format}", 60).Stretched(30, 0, 30, 0))
                            .Sized(800, 140).Anchored(Anchor.Top),
                        Field("placement-name-field", "Placement", Well).Sized(800, 170).Docked(Anchor.Top, y: -130),
                        Field("ad-unit-id-field", "Ad unit", Well).Sized(800, 170).Docked(Anchor.Top, y: -340),
                        Button("fail-to-show-button", "Fail to show", Red, textSize: 48)
                            .Sized(385, 140).Docked(Anchor.BottomLeft, 60, 56),
                        Button("close-button", "Close", Blue, textSize: 48).Sized(385, 140).Docked(Anchor.BottomRight, -60, 56))
                        .With(extras).Sized(920, height))));

    /// <summary>
    /// The inner panel carries the given name, so a lookup by name finds the box and not the whole
    /// row. In a row 170 high the rim starts 56 down and is 114 high, which leaves 106 for the box
    /// inside its border of 4.
    /// </summary>
    static SceneObject Field(string name, string caption, Color color) => new($"{caption} Row", UiRect.Filling(),
        Text("Caption", caption, 36, Slate, Anchor.TopLeft).Stretched(left: 12),
        Panel("Rim", Well.Darker(0.15f), 28,
            Panel(name, color, 24, Text("Value", "", 46, alignment: Anchor.Left).Stretched(left: 28, right: 28))
                .Stretched(4, 4, 4, 4))
            .Stretched(top: 56));

    static SceneObject Input(string name, string caption, string initial)
    {
        var row = Field(name, caption, Color.White);
        // This path mirrors the nesting that Field builds, so the two must change together.
        var box = row.GetChild("Rim").GetChild(name);
        box.Add(new TextField(box.GetInChildren<Label>()) { Text = initial });
        return row;
    }

    /// <summary>Only the prompt's buttons take presses: the game stays playable around and under it.</summary>
    static SceneObject LetPressesThrough(SceneObject prompt)
    {
        // Inactive images are included because the flag is set just once, while the prompt is
        // built. A template supplied by the game does not pass through here and has to bring its
        // own pointer settings.
        foreach (var image in prompt.FindAllInChildren<Image>(includeInactive: true))
            image.BlocksPointer = image.Owner.FindInParents<Button>() is not null;
        return prompt;
    }
}
