using Engine;
using Engine.UI;
using Kestrel;
using Game.Tests.UI.Shell;
using Testing;

namespace Game.Tests.Features.Character;

/// <summary>
/// The shell plus an enchant screen wired by hand: four rows, the card, two material cards and the
/// button roots, with a piece whose rank and rank colour the test sets. Requests stay in the
/// client's send queue (no connection), where <see cref="Testing.SentRequests"/> reads them.
/// </summary>
internal sealed class EnchantFixture : IDisposable
{
    public const int WeaponID = 7001;
    public const int RankID = 6;
    public const int FragmentID = 9001;

    public readonly ShellFixture Shell = new();
    public readonly EnchantPanel Panel;
    public readonly C_Weapon Weapon;

    public EnchantFixture(int rarityColorID = 3)
    {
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
        Player.Items.Items.Add(new C_Item { ItemID = 50009, Num = 12 });
        Player.tempWeaponEnchant = new C_WeaponEnchantChange();

        var popUp = new GameObject("PopUp", Shell.Root).AddComponent<GeneralPopUpPanel>();
        Shell.Shell.thePopUpPanel = popUp;
        Shell.Shell.theVIPHoneyTrapPanel = new GameObject("VIP", Shell.Root).AddComponent<VIPHoneyTrapPanel>();

        var root = new GameObject("Enchant", Shell.Root);
        Panel = root.AddComponent<EnchantPanel>();
        Shell.Shell.theEnchantPanel = Panel;
        Panel.notYetChangeRoot = new GameObject("NotYet", root);
        Panel.afterChangeRoot = new GameObject("After", root);
        Panel.changeBtn = new GameObject("Change", root);
        Panel.changeBtnGray = new GameObject("ChangeGray", root);
        Panel.changeAllBtn = new GameObject("ChangeAll", root);
        Panel.changeAllBtnGray = new GameObject("ChangeAllGray", root);
        Panel.changeAllCostRoot = new GameObject("Cost", root);
        Panel.changeAllCostLabel = new GameObject("CostLabel", Panel.changeAllCostRoot).AddComponent<UILabel>();
        Panel.notYetSelectedAEquipmentRoot = new GameObject("NoPiece", root);
        Panel.alreadySelectedEquipmentRoot = new GameObject("Piece", root);
        Panel.materialItem1 = Card("Material1", root);
        Panel.materialItem2 = Card("Material2", root);
        var selected = new GameObject("Selected", root).AddComponent<EnchantPanelSelectedItem>();
        selected.theRootPanel = Panel;
        selected.theGeneralItem = Card("SelectedCard", selected.GameObject);
        selected.greenPlusMark = new GameObject("Plus", selected.GameObject);
        Panel.theSelectedItem = selected;
        Panel.enchantProps = Enumerable.Range(1, 4).Select(slot => Row(slot, root)).ToArray();
        SentRequests.TakeQueued();
    }

    public static C_PlayerInfo Player => GameData.Instance.playerInfo;

    public EnchantPanelEnchantProp Row(int slot) => Panel.enchantProps[slot - 1];

    public void Pending(int slot, int type, float value) => Player.tempWeaponEnchant = new C_WeaponEnchantChange
    {
        weaponID = WeaponID,
        enchantInfo = new C_WeaponEnchantInfo { ID = slot, type = type, value = value },
    };

    public void Dispose() => Shell.Dispose();

    private static GeneralItem Card(string name, GameObject parent)
    {
        var card = new GameObject(name, parent).AddComponent<GeneralItem>();
        card.generalItemNumLabel = new GameObject(name + "Count", card.GameObject).AddComponent<UILabel>();
        return card;
    }

    private static EnchantPanelEnchantProp Row(int slot, GameObject parent)
    {
        var go = new GameObject("Row" + slot, parent);
        var row = go.AddComponent<EnchantPanelEnchantProp>();
        row.slotNo = slot;
        row.enchantTypeIcon = new GameObject("Icon", go).AddComponent<UISprite>();
        row.enchantTypeIconBack = new GameObject("IconBack", go).AddComponent<UISprite>();
        row.lockedMark = new GameObject("Lock", go);
        row.descriptionLabel = new GameObject("Text", go).AddComponent<UILabel>();
        row.ArrowRoot = new GameObject("Arrow", go);
        row.newEnchantTypeIcon = new GameObject("NewIcon", row.ArrowRoot).AddComponent<UISprite>();
        row.newDescriptionLabel = new GameObject("NewText", row.ArrowRoot).AddComponent<UILabel>();
        row.highLightGO = new GameObject("Highlight", go);
        row.touchCollider = go.AddComponent<BoxCollider>();
        return row;
    }
}
