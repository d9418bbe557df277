/*
 * Tests the conversion of the login message into the player profile, once with nearly everything
 * filled and once almost empty, and checks the text forms of the profile and the login user info.
 * The first two tests use ConvertThroughTheWire, so encoding and decoding are covered along with
 * ClientClass; the text test calls the builders directly. Expected values come from
 * LoginSnapshotFixture, so a change there has to be matched here.
 */
using Engine;
using Kestrel;
using Kestrel.Network;
using morvik;
using Testing;

namespace Game.Tests.Model;

/// <summary>
/// The conversion also writes to GameData.Instance. Sharing one xUnit collection keeps these tests
/// from running in parallel with others that touch the same statics.
/// </summary>
[Collection(StaticsCollection.Name)]
public class LoginSnapshotTests : StaticStateTest
{
    /// <summary>The snapshot as the dispatcher sees it: the body of message 1 through the real codec.</summary>
    private static C_PlayerInfo ConvertThroughTheWire(EnterGameCharProto snapshot)
    {
        // The snapshot is encoded twice: first on its own, then as the data bytes of the reply
        // that forms the body of message 1.
        byte[] inner = ProtoModel.Codec.Encode(snapshot);
        ProtoMessage frame = Client.Instance.SerializeMsg(1, new EnterGameRetProto { data = inner });
        // Reading begins at the stream's current position, so it is set back to the start to make
        // the whole body readable.
        frame.Data!.Position = 0;
        EnterGameRetProto reply = Client.Instance.DeserializeMsg<EnterGameRetProto>(frame);
        // Second decoding step: the reply's bytes become the snapshot again, now holding just what
        // the codec carried over.
        EnterGameCharProto decoded = ProtoModel.Codec.Decode<EnterGameCharProto>(reply.data);
        return ClientClass.S2C_Build_EnterGameChar(decoded);
    }

