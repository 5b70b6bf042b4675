/*
 * Tests the save file on disk: reading incomplete, damaged or absurd files, writing them back, and
 * keeping the progress when a write fails or comes too early. The constructor brings a fresh host
 * to the home screen, and LaunchOn restarts that host on a text put in place of the save. Next to
 * the save, the game uses a .bak file with the previous version and a .tmp file while writing, and
 * it sets damaged files aside under a name of their own. The tests use these names directly.
 */
using System.Xml.Linq;
using static Mirelo.Playtest.GameHost;

namespace Mirelo.Game.Tests;

public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no case sees another's host, and Dispose
    /// closes it.
    /// </summary>
    readonly GameHost host = new GameHost().ReachHome();

    string Folder => host.Options.DataFolder;

    string SavePath => Path.Combine(Folder, "cardSave.save");

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_hand_written_save_with_missing_and_extra_fields_loads_and_is_written_back_in_the_same_form()
    {
        LaunchOn("""
            <?xml version="1.0" encoding="utf-8"?>
            <SaveData>
              <startingCardTypeNo>3</startingCardTypeNo>
              <fromALaterBuild><int>1</int></fromALaterBuild>
              <savedCards>
                <savedLinearCards>
                  <CardVariables>
                    <cardLevel>1</cardLevel>
                    <valueLevel>18</valueLevel>
                    <cardsUnlocked><boolean>false</boolean><boolean>true</boolean></cardsUnlocked>
                  </CardVariables>
                </savedLinearCards>
              </savedCards>
              <playerSaveData>
                <gems>12</gems>
                <currency>1234.5</currency>
                <levelNo>2</levelNo>
                <totalLevelAttempts>4</totalLevelAttempts>
                <linear_progression>true</linear_progression>
                <handSkinLocks><boolean>true</boolean><boolean>true</boolean></handSkinLocks>
              </playerSaveData>
            </SaveData>
            """);

        Assert.Equal(("$8.6K", "12"), (MainCanvas.instance.currencyText.Text, MainCanvas.instance.gemsText.Text));
        Assert.Equal((1, 18f), (CardController.instance.cardLevel, CardController.instance.cardValue));

        SaveManager.instance.Save();
        var root = XDocument.Load(SavePath).Root!;
        var (player, cards) = (root.Element("playerSaveData")!, root.Element("savedCards")!);
        // The amount is written back as it was read, and the linear_version absent from the text
        // comes back with its default, 3.
        Assert.Equal(("1234.5", "3"), (player.Element("currency")!.Value, player.Element("linear_version")!.Value));
        // The two flags from the file are kept and the list is filled up with false to eight.
        Assert.Equal([true, true, false, false, false, false, false, false],
            player.Element("handSkinLocks")!.Elements("boolean").Select(flag => (bool)flag));
        // The file has no amounts, so they follow from the unlocked flags: level 1 gets one copy,
        // and the list grows to 54 entries.
        Assert.Equal([0, 1, .. new int[52]],
            cards.Element("savedLinearCards")!.Descendants("cardAmount").First().Elements("int").Select(amount => (int)amount));
        // The list of copies was missing as well and is rebuilt from the same flag, as type 3,
        // card 0, level 1.
        var copy = Assert.Single(cards.Element("savedUnlockedLinearCards")!.Elements("UnlockedCards"));
        Assert.Equal(["3", "0", "1"], copy.Elements().Select(field => field.Value));
    }

    /// <summary>
    /// An empty file, one cut off inside a tag, a word in place of a number, a foreign root and a
    /// document type with an entity all count as damage, even where the XML itself is well formed.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<SaveData><playerSaveData><gems>9</ge")]
    [InlineData("<SaveData><playerSaveData><gems>many</gems></playerSaveData></SaveData>")]
    [InlineData("<Other/>")]
    [InlineData("<!DOCTYPE SaveData [<!ENTITY n '9'>]><SaveData><playerSaveData><gems>&n;</gems></playerSaveData></SaveData>")]
    public void A_damaged_save_is_kept_aside_and_the_one_before_it_is_loaded_or_else_the_game_starts_afresh(string damaged)
    {
        // Saving twice puts the 7 into the backup too, as the second save turns the first into the
        // .bak file. After the damage it can come from there alone.
        GameHost.Game.gems = 7;
        SaveManager.instance.Save();
        SaveManager.instance.Save();
        LaunchOn(damaged);
        Assert.Equal(7, GameHost.Game.gems);

        File.Delete(SavePath + ".bak");
        LaunchOn(damaged);
        Assert.Equal(0, GameHost.Game.gems);
        // The second damaged file must not replace the first, so both texts are found.
        Assert.Equal([damaged, damaged], Directory.GetFiles(Folder, "*.damaged*").Select(File.ReadAllText));
    }

    [Fact]
    public void A_save_that_points_outside_the_content_or_the_folder_still_plays()
    {
        // The values are out of range in many ways at once: an empty card entry, a level past the
        // end, NaN as money, indexes with no skin behind them and a save name with a folder in it.
        LaunchOn("""
            <SaveData xmlns:xsi="http://www.w3.org/2001/XMLSchema-instance">
              <saveName>elsewhere/stolen</saveName>
              <startingCardTypeNo>9</startingCardTypeNo>
              <savedCards>
                <savedLinearCards>
                  <CardVariables xsi:nil="true"/>
                  <CardVariables/>
                  <CardVariables>
                    <cardLevel>999</cardLevel><courseLevel>-4</courseLevel><valueLevel>NaN</valueLevel>
                    <cardColor><int>17</int></cardColor>
                  </CardVariables>
                </savedLinearCards>
                <savedUnlockedLinearCards>
                  <UnlockedCards><cardType>3</cardType><cardId>40</cardId></UnlockedCards>
                </savedUnlockedLinearCards>
              </savedCards>
              <playerSaveData>
                <savedLanguage>99</savedLanguage><handSkinNumber>50</handSkinNumber><cardBackSkinNumber>-1</cardBackSkinNumber>
                <levelNo>-3</levelNo><totalLevelAttempts>5</totalLevelAttempts><currency>NaN</currency>
                <packPercentage>99</packPercentage>
                <linear_progression>true</linear_progression><linear_version>0</linear_version>
              </playerSaveData>
            </SaveData>
            """);

        // Loading alone would not show much; playing a level puts the loaded values to use.
        new Player(host).PlayLevels(1);

        // The level of -3 was taken as 1, and the level just played makes it 2.
        Assert.Equal("2", XDocument.Load(SavePath).Descendants("levelNo").Single().Value);
        // The name given in the file must not decide where the save is written.
        Assert.Empty(Directory.GetFiles(Folder, "stolen*", SearchOption.AllDirectories));
    }

    [Fact]
    public void A_relaunch_restores_everything_that_was_earned()
    {
        new Player(host).PlayLevels(4);
        // Saved from the home screen on both sides of the relaunch, so the two files describe the
        // same moment.
        host.ReachHome();
        SaveManager.instance.Save();
        var before = Progress();

        host.Relaunch();
        host.ReachHome();
        SaveManager.instance.Save();

        Assert.Equal(before, Progress());
        Assert.Equal("Lv 5", CardController.instance.levelText.Text);

        // The spread reads the file at once. A lazy query would read it only at the comparison,
        // when the later save has already replaced it, and the file would be compared with itself.
        // The session number is left out because it is not part of what was earned.
        IEnumerable<string> Progress() =>
            [.. File.ReadLines(SavePath).Where(line => !line.Contains(nameof(AnalyticsSaveData.savedSessionNo)))];
    }

    [Fact]
    public void A_failed_write_is_logged_and_leaves_the_last_good_file()
    {
        var before = File.ReadAllText(SavePath);
        // A folder with the name of the temporary file makes the write fail before the real save
        // is touched.
        Directory.CreateDirectory(SavePath + ".tmp");
        GameHost.Game.gems = 5;
        SaveManager.instance.Save();

        Assert.Contains("cardSave.save", Assert.Single(host.AllErrors()).ToString());
        Assert.Equal(before, File.ReadAllText(SavePath));
    }

    [Fact]
    public void Deleting_the_save_leads_to_a_first_launch_with_one_card()
    {
        host.Resume(save => save.playerSaveData.gems = 40);
        SaveManager.instance.DeleteSaveData();
        host.Relaunch();
        host.ReachHome();

        // The attempt count of 1 and the single card show a true first launch and not just an
        // emptied purse.
        Assert.Equal((0, 1), (GameHost.Game.gems, GameHost.Game.totalLevelAttempts));
        var first = Assert.Single(Save.savedCards.savedUnlockedLinearCards);
        Assert.Equal((2, 0), (first.cardId, first.cardLevel));
        Assert.True(Save.savedCards.savedLinearCards[2].isFirstCard);
    }

    [Fact]
    public void A_save_asked_for_before_the_load_does_not_wipe_the_progress()
    {
        host.Resume(save => save.playerSaveData.gems = 40);
        (SaveManager.instance.hasLoaded, GameHost.Game.gems) = (false, 0);
        // The game now looks as it does before loading, with no gems. Writing that state would
        // replace the 40, so Save must leave the file alone.
        SaveManager.instance.Save();
        // Reads the file itself, since the game in memory holds 0.
        Assert.Equal(40, SaveXml.Read(SavePath).playerSaveData.gems);
    }

    /// <summary>
    /// Replaces the save during a relaunch and waits for the home screen. It also requires that no
    /// error was logged, so even a damaged file has to be handled without one.
    /// </summary>
    void LaunchOn(string xml)
    {
        host.Relaunch(options =>
        {
            File.WriteAllText(SavePath, xml);
            return options;
        });
        host.ReachHome();
        Assert.Empty(host.AllErrors());
    }
}
