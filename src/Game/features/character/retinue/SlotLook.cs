/*
 * Puts a slot's widgets into one of three looks, each method switching on what its look needs and
 * switching off the rest, so a slot can be redrawn from any earlier look. Null widgets are
 * skipped, which lets a screen leave out those it lacks. Filled and Empty take no lock mark, so a
 * caller that unlocks a slot has to hide the mark itself.
 */
using Engine;
using Engine.UI;

/// <summary>The three looks the exclusive-equipment and soul-contract slots share: locked, filled, and empty with a plus.</summary>
internal static class SlotLook
{
    /// <summary>
    /// The highest rarity without a shine: Filled turns the effect off at 8 and on at 9.
    /// </summary>
    private const int PlainRarities = 8;

    public static string T(int key) => LSCManager.GetLS((LSInfo)key);

    public static void Locked(UISprite? lockMark, UISprite? rarity, UISprite? icon, UISprite? expected, UISprite? plus, GameObject? shine)
    {
        lockMark?.GameObject.SetActive(true);
        foreach (UISprite? sprite in new[] { rarity, icon, expected, plus })
        {
            sprite?.GameObject.SetActive(false);
        }
        shine?.SetActive(false);
    }

    public static void Filled(UISprite? icon, string iconName, UISprite? rarity, int rarityColorID, UISprite? expected, UISprite? plus, GameObject? shine)
    {
        if (icon != null)
        {
            icon.GameObject.SetActive(true);
            icon.SpriteName = iconName;
        }
        if (rarity != null)
        {
            rarity.GameObject.SetActive(true);
            rarity.SpriteName = "ItemBack_" + HelperTools.GetRarityName(rarityColorID);
        }
        expected?.GameObject.SetActive(false);
        plus?.GameObject.SetActive(false);
        if (shine != null)
        {
            // Set in both cases, so a reused slot loses the shine of its previous item.
            shine.SetActive(rarityColorID > PlainRarities);
            if (rarityColorID > PlainRarities)
            {
                HelperTools.SetShinningEffectColor(shine, rarityColorID);
            }
        }
    }

    public static void Empty(UISprite? icon, UISprite? rarity, UISprite? expected, UISprite? plus, GameObject? shine, bool green)
    {
        icon?.GameObject.SetActive(false);
        rarity?.GameObject.SetActive(false);
        expected?.GameObject.SetActive(false);
        if (plus != null)
        {
            plus.GameObject.SetActive(true);
            plus.SpriteName = green ? SpriteWordTable.GreenPlus : SpriteWordTable.YellowPlus;
        }
        shine?.SetActive(false);
    }
}
