using Engine;
using Testing;

[Collection(StaticsCollection.Name)]
public class HelperToolsWeaponEffectTests : StaticStateTest
{
    public HelperToolsWeaponEffectTests()
    {
        HelperToolsTextFixture.Load();
        LSCManager.ScriptConfigDic.TryAdd(140, new LSCManager.ScriptConfig { ID = 140, Description = "秒伤" });
        EquipmentConfigManger.equipmentRankConfigDic.TryAdd(4, new EquipmentConfigManger.EquipmentRankConfig { rankID = 4, rarityColorID = 5 });
    }

    [Theory]
    [InlineData(8, 3, "[FFD995]秒伤\n[FFFFFF]+12%")]
    [InlineData(14, 3, "不明觉厉")]
    public void SpecialEffectLine_NamesTheEffectAndScalesByRarity(int effect, int value, string expected)
    {
        EquipmentConfigManger.equipmentConfigDic.TryAdd(700, new EquipmentConfigManger.EquipmentConfig { ID = 700, specialEffectNo = effect, specialEffectValue = value });
        using var cap = Log.Capture();
        Assert.Equal(expected, HelperTools.GetWeaponSpecailEffectChineseString(new C_Weapon { ItemID = 700, rank = 4 }));
        Assert.Equal(effect > 13, cap.Entries.Any(e => e.Text == "NotImplemented inputConfig.specialEffectNo = " + effect));
    }
}
