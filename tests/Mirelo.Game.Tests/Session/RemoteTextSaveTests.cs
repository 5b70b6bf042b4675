namespace Mirelo.Game.Tests;

public sealed class RemoteTextSaveTests
{
    // Two tuning texts from the server are saved; one character that XML cannot carry must not cost the player the save.
    [Theory]
    [InlineData("CARD_OUTCOME_TYPE=mix\u0001", "mix", "semi-final")]
    [InlineData("TOURNAMENT_FAIL_ROUND=semi\u0007final", "mix", "semi-final")]
    [InlineData("CARD_OUTCOME_TYPE=\"linear\\u0000\"", "mix", "semi-final")]
    [InlineData("TOURNAMENT_FAIL_ROUND=final \U0001F3C6", "mix", "final \U0001F3C6")]
    public void A_remote_text_that_xml_cannot_hold_gives_way_to_its_default_and_the_progress_is_saved(
        string variable, string outcome, string failRound)
    {
        using var host = new GameHost(variable).ReachHome();
        GameHost.Game.gems = 41;
        SaveManager.instance.Save();

        host.Relaunch();
        host.ReachHome();
        Assert.Equal(41, GameHost.Game.gems);
        Assert.Equal((outcome, failRound), (GameHost.Game.card_outcome_type, GameHost.Game.tournament_fail_round));
        Assert.Empty(host.AllErrors());
    }
}
