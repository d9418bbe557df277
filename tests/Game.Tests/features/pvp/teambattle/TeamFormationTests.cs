/*
 * Plays the formation editor through touches and direct calls, and judges it by the places shown
 * and the requests queued. The constructor opens the panel on a saved formation of 1, 2, 3, 4 and
 * six empty places, then empties the request queue, so each test sees only what its own actions
 * send. No server answers here: a test plays the reply by calling
 * OnServerConfirmForChangeFormation, which then sends the waiting fight or closes the panel. The
 * player's stage formation, with retinues 1 and 2 only, is kept apart from the saved one and
 * matters when the shown formation has fewer fighters.
 */
using System.Numerics;
using Engine.UI;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Pvp.TeamBattle;

/// <summary>The formation face of the team battle screen: places by reborn count, drags and picks, and the saves before a fight or the close.</summary>
[Collection(StaticsCollection.Name)]
public sealed class TeamFormationTests : StaticStateTest
{
    /// <summary>
    /// The place number is appended directly, so Places + 4 ends in "Slot4".
    /// </summary>
    private const string Places = ScreenFixture.ScreensPath + "/BattleSimulationPanel/Sides/Left/Slots/Slot";

    private readonly ScreenFixture f;
    private readonly BattleSimulationPanel panel;
    /// <summary>
    /// The same list object is held by the player's arenaInfo and handed to PopUp, so a test can
    /// alter its entries and pop the panel up again to show them.
    /// </summary>
    private readonly List<C_RetinueFormation> saved;

    public TeamFormationTests()
    {
        f = new ScreenFixture();
        panel = f.Shell.theBattleSimulationPanel!;
        // At 12 reborns places 0 to 6 are open and 7 to 9 locked, as place 7 needs 14.
        f.Player.rebornTimes = 12;
        // The ids run from 1 to 6 while the list counts from 0, so retinueList[4] is retinue 5.
        f.Player.retinueList.AddRange(Enumerable.Range(1, 6).Select(id => new C_Retinue { ItemID = id }));
        f.Player.retinueFormationList = [new C_RetinueFormation { formationID = 0, retinueID = 1 }, new C_RetinueFormation { formationID = 1, retinueID = 2 }];
        saved = [.. Enumerable.Range(0, 10).Select(i => new C_RetinueFormation { formationID = i, retinueID = i < 4 ? i + 1 : 0 })];
        f.Player.arenaInfo = new C_ArenaInfo { retinueFormationList = saved };
        f.Shell.FadeToUIState(UIState.GrandSecret);
        f.Host.RunFrame();
        panel.PopUp(BattleSimulationPanel.GrandSecretBattleType, saved, new C_OpponentInfo { ID = 9, name = "守卫" }, null);
        f.Host.RunFrame();
        // Taking the queue also empties it, which drops whatever the opening of the screens has
        // sent.
        SentRequests.TakeQueued();
    }

    public override void Dispose()
    {
        f.Dispose();
        base.Dispose();
    }

    private int[] Shown() => panel.retinueSlots.Select(place => place.RetinueIDCache).ToArray();

    /// <summary>
    /// The assert covers the gesture alone: a drop on a locked place also returns Tapped, so a
    /// refused swap shows only in the places afterwards.
    /// </summary>
    private static void Drag(int from, int onto) =>
        Assert.Equal(TapResult.Tapped, UIDriver.DragOnto(Places + from, Places + onto, new Vector2(30, 0)));

