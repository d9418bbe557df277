/*
 * Tests the cliff-mountain field by applying area data to it under a fixed clock and a known
 * player ID, then looking up screen objects by path and reading the requests that taps queue. Area
 * builds one area, and Show applies a set of them and empties the queue, so a later request comes
 * from the test's own taps. Times and owners must be set on an area before Show, since the field
 * draws from what it is given there.
 */
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Modes.Mining;

/// <summary>The cliff-mountain field of the mining screen from its layout, fed the server's areas.</summary>
[Collection(StaticsCollection.Name)]
public sealed class CliffMountainFieldTests : StaticStateTest
{
    /// <summary>
    /// The fixed clock in milliseconds. It lies well past every own and quit time used below, and
    /// the free time is set ahead of it.
    /// </summary>
    private const long Now = 50_000_000;
    private const string Field = "MiningPanel/CliffMountain/";

    private readonly ScreenFixture f;
    private readonly CliffMountainMiningFieldPanel field;

    public CliffMountainFieldTests()
    {
        f = new ScreenFixture();
        field = f.Open<MiningPanel>(UIState.MineState).theCliffMountainMiningFieldPanel!;
        // Activated by hand because Shown asks for activity in the whole hierarchy; under an
        // inactive field each child would read as hidden.
        field.GameObject.SetActive(true);
        GameTimeManager.instance.Local_MS = Now;
        // A mine whose opponentInfo carries this ID counts as the player's own.
        f.Player.ID = 7;
    }

