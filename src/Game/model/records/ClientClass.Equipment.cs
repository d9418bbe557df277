/*
 * Converts weapon messages to client objects. S2C_Build_Weapons builds the whole collection and
 * calls S2C_Build_Weapon for each entry, which in turn uses the enchant and alchemy converters for
 * its nested parts. Given null, each converter returns a fresh default object and not null, so
 * callers can read the result without a test. S2C_BuildEnchantInfo also serves the weapon change
 * and refresh replies.
 */
using morvik;

public static partial class ClientClass
{
    public static C_Weapons S2C_Build_Weapons(WeaponsProto proto)
    {
        var weapons = new C_Weapons();
        if (proto == null)
        {
            Engine.Log.Error("S2C_Build_Weapons proto == null");
            return weapons;
        }
        foreach (WeaponProto weapon in proto.weapons)
        {
            weapons.Weapons.Add(S2C_Build_Weapon(weapon));
        }
        // Each id list is optional. If it is absent, the matching client list stays as the
        // constructor made it, and nothing is logged.
        if (proto.equippedIds != null)
        {
            weapons.EquippedIDs.AddRange(proto.equippedIds.values);
        }
        // The peak list is only read beside the hang-up list, as the server sends them together.
        if (proto.equippedIdsHangup != null)
        {
            weapons.EquippedIDsHangUp.AddRange(proto.equippedIdsHangup.values);
            if (proto.equippedIdsPeak != null)
            {
                weapons.EquippedIDsPeak.AddRange(proto.equippedIdsPeak.values);
            }
        }
        return weapons;
    }

    /// <summary>
    /// A null message returns early, so the gem slots, ability, enchant list and alchemy part then
    /// hold only what the C_Weapon constructor gave them.
    /// </summary>
    public static C_Weapon S2C_Build_Weapon(WeaponProto? proto)
    {
        var weapon = new C_Weapon();
        if (proto == null)
        {
            return weapon;
        }
        weapon.ItemID = proto.id;
        weapon.LV = proto.lv;
        weapon.Equipped = proto.equipped;
        weapon.rank = proto.rank;
        weapon.raise = proto.raise;
        weapon.awakeLevel = proto.awakeLevel;
        // Holds exactly four entries in slot order, index 0 being inlay1. The message's inlay5 and
        // inlay6 do not belong to this list and go to the two mystery stone ids.
        weapon.gemSlotList = [proto.inlay1, proto.inlay2, proto.inlay3, proto.inlay4];
        weapon.mysteryStoneID1 = proto.inlay5;
        weapon.mysteryStoneID2 = proto.inlay6;
        // The arguments are positional pairs, the Big field before its plain one, and must keep
        // the parameter order of S2C_BuildAbility. The rank change converter passes the same
        // sequence, so a change to that signature affects both calls.
        weapon.gemAbility = S2C_BuildAbility(proto.hpBig, proto.hp, proto.clickDamageBig, proto.clickDamage, proto.reduceDamageBig, proto.reduceDamage,
            proto.secondDamageBig, proto.secondDamage, proto.recoverHpBig, proto.recoverHp, proto.CriXBig, proto.CriX,
            proto.CriDamageBig, proto.CriDamage, proto.blockXBig, proto.blockX, proto.blockDamageBig, proto.blockDamage);
        weapon.TakeConfigRow(proto.id);
        weapon.enchantInfoList = new List<C_WeaponEnchantInfo>();
        foreach (WeaponEnchantProto enchant in proto.enchant)
        {
            weapon.enchantInfoList.Add(S2C_BuildEnchantInfo(enchant));
        }
        weapon.alchemyAttribute = S2C_BuildAlchemyAttribute(proto.alchemyAttribute);
        return weapon;
    }

    /// <summary>
    /// Reads plain values only, without the Big fields that S2C_Build_Weapon uses. CriX becomes the
    /// critical rate and blockX the parry rate.
    /// </summary>
    public static C_WeaponAbility S2C_Build_WeaponAbility(WeaponAbilityProto proto)
    {
        var ability = new C_WeaponAbility();
        if (proto == null)
        {
            return ability;
        }
        ability.Hp = proto.hp;
        ability.damage = proto.damage;
        ability.reduceDamage = proto.reduceDamage;
        ability.criticalRate = proto.CriX;
        ability.criticalDamage = proto.CriDamage;
        ability.parryRate = proto.blockX;
        ability.parryDamage = proto.blockDamage;
        return ability;
    }

    public static C_WeaponEnchantInfo S2C_BuildEnchantInfo(WeaponEnchantProto? proto)
    {
        var info = new C_WeaponEnchantInfo();
        if (proto == null)
        {
            return info;
        }
        info.ID = proto.id;
        info.type = proto.type;
        info.value = proto.value;
        return info;
    }

    public static C_WeaponEnchantChange S2C_BuildWeaponEnchantChange(WeaponEnchantChangeProto? proto)
    {
        var change = new C_WeaponEnchantChange();
        if (proto == null)
        {
            // Marks the absent message. Callers have to test for -1, as the returned object itself
            // is not null.
            change.weaponID = -1;
            return change;
        }
        change.weaponID = proto.weaponId;
        // A message without enchantInfo still gets a default enchant object, because the converter
        // accepts null.
        change.enchantInfo = S2C_BuildEnchantInfo(proto.enchantInfo);
        return change;
    }

    /// <summary>
    /// Uses the same renaming as the weapon ability, CriX to critical rate and blockX to parry
    /// rate, and adds the current break rank.
    /// </summary>
    public static C_AlchemyAttribute S2C_BuildAlchemyAttribute(AlchemyAttributeProto? proto)
    {
        var alchemy = new C_AlchemyAttribute();
        if (proto == null)
        {
            return alchemy;
        }
        alchemy.HP = proto.hp;
        alchemy.damageATK = proto.damage;
        alchemy.damageReduction = proto.reduceDamage;
        alchemy.criticalRate = proto.CriX;
        alchemy.criticalDamage = proto.CriDamage;
        alchemy.parryRate = proto.blockX;
        alchemy.parryDamage = proto.blockDamage;
        alchemy.curBreakRank = proto.curBreakRank;
        return alchemy;
    }
}
