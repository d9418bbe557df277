/*
 * Drives the soul contract page through a HubFixture and reads the labels, buttons and rows that
 * result. Contract opens the tab and hands the hub a contract message, and Partner builds the
 * follower entries inside it. Where a test sends a request, it inspects what was queued and then
 * plays the server by calling NetReceiverHandler directly. The fixture has to be created before
 * any page is opened, and each test disposes its own.
 */
using Kestrel;
using morvik;
using Testing;
using Kind = ActivityPanel.ActivityType;

namespace Game.Tests.Features.Commerce;

/// <summary>The soul contract page: the master's buttons by the 72 hours, the progress bar, followers, and the applications.</summary>
[Collection(StaticsCollection.Name)]
public sealed class SoulContractTests : StaticStateTest
{
    /// <summary>
    /// One flag sets both isApproved and isContract, so an unapproved partner is an applicant.
    /// offlineFor is in milliseconds and is taken off the fixture's clock: 30 * 3_600_000 means
    /// last seen 30 hours ago.
    /// </summary>
    private static C_ContractPlayerInfo Partner(int id, bool approved, long offlineFor = 0, bool online = false) =>
        new() { playerID = id, playerName = "p" + id, isApproved = approved, isContract = approved, inGame = online, offLineTime = HubFixture.Now - offlineFor };

    /// <summary>
    /// The tab is opened first, and the contract message repeats its main ID, 611. A null master
    /// means the player has none.
    /// </summary>
    private static SoulContractActivity Contract(HubFixture f, C_ContractPlayerInfo? master, int exp, int total, params C_ContractPlayerInfo[] partners)
    {
        f.Open(HubFixture.Entry(611, Kind.SoulContract, "Contract"));
        // The two rates are the same for every test; the rate label test expects them as 5% and
        // +2%.
        f.Hub.EnterSoulContract(new C_ActivityContractInfo { mainID = 611, contractID = 1001, myMasterInfo = master, contractExp = exp, contractTotalExp = total, returningValue = 5f, mainReturnValue = 2, mySlaveInfoList = [.. partners] });
        return f.Hub.theSoulContractActivity!;
    }

    /// <summary>
    /// The two ages sit on either side of the limit: 71 h 59 min is 259,140,000 ms and still grey,
    /// while exactly 72 h, 259,200,000 ms, is already live.
    /// </summary>
    [Theory]
    [InlineData(71 * 3_600_000L + (59 * 60_000L), false)]
    [InlineData(72 * 3_600_000L, true)]
    public void CancellingTheMaster_OpensOnlyAfter72Hours(long signedAgo, bool live)
    {
        using var f = new HubFixture();

        SoulContractActivity page = Contract(f, new C_ContractPlayerInfo { playerID = 9, playerName = "boss", signTime = HubFixture.Now - signedAgo }, 1, 2);

        // With a master present the sign button stays hidden, and exactly one of the two cancel
        // buttons shows.
        Assert.Equal((false, live, !live), (page.signContractBtn!.ActiveSelf, page.cancelContractBtn!.ActiveSelf, page.cancelContractGrayBtn!.ActiveSelf));
        Assert.Equal("boss", page.masterNameLabel!.Text);
    }

    [Fact]
    public void MasterEntryWithoutAPlayer_CountsAsNoMaster_ButKeepsTheGreenRate()
    {
        using var f = new HubFixture();

        SoulContractActivity page = Contract(f, new C_ContractPlayerInfo { playerID = 0 }, 1, 2);

        // The master entry is not null but its playerID is 0, so the name reads 无 (none) while the
        // rate label still carries the green bonus.
        Assert.Equal(("无", "5%[00FF00]+2%"), (page.masterNameLabel!.Text, page.myReversionRateLabel!.Text));
        Assert.True(page.signContractBtn!.ActiveSelf);
        Assert.False(page.cancelContractBtn!.ActiveSelf || page.cancelContractGrayBtn!.ActiveSelf);
    }

    // A server total of 0 shows a full bar rather than dividing by zero.
    [Theory]
    [InlineData(30, 100, 0.3f)]
    [InlineData(0, 0, 1f)]
    public void ProgressBar_MeasuresTheExperience_AndIsFullForATotalOfZero(int exp, int total, float value)
    {
        using var f = new HubFixture();

        SoulContractActivity page = Contract(f, null, exp, total);

        // Compared to three decimals because the value is a floating-point quotient, 30 / 100. The
        // label below prints the raw numbers, so a total of 0 reads "0/0" beside a full bar.
        Assert.Equal(value, page.myProgressSlider!.Value, 3);
        Assert.Equal(exp + "/" + total, page.myProgressLabel!.Text);
    }

