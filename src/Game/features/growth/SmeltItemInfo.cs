/*
 * Draws one slot of the melt screen in one of two states, filled or empty. ApplyInfo fills it from
 * a pick, taking name, icon and rarity from the config row found by ItemID; ResetStatus hides
 * those parts and brings the plus marker back. SmeltItemDetail resets its views before it fills
 * the leading ones, so a slot without a pick ends up empty. A view field may be null and is then
 * skipped.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>One melt slot: the pick's rarity frame, icon, name, count and shard mark, or the plus marker when empty.</summary>
public class SmeltItemInfo : Component
{
    /// <summary>
    /// The test is strictly greater, so rarity 8 gets no shine and rarity 9 does.
    /// </summary>
    private const int ShineAboveRarity = 8;

    public UISprite? smeltItemRarityBack;
    public GameObject? shinningBack;
    public UISprite? smeltItemIcon;
    public UILabel? smeltItemCountLabel;
    // The pick's name beside its count: the text screen's stand-in for the icon's picture.
    internal UILabel? iconNameLabel;
    public GameObject? clipIconObj;
    public GameObject? smeltPlusIconObj;

    public void ApplyInfo(C_Item pick)
    {
        ArgumentNullException.ThrowIfNull(pick);
        ItemConfigManager.ItemConfig row = ItemConfigManager.GetItemConfig(pick.ItemID);
        GeneralItemAtlasManager? atlases = UIMain.Instance?.theAtlasManager;
        if (smeltItemIcon != null)
        {
            // The pick's type chooses the atlas; for types 3 and 4 the config row decides between
            // the two gem atlases. An unlisted type keeps the atlas the sprite already has.
            UIAtlas? atlas = pick.type switch
            {
                1 => atlases?.equipmentIconAtlas,
                2 => atlases?.retinueIconAtlas,
                5 => atlases?.itemIconAtlas,
                3 or 4 => row.atlas == "GemAtlas2" ? atlases?.gemAtlas2 : atlases?.gemAtlas,
                _ => smeltItemIcon.Atlas,
            };
            smeltItemIcon.Atlas = atlas;
            smeltItemIcon.SpriteName = row.icon;
            smeltItemIcon.GameObject.SetActive(true);
        }
        clipIconObj?.SetActive(pick.type is 1 or 2);
        if (iconNameLabel != null)
        {
            iconNameLabel.GameObject.SetActive(true);
            iconNameLabel.Text = row.name;
        }
        if (smeltItemCountLabel != null)
        {
            smeltItemCountLabel.GameObject.SetActive(true);
            smeltItemCountLabel.Text = pick.Num.ToString(CultureInfo.InvariantCulture);
        }
        smeltPlusIconObj?.SetActive(false);
        if (smeltItemRarityBack != null)
        {
            smeltItemRarityBack.GameObject.SetActive(true);
            smeltItemRarityBack.SpriteName = "ItemBack_" + HelperTools.GetRarityName(row.rarity);
        }
        shinningBack?.SetActive(row.rarity > ShineAboveRarity);
    }

    public void ResetStatus()
    {
        smeltItemRarityBack?.GameObject.SetActive(false);
        shinningBack?.SetActive(false);
        smeltItemIcon?.GameObject.SetActive(false);
        smeltItemCountLabel?.GameObject.SetActive(false);
        iconNameLabel?.GameObject.SetActive(false);
        clipIconObj?.SetActive(false);
        if (smeltPlusIconObj != null)
        {
            smeltPlusIconObj.SetActive(true);
            if (smeltPlusIconObj.GetComponent<Animation>() is { } loop)
            {
                // Stopping first lets a loop that is already running start over.
                loop.Stop();
                loop.Play();
            }
        }
    }
}
