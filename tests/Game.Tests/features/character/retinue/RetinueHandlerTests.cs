/*
 * Feeds server replies and pushes to the client and checks what they leave in the player's
 * profile. Most tests own companions through OwnRetinue, wrap a message with Received, pass it
 * through Drain and then read the same companion objects again. The rank-up test calls
 * NetReceiverHandler directly, because it also reads what the handler writes back into the change
 * object. Replies that carry a nonzero result must leave the companion data as it was.
 */
using Engine;
using morvik;

namespace Game.Tests.Features.Character.Retinue;

/// <summary>Companion replies and pushes change the owned companions, their links and the formation.</summary>
public sealed class RetinueHandlerTests : RetinueGearTest
{
    private const int Hero = 201;
    private const int Partner = 202;
    private const int Other = 203;

    /// <summary>
    /// The first number is the hero's slot, with -1 for none. A hero in slot 0 pushes the partner
    /// out of slot 6; a hero outside the formation leaves the partner there.
    /// </summary>
    [Theory]
    [InlineData(0, -1)]
    [InlineData(-1, 6)]
    public void BindingPartners_TakesThePartnerOutOfTheFormationOnlyWhenTheFirstStandsInIt(int heroSlot, int partnerSlotAfter)
    {
        C_Retinue hero = OwnRetinue(Hero, heroSlot);
        C_Retinue partner = OwnRetinue(Partner, 6);

        Drain(Received(ProtoMsgDefine.S2C_RETINUE_MYRETINUE_ON, new RetinueMyRetinueOnResponse { id = Hero, myRetinueId = Partner }));

        // The reply names the pair once, but the link is written on both companions.
        Assert.Equal((Partner, Hero), (hero.specialRetinueID, partner.specialRetinueID));
        Assert.Equal(partnerSlotAfter, partner.relatedFormationID);
        C_RetinueFormation slot6 = Profile.retinueFormationList.Single(s => s.formationID == 6);
        // An emptied slot holds -1, and the slot and the partner's relatedFormationID have to
        // agree.
        Assert.Equal(partnerSlotAfter == -1 ? -1 : Partner, slot6.retinueID);
    }

    [Fact]
    public void Unbinding_ClearsTheLinkAndEveryLinkPointingAtTheCompanion()
    {
        C_Retinue hero = OwnRetinue(Hero);
        C_Retinue partner = OwnRetinue(Partner);
        C_Retinue other = OwnRetinue(Other);
        hero.specialRetinueID = Partner;
        partner.specialRetinueID = Hero;
        // This link points at the partner, not at the hero being unbound, so it has to survive.
        other.specialRetinueID = Partner;

        // Only the hero is named; the partner's link is cleared because it points back at the
        // hero.
        Drain(Received(ProtoMsgDefine.S2C_RETINUE_MYRETINUE_OFF, new RetinueMyRetinueOffResponse { id = Hero }));

        Assert.Equal((0, 0, Partner), (hero.specialRetinueID, partner.specialRetinueID, other.specialRetinueID));
    }

    [Fact]
    public void ExclusiveWeapon_IsSetAndCleared()
    {
        C_Retinue hero = OwnRetinue(Hero);

        // No result is set, so it stays 0, which counts as success.
        Drain(Received(ProtoMsgDefine.S2C_RETINUE_MYWEAPON_ON, new RetinueMyWeaponOnResponse { id = Hero, myWeaponId = 101 }));
        Assert.Equal(101, hero.specialWeaponID);

        Drain(Received(ProtoMsgDefine.S2C_RETINUE_MYWEAPON_OFF, new RetinueMyWeaponOffResponse { id = Hero }));
        Assert.Equal(0, hero.specialWeaponID);
    }

    [Fact]
    public void LinkReply_WithAnErrorCode_TakesDownTheOverlayShowsTheCodeAndLinksNothing()
    {
        C_Retinue hero = OwnRetinue(Hero);
        WaitingServerPanel overlay = MainScreenWaiting();
        using var cap = Log.Capture();

        // The same message as a successful one except for the result, so the code alone must stop
        // the weapon from being set. The overlay still has to go, or the screen would stay
        // blocked.
        Drain(Received(ProtoMsgDefine.S2C_RETINUE_MYWEAPON_ON, new RetinueMyWeaponOnResponse { id = Hero, myWeaponId = 101, result = 31 }));

        Assert.False(overlay.GameObject.ActiveSelf);
        Assert.True(cap.Contains(LogLevel.Error, ErrorShown + 31));
        Assert.Equal(0, hero.specialWeaponID);
    }

    [Theory]
    [InlineData(true, 3)]
    [InlineData(false, -1)]
    public void RankUp_EmptiesTheRunesAndHandsOnTheFormerRank(bool owned, int formerRank)
    {
        // In the second case the companion exists only as a local object and not in the profile,
        // so the handler finds nobody with that ID.
        C_Retinue hero = owned ? OwnRetinue(Hero) : new C_Retinue { ItemID = Hero };
        hero.rank = 3;
        hero.runeInSlotList[2] = 44;
        var change = new C_RetinueChange { id = Hero, rank = 4, level = -1, raise = -1 };

        NetReceiverHandler.instance.Handle_Retinue_RankUp(change);

        // The handler reports the rank from before the change, here 3, or -1 when the companion is
        // not owned.
        Assert.Equal(formerRank, change.formerRank);
        // Ranking up writes -1 into all four rune slots, while a new companion starts with 0 in
        // them. The unowned one keeps its rune 44.
        Assert.Equal(owned ? [-1, -1, -1, -1] : [0, 0, 44, 0], hero.runeInSlotList);
        Assert.Equal(owned ? 4 : 3, hero.rank);
    }