    /// <summary>Steps as "d1>3" (drag place 1 onto 3), "p2=5" (pick retinue 5 for place 2).</summary>
    private void Edit(string steps)
    {
        // The first letter picks the kind of step and the rest is split at its sign: "d0>5" drags
        // place 0 onto 5, "p4=2" calls ChangeRetinue(4, 2). A frame follows each step, so the next
        // one starts from a finished swap.
        foreach (string step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (step[0] == 'd')
            {
                string[] ends = step[1..].Split('>');
                Drag(int.Parse(ends[0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(ends[1], System.Globalization.CultureInfo.InvariantCulture));
            }
            else
            {
                string[] parts = step[1..].Split('=');
                panel.ChangeRetinue(int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture));
            }
            f.Host.RunFrame();
        }
    }

    [Theory]
    [InlineData("d1>3", new[] { 1, 4, 3, 2, 0, 0, 0, 0, 0, 0 })]
    [InlineData("d0>5 d5>1", new[] { 0, 1, 3, 4, 0, 2, 0, 0, 0, 0 })]
    // The place passed over last is the one swapped with; dragging onto itself changes nothing.
    [InlineData("d2>2", new[] { 1, 2, 3, 4, 0, 0, 0, 0, 0, 0 })]
    // Places 7 to 9 open at 14, 17 and 20 reborns: a drop there is refused.
    [InlineData("d0>8", new[] { 1, 2, 3, 4, 0, 0, 0, 0, 0, 0 })]
    // A pick takes the retinue off any other place first.
    [InlineData("p4=2", new[] { 1, 0, 3, 4, 2, 0, 0, 0, 0, 0 })]
    [InlineData("p6=6 d6>0", new[] { 6, 2, 3, 4, 0, 0, 1, 0, 0, 0 })]
    public void Edits_ChangeOnlyThePlacesShown(string steps, int[] expected)
    {
        // Steps build on each other. For "d0>5 d5>1", retinue 1 first goes to place 5 and leaves
        // place 0 empty; then places 5 and 1 swap, which puts 1 on place 1 and 2 on place 5.
        Edit(steps);

        Assert.Equal(expected, Shown());
        Assert.Empty(SentRequests.TakeQueued());
        // The slot being dragged is kept in a static field, so it must be cleared after each drag
        // or it would outlive this panel.
        Assert.Null(ChangingFormationRetinueSlot.operatingRetinueSlot);
    }

    [Fact]
    public void Places_OpenByRebornCount()
    {
        f.Player.rebornTimes = 5;
        // The open panel was filled at 12 reborns; popping it up again applies the new count. With
        // 5, only places 0 to 3 are open.
        panel.PopUp(BattleSimulationPanel.GrandSecretBattleType, saved, new C_OpponentInfo(), null);

        Assert.Equal([false, false, false, false, true, true, true, true, true, true], panel.retinueSlots.Select(place => place.IsLocked));
        Assert.False(panel.retinueSlots[4].Touchable);
    }

    [Fact]
    public void LockedPlace_DrawnAfterItsLock_ShowsTheGlowOfItsRetinue()
    {
        RetinueConfigManger.retinueRankConfigDic.AddOrMoveToEnd(9, new RetinueConfigManger.RetinueRankConfig { rankID = 9, rarityColorID = 9 });
        // Retinue 5 gets the rank whose row was just added, and below it is saved on place 4,
        // which is locked at 5 reborns. Drawing the lock must not keep the retinue's glow from
        // showing.
        f.Player.retinueList[4].rank = 9;
        f.Player.rebornTimes = 5;
        saved[4].retinueID = 5;
        panel.PopUp(BattleSimulationPanel.GrandSecretBattleType, saved, new C_OpponentInfo(), null);

        ChangingFormationRetinueSlot place = panel.retinueSlots[4];
        Assert.True(place.IsLocked);
        Assert.True(place.shinningBack!.ActiveSelf);
    }

    [Fact]
    public void Challenge_WithTheFormationUnchanged_SendsTheFightAtOnce()
    {
        f.TapOnScreen("BattleSimulationPanel/Formation/ChallengeBtn");

        Assert.Equal([ProtoMsgDefine.C2S_BATTLE_GREATESP], SentRequests.TakeQueued().Select(m => (int)m.type));
    }

    [Fact]
    public void Challenge_WithEmptyPlacesSavedAsMinusOne_SeesNoChange_AndSendsTheFightAtOnce()
    {
        // The entries are changed in place, so the saved list now marks an empty place with -1
        // where the slots show 0. If the two counted as different, the tap would send a save and
        // not the fight.
        saved.Where(entry => entry.retinueID == 0).ToList().ForEach(entry => entry.retinueID = -1);
        panel.PopUp(BattleSimulationPanel.GrandSecretBattleType, saved, new C_OpponentInfo { ID = 9 }, null);

        f.TapOnScreen("BattleSimulationPanel/Formation/ChallengeBtn");

        Assert.Equal([ProtoMsgDefine.C2S_BATTLE_GREATESP], SentRequests.TakeQueued().Select(m => (int)m.type));
    }

    [Fact]
    public void Challenge_WithAChangedFormation_SavesFirst_AndFightsOnlyOnTheConfirmation()
    {
        Edit("d1>3");
        f.TapOnScreen("BattleSimulationPanel/Formation/ChallengeBtn");

        // Single also proves that no fight request went out beside the save.
        var save = Assert.Single(SentRequests.TakeQueued());
        Assert.Equal(ProtoMsgDefine.C2S_GSP_FORMATION_CHANGE, (int)save.type);
        var sent = SentRequests.Decode<morvik.GSPFormationChangeRequestProto>(save).retinueFormation;
        Assert.Equal([1, 4, 3, 2, 0, 0, 0, 0, 0, 0], sent.Select(slot => slot.retinueId));

        panel.OnServerConfirmForChangeFormation();
        Assert.Equal([ProtoMsgDefine.C2S_BATTLE_GREATESP], SentRequests.TakeQueued().Select(m => (int)m.type));
        // The first confirmation used up the waiting fight, so a second one must send nothing.
        panel.OnServerConfirmForChangeFormation();
        Assert.Empty(SentRequests.TakeQueued());
    }

    [Fact]
    public void Save_KeepsARetinueShownTwiceOnlyOnItsFirstPlace()
    {
        // ApplyInfo sets a slot directly and skips the rule that a pick takes a retinue off its
        // other place. Retinue 3 therefore stands on places 2 and 6, and the save must send 0 for
        // place 6 while the single 5 stays on place 5.
        panel.retinueSlots[5].ApplyInfo(5);
        panel.retinueSlots[6].ApplyInfo(3);

        panel.CollectChangeFormationAndSendToServer(null);

        var sent = SentRequests.Decode<morvik.GSPFormationChangeRequestProto>(Assert.Single(SentRequests.TakeQueued())).retinueFormation;
        Assert.Equal((3, 5, 0), (sent[2].retinueId, sent[5].retinueId, sent[6].retinueId));
    }

    [Fact]
    public void Challenge_WithFewerPlacesThanTheStageFormation_OffersIt_AndSavesItWithoutFighting()
    {
        // One retinue is left on place 0, fewer than the two of the stage formation, so the tap
        // brings up the offer and sends nothing yet.
        for (int i = 0; i < 10; i++)
        {
            panel.retinueSlots[i].ApplyInfo(i == 0 ? 1 : 0);
        }

        f.TapOnScreen("BattleSimulationPanel/Formation/ChallengeBtn");
        Assert.Empty(SentRequests.TakeQueued());
        f.Shell.thePopUpPanel!.OnConfirmBtnClicked();

        var save = Assert.Single(SentRequests.TakeQueued());
        Assert.Equal(ProtoMsgDefine.C2S_GSP_FORMATION_CHANGE, (int)save.type);
        // Plays the server's update: the player's arenaInfo holds this very list, so it must have
        // the stage formation before the confirmation makes the panel show it again.
        saved.Clear();
        saved.AddRange(f.Player.retinueFormationList);
        panel.OnServerConfirmForChangeFormation();
        Assert.Equal([1, 2, 0, 0, 0, 0, 0, 0, 0, 0], Shown());
        Assert.Empty(SentRequests.TakeQueued());
    }

    [Fact]
    public void ReleaseOutsideEveryPlace_SwapsNothing_AndTheCloseSavesNothing()
    {
        // The finger takes place 0 over place 3, leaves it, and lets go a frame later over nothing.
        UITouch.Press(UIDriver.Get(Places + 0));
        UITouch.Drag(new Vector2(40, 0));
        UITouch.DragOver(UIDriver.Get(Places + 3));
        // Without this the last place passed over would still be place 3, and the release would
        // swap with it.
        UITouch.DragOut();
        f.Host.RunFrame();
        UITouch.Release();
        f.Host.RunFrame();

        Assert.Equal([1, 2, 3, 4, 0, 0, 0, 0, 0, 0], Shown());
        f.TapOnScreen("BattleSimulationPanel/Formation/CloseBtn");
        Assert.Empty(SentRequests.TakeQueued());
        Assert.False(panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void Close_SavesAChangedFormation_AndClosesOnTheConfirmation()
    {
        Edit("d0>1");
        f.TapOnScreen("BattleSimulationPanel/Formation/CloseBtn");

        Assert.Single(SentRequests.TakeQueued());
        // The panel must stay open while the save is under way; only the confirmation closes it.
        Assert.True(panel.GameObject.ActiveSelf);
        panel.OnServerConfirmForChangeFormation();
        Assert.False(panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void TappingAPlace_OpensTheRetinueList_AndItsPickLandsOnThatPlace()
    {
        f.Tap(Places + 4);

        Assert.Equal(UIState.RetinueListStateForChangingArenaFormation, f.Shell.RecentUISTate);
        // The panel is hidden through its alpha while the list is up, so the pick has to bring it
        // back to 1 as well as fill the place.
        Assert.Equal(0f, panel.GameObject.GetComponent<UIPanel>()!.Alpha);
        // Index 5 is retinue 6, which must land on the tapped place 4.
        f.Shell.theRetinueListPanel!.OnRetinuePropClicked(f.Player.retinueList[5]);
        f.Host.RunFrame();

        Assert.Equal(UIState.GrandSecret, f.Shell.RecentUISTate);
        Assert.Equal(6, Shown()[4]);
        Assert.Equal(1f, panel.GameObject.GetComponent<UIPanel>()!.Alpha);
    }

    [Theory]
    // Five of five tries used; the sample VIP rows allow one buy a day at every level.
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void ArenaChallenge_WithNoTryLeft_OffersABuy_OrSaysTheDayIsDone(int bought, bool buyOffered)
    {
        var tries = new C_ChallengeInfo { ID = 2, battleTimes = 5, totalTimes = 5, buyTimes = bought };
        panel.PopUp(BattleSimulationPanel.ArenaBattleType, saved, new C_OpponentInfo { ID = 3 }, tries);

        f.TapOnScreen("BattleSimulationPanel/Formation/ChallengeBtn");

        Assert.Empty(SentRequests.TakeQueued());
        Assert.Contains((buyOffered ? LSInfo.竞技场剩余次数不足 : LSInfo.今日竞技场挑战次数已满).ToString(), f.Screen().Labels);
        if (buyOffered)
        {
            f.Shell.thePopUpPanel!.OnConfirmBtnClicked();
            var buy = Assert.Single(SentRequests.TakeQueued());
            // The type sent is the ID of the tries, 2. The opponent's ID is 3, so mixing up the
            // two would show.
            Assert.Equal((ProtoMsgDefine.C2S_BUY_TIMES, 2), ((int)buy.type, SentRequests.Decode<morvik.BuyTimesRequestProto>(buy).type));
        }
    }
}