    [Fact]
    public void FullSnapshot_BecomesTheProfile()
    {
        // Rows have to exist before the conversion, which takes item types and chest levels from
        // them.
        LoginSnapshotFixture.AddItemRows();
        using var cap = Log.Capture();

        C_PlayerInfo info = ConvertThroughTheWire(LoginSnapshotFixture.Build());

        Assert.Equal((4711, "Aster", true, 37, 2, 1234.5, 6), (info.ID, info.Name, info.IsMale, info.Lv, info.rebornTimes, info.Exp, info.Icon));
        Assert.Equal(new[] { 101, 102 }, info.Honours);
        Assert.Equal((98765.25, 300, 1500, 55, 77.5, 12.25), (info.Gold, info.Crystal, info.Diamond, info.Stamina, info.Energy, info.runeMana));
        Assert.Equal((4, 880.0, true, false), (info.vipLevel, info.vipExp, info.VIPFirstCanClaim, info.VIPFirstHasClaimed));
        Assert.Equal((19L, 11, 12, 29, 30), (info.talent, info.arenaToken, info.damageToken, info.warroridGold, info.peakGold));
        Assert.Equal((1_700_000_000_123L, 1_700_000_999_000L, 648), (info.LastStaminaUseTime, info.CurrentTime, info.totalRecharge));
        C_VIPMonthInfo card = Assert.Single(info.vipMonthInfoList!);
        Assert.Equal((1, 1_800_000_000_000L, true), (card.id, card.vipLastDate, card.getFirst));

        // Equipment: worn lists in the order of the full list, not of the id lists.
        Assert.Equal(new[] { 3, 5 }, info.equippedWeaponList.Select(w => w.ItemID));
        // "Not equipped" refers to the main set alone: weapon 4 is listed here although the
        // hang-up set wears it.
        Assert.Equal(new[] { 4 }, info.notEquipppedWeaponList.Select(w => w.ItemID));
        Assert.Equal(new[] { 4, 5 }, info.equippedWeaponListHangUp.Select(w => w.ItemID));
        Assert.Equal(new[] { 5 }, info.equippedWeaponListPeak.Select(w => w.ItemID));
        // The lists share the same weapon objects, so a change made through one is seen through
        // the other.
        Assert.Same(info.Weapons!.Weapons[2], info.equippedWeaponList[1]);
        Assert.True(info.Weapons.Weapons[0].Equipped);
        // The flag follows the main set too, hence false for weapon 4.
        Assert.False(info.Weapons.Weapons[1].Equipped);

        // Companions: the id-0 one dropped; formation as sent; slots derived.
        Assert.Equal(new[] { 301, 302 }, info.retinueList.Select(r => r.ItemID));
        Assert.Contains("ClientClass S2C_Build_EnterGameChar server retinue ID <= 0", cap.Lines(LogLevel.Error));
        Assert.Equal(new[] { (0, 301), (5, 0) }, info.retinueFormationList.Select(s => (s.formationID, s.retinueID)));
        // Companion 301 stands in slot 0. Companion 302 is in no main slot and gets -1; its places
        // in the peak and arena formations do not count.
        Assert.Equal(new[] { 0, -1 }, info.retinueList.Select(r => r.relatedFormationID));
        Assert.Single(info.talentSystemList);
        Assert.Single(info.talentSkillList);

        // Challenges: the later id 2 wins, id 7 is ignored.
        Assert.Equal(3, info.arenaChallengeInfo!.battleTimes);
        // Filled from the entry with id 12.
        Assert.Equal(4, info.ruleBuyTimesChallengeInfo!.buyTimes);
        // No entry was sent for this one, so it stays null instead of becoming a blank record.
        Assert.Null(info.bossBattleChallengeInfo);

        // Bag: the zero count skipped, the unknown id dropped with a warning.
        Assert.Equal(new[] { (LoginSnapshotFixture.GemItem, 5.0, 3), (40001, 2.0, 5) }, info.Items!.Items.Select(i => (i.ItemID, i.Num, i.type)));
        Assert.Contains("Drop Item.ID = " + LoginSnapshotFixture.UnknownItem, cap.Lines(LogLevel.Warning));
        Assert.Equal(new[] { 1, 2, 3 }, info.GuideList);
        Assert.Equal(new[] { 6, 30 }, info.rechargeRecordsList);
        Assert.Equal(2, info.Formations!.LastUsedFormationId);
        Assert.Equal(77, Assert.Single(Assert.Single(info.Formations.Formations).SlotCards).Value);
        // The sent bytes are 0x01, 0x80. Bits 7 and 8 are set when the last byte is taken as the
        // lowest: 0x80 gives bit 7 and 0x01 gives bit 8. Read in the sent order they would be bits
        // 0 and 15.
        Assert.True(info.Handbook!.BitArray1![7] && info.Handbook.BitArray1[8]);
        Assert.Equal(2, info.Handbook.BitArray1.Cast<bool>().Count(bit => bit));
        Assert.True(info.Handbook.BitArray2![1]);

        // The profile takes the text amount, not the 1.0 sent beside it.
        Assert.Equal(HelperTools.ConstructBigDecimal("15E30"), info.maxBattlePower);

        // Hang-up bag: 2 rare and 5 normal chests.
        Assert.Equal((500.0, 250.0, 17), (info.hangUpGold, info.hangUpExp, info.hangUpKilledMonsterNum));
        // This counts entries, not pieces: seven chests in two stacks.
        Assert.Equal(2, info.hangUpPackageItemList.Count);
        Assert.Equal((2.0, 5.0), (info.hangUpItemRareChestLevelNum, info.hangUpItemNormalChestLevelNum));

        Assert.Equal(42, info.soulPt);
        Assert.Equal((501, 2), (info.mysteryStoneInfoList![0].stoneID, info.mysteryStoneInfoList[0].level));
        Assert.Equal(2, info.gambleStoneMasterInfoList!.Count);
        Assert.Equal(21, info.mysteryStoneOre);
        Assert.NotNull(info.grandSecretInfo);
        // The last number is the message's challengeTimes, which the profile keeps as
        // diamondTimes.
        Assert.Equal((1, 1, 4, 2), (info.wantedInfo!.wantedList.Count, info.wantedInfo.shareList.Count, info.wantedInfo.killNum, info.wantedInfo.diamondTimes));
        Assert.Equal(new[] { 3 }, info.wantedInfo.alreadyGotList);
        Assert.Equal((3, 10203), (info.normalStageInfo.currentStageID, info.normalStageInfo.opendStageDetail!.longID));
        Assert.Equal(240, info.unionInfo!.unionGold);
        Assert.Equal((66, 1), (info.beliefInfo!.beliefPoint, info.beliefInfo.buyDiceTimes));

        // Function locks land in the live store's table, the profile is not stored yet.
        Assert.True(GameData.Instance.functionUnlock.targetFunctionIDIsUnlocked(C_FunctionUnlock.Talent));
        // The conversion writes to this table as a side effect, even before anyone stores the
        // profile.
        Assert.False(GameData.Instance.functionUnlock.targetFunctionIDIsUnlocked(C_FunctionUnlock.SecretPlace));
        // Storing the profile is left to the caller; the converter only returns it.
        Assert.NotSame(info, GameData.Instance.playerInfo);

        PlayerSkillInfo slot = Assert.Single(info.playerSkillInfoList);
        // The time is converted from 1500 to 1.5f on the way.
        Assert.Equal((801, 301, 1, 1.5f), (slot.skillID, slot.retinueID, slot.chargeTimes, slot.accumulatedTime));
        Assert.Equal(1_700_000_998_000L, info.lastTimeStoreIntoPlayerSkillInfoListForLongServerTime);

        Assert.Equal(3, info.buyWishTimes);
        Assert.Equal(new[] { 60, 300 }, info.doubleAmountEverBoughtList);
        // Lines of all groups end up in one list, in the order sent, each with its own tab and not
        // the group's 99.
        Assert.Equal(new[] { ("a", 1), ("b", 1), ("c", 2) }, info.chatContentList.Select(c => (c.content!, c.tabId)));
        Assert.Equal((8, 9), (info.TDServerID, info.TDPlayerID));
        Assert.Equal((1_700_000_000_500L, 2), (info.hardStageLastChallengeFailTime, info.hardStageFailTimesToday));
        Assert.Equal(new[] { (0, 302) }, info.peakFormationList.Select(s => (s.formationID, s.retinueID)));
        Assert.Equal(3, info.peakArenaGrading);

        // Relics: none new; the worn one knows its companion.
        Assert.All(info.relicPackageList, relic => Assert.False(relic.isNew));
        // The wearer is found through the companion's relic mapping; 0 means that nobody wears the
        // relic.
        Assert.Equal(new[] { 301, 0 }, info.relicPackageList.Select(r => r.relatedRetinueID));
        Assert.Equal((5000L, 2), (info.relicSpirit, info.hangUpTalentPage));
    }

