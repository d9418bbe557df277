/*
 * Feeds server messages to the client and checks what they do to the player's profile. Most tests
 * pass a protocol message through Received and Drain, so decoding and dispatch are covered as well
 * as the handler; the rank-up theory calls the handler directly to inspect the change object
 * afterwards. OwnWeapon, Profile and the overlay helper come from the base class. A result other
 * than 0 marks a refusal, which must leave the pieces as they were. The profile keeps pieces in
 * several lists at once, and the tests check that these agree.
 */
using Engine;
using morvik;

namespace Game.Tests.Features.Character;

/// <summary>Equipment replies and pushes change the owned pieces and the extra sets as the server says.</summary>
public sealed class RetinueEquipmentHandlerTests : RetinueGearTest
{
    private const int Sword = 101;
    private const int Ring = 102;
    private const int Necklace = 103;

    [Fact]
    public void WeaponAdd_JoinsTheFullAndSpareLists()
    {
        Drain(Received(ProtoMsgDefine.S2C_WEAPON_ADD, new WeaponProto { id = Sword, lv = 3, equipped = true }));

        C_Weapon added = Assert.Single(Profile.Weapons!.Weapons);
        // The same object must be in both lists, or a later change to the piece would show in only
        // one of them.
        Assert.Same(added, Assert.Single(Profile.notEquipppedWeaponList));
        // The message says equipped, yet a new piece always joins as a spare and the flag ends up
        // false.
        Assert.False(added.Equipped);
        Assert.Equal(3, added.LV);
    }

    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, -1)]
    public void RankUp_EmptiesTheGemsAndHandsOnTheFormerRank(bool owned, int formerRank)
    {
        // The second case builds a piece that never enters the profile, so the handler can't find
        // it by ID.
        C_Weapon sword = owned ? OwnWeapon(Sword, 1) : new C_Weapon(Sword);
        sword.rank = 4;
        sword.gemSlotList[0] = 55;
        var change = new C_WeaponChange { weaponID = Sword, rank = 5, level = -1, raise = -1 };

        NetReceiverHandler.instance.Handle_WEAPON_RANKUP(change);

        // The handler writes the old rank, 4, into the change for the result screen, or -1 when
        // the piece isn't owned.
        Assert.Equal(formerRank, change.formerRank);
        // A new piece starts with -1 in its sockets, which is why the untouched one reads 55, -1,
        // -1, -1. An owned one ends with four zeros, its sockets open but empty.
        Assert.Equal(owned ? [0, 0, 0, 0] : [55, -1, -1, -1], sword.gemSlotList);
        Assert.Equal(owned ? 5 : 4, sword.rank);
    }

    [Fact]
    public void RankUp_WithAnErrorCode_ShowsItAndKeepsTheGems()
    {
        C_Weapon sword = OwnWeapon(Sword, 1);
        sword.gemSlotList[0] = 55;
        LoadingManager.Instance.RecentSceneType = (int)SCENE_TYPE.MainScene;
        using var cap = Log.Capture();

        Drain(Received(ProtoMsgDefine.S2C_WEAPON_RANKUP, new WeaponRankChangeProto { weaponId = Sword, rank = 5, result = 17 }));

        // ErrorShown is the fixed part of the logged text and the result code is appended to it.
        Assert.True(cap.Contains(LogLevel.Error, ErrorShown + 17));
        Assert.Equal(55, sword.gemSlotList[0]);
        Assert.Equal(1, sword.rank);
    }

    /// <summary>
    /// The refusal leaves the level at 1 in both scenes; only the message depends on where the
    /// player is.
    /// </summary>
    [Theory]
    [InlineData(SCENE_TYPE.MainScene, true)]
    [InlineData(SCENE_TYPE.StageScene, false)]
    public void StrengthenFailure_IsShownOnlyOnTheMainScreen(SCENE_TYPE scene, bool shown)
    {
        C_Weapon sword = OwnWeapon(Sword, 1);
        LoadingManager.Instance.RecentSceneType = (int)scene;
        using var cap = Log.Capture();

        Drain(Received(ProtoMsgDefine.S2C_WEAPON_LEVELUP, new WeaponLevelChangeProto { weaponId = Sword, level = 9, result = 23 }));

        Assert.Equal(shown, cap.Contains(LogLevel.Error, ErrorShown + 23));
        Assert.Equal(1, sword.LV);
    }

    [Fact]
    public void Strengthen_InABattle_SetsTheLevel()
    {
        C_Weapon sword = OwnWeapon(Sword, 1);
        LoadingManager.Instance.RecentSceneType = (int)SCENE_TYPE.StageScene;
        // The stage scene implies a running battle, so its manager has to exist before the reply
        // is handled.
        BattleManager.Instance = new BattleManager();

        Drain(Received(ProtoMsgDefine.S2C_WEAPON_LEVELUP, new WeaponLevelChangeProto { weaponId = Sword, level = 9 }));

        Assert.Equal(9, sword.LV);
    }

    /// <summary>
    /// Numbers 5 and 6 go to the two mystery stones, while a gem number counts from 1, so 2 fills
    /// gemSlotList[1].
    /// </summary>
    [Theory]
    [InlineData(5, 77, 0, 0)]
    [InlineData(6, 0, 77, 0)]
    [InlineData(2, 0, 0, 77)]
    public void InlayChange_FillsTheNamedSocket(int inlayNum, int stone1, int stone2, int gem2)
    {
        C_Weapon sword = OwnWeapon(Sword, 1);
        // Sockets start at -1, so this one is set to 0 for the rows that expect it to stay
        // untouched.
        sword.gemSlotList[1] = 0;

        Drain(Received(ProtoMsgDefine.S2C_WEAPON_INLAY_CHANGE, new WeaponInlayChangeProto { weaponId = Sword, inlayNum = inlayNum, itemId = 77 }));

        Assert.Equal((stone1, stone2, gem2), (sword.mysteryStoneID1, sword.mysteryStoneID2, sword.gemSlotList[1]));
    }

    /// <summary>
    /// On success the insert request follows at once, so the overlay stays up for its reply. On
    /// failure nothing follows, so it comes down, and the energy of 40 in the message is ignored.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(8, false)]
    public void GemCompose_KeepsTheOverlayUpOnlyOnSuccess(int result, bool stillWaiting)
    {
        WaitingServerPanel overlay = MainScreenWaiting();

        Drain(Received(ProtoMsgDefine.S2C_DIAMOND_COMPOSE, new DiamandComposeResultProto { energy = 40, result = result }));

        Assert.Equal(stillWaiting, overlay.GameObject.ActiveSelf);
        Assert.Equal(stillWaiting ? 40 : 0, Profile.Energy);
    }

    [Fact]
    public void Equip_TakesDownTheOverlayAndSwapsThePieceOfTheSameType()
    {
        C_Weapon worn = OwnWeapon(Sword, 1, worn: true);
        // Both pieces have equipment type 1, so putting on the spare one must take off the worn
        // one.
        C_Weapon spare = OwnWeapon(Sword + 10, 1);
        WaitingServerPanel overlay = MainScreenWaiting();

        Drain(Received(ProtoMsgDefine.S2C_WEAPON_EQUIP, new IntValueProto { value = Sword + 10 }));

        Assert.False(overlay.GameObject.ActiveSelf);
        Assert.Same(spare, Assert.Single(Profile.equippedWeaponList));
        Assert.Same(worn, Assert.Single(Profile.notEquipppedWeaponList));
    }

    /// <summary>
    /// The piece has one line with ID 1. A refresh for ID 1 rewrites its type and value; one for ID
    /// 2 finds no match and is neither applied nor appended.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    public void EnchantRefresh_RewritesOnlyTheLineWithTheSameID(int lineID, int otherLineID)
    {
        C_Weapon sword = OwnWeapon(Sword, 1);
        sword.enchantInfoList.Add(new C_WeaponEnchantInfo { ID = otherLineID, type = 1, value = 0.1f });
        var refresh = new WeaponEnchantRefreshProto { weaponId = Sword, curEnchant = new WeaponEnchantProto { id = lineID, type = 4, value = 0.5f } };

        Drain(Received(ProtoMsgDefine.S2C_WEAPONENCHANT_REFRESH, refresh));

        C_WeaponEnchantInfo line = Assert.Single(sword.enchantInfoList);
        bool rewritten = lineID == otherLineID;
        Assert.Equal(rewritten ? (4, 0.5f) : (1, 0.1f), (line.type, line.value));
    }

    [Fact]
    public void EnchantAllRefresh_ReplacesTheLinesInTheServersOrder()
    {
        C_Weapon sword = OwnWeapon(Sword, 1);
        sword.enchantInfoList.Add(new C_WeaponEnchantInfo { ID = 9, type = 1, value = 0.1f });
        var refresh = new WeaponEnchantAllRefreshProto { weaponId = Sword };
        refresh.enchant.Add(new WeaponEnchantProto { id = 2, type = 3 });
        refresh.enchant.Add(new WeaponEnchantProto { id = 1, type = 5 });

        Drain(Received(ProtoMsgDefine.S2C_WEAPONENCHANT_ALLREFRESH, refresh));

        Assert.Equal([(2, 3), (1, 5)], sword.enchantInfoList.Select(l => (l.ID, l.type)));
    }

    [Fact]
    public void EnchantPush_StoresTheOfferedRoll()
    {
        Drain(Received(ProtoMsgDefine.S2C_WEAPONENCHANT_CHANGE, new WeaponEnchantChangeProto { weaponId = Sword }));

        // The roll is only kept aside on the profile under the weapon's ID; the test owns no
        // weapon that it could change.
        Assert.Equal(Sword, Profile.tempWeaponEnchant.weaponID);
    }

    /// <summary>
    /// Slot 2 names the peak set and slot 1 the hang-up set; slot 0 names neither and changes
    /// nothing. All three pieces share type 3, so adding the ring to the peak set pushes out both
    /// the sword and the necklace.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { Ring })]
    [InlineData(1, new int[0])]
    [InlineData(0, new int[0])]
    public void ExtraEquip_KeepsOnePiecePerItemTypeInTheNamedSet(int slotID, int[] peakAfter)
    {
        OwnWeapon(Sword, 3);
        OwnWeapon(Necklace, 3);
        OwnWeapon(Ring, 3);
        Profile.Weapons!.EquippedIDsPeak.AddRange([Sword, Necklace]);

        Drain(Received(ProtoMsgDefine.S2C_WEAPON_EQUIP_EXTRA_RESULT, new WeaponEquipExtraResponseProto { slotId = slotID, weaponId = Ring }));

        Assert.Equal(slotID == 2 ? peakAfter : [Sword, Necklace], Profile.Weapons.EquippedIDsPeak);
        Assert.Equal(slotID == 1 ? [Ring] : Array.Empty<int>(), Profile.Weapons.EquippedIDsHangUp);
        // The list of pieces has to match the list of IDs, in the same order.
        Assert.Equal(Profile.Weapons.EquippedIDsPeak, Profile.equippedWeaponListPeak.Select(w => w.ItemID));
    }

    [Fact]
    public void ExtraUnequip_WithAnErrorCode_IsSilentAndChangesNothing()
    {
        OwnWeapon(Sword, 1);
        Profile.Weapons!.EquippedIDsHangUp.Add(Sword);
        // On the main screen a strengthen failure would be shown, so the silence here doesn't come
        // from the scene.
        LoadingManager.Instance.RecentSceneType = (int)SCENE_TYPE.MainScene;
        using var cap = Log.Capture();

        Drain(Received(ProtoMsgDefine.S2C_WEAPON_UNEQUIP_EXTRA_RESULT, new WeaponEquipExtraResponseProto { slotId = 1, weaponId = Sword, result = 5 }));
        Assert.Equal([Sword], Profile.Weapons.EquippedIDsHangUp);
        Assert.False(cap.Contains(LogLevel.Error, ErrorShown));

        // The same message without the error code does remove the piece, which shows that the code
        // alone stopped the first one.
        Drain(Received(ProtoMsgDefine.S2C_WEAPON_UNEQUIP_EXTRA_RESULT, new WeaponEquipExtraResponseProto { slotId = 1, weaponId = Sword }));
        Assert.Empty(Profile.Weapons.EquippedIDsHangUp);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ExtraInit_CopiesTheWornSetInWornOrder(int setID)
    {
        OwnWeapon(Necklace, 3, worn: true);
        OwnWeapon(Sword, 1, worn: true);
        OwnWeapon(Ring, 2, worn: true);
        // The 999 in each set shows whether the copy replaces the contents: the named set loses
        // it, the other keeps it, and ID 3 names neither.
        Profile.Weapons!.EquippedIDsHangUp.Add(999);
        Profile.Weapons.EquippedIDsPeak.Add(999);

        Drain(Received(ProtoMsgDefine.S2C_WEAPON_EXTRA_INIT, new IntValueProto { value = setID }));

        // The order in which the pieces were put on. It follows neither the IDs, 103, 101, 102,
        // nor the types, 3, 1, 2, so a sorted copy would fail.
        int[] copied = [Necklace, Sword, Ring];
        Assert.Equal(setID == 1 ? copied : [999], Profile.Weapons.EquippedIDsHangUp);
        Assert.Equal(setID == 2 ? copied : [999], Profile.Weapons.EquippedIDsPeak);
    }
}
