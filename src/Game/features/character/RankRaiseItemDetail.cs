/*
 * Fills one display with either an equipment piece or a companion. Each ApplyInfo overload first
 * calls ShowForm to switch the frames and icons, then sets the texts, stars and attributes from
 * the config tables and battle calculations. The labels and the star row are shared by both forms,
 * while each form keeps its own shine object. Update then keeps the awake level label in step with
 * the rarity label.
 */
using Engine;
using Engine.UI;

/// <summary>One side of the rise result: a piece or a companion with its frame, name, rarity, awake level, stars and attributes.</summary>
public class RankRaiseItemDetail : Component
{
    public UISprite? equipmentRarityFrame;
    public UISprite? equipmentIcon;
    public UISprite? retinueRarityFrame;
    public UISprite? retinueIcon;
    public UILabel? rarityLabel;
    public UILabel? nameLabel;
    public UILabel? awakeLevelLabel;
    public RankRaiseItemStarRoot? theStarRoot;
    public UILabel? attributeLabel;

    private GameObject? equipmentShine;
    private GameObject? retinueShine;

    public void ApplyInfo(C_Weapon weapon, int changeType)
    {
        ArgumentNullException.ThrowIfNull(weapon);
        ShowForm(equipment: true);
        if (equipmentIcon != null)
        {
            // A piece's icon sprite is named by its item id in plain digits; a companion's comes
            // from the portrait in its config.
            equipmentIcon.SpriteName = weapon.ItemID.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        if (equipmentRarityFrame != null)
        {
            equipmentRarityFrame.SpriteName = HelperTools.GetEquipmentRaritySpriteName(weapon.rank);
        }
        EquipmentConfigManger.EquipmentRankConfig rank = EquipmentConfigManger.GetEquipmentRankConfig(weapon.rank);
        // The returned shine is kept and handed back on the next call, and the companion form
        // needs the reference to switch it off.
        equipmentShine = RarityShine.Apply(equipmentShine, equipmentRarityFrame, GameObject, rank.rarityColorID, equipmentFrame: true);
        // ShowForm does not touch the shines, so the other form's must be hidden here or it would
        // stay visible after a change of form.
        retinueShine?.SetActive(false);
        SetText(rarityLabel, rank.suffix);
        // The helper returns the label to use from now on; storing it lets Update and the next
        // call work on that same label.
        awakeLevelLabel = HelperTools.SetAwakeLevelLabel(awakeLevelLabel, rarityLabel, weapon.awakeLevel);
        SetText(nameLabel, HelperTools.AssembleEquimentName(weapon.rank, EquipmentConfigManger.GetEquipmentConfig(weapon.ItemID).name, weapon.awakeLevel));
        theStarRoot?.SetStarNum(weapon.raise);
        SetText(attributeLabel, BattleLogic.Instance.CalculateSingleEquipmentBonus(weapon, false).GetChineseString());
    }

    public void ApplyInfo(C_Retinue retinue)
    {
        ArgumentNullException.ThrowIfNull(retinue);
        ShowForm(equipment: false);
        RetinueConfigManger.RetinueConfig config = RetinueConfigManger.GetRetinueConfig(retinue.ItemID);
        RetinueConfigManger.RetinueRankConfig rank = RetinueConfigManger.GetRetinueRankConfig(retinue.rank);
        SetText(nameLabel, HelperTools.AssembleRetinueName(retinue.rank, config.prefix + config.name, retinue.awakeLevel));
        if (retinueRarityFrame != null)
        {
            retinueRarityFrame.SpriteName = "ItemBack_" + HelperTools.GetRarityName(rank.rarityColorID);
        }
        if (retinueIcon != null)
        {
            retinueIcon.SpriteName = config.portrait;
        }
        // The shine goes beside the frame, under the frame's parent; without a frame or a parent
        // it goes under this object.
        GameObject shineParent = retinueRarityFrame?.GameObject.Parent ?? GameObject;
        retinueShine = RarityShine.Apply(retinueShine, retinueRarityFrame, shineParent, rank.rarityColorID);
        equipmentShine?.SetActive(false);
        theStarRoot?.SetStarNum(retinue.raise);
        SetText(rarityLabel, rank.suffix);
        awakeLevelLabel = HelperTools.SetAwakeLevelLabel(awakeLevelLabel, rarityLabel, retinue.awakeLevel);
        SetText(attributeLabel, GameData.Instance.playerInfo.CalculateSingleRetinueBattleInfoWithAllBonus(retinue, false).GetChineseString());
    }

    protected override void Update()
    {
        // The awake level label can be missing until an ApplyInfo has stored one.
        if (awakeLevelLabel != null && rarityLabel != null)
        {
            HelperTools.UpdateAwakeLevelLabelAndPlusValue(awakeLevelLabel, rarityLabel);
        }
    }

    /// <summary>
    /// Sets both groups on every call, so one display can change from a piece to a companion and
    /// back.
    /// </summary>
    private void ShowForm(bool equipment)
    {
        equipmentRarityFrame?.GameObject.SetActive(equipment);
        equipmentIcon?.GameObject.SetActive(equipment);
        retinueRarityFrame?.GameObject.SetActive(!equipment);
        retinueIcon?.GameObject.SetActive(!equipment);
    }
}
