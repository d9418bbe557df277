/*
 * Tests the screen that levels a companion up with experience books, one level at a time or as
 * many as can be paid for. Open sets the companion's level, the player's level and the books, then
 * reaches the panel through the detail screen and empties the request queue. The tests check the
 * automatic count, the requests behind the two buttons, the redraw after a server reply and the
 * stepping between companions. The player's level is the ceiling for the companion's.
 */
using morvik;
using SampleData;
using Testing;

namespace Game.Tests.Features.Character.Retinue;

[Collection(StaticsCollection.Name)]
public sealed class RetinueStrengthenPanelTests : StaticStateTest
{
    private static C_Retinue Companion => RetinueFixture.Player.retinueList[0];

    /// <summary>
    /// The levels and books go in before the panel opens, because its labels and automatic count
    /// are worked out from them. Requests queued on the way are thrown away at the end.
    /// </summary>
    private static RetinueStrengthenPanel Open(RetinueFixture f, int level, int playerLevel, int books)
    {
        Companion.LV = level;
        RetinueFixture.Player.Lv = playerLevel;
        RetinueFixture.Hold(RetinueStrengthenPanel.ExpBookItemID, books);
        f.OpenDetailWithTop();
        f.Screens.TapOnScreen("RetinueDetailPanel/Buttons/StrengthenBtn");
        f.Screens.Host.RunFrame();
        SentRequests.TakeQueued();
        return f.Screens.Panel<RetinueStrengthenPanel>()!;
    }

    // Sample costs: one book a level below 100, two from 100 on.
    [Theory]
    [InlineData(1, 10, 5, 5)]       // books for exactly five levels
    [InlineData(1, 10, 4, 4)]
    [InlineData(1, 3, 10, 2)]       // the player's level stops it
    [InlineData(98, 150, 5, 3)]     // 98, 99 cost 1, 100 costs 2: four books; 101 would need six
    [InlineData(98, 150, 3, 2)]
    [InlineData(7, 7, 100, 0)]      // at the player's level
    public void AutoCount_IsTheLongestRunTheBooksPay_UpToThePlayersLevel(int level, int playerLevel, int books, int expected)
    {
        using var f = new RetinueFixture();

        // The count adds up the cost of successive levels and stops at the first one that the
        // books or the player's level do not allow. From 98 with 3 books, levels 98 and 99 use 2,
        // and level 100 would bring the total to 4, so the count is 2.
        RetinueStrengthenPanel panel = Open(f, level, playerLevel, books);

        Assert.Equal(expected, panel.fastLevelUPTimesCache);
        Assert.Equal(level + "/" + playerLevel, panel.beforeLevelLabel!.Text);
        // The label shows the price of the next single level, not of the whole run. Integer
        // division picks the cost row: levels 1 to 99 give row 0, and 100 to 199 give row 1.
        Assert.Equal(SampleTables.CompanionBooksPerLevel[level / 100].ToString(System.Globalization.CultureInfo.InvariantCulture), panel.costEXPBookLabel!.Text);
    }

    [Fact]
    public void Buttons_SendOneLevel_OrTheAutoCount()
    {
        using var f = new RetinueFixture();
        // Five books at one apiece allow five levels, and the player's level of 20 leaves room for
        // them.
        Open(f, 3, 20, 5);

        f.Screens.TapOnScreen("RetinueStrengthenPanel/StrengthenBtn");
        f.Screens.TapOnScreen("RetinueStrengthenPanel/AutoBtn");

        List<RetinueLevelUpRequestProto> sent = SentRequests.TakeQueued().Select(SentRequests.Decode<RetinueLevelUpRequestProto>).ToList();
        // No reply comes between the taps, so both requests still carry level 3; the automatic one
        // differs just in its times.
        Assert.Equal([(1, 3, 1), (1, 3, 5)], sent.Select(r => (r.id, r.level, r.times)));
    }

    [Fact]
    public void AtThePlayersLevel_BothButtonsLookDisabled_StillTakeTheTap_AndAutoExplains()
    {
        using var f = new RetinueFixture();
        RetinueStrengthenPanel panel = Open(f, 5, 5, 100);
        // Emptied so that the message found below can only come from the tap on the automatic
        // button.
        AttributeChangeManager.attributeChangeSingleLineQueue.Clear();
        // Disabled is a matter of looks here: the taps below still reach their handlers.
        Assert.Equal(Engine.UI.UIButtonState.Disabled, panel.autoStrengthenButton!.GetComponent<Engine.UI.UIButton>()!.State);
        Assert.Equal(Engine.UI.UIButtonState.Disabled, panel.strengthenButton!.GetComponent<Engine.UI.UIButton>()!.State);

        f.Screens.TapOnScreen("RetinueStrengthenPanel/AutoBtn");

        // The automatic count is 0 at the player's level, so a message takes the place of a
        // request.
        Assert.Empty(SentRequests.TakeQueued());
        Assert.Contains(AttributeChangeManager.attributeChangeSingleLineQueue, line => line.showingString
            == "[FF0000]" + LSCManager.GetLS(LSInfo.已经强化到最高等级) + ", " + LSCManager.GetLS(LSInfo.提升玩家等级以提高上限));
        // The single level still goes: the server refuses it.
        f.Screens.TapOnScreen("RetinueStrengthenPanel/StrengthenBtn");
        Assert.Single(SentRequests.TakeQueued());
    }

    [Fact]
    public void LevelUpReply_AppliesTheLevel_AndRedrawsTheScreen()
    {
        using var f = new RetinueFixture();
        RetinueStrengthenPanel panel = Open(f, 3, 20, 5);

        // The reply carries the level reached, 8, and not the number of levels gained.
        NetReceiverHandler.instance.Handle_RetinueLevelUp(ClientClass.S2C_BuildRetinueChange(new RetinueLevelUpResponseProto { id = 1, level = 8, result = 0 }));

        Assert.Equal(8, Companion.LV);
        Assert.Equal("8/20", panel.beforeLevelLabel!.Text);
    }

    [Fact]
    public void ACompanionOutsideTheFormation_HidesPreviousAndNext_AndAStepWalksTheFormation()
    {
        using var f = new RetinueFixture();
        RetinueStrengthenPanel panel = Open(f, 1, 10, 0);
        // Companion 2 joins the formation after the panel has opened, so the step has to read the
        // formation at the time of the tap.
        RetinueFixture.Player.retinueFormationList[1].retinueID = 2;

        panel.OnNextBtnClicked();
        Assert.Equal(2, panel.operatingRetinueCache!.ItemID);
        Assert.True(panel.nextRetinueBtn!.ActiveSelf);

        // This companion is not in the formation, so there is no neighbour to step to and both
        // arrows go.
        panel.ApplyInfo(RetinueFixture.Player.retinueList[2]);
        Assert.False(panel.previousRetinueBtn!.ActiveSelf);
        Assert.False(panel.nextRetinueBtn.ActiveSelf);
    }
}
