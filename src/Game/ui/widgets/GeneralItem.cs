using Engine;
using Engine.UI;

/// <summary>
/// The one item slot of every screen: icon on a rarity frame, optional name and count, marks
/// and a glow for the top rarities. Screens fill it through one of the ApplyInfo forms; an
/// element the scene leaves empty makes the slot skip the steps that use it.
/// </summary>
public partial class GeneralItem : Component
{
    public UISprite? generalItemIcon;
    public UISprite? theItemRarityBack;
    public UILabel? generalItemNumLabel;
    public UILabel? nameLabel;
    public UISprite? crackSprite;
    public GameObject? wholeRetinueEffect;
    public bool alsoShowWhenIsRetinueCrack;
    public bool needToSetToPerfectForIcon;
    public bool skipOnClick;
    public GameObject? equipmentENMark;
    public GameObject? retinueENMark;
    public UILabel? ENnumLabel;
    public UISprite? apptitudeMark;
    public GameObject? shinningEffect;
    public UISprite? relicPositionMark;
    public UISprite? relicStarMark;

    private C_Item? operatingItemCache;
    private C_RewardItem? operatingRewardItemCache;
    private C_Relic? operatingRelicCache;

    /// <summary>Icons this small are shown at the standard slot size.</summary>
    private const int SmallIconLimit = 50;
    private const int StandardIconSize = 100;

    public C_Item? OperatingItemCache => operatingItemCache;

    public C_Relic? OperatingRelicCache => operatingRelicCache;

    public void Hide() => GameObject.SetActive(false);

    /// <summary>The tap callback bound in the scene.</summary>
    public void OnClick()
    {
        if (!skipOnClick)
        {
            ShowTips();
        }
    }

    private static GeneralItemAtlasManager? Atlases => UIMain.Instance?.theAtlasManager;

    private void SetIcon(UIAtlas? atlas, string spriteName)
    {
        if (generalItemIcon == null)
        {
            return;
        }
        if (atlas != null)
        {
            generalItemIcon.Atlas = atlas;
        }
        generalItemIcon.SpriteName = spriteName;
    }

    private void SetName(string text)
    {
        if (nameLabel != null)
        {
            nameLabel.Text = text;
        }
    }

    private void ShowCrackMark(bool shown) => crackSprite?.GameObject.SetActive(shown);

    private void HideApptitudeMark() => apptitudeMark?.GameObject.SetActive(false);

    private void SetWholeItemMark(bool shown) => wholeRetinueEffect?.SetActive(shown);

    /// <summary>Frame for a rarity, then the glow of that rarity.</summary>
    private void SetFrame(int rarity)
    {
        if (theItemRarityBack != null)
        {
            theItemRarityBack.SpriteName = "ItemBack_" + HelperTools.GetRarityName(rarity);
        }
        CreateShinningEffect(rarity);
    }

    /// <summary>An EN number of 1 or more shows the mark and the number; otherwise both hide. Skipped without a number label.</summary>
    private void SetENStep(int number, GameObject? mark)
    {
        if (ENnumLabel == null)
        {
            return;
        }
        bool shown = number >= 1;
        mark?.SetActive(shown);
        ENnumLabel.GameObject.SetActive(shown);
        if (shown)
        {
            ENnumLabel.Text = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    private void HideENMarks()
    {
        equipmentENMark?.SetActive(false);
        retinueENMark?.SetActive(false);
        ENnumLabel?.GameObject.SetActive(false);
    }

    /// <summary>Icon on its native size, small icons raised to the slot size; the count; the red and pink whole-item mark.</summary>
    private void ApplyTail(int code, double num)
    {
        if (needToSetToPerfectForIcon && generalItemIcon != null)
        {
            generalItemIcon.MakePixelPerfect();
            if (generalItemIcon.Width <= SmallIconLimit)
            {
                generalItemIcon.Width = StandardIconSize;
                generalItemIcon.Height = StandardIconSize;
            }
        }
        if (generalItemNumLabel != null)
        {
            generalItemNumLabel.Text = code is 6 or 7 ? "" : HelperTools.TranslateDoubleToGString(num);
        }
        if (wholeRetinueEffect != null && alsoShowWhenIsRetinueCrack
            && theItemRarityBack?.SpriteName is "ItemBack_Red" or "ItemBack_Pink")
        {
            wholeRetinueEffect.SetActive(true);
        }
        HideRelicPositionAndStarMark();
    }

    /// <summary>First step of the item and reward forms.</summary>
    private void BeginItemForm()
    {
        GameObject.SetActive(true);
        SetWholeItemMark(false);
        if (equipmentENMark != null)
        {
            HideENMarks();
        }
    }
}
