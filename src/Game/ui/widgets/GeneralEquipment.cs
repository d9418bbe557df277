using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The equipment icon of the equipment screens: icon, rarity frame with its glow, EN mark,
/// coloured rank suffix, raise stars, aptitude mark and awake level. The rank suffix and the
/// awake level share one place and cross-fade on the common six-second cycle.
/// </summary>
public class GeneralEquipment : Component
{
    public UISprite? equipmentIconSprite;
    public UISprite? equipmentRaritySprite;
    public UILabel? ENNumLabel;
    public GameObject? ENMark;
    public UILabel? rankPlusValueLabel;
    public UISprite? apptitudeMark;
    public GameObject? shinningEffect;
    public EquipmentStarRoot? theStarRoot;
    public UISprite? awakeSprite;
    public UILabel? awakeLevelLabel;

    public void ApplyInfo(C_Weapon inputWeapon)
    {
        ArgumentNullException.ThrowIfNull(inputWeapon);
        EquipmentConfigManger.EquipmentConfig row = EquipmentConfigManger.GetEquipmentConfig(inputWeapon.ItemID);
        if (equipmentIconSprite != null)
        {
            equipmentIconSprite.SpriteName = row.ID.ToString(CultureInfo.InvariantCulture);
        }
        if (equipmentRaritySprite != null)
        {
            equipmentRaritySprite.SpriteName = HelperTools.GetEquipmentRaritySpriteName(inputWeapon.rank);
        }
        ApplyGlow(EquipmentConfigManger.GetEquipmentRankConfig(inputWeapon.rank).rarityColorID);
        bool hasEN = row.ENnum >= 1;
        if (ENNumLabel != null)
        {
            ENNumLabel.Text = hasEN ? row.ENnum.ToString(CultureInfo.InvariantCulture) : "";
        }
        ENMark?.SetActive(hasEN);
        if (rankPlusValueLabel != null)
        {
            rankPlusValueLabel.Text = HelperTools.AssembleEquimentName(inputWeapon.rank, "", 0);
        }
        theStarRoot?.SetStarNum(inputWeapon.raise);
        if (apptitudeMark != null)
        {
            HelperTools.SetApptitudeMarkSprite(apptitudeMark, row);
        }
        if (awakeLevelLabel != null)
        {
            HelperTools.SetAwakeLevelLabel(awakeLevelLabel, null, inputWeapon.awakeLevel);
        }
    }

    protected override void Update()
    {
        if (awakeLevelLabel != null && rankPlusValueLabel != null)
        {
            HelperTools.UpdateAwakeLevelLabelAndPlusValue(awakeLevelLabel, rankPlusValueLabel);
        }
    }

    /// <summary>The glow of rarities above 8, made once from the shared template; hidden below.</summary>
    private void ApplyGlow(int rarityColorID) =>
        shinningEffect = RarityShine.Apply(shinningEffect, equipmentRaritySprite, equipmentRaritySprite?.GameObject.Parent ?? GameObject, rarityColorID, equipmentFrame: true);
}
