/*
 * Plays the player card script, then compares the printed card with the player data the run left
 * in the GameData singleton. The expected lines are built from that data after the run, so they
 * follow the sample tables instead of fixed numbers.
 */
using Testing;

namespace HeadlessClient.Tests;

/// <summary>The player card's sample: every holding under its name, as the server's copy of the player has it, and the friend button's request count.</summary>
[Collection(StaticsCollection.Name)]
public sealed class PlayerCardSampleTests : StaticStateTest
{
    private readonly string folder = Directory.CreateTempSubdirectory("morvik-playercard-").FullName;

    public override void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    [Fact]
    public void PlayerCardSample_ShowsTheHoldingsUnderTheirNames_AndTheFriendButtonCountsTheRequests()
    {
        (int code, string text, string errors) = SampleScripts.Run(folder, "playercard.txt", speed: 20);

        Assert.True(code == 0, text + errors);
        SampleScreenCheck.AssertReadable(text, errors);
        Assert.DoesNotContain("\n! ", text, StringComparison.Ordinal);
        C_PlayerInfo p = GameData.Instance.playerInfo;
        // Amounts go through the game's own number formatter, so the expected text is abbreviated
        // just as the helper does it.
        string Held(int itemId) => HelperTools.TranslateDoubleToGString(p.GetItemNum(itemId));
        // The search starts at the tap that opens the card, so equal captions printed earlier
        // cannot match. A missing tap gives index -1, and the slice then throws and fails the
        // test.
        string card = text[text.IndexOf("> 点击 玩家  <UIMain/AccountPanel/TopAccountHead/PlayerInfoBtn>", StringComparison.Ordinal)..];
        string recovery = LSCManager.GetLS(LSInfo.明天做);
        SampleSteps.AssertInOrder(card,
        [
            "   转生: " + p.rebornTimes + "\n",
            "   转生石: " + Held(HelperTools.RebornStoneID) + "/",
            "   灵魂石: " + Held(HelperTools.SoulStoneID) + "\n",
            "   宝石精华: " + HelperTools.TranslateDoubleToGString(p.Energy) + "\n",
            "   悬赏令: " + Held(HelperTools.ChallengeTicketItemID) + "\n",
            "   秘石原石: " + SampleData.SampleTables.StartingStoneOre + "\n",
            "   体力恢复: " + recovery + "\n",
            "   体力回满: " + recovery + "\n",
            "> 点击 返回  <UIMain/PlayerInfoPopUp/CloseBtn>",
            // The new player's pending requests, counted on the friend button.
            "] 好友 ● " + SampleData.SampleTables.SampleFriendRequests().Count + "  <UIMain/FunctionMenu/FriendBtn>",
        ]);
    }
}
