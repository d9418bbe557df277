/*
 * Drives the peak formation screen from a stored line-up through picks, drags, automatic selection
 * and server replies. A test normally fills the player's list with Store, opens the screen with
 * Open, acts by direct calls or simulated touches, and then compares the panel's two working
 * arrays with the line-ups sent. Places 0 to 5 belong to the formation array and 6 to 10 to the
 * bond array, so bond index 1 is place 7; an id of 0 means empty. Reading the sent requests also
 * empties their shared queue, so tests clear it after opening and each later read covers only what
 * happened since the last one.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using morvik;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Pvp;

/// <summary>The peak formation built from its layout: the stored line-up, picks from the list, the model field's drops, the bond places' drags, the bond list and the test fight.</summary>
[Collection(StaticsCollection.Name)]
public sealed class PVPFormationPanelTests : StaticStateTest
{
    /// <summary>
    /// Prefix for tap paths below the panel, so adding "FetterBtn" gives
    /// "PVPFormationPanel/FetterBtn".
    /// </summary>
    private const string Root = "PVPFormationPanel/";
    private readonly ScreenFixture f;

    public PVPFormationPanelTests()
    {
        f = new ScreenFixture();
        // Opens the peak formation function for the player before any test presses the button that
        // leads to it.
        f.Unlock(C_FunctionUnlock.PeakFormation);
        // The player owns companions 1 to 7, and the tests name them by these ids. A line-up with
        // a higher id would refer to a companion nobody owns.
        for (int id = 1; id <= 7; id++)
        {
            f.Player.retinueList.Add(new C_Retinue { ItemID = id, rank = 1 });
        }
        // Drops whatever the set-up has queued, so that it is not counted as sent by a test.
        SentRequests.TakeQueued();
    }

    public override void Dispose()
    {
        // The fixture goes first, while the shared state that the base class cleans up is still
        // there.
        f.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Replaces the whole stored line-up; a place that is not named is empty. An open panel keeps
    /// its own arrays, so after a second Store it needs ApplyInfo or ReceivePeakFormationChange to
    /// take the new places over.
    /// </summary>
    private void Store(params (int Place, int Retinue)[] places)
    {
        f.Player.peakFormationList.Clear();
        f.Player.peakFormationList.AddRange(places.Select(p => new C_RetinueFormation { formationID = p.Place, retinueID = p.Retinue }));
    }

    /// <summary>
    /// Goes in through the shell's own button and runs a frame before handing out the panel. Store
    /// has to come first for the panel to start with that line-up.
    /// </summary>
    private PVPFormationPanel Open()
    {
        f.Shell.PVPBtn();
        f.Host.RunFrame();
        return f.Panel<PVPFormationPanel>()!;
    }

    /// <summary>The line-ups sent, each as its eleven retinue ids in place order.</summary>
    private List<int[]> SentLineUps() =>
        [.. SentRequests.TakeQueued().Where(m => m.type == ProtoMsgDefine.C2S_PEAK_SET_FORMATION)
            .Select(m => SentRequests.Decode<ArenaFormationChangeRequestProto>(m).retinueFormation.OrderBy(p => p.formationId).Select(p => p.retinueId).ToArray())];

    [Fact]
    public void StoredLineUp_FillsBothPageArrays_DropsASixthFormationPlace_AndSkipsUnknownPlaces()
    {
        // Companion 6 on place 5 is the sixth in the formation and is dropped, leaving 0 there.
        // Place 6 becomes bond index 0 and place 10 bond index 4, while 11 and -1 lie outside the
        // eleven places and are only logged.
        Store((0, 1), (1, 2), (2, 3), (3, 4), (4, 5), (5, 6), (6, 7), (10, 3), (11, 2), (-1, 4));
        using var log = Log.Capture();

        PVPFormationPanel panel = Open();

        Assert.Equal([1, 2, 3, 4, 5, 0], panel.formationRetinueIDs);
        Assert.Equal([7, 0, 0, 0, 3], panel.fetterRetinueIDs);
        Assert.True(log.Contains(LogLevel.Error, "巅峰战阵型超出范围 index = 11"));
        Assert.True(log.Contains(LogLevel.Error, "巅峰战阵型超出范围 index = -1"));
        // The combined list keeps empty places, six plus five, whereas the list of ids leaves the
        // zeros out and puts the formation first.
        Assert.Equal(11, panel.Get2In1Formation().Count);
        Assert.Equal([1, 2, 3, 4, 5, 7, 3], panel.Get2In1RetinueIDs());
    }

    /// <summary>
    /// Each row starts from 1 and 2 on the first two formation places and 3 on the first bond
    /// place. In the last row companion 2 goes from formation place 1 to bond index 1, which is
    /// place 7; that place was empty, so the formation place it left gets 0.
    /// </summary>
    [Theory]
    // A companion on another formation place moves and leaves the target place's old value behind.
    [InlineData(false, 2, 2, new[] { 1, 0, 2, 0, 0, 0, 3, 0, 0, 0, 0 })]
    // From a bond place onto a formation place: the bond place is left empty.
    [InlineData(false, 3, 3, new[] { 1, 2, 0, 3, 0, 0, 0, 0, 0, 0, 0 })]
    // Onto a bond place from a formation place: the formation place gets the bond place's old companion.
    [InlineData(true, 1, 2, new[] { 1, 0, 0, 0, 0, 0, 3, 2, 0, 0, 0 })]
    public void ChoosingAPlacedCompanion_MovesIt_AndSendsTheElevenPlaces(bool forFetter, int index, int retinue, int[] expected)
    {
        Store((0, 1), (1, 2), (6, 3));
        PVPFormationPanel panel = Open();
        SentRequests.TakeQueued();

        // Decides which page the index counts in, so it must be set before the change: index 1 is
        // place 1 for the formation but place 7 for the bonds.
        panel.isForFetter = forFetter;
        panel.ChangeRetinue(index, f.Player.GetRetinue(retinue));

        Assert.Equal([expected], SentLineUps());
    }

    [Fact]
    public void ASixthCompanionFromOutside_IsRefused_YetTheLineUpIsSentAgain()
    {
        // Five companions already stand, so index 5 is free and yet may not take a sixth.
        Store((0, 1), (1, 2), (2, 3), (3, 4), (4, 5));
        PVPFormationPanel panel = Open();
        SentRequests.TakeQueued();

        panel.isForFetter = false;
        panel.ChangeRetinue(5, f.Player.GetRetinue(6));

        Assert.Equal([1, 2, 3, 4, 5, 0], panel.formationRetinueIDs);
        Assert.Single(SentLineUps());
    }

    [Fact]
    public void PlacingACompanionWhosePartnerStands_TakesThePartnerOff()
    {
        // Makes 2 the exclusive partner of 4. The partner stands on a bond place, so placing 4 in
        // the formation shows that the rule reaches across both pages.
        f.Player.GetRetinue(4).specialRetinueID = 2;
        Store((0, 1), (7, 2));
        PVPFormationPanel panel = Open();

        panel.isForFetter = false;
        panel.ChangeRetinue(1, f.Player.GetRetinue(4));

        Assert.Equal([1, 4, 0, 0, 0, 0], panel.formationRetinueIDs);
        Assert.Equal([0, 0, 0, 0, 0], panel.fetterRetinueIDs);
    }

    /// <summary>
    /// From 1 and 2 on places 0 and 1: a drop on no place or on the model's own place changes and
    /// sends nothing. Dropping place 1 on the empty place 4 moves companion 2 there, and the remove
    /// area clears place 0. The last two each send one line-up.
    /// </summary>
    [Theory]
    [InlineData(1, PVPFormationPanel.NoPlace, 0)]
    [InlineData(1, 1, 0)]
    [InlineData(1, 4, 1)]
    [InlineData(0, PVPFormationPanel.RemoveArea, 1)]
    public void ModelDrops_SnapBackOnNoPlaceOrTheirOwn_SwapOnAPlace_EmptyOnTheRemoveArea(int from, int to, int sends)
    {
        Store((0, 1), (1, 2));
        PVPFormationPanel panel = Open();
        SentRequests.TakeQueued();

        panel.changeFormation!.ChangeFormation(from, to);

        int[] expected = (from, to) switch
        {
            (1, 4) => [1, 0, 0, 0, 2, 0],
            (0, PVPFormationPanel.RemoveArea) => [0, 2, 0, 0, 0, 0],
            _ => [1, 2, 0, 0, 0, 0],
        };
        Assert.Equal(expected, panel.formationRetinueIDs);
        Assert.Equal(sends, SentLineUps().Count);
    }

    [Fact]
    public void WithOneCompanionLeft_ADropOutsideThePlacesIsNoPlace_SoTheLastCannotBeRemoved()
    {
        Store((0, 1));
        PVPFormationPanel panel = Open();
        f.Host.RunFrame();

        // Both points are taken once and reused, so the different answers later come from the
        // line-up and not from another position.
        Vector2 removeArea = PVPFormationPanel.ScreenPointOf(panel.downFormation!);
        Vector2 secondPlace = PVPFormationPanel.ScreenPointOf(panel.pluss[1]!.Parent!);

        Assert.Equal(PVPFormationPanel.NoPlace, panel.GetFormationIndexByScreenPoint(removeArea));
        Assert.Equal(1, panel.GetFormationIndexByScreenPoint(secondPlace));
        Store((0, 1), (1, 2));
        // Storing alone does not reach the panel. Once it holds two companions, the same point
        // that was no place counts as the remove area.
        panel.ApplyInfo();
        Assert.Equal(PVPFormationPanel.RemoveArea, panel.GetFormationIndexByScreenPoint(removeArea));
    }

    [Fact]
    public void FingerDragsOfModels_SwapOnAPlace_EmptyOnTheRemoveArea_AndSnapBackOverNothingOrFromAnEmptyPlace()
    {
        Store((0, 1), (1, 2));
        PVPFormationPanel panel = Open();
        f.Host.RunFrame();
        SentRequests.TakeQueued();
        // A formation place is found as the parent of its plus button, which serves as both the
        // grip and the drop target of the drags.
        GameObject Place(int i) => panel.pluss[i]!.Parent!;

        // Swaps companions 1 and 2, so from here on 2 stands on place 0 and 1 on place 1.
        UITouch.DragOnto(Place(0), Place(1), new Vector2(200, 0));
        Assert.Equal([2, 1, 0, 0, 0, 0], panel.formationRetinueIDs);
        Assert.Single(SentLineUps());

        // Dragged off the second place over nothing: the model goes back, nothing is sent.
        UITouch.Press(Place(0));
        UITouch.Drag(new Vector2(200, 0));
        // The finger first hovers a valid place and then leaves it, so a target remembered from
        // the hover would wrongly cause a swap on release.
        UITouch.DragOver(Place(1));
        UITouch.DragOut();
        f.Host.RunFrame();
        UITouch.Release();
        Assert.Equal([2, 1, 0, 0, 0, 0], panel.formationRetinueIDs);
        // An empty place has no model to pick up.
        UITouch.DragOnto(Place(3), Place(0), new Vector2(-200, 0));
        Assert.Equal([2, 1, 0, 0, 0, 0], panel.formationRetinueIDs);
        // Covers both drags since the swap, as the earlier read emptied the queue.
        Assert.Empty(SentLineUps());

        // The remove area shows once the drag has gone far enough, and the drop there empties the place.
        UITouch.Press(Place(1));
        // The drag has to come before the hover, because the remove area is hidden until then.
        UITouch.Drag(new Vector2(0, -200));
        Assert.True(panel.downFormation!.ActiveSelf);
        UITouch.DragOver(panel.downFormation);
        Assert.Equal("HighLight2", panel.dfFlashSprite!.SpriteName);
        UITouch.Release();
        // Companion 1 stood on place 1 after the swap, so its removal leaves only 2.
        Assert.Equal([2, 0, 0, 0, 0, 0], panel.formationRetinueIDs);
        Assert.False(panel.downFormation.ActiveSelf);
        Assert.Single(SentLineUps());

        // The last companion: the remove area stays hidden and the model cannot be dragged off.
        UITouch.Press(Place(0));
        // Longer than the drag of 200 that showed the area before, so it stays hidden because one
        // companion is left and not because the distance is too short.
        UITouch.Drag(new Vector2(0, -380));
        Assert.False(panel.downFormation.ActiveSelf);
        UITouch.Release();
        Assert.Equal([2, 0, 0, 0, 0, 0], panel.formationRetinueIDs);
        Assert.Empty(SentLineUps());
    }

    [Fact]
    public void BondDrags_SwapOnAPlace_EmptyOnTheRemoveArea_AndALaterDragReleasedOverNothingDropsNowhere()
    {
        Store((0, 1), (6, 2), (7, 3));
        PVPFormationPanel panel = Open();
        // Switches to the bond page, whose places are the ones dragged below.
        f.TapOnScreen(Root + "FetterBtn");
        SentRequests.TakeQueued();
        GameObject first = panel.retinueDetails[0]!.GameObject;
        GameObject third = panel.retinueDetails[2]!.GameObject;

        // The first bond place holds 2 and the third is empty, so the swap turns 2, 3, 0 into 0,
        // 3, 2.
        UITouch.DragOnto(first, third, new Vector2(40, 0));
        Assert.Equal([0, 3, 2, 0, 0], panel.fetterRetinueIDs);

        // The second place is dragged off over nothing: the earlier drop place is no target any more.
        UITouch.Press(panel.retinueDetails[1]!.GameObject);
        UITouch.Drag(new Vector2(40, 0));
        UITouch.DragOut();
        f.Host.RunFrame();
        UITouch.Release();
        Assert.Equal([0, 3, 2, 0, 0], panel.fetterRetinueIDs);
        // The target is a static field and outlives a single drag; if it kept the third place,
        // this release would have swapped again.
        Assert.Null(EntourageSingleDetailFetter.theTarget);

        UITouch.Press(panel.retinueDetails[1]!.GameObject);
        UITouch.Drag(new Vector2(40, 0));
        UITouch.DragOver(panel.downFormation!);
        Assert.Equal("HighLight2", panel.dfFlashSprite!.SpriteName);
        UITouch.Release();

        // The removal empties the second place, where companion 3 stood, and leaves the others
        // where they are.
        Assert.Equal([0, 0, 2, 0, 0], panel.fetterRetinueIDs);
        Assert.Equal("HighLight", panel.dfFlashSprite.SpriteName);
        Assert.False(panel.downFormation!.ActiveSelf);
        // One line-up for the swap and one for the removal; the release over nothing adds none.
        Assert.Equal(2, SentLineUps().Count);
    }

    [Fact]
    public void ABondDragReleasedOnItsOwnPlace_KeepsThePlaces_AndSendsTheLineUp()
    {
        Store((0, 1), (6, 2), (7, 3));
        PVPFormationPanel panel = Open();
        f.TapOnScreen(Root + "FetterBtn");
        SentRequests.TakeQueued();
        GameObject first = panel.retinueDetails[0]!.GameObject;

        // Out to the third place and back again.
        UITouch.Press(first);
        UITouch.Drag(new Vector2(40, 0));
        UITouch.DragOver(panel.retinueDetails[2]!.GameObject);
        // The last place hovered counts, so passing over the third one leaves no trace in the
        // result.
        UITouch.DragOver(first);
        UITouch.Release();

        Assert.Equal([2, 3, 0, 0, 0], panel.fetterRetinueIDs);
        // A bond drop on its own place sends the unchanged line-up once, unlike a model drop on
        // its own place, which sends nothing.
        Assert.Equal([[1, 0, 0, 0, 0, 0, 2, 3, 0, 0, 0]], SentLineUps());
    }

    [Fact]
    public void ADragFromAnEmptyBondPlace_DoesNothing()
    {
        Store((0, 1), (6, 2));
        PVPFormationPanel panel = Open();
        f.TapOnScreen(Root + "FetterBtn");
        SentRequests.TakeQueued();

        // The target holds a companion, so a swap that ignored the empty start would move 2 to the
        // fourth place.
        UITouch.DragOnto(panel.retinueDetails[3]!.GameObject, panel.retinueDetails[0]!.GameObject, new Vector2(40, 0));

        Assert.Equal([2, 0, 0, 0, 0], panel.fetterRetinueIDs);
        Assert.Empty(SentLineUps());
    }

    [Fact]
    public void BondList_CountsTheExclusivePartnerAsPresent_AndColoursActiveBonds()
    {
        // The partner link and the extra bonds must exist before the panel opens and counts them.
        // Companion 5 is not placed itself; it counts only as the partner of 1.
        f.Player.GetRetinue(1).specialRetinueID = 5;
        // Of the three bonds added here, 5 with 2 and 2 with 5 are met and 2 with 6 is not.
        // Together with the sample bonds, three met through 2 and three unmet through 3, that
        // makes 5 of 9.
        RetinueConfigManger.GetRetinueConfig(5).peakSetInfoList.Add(new RetinueConfigManger.PeakSetInfo { retinueID = 2, attributeType = 3, attributeValue = 7 });
        RetinueConfigManger.GetRetinueConfig(2).peakSetInfoList.Add(new RetinueConfigManger.PeakSetInfo { retinueID = 5, attributeType = 3, attributeValue = 4 });
        RetinueConfigManger.GetRetinueConfig(2).peakSetInfoList.Add(new RetinueConfigManger.PeakSetInfo { retinueID = 6, attributeType = 3, attributeValue = 4 });
        Store((0, 1), (6, 2));

        PVPFormationPanel panel = Open();

        // Every sample companion is also bonded with 2 and 3: members 1, its partner 5 and 2 hold 9 bonds, 5 of them met.
        Assert.Equal((5, 9), (panel.reachedSetNum, panel.totalSetNum));
        Assert.StartsWith(PVPFormationPanel.BondColour, panel.setInfoLabel!.Text, StringComparison.Ordinal);
        // The helper closes the running colour, wraps the text in green or grey, and then reopens
        // the list's own colour so that the text after it keeps its look.
        Assert.Equal(("[-][00ff00]x[-][FFD995]", "[-][A9A9A9]x[-][FFD995]"), (PVPFormationPanel.PutOnColor("x", active: true), PVPFormationPanel.PutOnColor("x", active: false)));
    }

    [Fact]
    public void TheBondPage_FitsTheBondListsTouchAreaToItsText()
    {
        Store((0, 1), (6, 2));
        PVPFormationPanel panel = Open();
        BoxCollider touch = panel.setInfoLabel!.GameObject.GetComponent<BoxCollider>()!;

        panel.FadeInnerStateToFetter();

        System.Numerics.Vector2 printed = panel.setInfoLabel.PrintedSize;
        // Without this check, an unprinted text of zero width could match an equally empty touch
        // area.
        Assert.True(printed.X > 0);
        Assert.Equal(new System.Numerics.Vector3(printed.X, printed.Y, 0), touch.Size);
    }

    [Fact]
    public void AutoSelect_FillsAllFivePlacesEvenWithoutBonds_AndSendsNothingWhenItChangesNothing()
    {
        // One companion in the formation and no bond place filled, so the first selection has all
        // five bond places to fill.
        Store((0, 1));
        PVPFormationPanel panel = Open();
        SentRequests.TakeQueued();

        panel.AutoSelectFetters();
        Assert.Equal(5, panel.fetterRetinueIDs.Count(id => id > 0));
        Assert.Single(SentLineUps());

        // The places are already what the selection would choose, so there is no change and
        // nothing to send.
        panel.AutoSelectFetters();
        Assert.Empty(SentLineUps());
    }

    /// <summary>
    /// Only text that reads as a number leads to a request. Otherwise the screen must stay in its
    /// main state, since no answer would come to end the wait.
    /// </summary>
    [Theory]
    [InlineData("42", 1)]
    [InlineData("forty-two", 0)]
    public void TestFight_SendsATypedPlayerId_AndWaitsForTheServer(string typed, int sent)
    {
        PVPFormationPanel panel = Open();
        panel.enemyplayerid!.Value = typed;
        SentRequests.TakeQueued();

        panel.fight();

        Assert.Equal(sent, SentRequests.TakeQueued().Count(m => m.type == ProtoMsgDefine.C2S_PEAK_FIGHT));
        Assert.Equal(sent == 1 ? PVPFormationPanel.InnerState.WaitServerState : PVPFormationPanel.InnerState.MainState, panel.currentState);
    }

    // The pop-up's own close runs no close action; the page must not stay without its models.
    [Fact]
    public void ACompanionPopUpClosedByItsOwnButton_GivesTheFormationPageBack()
    {
        Store((0, 1));
        PVPFormationPanel panel = Open();
        panel.PlusBtnClick(0);
        Assert.Equal(PVPFormationPanel.InnerState.PopUpState, panel.currentState);
        // The pop-up may belong to the panel or to the shell, so the shell's is used when the
        // panel has none of its own.
        RetinueInfoPopUp popUp = panel.retinueInfoPopUpPanel ?? f.Shell.theRetinueInfoPopUp!;

        popUp.Close();
        // Closing takes some frames. The wait ends when the pop-up is no longer active, and one
        // further frame runs before the page is checked.
        f.Host.RunUntil(() => !popUp.GameObject.ActiveInHierarchy, 300);
        f.Host.RunFrame();

        Assert.Equal(PVPFormationPanel.InnerState.MainState, panel.currentState);
        Assert.True(panel.changeFormation!.GameObject.ActiveSelf);
    }

    [Fact]
    public void AConfirmingReply_KeepsTheModels_ADifferentOneRebuilds()
    {
        Store((0, 1));
        PVPFormationPanel panel = Open();
        // Keeps the array itself and not a copy, because the check after the first reply is about
        // identity: equal contents in a new array would mean the page was rebuilt.
        int[] working = panel.formationRetinueIDs;

        panel.ReceivePeakFormationChange();
        Assert.Same(working, panel.formationRetinueIDs);

        // Now the stored line-up differs from the one on the screen, so the same call has to take
        // it over.
        Store((0, 2));
        panel.ReceivePeakFormationChange();
        Assert.Equal([2, 0, 0, 0, 0, 0], panel.formationRetinueIDs);
    }
}
