/*
 * Converts the server's replies about weapon changes and builds the requests that ask for them.
 * The S2C_Build_WeaponChange overloads share one result type, C_WeaponChange, and the message type
 * picks the overload. Where a message says nothing about level, rank or raise, its overload sets
 * that field to -1, so code that applies the change can tell it from a real value. None of the
 * converters tests its message for null, so callers must pass one.
 */
using morvik;

public static partial class ClientClass
{
    /// <summary>
    /// The message carries level, rank and raise together, so none needs the -1 marker. It sets no
    /// result, which keeps its default.
    /// </summary>
    public static C_WeaponChange S2C_Build_WeaponChange(WeaponChangeProto proto) => new()
    {
        weaponID = proto.weaponId,
        level = proto.level,
        rank = proto.rank,
        raise = proto.raise,
    };

    /// <summary>
    /// Only the level is known here. A change to level 12 gives level 12, rank -1 and raise -1;
    /// leaving those two at 0 would look like a reset.
    /// </summary>
    public static C_WeaponChange S2C_Build_WeaponChange(WeaponLevelChangeProto proto) => new()
    {
        weaponID = proto.weaponId,
        level = proto.level,
        result = proto.result,
        rank = -1,
        raise = -1,
    };

    /// <summary>
    /// Besides the new rank it carries the weapon's new ability and enchants. newEnchantInfo is
    /// null when the message has no enchant; the test is needed because S2C_BuildEnchantInfo would
    /// turn null into a default object that looks like an enchant.
    /// </summary>
    public static C_WeaponChange S2C_Build_WeaponChange(WeaponRankChangeProto proto)
    {
        var change = new C_WeaponChange
        {
            weaponID = proto.weaponId,
            rank = proto.rank,
            result = proto.result,
            level = -1,
            raise = -1,
            newWeaponAbility = S2C_BuildAbility(proto.hpBig, proto.hp, proto.clickDamageBig, proto.clickDamage, proto.reduceDamageBig, proto.reduceDamage,
                proto.secondDamageBig, proto.secondDamage, proto.recoverHpBig, proto.recoverHp, proto.CriXBig, proto.CriX,
                proto.CriDamageBig, proto.CriDamage, proto.blockXBig, proto.blockX, proto.blockDamageBig, proto.blockDamage),
            newEnchantInfo = proto.enchant != null ? S2C_BuildEnchantInfo(proto.enchant) : null,
        };
        // Adds to the list that C_WeaponChange creates itself; an empty enchantList adds nothing.
        foreach (WeaponEnchantProto enchant in proto.enchantList)
        {
            change.enchantList.Add(S2C_BuildEnchantInfo(enchant));
        }
        return change;
    }

    /// <summary>The message's raise is the step; weaponRaise is the new raise level.</summary>
    public static C_WeaponChange S2C_Build_WeaponChange(WeaponRaiseChangeProto proto) => new()
    {
        weaponID = proto.weaponId,
        raise = proto.weaponRaise,
        deltaRaise = proto.raise,
        result = proto.result,
        level = -1,
        rank = -1,
    };

    /// <summary>
    /// Sets deltaRaise to -1 as well, which the level and rank overloads leave at its default.
    /// </summary>
    public static C_WeaponChange S2C_Build_WeaponChange(WeaponAwakeChangeProto proto) => new()
    {
        weaponID = proto.weaponId,
        result = proto.result,
        weaponAwakeLevel = proto.weaponAwakeLevel,
        weaponAwakeBranchId = proto.weaponAwakeBranchId,
        level = -1,
        rank = -1,
        raise = -1,
        deltaRaise = -1,
    };

    /// <summary>
    /// Describes one slot: inlayNum and itemId are copied as sent, without a range check.
    /// </summary>
    public static C_WeaponInlayChange S2C_Build_WeaponInlayChange(WeaponInlayChangeProto proto) => new()
    {
        weaponID = proto.weaponId,
        inlayNum = proto.inlayNum,
        itemId = proto.itemId,
        result = proto.result,
    };

    /// <summary>
    /// Reports six slots at once under their message names. In S2C_Build_Weapon the values named
    /// inlay5 and inlay6 become the mystery stone ids, so code applying this reply to a weapon has
    /// to split them the same way.
    /// </summary>
    public static C_WeaponInlayOneKeyResponse S2C_Build_WeaponInlayOneKey(WeaponInlayOneKeyResponseProto proto) => new()
    {
        weaponID = proto.weaponId,
        result = proto.result,
        inlay1 = proto.inlay1,
        inlay2 = proto.inlay2,
        inlay3 = proto.inlay3,
        inlay4 = proto.inlay4,
        inlay5 = proto.inlay5,
        inlay6 = proto.inlay6,
    };

    /// <summary>
    /// Pairs are kept in the order sent and are not merged, so a first value that occurs twice
    /// gives two entries.
    /// </summary>
    public static C_WeaponAbilityChange S2C_Build_WeaponAbilityChange(WeaponAbilityChangeProto proto)
    {
        var change = new C_WeaponAbilityChange();
        foreach (IntIntProto pair in proto.changes)
        {
            change.WeaponAbilityChange.Add(new C_IntPair(pair.intValue1, pair.intValue2));
        }
        return change;
    }

    public static C_WeaponComposeResult S2C_BuildWeaponComposeResult(WeaponComposeResultProto proto) => new()
    {
        weaponID = proto.weaponId,
        result = proto.result,
    };

    /// <summary>
    /// An absent curEnchant gives a default enchant object here, whereas the rank change leaves
    /// null.
    /// </summary>
    public static C_WeaponEnchantRefresh S2C_BuildWeaponEnchantRefresh(WeaponEnchantRefreshProto proto) => new()
    {
        result = proto.result,
        weaponID = proto.weaponId,
        enchantInfo = S2C_BuildEnchantInfo(proto.curEnchant),
    };

    /// <summary>
    /// The list holds one entry for each enchant sent, in the same order, and stays without
    /// additions if none is sent.
    /// </summary>
    public static C_WeaponEnchantRefreshAll S2C_BuildWeaponEnchantRefreshAll(WeaponEnchantAllRefreshProto proto)
    {
        var refresh = new C_WeaponEnchantRefreshAll { result = proto.result, weaponId = proto.weaponId };
        foreach (WeaponEnchantProto enchant in proto.enchant)
        {
            refresh.enchantInfoList.Add(S2C_BuildEnchantInfo(enchant));
        }
        return refresh;
    }

    /// <summary>
    /// The diamond amount is read from the message field named energy.
    /// </summary>
    public static C_DiamondComposeResult S2C_Build_DiamondComposeResult(DiamandComposeResultProto proto) => new()
    {
        result = proto.result,
        diamond = proto.energy,
    };

    /// <summary>
    /// Fills the request from its arguments without a range check, so the caller is responsible for
    /// a valid weapon id and count. The rank-up and raise-up requests below work alike.
    /// </summary>
    public static WeaponStrengthenRequestProto C2S_Build_WeaponStrengthenRequest(int equipID, int levelupTime) => new()
    {
        weaponId = equipID,
        levelupTime = levelupTime,
    };

    public static WeaponRankupRequestProto C2S_Build_WeaponRankupRequests(int equipmentID, int rankupTime) => new()
    {
        weaponId = equipmentID,
        rankupTime = rankupTime,
    };

    public static WeaponRaiseupRequestProto C2S_Build_WeaponRaiseupRequest(int equipmentID, int raiseupTime) => new()
    {
        weaponId = equipmentID,
        raiseupTime = raiseupTime,
    };
}
