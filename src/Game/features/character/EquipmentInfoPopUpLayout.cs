using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>
/// The equipment info pop-up of the main scene, over every screen: the piece's card, name, type,
/// power, attributes and owned fragments, its four enchant lines and the awakening text in a
/// scrolled view, and the close button.
/// </summary>
public static class EquipmentInfoPopUpLayout
{
    public const string Path = "MainScene/EquipmentInfoPopUp";
    public const int EnchantLines = 4;
    private const int PopUpDepth = 110;

    [ScreenLayout(Path)]
    public static GameObject Build()
    {
        GameObject go = Modal(null, "EquipmentInfoPopUp", PopUpDepth);
        EquipmentInfoPopUp popUp = go.AddComponent<EquipmentInfoPopUp>();
        popUp.theScrollView = go.AddComponent<UIScrollView>();
        popUp.equipmentNameLabel = Label(go, "Name", "");
        popUp.equipmentTypeLabel = Label(go, "Type", "");
        // The pop-up reads as one list, a row per object: each value shares its row with its caption.
        popUp.equipmentBattlePowerLabel = Captioned(go, "Power", LSCManager.GetLS(LSInfo.战斗力));
        GeneralEquipment look = new GameObject("Card", go).AddComponent<GeneralEquipment>();
        look.equipmentIconSprite = new GameObject("Icon", look.GameObject).AddComponent<UISprite>();
        look.equipmentRaritySprite = new GameObject("Rarity", look.GameObject).AddComponent<UISprite>();
        look.rankPlusValueLabel = Label(look.GameObject, "RankPlus", "");
        look.theStarRoot = EquipmentStarRoot.Create(look.GameObject);
        popUp.theGeneralEquipment = look;
        popUp.equipmentAttibuteLabel = Label(go, "Attributes", "");
        var fragments = new GameObject("Fragments", go);
        popUp.recentCrackNumInfoLabel = Label(fragments, "Caption", "");
        popUp.recentCrackNumLabel = Label(fragments, "Value", "");
        var lines = new GameObject("Enchants", go);
        EquipmentInfoPopUpEnchantAttributePropRoot root = lines.AddComponent<EquipmentInfoPopUpEnchantAttributePropRoot>();
        root.enchantProps = [.. Enumerable.Range(1, EnchantLines).Select(slot =>
        {
            var row = new GameObject("Line" + slot, lines);
            EquipmentInfoPopUpEnchantAttributeProp prop = row.AddComponent<EquipmentInfoPopUpEnchantAttributeProp>();
            prop.enchantTypeIcon = new GameObject("Icon", row).AddComponent<UISprite>();
            prop.lockedMark = Hidden(row, "Lock");
            prop.enchantDescriptionLabel = Label(row, "Text", "");
            prop.enchantDescriptionLockedVersion = Label(row, "LockedText", "");
            return prop;
        })];
        popUp.theEnchantPropRoot = root;
        popUp.extraInfoLabel = Label(go, "Awake", "");
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), popUp.Close);
        return go;
    }
}
