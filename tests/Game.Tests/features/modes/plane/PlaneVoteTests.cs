/*
 * Checks the vote part of the plane panel from the player's side: the list of planes, the detail
 * opened by tapping a row, the confirmed vote and the way back out. Each test applies a vote
 * message built by Votes and Plane, taps objects by their screen path, and reads labels, active
 * flags or the queue of sent requests. The main state is entered before the panel opens, which
 * gives the closing test a screen to return to.
 */
using Kestrel;
using morvik;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Modes.Plane;

/// <summary>The plane's vote part: the list, a plane's detail, the vote and the closing order.</summary>
[Collection(StaticsCollection.Name)]
public sealed class PlaneVoteTests : StaticStateTest
{
    /// <summary>
    /// Common start of the paths tapped below; renaming a node in the layout breaks these taps.
    /// </summary>
    private const string Vote = "PlaneBattlePanel/VoteRoot";

    private readonly ScreenFixture f;
    private readonly PlaneBattlePanel panel;

    public PlaneVoteTests()
    {
        f = new ScreenFixture();
        // Enters the main state and lets a frame pass before the plane panel opens on top of it.
        // Closing the list must lead back to this state.
        f.Shell.FadeToUIState(UIState.MainState);
        f.Host.RunFrame();
        panel = f.Open<PlaneBattlePanel>(UIState.PlaneBattleState);
    }

