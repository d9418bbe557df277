using System.Globalization;
using Engine.UI;

/// <summary>One stone of the bag: its card, name, level, up to four bonus lines and the piece it is set in.</summary>
public class MysteryStoneBagStoneProp : UICustomProp
{
    public const int StoneItemType = 15;

    public GeneralItem? theGeneralItem;
    public UILabel? nameLabel;
    public UILabel? levelLabel;
    public UILabel? inlayStateLabel;
    public UILabel?[] attributeLabels = [];
    public C_MysteryStoneInfo? infoCache;
    public bool alreadyInLay;
    public C_Weapon? relatedWeapon;

    /// <summary>Set when the bag fills its rows: the bag whose mode the tap follows.</summary>
    public MysteryStoneBagPanel? theBag;

    public void ApplyInfo(C_MysteryStoneInfo stone)
    {
        ArgumentNullException.ThrowIfNull(stone);
        infoCache = stone;
        ItemConfigManager.ItemConfig row = ItemConfigManager.GetItemConfig(stone.stoneID);
        theGeneralItem?.ApplyInfo(new C_Item { ItemID = stone.stoneID, Num = 1, type = StoneItemType });
        SetText(nameLabel, row.name);
        SetText(levelLabel, "Lv" + stone.level.ToString(CultureInfo.InvariantCulture));
        string[] parts = BonusParts(stone);
        for (int k = 0; k < attributeLabels.Length; k++)
        {
            if (attributeLabels[k] is not { } label)
            {
                continue;
            }
            bool shown = parts.Length > k + 1;
            label.GameObject.SetActive(shown);
            if (shown)
            {
                label.Text = parts[k];
            }
        }
        relatedWeapon = MysteryStoneBagPanel.WeaponHolding(stone.id);
        alreadyInLay = relatedWeapon != null;
        SetText(inlayStateLabel, relatedWeapon == null ? ""
            : LSCManager.GetLS(LSInfo.镶嵌于) + " " + EquipmentConfigManger.GetEquipmentConfig(relatedWeapon.ItemID).name);
    }

    /// <summary>The stone's bonus at its level, split at the line breaks that end each line.</summary>
    public static string[] BonusParts(C_MysteryStoneInfo stone)
    {
        ArgumentNullException.ThrowIfNull(stone);
        BonusBattleInfo perLevel = ItemConfigManager.GetItemConfig(stone.stoneID).itemBonusBattleInfo;
        return BonusBattleInfo.Multiply(perLevel, stone.level).GetPercentageUpChineseString().Split('\n');
    }

    public void OnClick()
    {
        if (infoCache == null)
        {
            return;
        }
        if (alreadyInLay)
        {
            UIMain.Instance?.ShowTipsForMysteryStone(infoCache, relatedWeapon, -1, TipsFromScreenType.MysteryStoneFromMysteryBag);
            return;
        }
        theBag?.OnPropClicked(infoCache);
    }
}
