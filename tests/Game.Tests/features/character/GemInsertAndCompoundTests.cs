/*
 * Each test builds one worn weapon, puts gems in the bag, taps a gem slot on the detail panel and
 * reads the result from the two pop-ups or from the frames the loopback server received. The tap
 * compares the held gems with the one the weapon's rank and the slot's colour need: that gem opens
 * the insert pop-up, lesser ones of the colour open the compound pop-up, and none opens nothing.
 * Tests that send requests must call Connect first. Bag, configs and shell are static or shared
 * state, so each test starts from the constructor and ends in Dispose.
 */
using Engine;
using Game.Tests.Net;
using Testing.Screens;
using morvik;
using Peers;
using Testing;

namespace Game.Tests.Features.Character;

/// <summary>
/// Gem slot taps on the equipment detail against a loopback server: which pop-up opens for
/// which holdings, what the pop-ups show, and the requests their buttons and the compose
/// reply send.
/// </summary>
public sealed class GemInsertAndCompoundTests : SocketClientTest
{
    /// <summary>
    /// The config row, the weapon and the inlay requests all use this ID, so the weapon finds its
    /// slot colours by it.
    /// </summary>
    private const int WeaponConfigID = 990001;
    /// <summary>
    /// Stands at index 1 of the weapon's gemSlots, which is why the tests tap slot 1.
    /// </summary>
    private const int Colour = 3;

    // Built in the constructor body: field initialisers run before the base resets the statics.
    private readonly ScreenFixture shell;
    private readonly EquipmentDetailPanel detail;
    private readonly EquipmentDetailGemInsertPanel insert;
    private readonly EquipmentDetailGemCompoundPanel compound;
    private readonly C_Weapon weapon;

    /// <summary>
    /// Registers the weapon and five gems of tiers 1 to 5, then opens the detail on a rank 5 weapon
    /// with four empty slots. The gems get IDs 58301 to 58305 and values 10 to 50, so the compose
    /// cost is a plain difference of two values.
    /// </summary>
    public GemInsertAndCompoundTests()
    {
        shell = new ScreenFixture();
        var row = new EquipmentConfigManger.EquipmentConfig { ID = WeaponConfigID, gemSlots = [1, Colour, 0, 0] };
        EquipmentConfigManger.equipmentConfigDic.AddOrMoveToEnd(WeaponConfigID, row);
        for (int tier = 1; tier <= 5; tier++)
        {
            AddGem(HelperTools.GetTargetGemNeededForInsert(Colour, tier), tier * 10);
        }
        GameData.Instance.playerInfo.Items = new C_Items();

        weapon = new C_Weapon { ItemID = WeaponConfigID, rank = 5, gemSlotList = [0, 0, 0, 0] };

        detail = shell.Instantiate<EquipmentDetailPanel>("SmallPanel/EquipmentDetailPanel");
        insert = detail.theGemInsertPanel!;
        compound = detail.theGemCompoundPanel!;
        // The panel is instantiated directly, not reached by a tap on a worn slot, so the piece it
        // shows has to be set by hand.
        detail.targetEquipmentCache = weapon;
        detail.operatingEquipmentCache = weapon;
        // The inlay reply test goes through the shell and expects this detail's pop-ups to close,
        // so the shell needs the reference.
        shell.Shell.theEquipmentDetailPanel = detail;
    }

    [Fact]
    public void TapOnEmptySlot_WithOnlyLesserGems_OffersTheLowestForCompound()
    {
        Hold(58301, 2);
        Hold(58303, 1);
        GameData.Instance.playerInfo.Energy = 1234;

        detail.OnGemSlotClicked(1);

        Assert.True(compound.GameObject.ActiveSelf);
        Assert.False(insert.GameObject.ActiveSelf);
        // The rank 5 weapon needs 58305, worth 50, and the lowest held gem, 58301, is worth 10, so
        // the essence is 50 - 10 = 40. Holding two of 58301 doesn't change the cost.
        Assert.Equal((58305, 58301, 40d), (compound.targetGemItemIDCache, compound.baseGemItemIDCache, compound.essenceCache));
        Assert.Equal(58305, detail.targetGemCompoundIDCache);
        Assert.Equal(HelperTools.TranslateDoubleToGString(40), compound.needEssenceNumLabel!.Text);
        Assert.Equal(HelperTools.TranslateDoubleToGString(1234), compound.recentEssenceNumLabel!.Text);
    }

    [Fact]
    public void TapOnEmptySlot_WithTheNeededGem_OpensInsert_WhoseButtonSendsSlotPlusOne()
    {
        Hold(58305, 3);
        Connect();
        Server.Ignore(ProtoMsgDefine.C2S_WEAPON_DIAMOND_INLAY);

        detail.OnGemSlotClicked(1);
        Assert.True(insert.GameObject.ActiveSelf);
        Assert.True(insert.insertBtn!.ActiveSelf);
        Assert.False(compound.GameObject.ActiveSelf);
        Assert.Equal("3", insert.recentGemNumLabel!.Text);
        Assert.Equal("Gem 58305", insert.gemNameLabel!.Text);

        insert.OnInsertBtnClicked();

        Assert.True(shell.Shell.waitingServerPanel!.GameObject.ActiveSelf);
        PeerFrame frame = Server.WaitForFrames(1)[0];
        Assert.Equal(ProtoMsgDefine.C2S_WEAPON_DIAMOND_INLAY, frame.Id);
        var body = SentRequests.Decode<WeaponDimandInlayRequestProto>(frame);
        // The request counts slots from 1, so tapped index 1 goes out as inlayNum 2.
        Assert.Equal((WeaponConfigID, 2, 58305), (body.weaponId, body.inlayNum, body.itemId));
    }

