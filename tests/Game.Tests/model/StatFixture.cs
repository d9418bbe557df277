/*
 * Supplies the shared data for stat calculations in two halves. InstallTables puts a handful of
 * rows in an in-memory source and has the config managers load them, and BuildProfile assembles a
 * player whose item, companion and talent IDs point at those rows. The ID constants tie the halves
 * together, so a test can name the same piece that the tables and the profile use. Both halves
 * write static state, the managers' tables and GameData.Instance, so their effect reaches beyond
 * the caller.
 */
using SampleData;

namespace Game.Tests.Model;

/// <summary>
/// A small profile on sample table rows: level 10 without rebirths, two worn weapons (101 with
/// a set link to 102, an enchant and a server damage ability; 102 plain), two companions in the
/// formation (201 main slot, 202 auxiliary) and one enabled talent page with an HP talent.
/// </summary>
internal static class StatFixture
{
    /// <summary>
    /// The sword's SetInfo in InstallTables spells 102 as text, so changing Weapon2 alone would
    /// break the set link between the two weapons.
    /// </summary>
    public const int Weapon1 = 101;
    public const int Weapon2 = 102;
    public const int Retinue1 = 201;
    public const int Retinue2 = 202;
    public const int HPTalent = 20001;

    public static void InstallTables()
    {
        // The source has to be installed before the Init calls below, because they load their rows
        // from it.
        new MemoryResourceSource()
            .Put("EquipmentConfig",
                new m.EquipmentConfig { ID = Weapon1, Name = "Sword", ItemType = 1, HP = 10, Damage = 5, SetInfo = "102:2:20", AwakePowerString = "" },
                new m.EquipmentConfig { ID = Weapon2, Name = "Armour", ItemType = 6, DamageReduction = 3, CriticalRate = 2, CriticalDamage = 4, ParryRate = 1, ParryDamage = 2, SetInfo = "", AwakePowerString = "" })
            .Put("EntourageConfig",
                new m.EntourageConfig { ID = Retinue1, Name = "Hero", HeroType = 1, StartLevel = 1, StartRaise = 1, hpMultiplier = 2, dpsMultiplier = 3, hpsMultiplier = 1, SetInfo = "", PeakSetInfo = "", AwakePowerString = "" },
                new m.EntourageConfig { ID = Retinue2, Name = "Devil", HeroType = 2, StartLevel = 1, StartRaise = 1, hpMultiplier = 1, dpsMultiplier = 1, hpsMultiplier = 0, SetInfo = "", PeakSetInfo = "", AwakePowerString = "" })
            .Put("EntourageRankConfig", new m.EntourageRankConfig { RankID = 1, AttributeMultiplier = 1 })
            .Put("EntourageRaiseConfig", new m.EntourageRaiseConfig { RaiseID = 1, AttributeMultiplier = 1 })
            .Put("NPlayerConfig", new m.NPlayerConfig { NewbiePlayerLevel = 10, NewbiePlayerHP = 3000, NewbiePlayerDamageAttack = 50 })
            .Put("RebornConfig", new m.RebornConfig { RebornTimes = 0, AttributeMultiplier = 1 })
            .Put("TalentConfig", new m.TalentConfig { ID = HPTalent, PrimaryAttibutes = 10, AttributeGrowth = 2 })
            .Install();
        EquipmentConfigManger.Init();
        RetinueConfigManger.Init();
        NewbieConfigManager.Init();
        PlayerEXPConfigManager.Init();
        TalentConfigManger.Init();
    }

    /// <summary>The profile, stored in the state store (the bonus sums read some values from there).</summary>
    public static C_PlayerInfo BuildProfile()
    {
        var sword = new C_Weapon(Weapon1) { LV = 2 };
        sword.gemAbility.damage = 7;
        sword.enchantInfoList.Add(new C_WeaponEnchantInfo { ID = 1, type = 1, value = 0.1f });
        var armour = new C_Weapon(Weapon2);
        // Lv 10 meets the single NewbiePlayerLevel row, and rebornTimes stays at its default of 0
        // to meet the single RebornConfig row. Another level or rebirth count needs its own row.
        var profile = new C_PlayerInfo
        {
            Lv = 10,
            fixSoulInfo = new C_FixSoulInfo { soulID = 1 },
            Weapons = new C_Weapons { Weapons = [sword, armour], EquippedIDs = [Weapon1, Weapon2], EquippedIDsHangUp = [Weapon2] },
        };
        // Worn weapons are recorded twice, as IDs in Weapons and as objects in these lists. Both
        // must name the same pieces: sword and armour for the normal set, the armour alone for the
        // HangUp set.
        profile.equippedWeaponList.AddRange([sword, armour]);
        profile.equippedWeaponListHangUp.Add(armour);
        // Slot 0 is the main place and slot 5 an auxiliary one, so sums that treat the two kinds
        // differently have one companion of each.
        profile.retinueList.Add(new C_Retinue(Retinue1) { LV = 2, relatedFormationID = 0 });
        profile.retinueList.Add(new C_Retinue(Retinue2) { relatedFormationID = 5 });
        var page = new C_TalentSystem { tabID = 1, isEnabled = true };
        page.talentSkillList.Add(new C_TalentSkill { ID = HPTalent, level = 1 });
        profile.talentSystemList.Add(page);
        GameData.Instance.playerInfo = profile;
        return profile;
    }
}
