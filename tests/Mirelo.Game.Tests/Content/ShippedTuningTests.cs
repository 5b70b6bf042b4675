/*
 * Starts a host with the SDK's assemblies and an otherwise plain setup, to show that the shipped
 * configuration files are found and read.
 */
using Kessa.Sdk.Configuration;

namespace Mirelo.Game.Tests;

public sealed class ShippedTuningTests
{
    [Fact]
    public void The_sdk_finds_and_reads_the_files_that_ship_with_the_game()
    {
        System.Reflection.Assembly[] sdk = [typeof(Config).Assembly, typeof(Kessa.Sdk.Local.LocalAdServices).Assembly];
        using var host = new HeadlessHost(folder => new LaunchOptions { DataFolder = folder, Assemblies = sdk });

        host.RunUntil(() => Zarnik.Config.Initialized);

        // The default passed is false, so true can only come from a file.
        Assert.True(Zarnik.DynamicVariable<bool>.Get("REWARD_AVAILABILITY", false));
        Assert.NotEmpty(Config.GetHandle<Kessa.Sdk.ZarnikConfiguration.SplitrunConfig>().Config.ConfigBindings);
    }
}
