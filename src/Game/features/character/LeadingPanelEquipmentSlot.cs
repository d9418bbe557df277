using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>One typed equipment slot of the hero screen: the worn piece, a green plus when an unworn piece could go here, or the type's source icon.</summary>
public class LeadingPanelEquipmentSlot : Component
{
    public enum equipmentSlotType
    {
        Equipped = 1,
        NotEquipped = 2,
        NotAny = 3,
    }

    public EquipmentHUD? theLeadingPanel;
    public int equipmentTypeID;
    public UISprite? equipmentIcon;
    public GameObject? greenPlusIcon;
    public UISprite? raritySprite;
    public UILabel? rankPlusValueLabel;
    public UISprite? aptitudeMark;
    public SingleAlertMark? theSingleAlertMark;
    public equipmentSlotType recentType = equipmentSlotType.NotAny;
    public GameObject? shinningEffect;
    public UISprite? awakeSprite;
    public UILabel? awakeLevelLabel;

    /// <summary>The worn piece's name beside the slot's type, which the text screen reads for its icon; empty for an empty slot.</summary>
    public UILabel? equipmentNameLabel;

    /// <summary>Shows the worn weapon, or the empty slot when null.</summary>
    public void ApplyInfo(C_Weapon? weapon)
    {
        if (weapon == null)
        {
            ApplyEmpty();
            return;
        }
        if (equipmentIcon != null)
        {
            equipmentIcon.GameObject.SetActive(true);
            equipmentIcon.SpriteName = weapon.ItemID.ToString(CultureInfo.InvariantCulture);
            equipmentIcon.MakePixelPerfect();
        }
        equipmentNameLabel?.Text = EquipmentConfigManger.GetEquipmentConfig(weapon.ItemID).name;
        greenPlusIcon?.SetActive(false);
        if (raritySprite != null)
        {
            raritySprite.GameObject.SetActive(true);
            raritySprite.SpriteName = HelperTools.GetEquipmentRaritySpriteName(weapon);
        }
        theSingleAlertMark?.ApplyInfo(weapon.needToShowWarningMark);
        EquipmentConfigManger.EquipmentRankConfig rank = EquipmentConfigManger.GetEquipmentRankConfig(weapon.rank);
        if (rankPlusValueLabel != null)
        {
            rankPlusValueLabel.Text = rank.suffix;
        }
        if (aptitudeMark != null)
        {
            EquipmentConfigManger.EquipmentConfig row = EquipmentConfigManger.GetEquipmentConfig(weapon.ItemID);
            float aptitude = (float)row.criticalRate + row.parryRate + row.damage + row.HP
                + row.damageReduction + row.criticalDamage + row.parryDamage;
            HelperTools.SetApptitudeMarkSprite(aptitudeMark, aptitude);
        }
        recentType = equipmentSlotType.Equipped;
        ApplyShine(rank.rarityColorID);
        awakeLevelLabel = HelperTools.SetAwakeLevelLabel(awakeLevelLabel, null, weapon.awakeLevel);
    }

    private void ApplyEmpty()
    {
        equipmentNameLabel?.Text = "";
        if (raritySprite != null)
        {
            raritySprite.GameObject.SetActive(true);
            raritySprite.SpriteName = "EquipmentRarityWhite";
        }
        bool canWear = CanPutPieceHere();
        greenPlusIcon?.SetActive(canWear);
        recentType = canWear ? equipmentSlotType.NotEquipped : equipmentSlotType.NotAny;
        if (equipmentIcon != null)
        {
            equipmentIcon.GameObject.SetActive(true);
            equipmentIcon.SpriteName = EquipmentSourceConfigManager.GetEquipmentSource(equipmentTypeID).equipmentIcon;
        }
        theSingleAlertMark?.ApplyInfo(false);
        if (rankPlusValueLabel != null)
        {
            rankPlusValueLabel.Text = "";
        }
        aptitudeMark?.GameObject.SetActive(false);
        awakeLevelLabel = HelperTools.SetAwakeLevelLabel(awakeLevelLabel, null, 0);
        shinningEffect?.SetActive(false);
    }

    /// <summary>Whether the player owns a piece of this type that is not worn in the shown set.</summary>
    private bool CanPutPieceHere()
    {
        C_PlayerInfo info = GameData.Instance.playerInfo;
        EquipmentHUD.EquipmentSetType set = theLeadingPanel?.recentSelectingType ?? EquipmentHUD.EquipmentSetType.GeneralEquipment;
        if (set == EquipmentHUD.EquipmentSetType.GeneralEquipment)
        {
            return (info.notEquipppedWeaponList ?? []).Any(w => w.equipmentType == equipmentTypeID);
        }
        List<int> worn = set switch
        {
            EquipmentHUD.EquipmentSetType.HangUpEquipment => info.Weapons?.EquippedIDsHangUp ?? [],
            EquipmentHUD.EquipmentSetType.PeakEquipment => info.Weapons?.EquippedIDsPeak ?? [],
            _ => [],
        };
        return (info.Weapons?.Weapons ?? []).Any(w => w.equipmentType == equipmentTypeID && !worn.Contains(w.ItemID));
    }

    /// <summary>The shine of rarities above 8, made once from the shared template; hidden below.</summary>
    private void ApplyShine(int rarityColorID) =>
        shinningEffect = RarityShine.Apply(shinningEffect, raritySprite, GameObject, rarityColorID, equipmentFrame: true);

    /// <summary>Opens the piece or the change list, or the how-to-get tips when nothing could go here.</summary>
    public void OnClick()
    {
        if (recentType != equipmentSlotType.NotAny)
        {
            theLeadingPanel?.OnEquipmentSlotClicked(equipmentTypeID);
        }
        else
        {
            UIMain.Instance?.ShowHowToGetIt(equipmentTypeID);
        }
    }

    protected override void Update()
    {
        if (awakeLevelLabel != null && rankPlusValueLabel != null)
        {
            HelperTools.UpdateAwakeLevelLabelAndPlusValue(awakeLevelLabel, rankPlusValueLabel);
        }
    }
}
