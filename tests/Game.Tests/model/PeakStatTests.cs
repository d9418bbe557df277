using SampleData;
using Testing;

namespace Game.Tests.Model;

/// <summary>
/// The peak numbers on a small hand-built profile: one peak piece, companion 401 in peak slot 0
/// and companion 402 in peak slot 6 (a member for skills, sets and awakening, not for relics).
/// </summary>
[Collection(StaticsCollection.Name)]
public sealed class PeakStatTests : StaticStateTest
{
    private const int Piece = 301;
    private const int Front = 401;
    private const int Back = 402;
    private const int RelicType = 77;

    private readonly C_PlayerInfo profile;

    public PeakStatTests()
    {
        new MemoryResourceSource()
            .Put("EquipmentConfig", new m.EquipmentConfig { ID = Piece, ItemType = 1, Damage = 100, HP = 40, SetInfo = "", AwakePowerString = "1;2" })
            .Put("EntourageConfig",
                // Front: aptitude (x 2000, y 1000, z 400); skill 7 gives AR by rank, 8 damage %, 9 flat damage;
                // its peak sets name Back (a member) and 999 (not one).
                new m.EntourageConfig
                {
                    ID = Front, hpMultiplier = 2000, dpsMultiplier = 1000, hpsMultiplier = 400, SetInfo = "", AwakePowerString = "",
                    PeakPassiveSkill1 = 7, PeakPassiveSkill2 = 8, PeakPassiveSkill3 = 9, PeakSetInfo = "402:2:6;999:2:50;402:8:10;402:1:20",
                },
                // Back: HP aptitude 50 only; skill 10 gives dodge 90; awakening 3 gives AR 4.
                new m.EntourageConfig { ID = Back, hpMultiplier = 50, SetInfo = "", PeakSetInfo = "", AwakePowerString = "3", PeakPassiveSkill1 = 10 })
            .Install();
        EquipmentConfigManger.Init();
        RetinueConfigManger.Init();
        AddAwake(new AwakePowerConfigManager.AwakePowerConfig { AwakeID = 1, PeakARNumUp = 3.7, PeakSRNumUp = 2.5 });
        AddAwake(new AwakePowerConfigManager.AwakePowerConfig { AwakeID = 2, PeakARNumUp = 50 });
        AddAwake(new AwakePowerConfigManager.AwakePowerConfig { AwakeID = 3, PeakARNumUp = 4 });
        AddPassive(7, 1, unlock: 0, type: 1, value: 5);
        AddPassive(7, 2, unlock: 3, type: 1, value: 9);
        AddPassive(7, 3, unlock: 10, type: 1, value: 20);
        AddPassive(8, 1, unlock: 0, type: 102, value: 50);
        AddPassive(9, 1, unlock: 0, type: 104, value: 8);
        AddPassive(10, 1, unlock: 0, type: 13, value: 90);
        RelicConfigManager.relicConfigDic.AddOrMoveToEnd(RelicType, new RelicConfigManager.RelicConfig { typeID = RelicType, set2EffectType = 10, set2EffectValue = 25 });

        var piece = new C_Weapon(Piece) { awakeLevel = 1 };
        piece.alchemyAttribute.damageATK = 25;
        profile = new C_PlayerInfo
        {
            rebornTimes = 3,
            equipmentStarMarkLevel = 2,
            equipmentResonanceLevel = 3,
            equipmentShineLevel = 1,
        };
        profile.equippedWeaponListPeak.Add(piece);
        profile.retinueList.Add(new C_Retinue(Front) { rank = 4, relicList = [11, 12, 0, 0, 0, 0] });
        profile.retinueList.Add(new C_Retinue(Back) { rank = 0, awakeLevel = 1, relicList = [13, 0, 0, 0, 0, 0] });
        profile.peakFormationList.Add(new C_RetinueFormation { formationID = 0, retinueID = Front });
        profile.peakFormationList.Add(new C_RetinueFormation { formationID = 6, retinueID = Back });
        profile.relicPackageList.Add(Relic(11, new C_RelicAttribute(1, 13, 2), new C_RelicAttribute(9, 50, 1)));
        profile.relicPackageList.Add(Relic(12));
        profile.relicPackageList.Add(Relic(13, new C_RelicAttribute(1, 100, 1)));
        GameData.Instance.playerInfo = profile;
    }

    private static void AddAwake(AwakePowerConfigManager.AwakePowerConfig row) => AwakePowerConfigManager.awakePowerDic.AddOrMoveToEnd(row.AwakeID, row);

