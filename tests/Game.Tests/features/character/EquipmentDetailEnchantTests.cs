/*
 * Checks one enchant row of the equipment detail screen, built by hand from bare game objects
 * without the screen's layout. ApplyInfo gets a weapon, its config and a slot number, and has to
 * decide between the lock, the icon and the full mark.
 */
using Engine;
using Engine.UI;
using Testing;

namespace Game.Tests.Features.Character;

[Collection(StaticsCollection.Name)]
public sealed class EquipmentDetailEnchantTests : StaticStateTest
{
    private const float Ceiling = 0.2f;

    /// <summary>
    /// Slot 1 opens at rank 2 and slot 4 at rank 11. At rank 10 slot 4's line is already at the
    /// ceiling, yet the full mark stays off because the lock comes first.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true, false)]
    [InlineData(2, 1, false, false)]
    [InlineData(10, 4, true, false)]
    [InlineData(11, 4, false, true)]
    public void EnchantRow_LockedBelowTheSlotsRank_FullAtTheCeiling(int rank, int slot, bool locked, bool full)
    {
        EquipmentConfigManger.equipmentEnchantConfigDic.AddOrMoveToEnd(3, new EquipmentConfigManger.EquipmentEnchantConfig { equipmentEnchantType = 3, icon = "EnchantHP" });
        var config = new EquipmentConfigManger.EquipmentConfig { enchantEffectPercentageCeiling = Ceiling };
        var weapon = new C_Weapon { rank = rank };
        // Half the ceiling, 0.1, keeps slot 1 from counting as full; slot 4 holds exactly 0.2,
        // which does.
        weapon.enchantInfoList.Add(new C_WeaponEnchantInfo { ID = 1, type = 3, value = Ceiling / 2 });
        weapon.enchantInfoList.Add(new C_WeaponEnchantInfo { ID = 4, type = 3, value = Ceiling });
        var go = new GameObject("Row");
        var row = go.AddComponent<EquipmentDetailEnchantDetailProp>();
        row.lockedMark = new GameObject("Lock", go);
        row.enchantFullMark = new GameObject("Full", go);
        row.enchantTypeIcon = new GameObject("Icon", go).AddComponent<UISprite>();

        row.ApplyInfo(weapon, config, slot);

        Assert.Equal(locked, row.lockedMark.ActiveSelf);
        Assert.Equal(!locked, row.enchantTypeIcon.GameObject.ActiveSelf);
        Assert.Equal(full, row.enchantFullMark.ActiveSelf);
        if (!locked)
        {
            Assert.Equal("EnchantHP", row.enchantTypeIcon.SpriteName);
        }
    }
}