    [Fact]
    public void EmptySnapshot_GivesTenEmptySlots_AndLogsEachMissingBlock()
    {
        using var cap = Log.Capture();

        C_PlayerInfo info = ConvertThroughTheWire(new EnterGameCharProto { name = "Empty", lv = 1 });

        // Without any formation entries the converter supplies slots 0 to 9 itself, each with
        // companion 0.
        Assert.Equal(Enumerable.Range(0, 10), info.retinueFormationList.Select(s => s.formationID));
        Assert.All(info.retinueFormationList, slot => Assert.Equal(0, slot.retinueID));
        // The peak formation gets no such default slots.
        Assert.Empty(info.peakFormationList);
        // Missing blocks end differently: the stone list is empty, while the wanted and grand
        // secret records below are null, so callers must check those two.
        Assert.Empty(info.mysteryStoneInfoList!);
        Assert.Null(info.wantedInfo);
        Assert.Null(info.grandSecretInfo);
        Assert.Empty(info.playerSkillInfoList);
        Assert.Equal(0, info.lastTimeStoreIntoPlayerSkillInfoListForLongServerTime);
        Assert.Equal(0, info.maxBattlePower);
        foreach (string line in new[]
        {
            "S2C_Build_EnterGameChar proto.retinueFormationList is empty", "proto.MysteryStone == null", "proto.gambleStone == null",
            "proto.greateSecretPlaceProto == null", "proto.wantedInfo == null", "proto.skillInfo == null",
        })
        {
            // Each line is looked up on its own, so further errors in the log do not fail the
            // test.
            Assert.Contains(line, cap.Lines(LogLevel.Error));
        }
    }

    [Fact]
    public void ProfileText_CarriesIdentityAndCurrencies_ButNoSession()
    {
        const string session = "sess-3f9a-secret";
        var userInfo = ClientClass.S2C_Build_LogInUserInfo(new LoginUserInfoProto { session = session, userInfo = "{\"token\":\"t0k3n\"}" });
        // Passed straight to the converter, with nearly every block missing, which it has to
        // survive.
        C_PlayerInfo info = ClientClass.S2C_Build_EnterGameChar(new EnterGameCharProto { cid = 7, name = "Aster", lv = 3, gold = 1.5, crystal = 2, diamond = 4 });

        string text = info.ToString();

        // The whole string is compared, so adding, renaming or reordering a field in ToString
        // breaks this test.
        Assert.Equal("ID = 7 Name = Aster IsMale = False LV = 3 rebornTimes = 0 Exp = 0 gold = 1.5 Crystal = 2 Diamond = 4", text);
        Assert.Equal(session, userInfo.session);
        // The record itself keeps the session, as checked above; just its text must leave out both
        // session and token.
        Assert.DoesNotContain(session, userInfo.ToString());
        Assert.DoesNotContain("t0k3n", userInfo.ToString());
    }
}