    private static void AddPassive(int id, int level, int unlock, int type, int value)
        => PeakConfigManager.PeakPSkillConfigList.Add(new PeakConfigManager.PeakPassiveSkillConfig { id = id, level = level, unlockNeedRank = unlock, attributeType = type, attributeValue = value });

    private static C_Relic Relic(int instID, params C_RelicAttribute[] attributes)
    {
        var relic = new C_Relic { instID = instID, type = RelicType };
        relic.attributeList.AddRange(attributes);
        return relic;
    }

    private C_Retinue Get(int id) => profile.GetRetinue(id);

    [Fact]
    public void FormationAttack_SumsRebornEquipmentCompanionAndRegularRelicParts()
    {
        // Equipment: levels 2 + 4.5 + 2, 5 % of trunc(100 + 2.5) = 5.1, first awakening only: 3 → 16.6.
        // Companions: skill row of unlock rank 3 (9), set naming Back (6), Back's awakening (4) → 19.
        // Relics: Front only, 13 x 2 / 10 = 2.6 (Back stands in slot 6). 2.6 + 3 + 16.6 + 19 = 41.2.
        Assert.Equal(16.6, profile.GetAttributeEquipmentPart(1), 9);
        Assert.Equal(19, profile.GetAttributeRetinuePart(1));
        Assert.Equal(2.6, profile.GetAttributeRelicPart(1), 9);
        Assert.Equal(41, profile.CalculatePVPAR());
    }

    [Fact]
    public void FormationTypeEight_TakesNoEquipmentStatButItsAwakening()
    {
        // 3 reborns + 8.5 level terms + trunc(2.5) awakening.
        Assert.Equal(0, profile.GetAllWeaponAttributeValue(8));
        Assert.Equal(13, profile.CalculatePVPSR());
        Assert.Equal(11, profile.CalculatePVPCR());
    }

    [Fact]
    public void SinglePiece_TruncatesItsFivePercentShare()
    {
        Assert.Equal(5 + 3, profile.GetSingleWeaponTotalAttribute(profile.equippedWeaponListPeak[0], 1));
        Assert.Equal(2, profile.GetSingleWeaponSR(profile.equippedWeaponListPeak[0]));
    }

    [Fact]
    public void CompanionDamageAndHp_FollowTheirFactorsOnHandComputedValues()
    {
        // Base damage (0.1 x 1000 + 0.05 x 400) x (0.15 x 4 + 1) = 192; HP (2000 + 200) x 1.6 = 3520.
        Assert.Equal(192, profile.CalculateRetinueDASelf(Get(Front)));
        Assert.Equal(3520, profile.CalculateRetinueHPSelf(Get(Front)));
        // Damage: 1.6 (50 % skill, 10 % set) x (8 + 192) = 320; x 1.11 (CR 11) x 1.05 (relic 5 %) = 372.96.
        Assert.Equal(372, profile.CalculatePVPRetinueDA(Get(Front)));
        // HP: 1.2 (20 % set) x 3520 = 4224; x 1.11 (WR 11) x 1.25 (two relics of a type: 25 %) = 5860.8.
        Assert.Equal(5860, profile.CalculatePVPRetinueHP(Get(Front)));
    }

    [Fact]
    public void PeakBattlePower_PlainCompanionIsTenDamagePlusHp_AndIsStored()
    {
        Assert.Equal(150, profile.CalculatePVPCriticalDamage(Get(Front)));
        Assert.Equal(100, profile.CalculatePVPRetinueHitRate(Get(Front)));
        Assert.Equal(10, profile.CalculatePVPRetinueDodgeRate(Get(Front)));

        long power = profile.CalculatePeakRetinueBattlePower(Front);

        Assert.Equal((372 * 10) + 5860, power);
        Assert.Equal(power, Get(Front).peakBattlePower);
    }

    [Fact]
    public void PeakBattlePower_HighDodgeDividesBySinglePrecisionFifth()
    {
        // Dodge 100 % → divisor 0.2. HP trunc(50 x 1.11) = 55; 55 / 0.2f rounds to 275 in single
        // precision, where a double division would give 274.99999...
        Assert.Equal(100, profile.CalculatePVPRetinueDodgeRate(Get(Back)));
        Assert.Equal(55, profile.CalculatePVPRetinueHP(Get(Back)));
        Assert.Equal(275, profile.CalculatePeakRetinueBattlePower(Get(Back)));
    }

    [Fact]
    public void PeakSetOfTwo_CountsOncePerRelicType()
    {
        Assert.Equal(25, Get(Front).GetPeakRelicSet2Value(10));
        Assert.Equal(0, Get(Back).GetPeakRelicSet2Value(10));
    }
}
