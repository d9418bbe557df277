/*
 * Draws one companion record onto a card, looking up its config by ItemID and its colours by rank.
 * The raise panel keeps two of these, feeding one the real companion and the other a copy with one
 * more star, so everything drawn has to come from the record passed in.
 */
using Engine;
using Engine.UI;

/// <summary>One companion card of the raise screen: rarity back, portrait, name, stars, level and attributes.</summary>
public class RetinueRaisePanelRetinueDetail : Component
{
    public UISprite? retinueIcon;
    public UISprite? retinueBackRaritySprite;
    public UILabel? nameLabel;
    public EntourageStarRoot? theStarRoot;
    public UILabel? levelLabel;
    public UILabel? retinueAttributeLabel;
    /// <summary>
    /// Holds what RarityShine.Apply returned and is handed back to it on the next draw, so the glow
    /// carries over between companions.
    /// </summary>
    public GameObject? shinningEffect;

    public void ApplyInfo(C_Retinue retinue)
    {
        ArgumentNullException.ThrowIfNull(retinue);
        RetinueConfigManger.RetinueConfig config = RetinueConfigManger.GetRetinueConfig(retinue.ItemID);
        RetinueConfigManger.RetinueRankConfig rank = RetinueConfigManger.GetRetinueRankConfig(retinue.rank);
        if (retinueBackRaritySprite != null)
        {
            // The sprite name is assembled from the rarity name, so the atlas needs a matching
            // ItemBack_ entry for each rarity in use.
            retinueBackRaritySprite.SpriteName = "ItemBack_" + HelperTools.GetRarityName(rank.rarityColorID);
        }
        if (retinueIcon != null)
        {
            retinueIcon.SpriteName = config.portrait;
        }
        if (nameLabel != null)
        {
            nameLabel.Text = HelperTools.AssembleRetinueName(retinue.rank, config.prefix + config.name, retinue.awakeLevel);
        }
        theStarRoot?.SetStarNum(retinue.raise);
        if (levelLabel != null)
        {
            levelLabel.Text = retinue.LV.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        if (retinueAttributeLabel != null)
        {
            // Calculated from the record given, which is how the second card shows the attributes
            // of a star not yet gained.
            retinueAttributeLabel.Text = GameData.Instance.playerInfo.CalculateSingleRetinueBattleInfoWithAllBonus(retinue, false).GetChineseString();
        }
        DrawShine(rank.rarityColorID);
    }

    /// <summary>Above the plain rarities a glow copied once from the shared template, tinted per rarity; hidden below.</summary>
    private void DrawShine(int rarityColorID) =>
        shinningEffect = RarityShine.Apply(shinningEffect, retinueBackRaritySprite, retinueBackRaritySprite?.GameObject.Parent ?? GameObject, rarityColorID);
}
