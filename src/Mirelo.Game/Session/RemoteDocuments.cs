/*
 * Supplies whole JSON documents as constant text, one for ad quality and one waterfall for each of
 * three ad formats. The compiler sees only strings, so a missing comma or brace still builds and
 * shows up when the text is parsed. The indentation of the closing quotes is cut from each line,
 * so the text starts at its brace.
 */
namespace Mirelo.Game;

/// <summary>Defaults of the remote variables that hold a JSON document.</summary>
static class RemoteDocuments
{
    /// <summary>
    /// Its five switches are all false.
    /// </summary>
    public const string AdQuality = """
        {
          "Enabled": false,
          "AndroidApiKey": "",
          "IosApiKey": "",
          "IsDebug": false,
          "MonitorRewardedAds": false,
          "MonitorInterstitialAds": false,
          "MonitorBannerAds": false
        }
        """;

    /// <summary>
    /// The only waterfall with a style block, and the only one with a single ad unit.
    /// </summary>
    public const string BannerWaterfall = """
        {
          "DefaultBannerStyle": {
            "Position": "Bottom",
            "BackgroundColor": "#00000000"
          },
          "MaxWaterfallAttempts": 3,
          "ExtraLoadAttempts": 2,
          "ExtraLoadDelay": {
            "InitialValue": 500,
            "GrowthRate": 0.5
          },
          "Ads": [
            {
              "AdUnitId": "c1f8a3e5b7d2064e",
              "IsHighValue": false
            }
          ]
        }
        """;

    /// <summary>
    /// The unit marked as high value comes first in the array.
    /// </summary>
    public const string InterstitialWaterfall = """
        {
          "MaxWaterfallAttempts": 3,
          "ExtraLoadAttempts": 2,
          "ExtraLoadDelay": {
            "InitialValue": 500,
            "GrowthRate": 0.5
          },
          "Ads": [
            {
              "AdUnitId": "5a0c7e3b9f1d4628",
              "IsHighValue": true
            },
            {
              "AdUnitId": "8e2b6d0f4a9c1357",
              "IsHighValue": false
            }
          ]
        }
        """;

    /// <summary>
    /// Repeats the attempt and delay numbers of the other two waterfalls; the constants share
    /// nothing, so a common change must be made in each.
    /// </summary>
    public const string RewardedWaterfall = """
        {
          "MaxWaterfallAttempts": 3,
          "ExtraLoadAttempts": 2,
          "ExtraLoadDelay": {
            "InitialValue": 500,
            "GrowthRate": 0.5
          },
          "Ads": [
            {
              "AdUnitId": "3f7a0e5c2b8d6149",
              "IsHighValue": true
            },
            {
              "AdUnitId": "b4e1c9a7f0d35628",
              "IsHighValue": false
            }
          ]
        }
        """;
}
