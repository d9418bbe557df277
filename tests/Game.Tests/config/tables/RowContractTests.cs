/*
 * Checks by reflection that the table row classes keep the column layout protobuf-net reads them
 * by. Protobuf identifies a column by its tag number, so a moved, skipped or renumbered tag would
 * put values in the wrong property or lose them. Rows lists each class with its column count, and
 * the theory applies the same checks to each. No manager or static table is touched, so the class
 * needs neither the shared collection nor the base class of its neighbours.
 */
using System.Reflection;
using ProtoBuf;

namespace Game.Tests.Config.Tables;

/// <summary>The row types of these tables: required columns tagged 1..n in declaration order, extensible.</summary>
public sealed class RowContractTests
{
    /// <summary>
    /// The number counts the properties marked ProtoMember, and has to change together with the row
    /// class. Zero stands for a class that has no such column but must still meet the contract
    /// checks.
    /// </summary>
    public static TheoryData<Type, int> Rows => new()
    {
        { typeof(m.EquipmentConfig), 27 }, { typeof(m.EquipmentLevelConfig), 4 }, { typeof(m.EquipmentRankConfig), 7 },
        { typeof(m.EquipmentRaiseConfig), 5 }, { typeof(m.EquipmentEnchantConfig), 3 }, { typeof(m.EquipmentShineConfig), 3 },
        { typeof(m.ItemConfig), 12 }, { typeof(m.GiftConfig), 7 }, { typeof(m.RelicBoxConfig), 6 }, { typeof(m.AccessConfig), 5 },
        { typeof(m.EquipmentSourceConfig), 5 },
        { typeof(m.EntourageConfig), 45 }, { typeof(m.EntourageExpConfig), 3 }, { typeof(m.EntourageRankConfig), 9 },
        { typeof(m.EntourageRaiseConfig), 5 }, { typeof(m.EntourageShineConfig), 3 },
        { typeof(m.EntASkillConfig), 24 }, { typeof(m.EntPSkillConfig), 11 }, { typeof(m.AwakePowerConfig), 44 }, { typeof(m.AwakeBaseConfig), 5 },
        { typeof(m.EquipmentStarConfig), 3 }, { typeof(m.EquipmentResonanceConfig), 4 }, { typeof(m.EntourageStarConfig), 3 }, { typeof(m.EntourageResonanceConfig), 4 },
        { typeof(m.TalentConfig), 7 }, { typeof(m.TalentLevelConfig), 2 }, { typeof(m.TalentCreateConfig), 2 },
        { typeof(m.FixSoulConfig), 6 }, { typeof(m.RuleConfig), 5 }, { typeof(m.RuleLevelConfig), 4 }, { typeof(m.RealmConfig), 8 },
        { typeof(m.RelicTypeConfig), 8 }, { typeof(m.RelicLevelConfig), 20 }, { typeof(m.RelicPosConfig), 2 }, { typeof(m.RelicRandomStatesConfig), 5 },
        { typeof(m.RelicQRConfig), 4 }, { typeof(m.RelicSRConfig), 4 }, { typeof(m.RelicERConfig), 4 },
        { typeof(m.VipConfig), 23 }, { typeof(m.RechargeConfig), 17 }, { typeof(m.MonthCardConfig), 11 }, { typeof(m.ConsumeConfig), 16 },
        { typeof(m.AttributeTransformationConfig), 0 }, { typeof(m.RelicPriceConfig), 0 }, { typeof(m.RelicStarConfig), 0 },
        { typeof(m.FirstChargeConfig), 0 }, { typeof(m.WeeklyGiftConfig), 0 },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void RowType_HasRequiredColumnsTaggedInOrder(Type rowType, int columns)
    {
        Assert.True(typeof(IExtensible).IsAssignableFrom(rowType));
        Assert.Equal(rowType.Name, rowType.GetCustomAttribute<ProtoContractAttribute>()!.Name);
        // GetProperties promises no order, so the properties are sorted by metadata token, which
        // follows their declaration. The last step also asserts that each column's protobuf name
        // equals its property name.
        ProtoMemberAttribute[] members = [.. rowType.GetProperties()
            .Select(p => (p, attr: p.GetCustomAttribute<ProtoMemberAttribute>()))
            .Where(x => x.attr != null)
            .OrderBy(x => x.p.MetadataToken)
            .Select(x => { Assert.Equal(x.p.Name, x.attr!.Name); return x.attr!; })];

        // For 3 columns the tags must read 1, 2, 3 in declaration order, so a gap, a swap, a
        // duplicate or an uncounted column fails. For 0 both sequences are empty.
        Assert.Equal(Enumerable.Range(1, columns), members.Select(a => a.Tag));
        Assert.All(members, a => Assert.True(a.IsRequired));
    }

    /// <summary>
    /// Only this column's type is checked. An int property would limit the cost to 2,147,483,647.
    /// </summary>
    [Fact]
    public void TalentCreationCost_IsTheOne64BitColumn()
        => Assert.Equal(typeof(long), typeof(m.TalentCreateConfig).GetProperty(nameof(m.TalentCreateConfig.CreateNeTalentNeedCount))!.PropertyType);
}
