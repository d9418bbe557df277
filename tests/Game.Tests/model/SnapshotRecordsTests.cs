/*
 * Extends the fixture's login message with weapon, retinue, relic, talent and rule details, then
 * checks how ClientClass.S2C_Build_EnterGameChar turns it into a C_PlayerInfo.
 * SnapshotWithRecordDetails supplies the message to both tests. The first compares the nested
 * records with the wire values, including the places where the two differ on purpose, such as
 * padded slot lists and a defaulted soul id. The second puts the built profile into the shared
 * GameData and runs the stat calculation on it in both modes.
 */
using morvik;
using Testing;

namespace Game.Tests.Model;

/// <summary>The equipment, companion, relic, talent, rule and growth records a login snapshot carries.</summary>
[Collection(StaticsCollection.Name)]
public sealed class SnapshotRecordsTests : StaticStateTest
{
    /// <summary>
    /// Builds on LoginSnapshotFixture.Build, so expected values that are not set here, such as
    /// relic 9001 or retinue 301's rank, come from that fixture. The first weapon, retinue, relic
    /// and talent page must exist there, because they are changed by index 0.
    /// </summary>
    private static EnterGameCharProto SnapshotWithRecordDetails()
    {
        EnterGameCharProto proto = LoginSnapshotFixture.Build();
        WeaponProto sword = proto.weapons!.weapons[0];
        sword.inlay5 = 61;
        sword.inlay6 = 62;
        sword.awakeLevel = 2;
        // Both forms of the hit points are set with different values to show which one counts: the
        // text "25E2" is 25 × 10^2 = 2500, and the test expects 2500, not 9.
        sword.hp = 9;
        sword.hpBig = "25E2";
        sword.blockDamage = 4;
        sword.enchant.Add(new WeaponEnchantProto { id = 2, type = 5, value = 0.125f });
        sword.alchemyAttribute = new AlchemyAttributeProto { hp = 5, damage = 3, curBreakRank = 1 };

        RetinueProto retinue = proto.retinues[0];
        retinue.awakeLevel = 1;
        retinue.specialWeaponId = 4;
        retinue.runes.Add(new IntIntProto { intValue1 = 1, intValue2 = 701 });
        retinue.godhoods = new GodhoodsProto { retinueId = 301 };
        retinue.godhoods.godhoods.Add(new GodhoodProto { index = 1, id = 9, quality = 3, hp = 10, enabled = true });
        // Shares id 9 with the entry above but is also marked as set. The two have different hp,
        // 10 and 4, so the activated sum reveals which of them was counted.
        retinue.godhoods.godhoods.Add(new GodhoodProto { index = 2, id = 9, hp = 4, attack = 5, recover = 6, enabled = true, set = true });

        proto.relics[0].attributes.Add(new RelicAttributeProto { type = 3, value = 35, multiplier = 2 });
        proto.relics[0].isLocked = true;

        proto.talentSkillSystem[0].remainTalent = 40;
        proto.talentSkillSystem[0].talentSkills.Add(new TalentSkillProto { id = 20001, level = 3, locked = true });
        proto.rules = new RulesProto { realmLevel = 4 };
        proto.rules.detail.Add(new RulesIdProto { rule = 2, level = 5, status = 1 });
        proto.rules.detail[0].talentIds.AddRange(new[] { 11, 12 });
        // Id 0 is deliberate: the profile is expected to report soulID 1 for it, while level 3 and
        // points 8 pass through unchanged.
        proto.fixsoul = new FixSoulProto { id = 0, soulLevel = 3, soulPoint = 8 };
        proto.enchantChange = new WeaponEnchantChangeProto { weaponId = 3, enchantInfo = new WeaponEnchantProto { id = 1, type = 2, value = 0.2f } };
        proto.relicPalaceInfo = new RelicPalaceInfoProto { resetTimes = 1, beliefExchangeTimes = 2, diamondExchangeTimes = 3 };
        proto.relicPalaceInfo.relicStatueInfo.Add(new RelicStatueProto { id = 5, name = "Owl", level = 2, curExp = 1.5, isActive = true });
        return proto;
    }

