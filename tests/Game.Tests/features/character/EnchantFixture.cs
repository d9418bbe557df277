/*
 * Prepares the state an enchant test starts from: static config rows for one weapon, its rank and
 * two enchant types, a profile that owns the weapon, and the screen opened in EnchantState. The
 * constructor fills the tables and the profile before it opens the panel, so the data is in place
 * when the panel starts. Tests then drive Panel, read rows through Row, and call Pending ahead of
 * the ApplyInfo that should find the unanswered roll.
 */
using Engine;
using Testing;
using Testing.Screens;

namespace Game.Tests.Features.Character;

/// <summary>
/// The enchant screen from its layout on the screen fixture, with a piece whose rank and rank colour
/// the test sets. Requests stay in the client's send queue 
/// (no connection), where <see cref="Testing.SentRequests"/> reads them.
/// </summary>
internal sealed class EnchantFixture : IDisposable
{
    public const int WeaponID = 7001;
    public const int RankID = 6;
    public const int FragmentID = 9001;

    public readonly ScreenFixture Screens = new();
    public readonly EnchantPanel Panel;
    public readonly C_Weapon Weapon;

    public EnchantFixture(int rarityColorID = 3)
    {
        // TryAdd alone would keep a row already stored under the key, so Remove goes first, here
        // and for the rows below.
        EquipmentConfigManger.equipmentConfigDic.Remove(WeaponID);
        EquipmentConfigManger.equipmentConfigDic.TryAdd(WeaponID, new EquipmentConfigManger.EquipmentConfig
        {
            ID = WeaponID, crackID = FragmentID, enchantEffectPerfentageFloor = 0.02f, enchantEffectPercentageCeiling = 0.125f,
        });
        EquipmentConfigManger.equipmentRankConfigDic.Remove(RankID);
        EquipmentConfigManger.equipmentRankConfigDic.TryAdd(RankID, new EquipmentConfigManger.EquipmentRankConfig { rankID = RankID, rarityColorID = rarityColorID });
        EquipmentConfigManger.equipmentEnchantConfigDic.Remove(3);
        EquipmentConfigManger.equipmentEnchantConfigDic.TryAdd(3, new EquipmentConfigManger.EquipmentEnchantConfig { equipmentEnchantType = 3, icon = "crit", description = "Crit " });
        EquipmentConfigManger.equipmentEnchantConfigDic.Remove(4);
        EquipmentConfigManger.equipmentEnchantConfigDic.TryAdd(4, new EquipmentConfigManger.EquipmentEnchantConfig { equipmentEnchantType = 4, icon = "hp", description = "HP " });

        Weapon = new C_Weapon { ItemID = WeaponID, rank = RankID };
        Weapon.enchantInfoList.Add(new C_WeaponEnchantInfo { ID = 1, type = 3, value = 0.05f });
        Weapon.enchantInfoList.Add(new C_WeaponEnchantInfo { ID = 2, type = 4, value = 0.1f });
        Player.Weapons ??= new C_Weapons();
        Player.Weapons.Weapons.Add(Weapon);
        Player.Items ??= new C_Items();
        // Twelve against a cost of ten gives the "12/10" label; no FragmentID item is added, hence
        // "0/1" for the other material.
        Player.Items.Items.Add(new C_Item { ItemID = 50009, Num = 12 });
        Player.tempWeaponEnchant = new C_WeaponEnchantChange();

        Screens.Shell.theVIPHoneyTrapPanel = new GameObject("VIP", Screens.Shell.GameObject).AddComponent<VIPHoneyTrapPanel>();
        Panel = Screens.Open<EnchantPanel>(UIState.EnchantState);
        // Empties the queue after opening, so a test's first TakeQueued returns only what the test
        // itself caused.
        SentRequests.TakeQueued();
    }

    public static C_PlayerInfo Player => GameData.Instance.playerInfo;

    /// <summary>
    /// Slots count from 1 and the list from 0: Row(2) is enchantProps[1].
    /// </summary>
    public EnchantPanelEnchantProp Row(int slot) => Panel.enchantProps[slot - 1];

    public void Pending(int slot, int type, float value) => Player.tempWeaponEnchant = new C_WeaponEnchantChange
    {
        weaponID = WeaponID,
        enchantInfo = new C_WeaponEnchantInfo { ID = slot, type = type, value = value },
    };

    public void Dispose() => Screens.Dispose();
}