    [Fact]
    public void Followers_ShowTheApprovedOnes_WithOnlineState_AndTheRedDotMarksApplications()
    {
        using var f = new HubFixture();

        // Partner 2 is the only applicant: it is left out of the count and the rows, and lights
        // the red dot. Thirty hours offline shows as one whole day, ten hours as plain offline
        // with no day count.
        SoulContractActivity page = Contract(f, null, 1, 2, Partner(1, true, offlineFor: 30 * 3_600_000L), Partner(2, false), Partner(3, true, offlineFor: 10 * 3_600_000L), Partner(4, true, online: true));

        Assert.Equal("3", page.mySlaveNumLabel!.Text);
        Assert.Equal(["离线1天", "离线", "在线"], page.theSlavePropRoot!.customPropList.Select(row => row.GetComponent<SoulContractSlaveProp>()!.onlineStateLabel!.Text));
        Assert.True(page.samOnApproveBtn!.GameObject.ActiveSelf);
    }

    [Fact]
    public void AgreeAll_SendsOneRequestEach_AndRefreshesTheApplicantsAfterTheLastReply()
    {
        using var f = new HubFixture();
        SoulContractActivity page = Contract(f, null, 1, 2, Partner(1, false), Partner(2, false), Partner(3, false));
        // Creates the pop-up, so it has to run before theSolveApprovePopUp is read.
        page.OnSolveApproveBtn();
        SoulContractSolveApprovePopUp popUp = page.theSolveApprovePopUp!;

        popUp.OnAgreeAllBtnClicked();
        // All three requests are out before any reply is handled.
        Assert.Equal([ProtoMsgDefine.C2S_ACTIVITY_CONTRACT_APPROVE, ProtoMsgDefine.C2S_ACTIVITY_CONTRACT_APPROVE, ProtoMsgDefine.C2S_ACTIVITY_CONTRACT_APPROVE], f.Sent());
        // Builds a reply in which the listed IDs are still applicants and the rest are approved:
        // after(2, 3) approves only partner 1.
        C_ActivityContractInfo after(params int[] pending) => new() { mainID = 611, mySlaveInfoList = [.. new[] { 1, 2, 3 }.Select(id => Partner(id, !pending.Contains(id)))] };
        NetReceiverHandler.instance.HandleActivityContractApprove(0, after(2, 3));
        NetReceiverHandler.instance.HandleActivityContractApprove(0, after(3));
        // Two of three replies are in and the last one lists a single applicant, yet all three
        // rows remain, because the list is rebuilt only when the final reply arrives.
        Assert.Equal(3, popUp.theApprovePropRoot!.customPropList.Count);
        NetReceiverHandler.instance.HandleActivityContractApprove(0, after());

        Assert.Empty(popUp.theApprovePropRoot.customPropList);
        Assert.Equal("3", page.mySlaveNumLabel!.Text);
        Assert.False(f.Waiting);
    }

    [Theory]
    [InlineData("2002", true)]
    [InlineData("20x2", false)]
    public void Query_SendsOnlyAWholeNumber_ElseClearsTheInput(string typed, bool sent)
    {
        using var f = new HubFixture();
        SoulContractActivity page = Contract(f, null, 1, 2);
        // Opens the pop-up that owns the input field, so it must come before the typing.
        page.OnSignContractBtnClicked();
        page.thePopUp!.theSignInput!.Value = typed;

        page.thePopUp.OnQueryBtnClicked();

        List<ProtoMessage> queued = SentRequests.TakeQueued();
        // When a request is expected, this also guarantees that queued[0] exists for the decoding
        // below.
        Assert.Equal(sent, queued.Count == 1);
        if (sent)
        {
            // The request carries the activity's main ID first and the typed number, parsed to an
            // int, second.
            IntIntProto query = SentRequests.Decode<IntIntProto>(queued[0]);
            Assert.Equal((611, 2002), (query.intValue1, query.intValue2));
        }
        else
        {
            Assert.Equal("", page.thePopUp.theSignInput.Value);
        }
    }
}