    public override void Dispose()
    {
        f.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The key is the id plus 100, so area 1 has key 101 and a test can tell which of the two is
    /// shown or sent. With 0 mines the list stays empty.
    /// </summary>
    private static C_CliffMountainDetailInfo Area(int id, int mines, long freeTime = 0)
    {
        var area = new C_CliffMountainDetailInfo { ID = id, key = id + 100, freeTime = freeTime };
        area.cliffMountainMineInfoList.AddRange(Enumerable.Range(1, mines).Select(i => new C_CliffMountainMineInfo { id = i, mineType = 1, level = 3 }));
        return area;
    }

    private void Show(params C_CliffMountainDetailInfo[] areas)
    {
        var info = new C_CliffMountainInfo();
        info.mountainDetailInfoList.AddRange(areas);
        field.ApplyInfo(info);
        SentRequests.TakeQueued();
    }

    /// <summary>
    /// A path that finds nothing gives null and so reads as false, the same as an object that is
    /// inactive itself or under an inactive parent.
    /// </summary>
    private bool Shown(string path) => f.FindOnScreen(Field + path)?.ActiveInHierarchy == true;

    [Theory]
    // Fewer than nine mines: the closed face, no refresh, the reward view still there.
    [InlineData(8, 0, false, null)]
    // Opened: with tickets their count, without them the diamond price.
    [InlineData(9, 3, true, "3")]
    [InlineData(9, 0, true, "20")]
    // More mines than positions: the positions show the first nine.
    [InlineData(12, 0, true, "20")]
    public void Area_ShowsClosedOrOpened_WithItsRefreshPrice(int mines, int tickets, bool opened, string? price)
    {
        // Set before Show, because the refresh price is chosen from the ticket count when the area
        // is drawn.
        f.Data.Handle_ITEM_NUM_CHANGE(CliffMountainMineRules.RefreshTicketItemID, tickets);

        Show(Area(1, mines));

        CliffMountainMiningDetailField centre = field.theCenterDetailField!;
        // The open and closed faces exclude each other: 8 mines give (false, true, false), 9 or
        // more give (true, false, true).
        Assert.Equal((opened, !opened, opened), (Shown("Centre/Opened"), Shown("Centre/NotOpened"), Shown("Centre/RefreshBtn")));
        Assert.True(Shown("Centre/ViewRewardBtn"));
        // Reads the label that applies: "3" from the ticket label with three tickets, "20" from
        // the diamond label with none, and null for a closed area, which has no price to read.
        Assert.Equal(price, tickets > 0 ? centre.refreshItemNumLabel!.Text : opened ? centre.diamondCostLabel!.Text : null);
        Assert.Equal(opened && tickets > 0, Shown("Centre/RefreshBtn/TicketCost"));
        if (opened)
        {
            Assert.Equal("101", centre.serverAreaIDLabel!.Text);
            // Index 8 is the ninth and last position, which carries the coloured high-grade mark;
            // only the start of the name is compared.
            Assert.StartsWith("[FF8200]" + LSCManager.GetLS(LSInfo.高级), centre.singleMines[8].mineNameLabel!.Text, StringComparison.Ordinal);
        }
    }

    [Fact]
    public void FreeTimeAhead_ShowsTheCountdownAndPrice_UntilItEnds_AndOpeningNamesTheArea()
    {
        // Area 2 has no mines and so is closed, with its free opening 60 seconds ahead. It lies
        // behind the second tab, which has to be tapped to bring it to the centre.
        Show(Area(1, 9), Area(2, 0, freeTime: Now + 60_000));
        f.TapOnScreen(Field + "Tabs/Tab2");

        CliffMountainMiningDetailField centre = field.theCenterDetailField!;
        Assert.True(Shown("Centre/NextFree") && Shown("Centre/OpenCost"));
        Assert.Equal("200", centre.openCostLabel!.Text);
        Assert.True(field.tab2!.selectedMark!.ActiveSelf);
        Assert.False(field.tab1!.selectedMark!.ActiveSelf);

        f.Player.Diamond = 0;
        f.TapOnScreen(Field + "Centre/NotOpened/OpenBtn");
        // This check also takes the queue, so the single request found below comes from the second
        // tap.
        Assert.Empty(SentRequests.TakeQueued());
        f.Player.Diamond = 1;
        f.TapOnScreen(Field + "Centre/NotOpened/OpenBtn");
        var sent = Assert.Single(SentRequests.TakeQueued());
        // The request names the area by its id, 2, not by its key, 102.
        Assert.Equal((ProtoMsgDefine.C2S_OPEN_CLIFFMOUNTAIN, 2), ((int)sent.type, SentRequests.Decode<morvik.IntValueProto>(sent).value));

        // Calls the countdown's end directly instead of moving the clock. The price and countdown
        // go, but the area stays closed until it is opened.
        centre.OnNextFreeTimeCountToZero();
        Assert.False(Shown("Centre/NextFree") || Shown("Centre/OpenCost"));
        Assert.True(Shown("Centre/NotOpened"));
    }

    [Theory]
    // Empty with its hours used up: a ruin with nothing to occupy.
    [InlineData(0, 1_000, 28_801_000, false)]
    // Empty with hours left.
    [InlineData(0, 1_000, 2_000, true)]
    public void EmptyMine_IsARuinOnceItsHoursAreUsedUp(int ownerID, long ownTime, long quitTime, bool occupiable)
    {
        C_CliffMountainDetailInfo area = Area(1, 9);
        area.cliffMountainMineInfoList[0].opponentInfo = new C_OpponentInfo { ID = ownerID };
        // The span from ownTime to quitTime is what counts: 28,801,000 - 1,000 is 28,800,000 ms,
        // eight hours, and makes a ruin, while 2,000 - 1,000 is one second and leaves the mine
        // free to occupy.
        area.cliffMountainMineInfoList[0].ownTime = ownTime;
        area.cliffMountainMineInfoList[0].quitTime = quitTime;
        Show(area);

        f.TapOnScreen(Field + "Centre/Opened/Mines/Mine1");

        Assert.True(Shown("MinePopUp/Empty"));
        Assert.Equal(occupiable, Shown("MinePopUp/Empty/OccupyBtn"));
        // Compares two truth values, so the sprite must be the ruin when the mine cannot be
        // occupied and something else when it can.
        Assert.Equal(!occupiable, field.thePopUp!.mineSprite!.SpriteName == "Ruin");
        Assert.Equal(!occupiable, field.theCenterDetailField!.singleMines[0].mineSprite!.SpriteName == "Ruin");
    }

    [Theory]
    // Nine minutes in: asks first and sends nothing yet.
    [InlineData(540_000, false)]
    // From ten minutes on: gives up at once.
    [InlineData(600_000, true)]
    public void GivingUpAnOwnMine_AsksFirstWithinTenMinutes(long heldFor, bool sentAtOnce)
    {
        C_CliffMountainDetailInfo area = Area(1, 9);
        area.cliffMountainMineInfoList[0].opponentInfo = new C_OpponentInfo { ID = 7, name = "me" };
        // Counted back from the fixed clock: 540,000 ms is nine minutes and still asks, while
        // 600,000 ms is exactly ten and already gives up, so the limit itself belongs to the
        // second case.
        area.cliffMountainMineInfoList[0].ownTime = Now - heldFor;
        Show(area);
        f.TapOnScreen(Field + "Centre/Opened/Mines/Mine1");
        Assert.True(Shown("MinePopUp/Owning") && !Shown("MinePopUp/Owner") && !Shown("MinePopUp/Empty"));

        f.TapOnScreen(Field + "MinePopUp/Owning/GiveUpBtn");

        var sent = SentRequests.TakeQueued();
        Assert.Equal(sentAtOnce, sent.Count == 1);
        if (sentAtOnce)
        {
            // Taking and giving up share one request, told apart by operatType; the give-up button
            // sends 2.
            Assert.Equal(2, SentRequests.Decode<morvik.TakeOrGiveUpRequestProto>(sent[0]).operatType);
        }
    }
}