    public override void Dispose()
    {
        f.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Derives the shown values from the id so that rows can be told apart: plane 2 is called
    /// Plane2, has 20 votes and faces Enemy2. The products are items 1 to n, and a count of 0 gives
    /// an empty list.
    /// </summary>
    private static C_PlaneVoteInfo Plane(int id, int type, int products, bool guild = false) => new()
    {
        planeID = id,
        planeName = "Plane" + id,
        planeType = type,
        votes = 10 * id,
        guildTarget = guild,
        planesSqure = 2500,
        mainEnemy = "Enemy" + id,
        guardEnemy = 1,
        itemList = [.. Enumerable.Range(1, products).Select(i => new C_Item { type = 5, ItemID = i, Num = i })],
    };

    /// <summary>
    /// The vote value of 7 is what the list's label must show; planes keep the order in which they
    /// are passed.
    /// </summary>
    private static C_PlanesVote Votes(bool voted, params C_PlaneVoteInfo[] planes) => new() { planesVoteInfoList = [.. planes], voteValue = 7, haveVoted = voted, endTime = 1 };

    private PlaneBattlePanelVoteTargetPopUp List => panel.voteRoot!.voteTargetPopUp!;

    private PlaneBattlePanelVoteTargetDetailPopUp Detail => panel.voteRoot!.voteTargetDetailPopUp!;

    [Fact]
    public void List_ShowsEveryPlaneInOrder_WithItsKindProductsAndGuildMark()
    {
        panel.ApplyInfo(Votes(false, Plane(1, 1, 3), Plane(2, 2, 4, guild: true)));

        Assert.True(panel.voteRoot!.GameObject.ActiveSelf);
        Assert.False(panel.battleRoot!.GameObject.ActiveSelf);
        Assert.Equal("7", List.voteValueLabel!.Text);
        var rows = List.theVoteTargetPropRoot!.customPropList.Select(r => r.GetComponent<PlaneBattlePanelVoteTargetProp>()!).ToList();
        Assert.Equal(["Plane1", "Plane2"], rows.Select(r => r.planeNameLabel!.Text));
        // Type 1 lights the individual mark and type 2 the cross mark, never both on one row.
        Assert.Equal([true, false], rows.Select(r => r.planeTypeGO_Individual!.ActiveSelf));
        Assert.Equal([false, true], rows.Select(r => r.planeTypeGO_Cross!.ActiveSelf));
        // A row has four product slots. Plane 1 brings three products, so the fourth slot is
        // hidden.
        Assert.Equal([true, true, true, false], rows[0].planeProductGI.Select(s => s.GameObject.ActiveSelf));
        Assert.Equal([false, true], rows.Select(r => r.guildMasterAlreadyVotedMark!.ActiveSelf));
        Assert.Equal("20", rows[1].recentTicketNumLabel!.Text);
        // The picture is the detail's: a row keeps the icon its template has.
        string templateIcon = List.theVoteTargetPropRoot.propTemplate!.GetComponent<PlaneBattlePanelVoteTargetProp>()!.planeIcon!.SpriteName;
        Assert.All(rows, row => Assert.Equal(templateIcon, row.planeIcon!.SpriteName));
    }

    [Fact]
    public void TappingAPlane_OpensItsDetail_AndConfirmingTheVoteSendsItsID()
    {
        panel.ApplyInfo(Votes(false, Plane(1, 1, 3), Plane(2, 2, 2)));
        // Drops whatever opening and filling sent, so the later checks see the vote alone.
        SentRequests.TakeQueued();

        // Row names count from 0, so Row1 is the second plane.
        f.TapOnScreen(Vote + "/ListPopUp/Rows/Row1");

        Assert.False(List.GameObject.ActiveSelf);
        Assert.True(Detail.GameObject.ActiveSelf);
        Assert.Equal(("Plane2", "20", "2500", "Enemy2"), (Detail.planeNameLabel!.Text, Detail.recentVoteCountLabel!.Text, Detail.planeSizeLabel!.Text, Detail.mainTargetLabel!.Text));
        Assert.True(Detail.voteBtnNormal!.ActiveSelf);
        Assert.False(Detail.voteBtnGray!.ActiveSelf);

        f.TapOnScreen(Vote + "/DetailPopUp/VoteBtn");
        // The button only opens a confirmation box. The request goes out when the box is
        // confirmed, not before.
        Assert.Empty(SentRequests.TakeQueued());
        GeneralPopUpPanel box = f.Shell.thePopUpPanel!;
        Assert.Equal(("后略", "您确定要给xx投票吗"), (box.titleLabel!.Text, box.contentLabel!.Text));
        box.OnConfirmBtnClicked();

        ProtoMessage sent = Assert.Single(SentRequests.TakeQueued());
        Assert.Equal(ProtoMsgDefine.C2S_PLANES_VOTE, sent.Type);
        Assert.Equal(2, SentRequests.Decode<IntValueProto>(sent).value);
    }

    [Fact]
    public void AfterTheVote_TheRefreshUpdatesTheCount_ButTheButtonKeepsTheEntrysLook()
    {
        panel.ApplyInfo(Votes(false, Plane(1, 1, 3), Plane(2, 2, 2)));
        f.TapOnScreen(Vote + "/ListPopUp/Rows/Row0");

        // Plane gives this one 10 votes; 17 makes the refreshed count distinguishable from the
        // first.
        C_PlaneVoteInfo counted = Plane(1, 1, 3);
        counted.votes = 17;
        // Hands the list and the open detail the same news, a new count and a vote already cast,
        // without going through the panel.
        List.PopUp(Votes(true, counted, Plane(2, 2, 2)));
        Detail.Refresh(Votes(true, counted, Plane(2, 2, 2)));

        Assert.Equal("17", Detail.recentVoteCountLabel!.Text);
        // The refresh changes the count only. The button's look and the vote root's stored message
        // still come from the first ApplyInfo, where no vote had been cast.
        Assert.True(Detail.voteBtnNormal!.ActiveSelf);
        Assert.False(panel.voteRoot!.planesVoteInfo!.haveVoted);
    }

    [Fact]
    public void ClosingTheDetail_BringsBackTheList_AndClosingTheListLeavesTheScreen()
    {
        panel.ApplyInfo(Votes(false, Plane(1, 1, 3)));
        f.TapOnScreen(Vote + "/ListPopUp/Rows/Row0");

        f.TapOnScreen(Vote + "/DetailPopUp/CloseBtn");
        Assert.False(Detail.GameObject.ActiveSelf);
        Assert.True(List.GameObject.ActiveSelf);

        f.TapOnScreen(Vote + "/ListPopUp/CloseBtn");
        // The state is read after a frame has run, once the change begun by closing the list has
        // been carried out.
        f.Host.RunFrame();
        Assert.False(List.GameObject.ActiveSelf);
        Assert.Equal(UIState.MainState, f.Shell.recentUIState);
    }
}