    [Theory]
    [InlineData(SCENE_TYPE.MainScene, true)]
    [InlineData(SCENE_TYPE.StageScene, false)]
    public void LevelUpFailure_IsShownOnlyOnTheMainScreen(SCENE_TYPE scene, bool shown)
    {
        C_Retinue hero = OwnRetinue(Hero);
        // Has to be set before the message is drained, since the handler decides by the current
        // scene whether to show the error.
        LoadingManager.Instance.RecentSceneType = (int)scene;
        using var cap = Log.Capture();

        Drain(Received(ProtoMsgDefine.S2C_RETINUE_LEVELUP, new RetinueLevelUpResponseProto { id = Hero, level = 9, result = 23 }));

        Assert.Equal(shown, cap.Contains(LogLevel.Error, ErrorShown + 23));
        // The reply names level 9, but with result 23 the level stays at 1 in both scenes.
        Assert.Equal(1, hero.LV);
    }

    [Fact]
    public void RuneInlay_FillsTheHoleAndTakesDownTheOverlay()
    {
        C_Retinue hero = OwnRetinue(Hero);
        WaitingServerPanel overlay = MainScreenWaiting();

        Drain(Received(ProtoMsgDefine.S2C_RETINUE_RUNESINLAY, new RetinueRunesInlayResponseProto { id = Hero, runesHole = 3, runesId = 61 }));

        Assert.False(overlay.GameObject.ActiveSelf);
        // The hole number is a zero-based index, so hole 3 is the last of the four.
        Assert.Equal([0, 0, 0, 61], hero.runeInSlotList);
    }

    [Fact]
    public void FormationReply_PutsBothCompanionsIntoTheirSlots()
    {
        C_Retinue hero = OwnRetinue(Hero, 0);
        C_Retinue partner = OwnRetinue(Partner, 1);

        // The reply swaps the two: the partner goes from slot 1 to 0 and the hero from 0 to 1, so
        // neither move may undo the other.
        Drain(Received(ProtoMsgDefine.S2C_RETINUE_INBATTLE, new RetinueInBattleResponseProto { formation = 0, id = Partner, secondFormation = 1, secondId = Hero }));

        Assert.Equal((1, 0), (hero.relatedFormationID, partner.relatedFormationID));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(12, 0)]
    public void Compose_AddsTheCompanionOnlyOnSuccess(int result, int added)
    {
        // The reply carries the ID in both cases; only the result decides whether the companion is
        // added.
        Drain(Received(ProtoMsgDefine.S2C_RETINUE_COMPOSE, new RetinueComposeResponseProto { id = Hero, result = result }));

        Assert.Equal(added, Profile.retinueList.Count(r => r.ItemID == Hero));
    }

    [Fact]
    public void DrawnCompanion_JoinsTheList()
    {
        // The value is the companion's ID itself, and the list is empty before it arrives.
        Drain(Received(ProtoMsgDefine.S2C_RETINUE_DRAWCARD, new IntValueProto { value = Other }));

        Assert.Equal(Other, Assert.Single(Profile.retinueList).ItemID);
    }

    [Fact]
    public void ExperiencePush_SetsLevelAndExperienceOfOwnedCompanions()
    {
        C_Retinue hero = OwnRetinue(Hero, 2);
        var push = new RetinueExpChangeProto();
        push.retinueExpInfoProto.Add(new RetinueExpInfoProto { retinueId = Hero, lv = 5, exp = 12 });
        // This companion is not owned. Its entry must be skipped without adding it to the list,
        // while the hero's entry still applies.
        push.retinueExpInfoProto.Add(new RetinueExpInfoProto { retinueId = Other, lv = 9, exp = 1 });

        Drain(Received(ProtoMsgDefine.S2C_RETINUE_LEVEL_EXPERIENCE_CHANGE, push));

        Assert.Equal((5, 12.0), (hero.LV, hero.Exp));
        Assert.Single(Profile.retinueList);
    }

    [Fact]
    public void CardCollectionMessages_AreDecodedAndDropped()
    {
        using var cap = Log.Capture();
        // Given a cost and a list entry so that decoding meets real content and not just an empty
        // message.
        var awake = new CardOneButtonAwakeResultProto { goldCost = 3 };
        awake.removeCardInstIdList.Add(4);

        Drain(
            Received(ProtoMsgDefine.S2C_CARD_ADD, new CardProto()),
            Received(ProtoMsgDefine.S2C_CARD_MARKET_REMOVE, new IntBoolProto { intValue = 2, boolValue = true }),
            Received(ProtoMsgDefine.S2C_CARD_ONE_BUTTON_AWAKE, awake),
            Received(ProtoMsgDefine.S2C_FORMATION_INFO, new FormationProto()));

        // A message that failed to decode or had no handler would show up here as an error line.
        Assert.Empty(cap.Lines(LogLevel.Error));
    }
}