    [Fact]
    public void CompoundThenComposeReply_SendsComposeThenExactlyOneInsertForTheTappedSlot()
    {
        Hold(58302, 1);
        Connect();
        Server.Ignore(ProtoMsgDefine.C2S_DIAMOND_COMPOSE);
        Server.Ignore(ProtoMsgDefine.C2S_WEAPON_DIAMOND_INLAY);
        Server.Ignore(ProtoMsgDefine.C2S_WEAPON_EQUIP);

        detail.OnGemSlotClicked(1);
        compound.OnCompoundBtnClicked();
        // The reply is handed straight to the handler on the test's thread, so any insert it
        // triggers is sent before the marker below.
        NetReceiverHandler.instance.Handle_DIAMOND_COMPOSE(new C_DiamondComposeResult { result = 0, diamond = 7 });
        // A marker after the chain: whatever the compose reply sent arrives before it.
        NetSender.instance.SEND_WEAPON_EQUIP(1);

        // Three frames prove there is just one insert: a second one would take the marker's place
        // at the end.
        IReadOnlyList<PeerFrame> frames = Server.WaitForFrames(3);
        Assert.Equal(
            [ProtoMsgDefine.C2S_DIAMOND_COMPOSE, ProtoMsgDefine.C2S_WEAPON_DIAMOND_INLAY, ProtoMsgDefine.C2S_WEAPON_EQUIP],
            frames.Select(f => f.Id).ToArray());
        var compose = SentRequests.Decode<DiamandComposeProto>(frames[0]);
        // Base 58302 is worth 20 and the target 58305 is worth 50, so the energy sent is 30.
        Assert.Equal((58302, 30d, 58305), (compose.itemId, compose.energy, compose.newItemId));
        var inlay = SentRequests.Decode<WeaponDimandInlayRequestProto>(frames[1]);
        Assert.Equal((WeaponConfigID, 2, 58305), (inlay.weaponId, inlay.inlayNum, inlay.itemId));
        // The overlay stays up after the compose reply because the insert that follows it still
        // awaits its own answer.
        Assert.True(shell.Shell.waitingServerPanel!.GameObject.ActiveSelf);
        Assert.Equal(7, GameData.Instance.playerInfo.Energy);
    }

    [Fact]
    public void TapOnEmptySlot_WithNoGemOfTheColour_OnlyLogs()
    {
        // A gem of colour 1, while the tapped slot takes colour 3, so the bag isn't empty but
        // holds nothing usable.
        Hold(HelperTools.GetTargetGemNeededForInsert(1, 1), 5);
        using var cap = Log.Capture();

        detail.OnGemSlotClicked(1);

        Assert.False(insert.GameObject.ActiveSelf);
        Assert.False(compound.GameObject.ActiveSelf);
        Assert.Contains(cap.Entries, e => e.Level == LogLevel.Error && e.Text == "Cannot Find LesserGem Do Nothing");
    }

    [Fact]
    public void TapOnFilledSlot_ShowsTipsOfTheGemForTheCurrentRankAndColour()
    {
        Hold(58305, 1);
        // The slot holds the tier 1 gem, yet the tips are expected to show 58305, the gem for rank
        // 5, with the count held in the bag.
        weapon.gemSlotList[1] = 58301;
        var tips = new GameObject("Tips", shell.Shell.GameObject).AddComponent<TipsPanel>();
        tips.theDetailInfoPanel = new GameObject("TipsDetail", tips.GameObject).AddComponent<TipsPanelDetialInfoPanel>();
        tips.GameObject.SetActive(false);
        shell.Shell.theTipsPanel = tips;

        detail.OnGemSlotClicked(1);

        Assert.False(insert.GameObject.ActiveSelf);
        Assert.True(tips.GameObject.ActiveSelf);
        C_Item shown = tips.theDetailInfoPanel.targetGeneralItemCache!;
        Assert.Equal((58305, 1d, 3), (shown.ItemID, shown.Num, shown.type));
    }

    [Fact]
    public void InlayReply_ClosesBothPopUps()
    {
        Hold(58305, 1);
        detail.OnGemSlotClicked(1);
        // A tap opens one pop-up at most, so the second is opened directly to have both up when
        // the reply comes.
        compound.PopUp();

        shell.Shell.Handle_WEAPON_INLAY_CHANGE(new C_WeaponInlayChange());

        Assert.False(insert.GameObject.ActiveSelf);
        Assert.False(compound.GameObject.ActiveSelf);
    }

    [Fact]
    public void WeaponOfRankHundredOrMore_NeedsTheLongFormGemId()
    {
        weapon.rank = 120;
        // For rank 120 and colour 3 this gives 70000 + 3000 + 120 = 73120, unlike the 58305
        // pattern of low ranks.
        int target = 70000 + 1000 * Colour + 120;
        AddGem(target, 500);
        Hold(target, 1);

        detail.OnGemSlotClicked(1);

        Assert.Equal(target, insert.targetGemIDCache);
    }

    public override void Dispose()
    {
        // Taken down in the reverse of the order of construction: the shell first, then the base
        // it was built on.
        shell.Dispose();
        base.Dispose();
    }

    private static void AddGem(int id, double value) =>
        ItemConfigManager.itemConfigDic.AddOrMoveToEnd(id, new ItemConfigManager.ItemConfig { ID = id, name = "Gem " + id, gemValue = value, itemType = 3, rarity = 2 });

    /// <summary>
    /// Adds a new bag record on each call and doesn't merge counts. The constructor must have set
    /// Items first.
    /// </summary>
    private static void Hold(int id, double count) => GameData.Instance.playerInfo.Items!.Items.Add(new C_Item { ItemID = id, Num = count, type = 3 });
}