    [Fact]
    public void Snapshot_CarriesTheNestedRecordsIntoTheProfile()
    {
        // The item rows go in before the build, so the conversion can already find them when it
        // meets the fixture's items.
        LoginSnapshotFixture.AddItemRows();

        C_PlayerInfo info = ClientClass.S2C_Build_EnterGameChar(SnapshotWithRecordDetails());

        C_Weapon sword = info.Weapons!.Weapons[0];
        // The wire's inlay5 and inlay6 become the two mystery stone ids, apart from the gem slots
        // checked next.
        Assert.Equal((61, 62, 2), (sword.mysteryStoneID1, sword.mysteryStoneID2, sword.awakeLevel));
        // One gem is worn, and the list is still four long: empty slots hold 0, so an index is a
        // slot position.
        Assert.Equal([LoginSnapshotFixture.GemItem, 0, 0, 0], sword.gemSlotList);
        Assert.Equal((2500.0, 4.0), ((double)sword.gemAbility.Hp, (double)sword.gemAbility.parryDamage));
        C_WeaponEnchantInfo enchant = Assert.Single(sword.enchantInfoList);
        Assert.Equal((2, 5, 0.125f), (enchant.ID, enchant.type, enchant.value));
        // The sum is hp 5 + damage 3 = 8; the break rank of 1 is not added to it.
        Assert.Equal((8, 1), (sword.alchemyAttribute.GetSum(), sword.alchemyAttribute.curBreakRank));
        Assert.Equal((3, 2), (info.tempWeaponEnchant.weaponID, info.tempWeaponEnchant.enchantInfo!.type));

        C_Retinue retinue = info.GetRetinue(301);
        Assert.Equal((1, 4, 2, 1), (retinue.awakeLevel, retinue.specialWeaponID, retinue.rank, retinue.raise));
        // The rune pair (1, 701) means slot 1 holds rune 701. Slots count from one on the wire and
        // from zero in the list, so it lands at index 0 and the other three stay 0.
        Assert.Equal([701, 0, 0, 0], retinue.runeInSlotList);
        Assert.Equal([9001, 0, 0, 0, 0, 0], retinue.relicList);
        Assert.Equal(301, retinue.godHoodsInfo.retinueID);
        C_GodHoodInfo deities = retinue.godHoodsInfo.GetActivatedGodHoodInfoSum();
        // Equal to the second entry alone. Had the merely enabled first entry counted too, HP
        // would be 10 + 4 = 14.
        Assert.Equal((4, 5, 6), (deities.HP, deities.ATK, deities.recover));

        C_Relic relic = info.relicPackageList[0];
        Assert.Equal((9001, 4, 3, true, false, 301), (relic.instID, relic.type, relic.lv, relic.isLocked, relic.isNew, relic.relatedRetinueID));
        C_RelicAttribute attribute = Assert.Single(relic.attributeList);
        Assert.Equal((3, 35, 2), (attribute.type, attribute.value, attribute.multiplies));

        C_TalentSystem page = Assert.Single(info.talentSystemList);
        Assert.Equal((1, true, 40L), (page.tabID, page.isEnabled, page.remainTalent));
        C_TalentSkill talent = Assert.Single(page.talentSkillList);
        Assert.Equal((20001, 3, true), (talent.ID, talent.level, talent.isLocked));
        Assert.Equal(4, info.rulesInfo!.realmLevel);
        C_SingleRuleInfo rule = Assert.Single(info.rulesInfo.singleRuleInfoList);
        Assert.Equal((2, 5, 1), (rule.rule, rule.level, rule.status));
        Assert.Equal([11, 12], rule.talentIdList);

        Assert.Equal((1, 3, 8), (info.fixSoulInfo!.soulID, info.fixSoulInfo.soulLevel, info.fixSoulInfo.soulPoint));
        C_MysteryStoneInfo stone = Assert.Single(info.mysteryStoneInfoList!);
        Assert.Equal((1, 501, 2, 1), (stone.id, stone.stoneID, stone.level, stone.num));
        Assert.Equal([1, 2], info.gambleStoneMasterInfoList!.Select(m => m.ID));
        Assert.Equal((1, 2, 3), (info.relicPalaceInfo.resetTimes, info.relicPalaceInfo.beliefExhchangeTimes, info.relicPalaceInfo.diamondExchangeTimes));
        C_RelicStatue statue = Assert.Single(info.relicPalaceInfo.relicStatueList);
        Assert.Equal((5, "Owl", 2, 1.5, true), (statue.ID, statue.name, statue.level, statue.curExp, statue.isActive));
    }

    [Fact]
    public void SnapshotProfile_ComputesItsStatsWithoutTables()
    {
        // No AddItemRows call here, unlike the test above: building and calculating must both get
        // through without those rows.
        C_PlayerInfo info = ClientClass.S2C_Build_EnterGameChar(SnapshotWithRecordDetails());
        GameData.Instance.playerInfo = info;

        // Both modes run on the same profile, so the check below can tell whether the second run
        // kept its result apart from the first.
        info.CalculateBattleInfo(false);
        info.CalculateBattleInfo(true);

        Assert.True((double)info.playerBattleInfo.battlePower > 0);
        // The normal and hang results must be separate objects; if they were shared, calculating
        // one would overwrite the other.
        Assert.NotSame(info.playerBattleInfo, info.playerBattleInfoHang);
    }
}
