using Kessa.Sdk.Configuration;
using Kessa.Sdk.Splitrun;

namespace Mirelo.Game.Tests;

public sealed class ShippedTuningTests
{
    [Fact]
    public void The_sdk_finds_and_reads_the_files_that_ship_with_the_game()
    {
        using var host = new HeadlessHost(
            folder => new LaunchOptions { DataFolder = folder, Assemblies = [typeof(Config).Assembly] });

        host.Await(Config.Initialize());
        host.Await(SplitrunService.Instance.Initialize(token: null));

        Assert.True((bool)SplitrunService.Instance.Config.Parameters!["REWARD_AVAILABILITY"]);
        Assert.NotEmpty(Config.GetHandle<Kessa.Sdk.ZarnikConfiguration.SplitrunConfig>().Config.ConfigBindings);
    }
}
