/*
 * Shows one rune for one hole of a companion and sends the request to insert it. PopUp caches the
 * companion, the hole and the rune and fills the labels from the rune's config row;
 * OnInsertBtnClicked sends exactly those cached values, so it acts on whatever the last PopUp was
 * given. The server's reply is not handled in this class. Both closing methods start the
 * animation, and its end switches the object off.
 */
using Engine;
using Engine.UI;

/// <summary>
/// The rune pop-up of the companion detail: the rune a hole asks for, how many are held, its
/// bonus, and the insert button when the hole can take it. After an insert it stays open until
/// the detail's redraw closes it.
/// </summary>
public partial class RetinueDetailRuneInsertPanel : UIBasePopUpPanel
{
    public UILabel? runeNameLabel;
    public UILabel? runeNumLabel;
    public UISprite? runeIcon;
    public UISprite? runeBack;
    public UILabel? runeBonusLabel;
    public GameObject? insertBtn;

    /// <summary>
    /// These three caches are written together in PopUp and form the insert request; changing only
    /// one would pair a rune with the wrong hole or companion.
    /// </summary>
    public C_Retinue? retinueCache;
    public int runeslotIDCache;
    public int targetRuneIDCache;

    /// <summary>
    /// The caller decides through showInsertBtn whether inserting is offered; the held count is
    /// displayed but not tested here.
    /// </summary>
    public void PopUp(C_Retinue targetRetinue, int targetRuneSlotID, int targetRuneID, bool showInsertBtn)
    {
        GameObject.SetActive(true);
        PlayPopUpAnimation();
        retinueCache = targetRetinue;
        runeslotIDCache = targetRuneSlotID;
        targetRuneIDCache = targetRuneID;
        ItemConfigManager.ItemConfig rune = ItemConfigManager.GetItemConfig(targetRuneID);
        if (runeNameLabel != null)
        {
            runeNameLabel.Text = rune.name;
        }
        if (runeNumLabel != null)
        {
            // The count is taken when the pop-up opens and is not refreshed while it stays open.
            runeNumLabel.Text = GameData.Instance.playerInfo.GetItemNum(targetRuneID).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        if (runeIcon != null)
        {
            runeIcon.SpriteName = rune.icon;
        }
        if (runeBack != null)
        {
            // The back sprite is chosen by rarity, with the rarity's name appended to a fixed
            // prefix.
            runeBack.SpriteName = "ItemBack_" + HelperTools.GetRarityName(rune.rarity);
        }
        if (runeBonusLabel != null)
        {
            runeBonusLabel.Text = rune.itemBonusBattleInfo.GetChineseString();
        }
        insertBtn?.SetActive(showInsertBtn);
    }

    public void OnInsertBtnClicked()
    {
        // Leaving before the wait panel matters: otherwise the panel would be entered with no
        // request sent.
        if (retinueCache == null)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        Log.Warning("Send_RetinueRunesInLayRequest called retinueCache.ItemID = " + retinueCache.ItemID + " runeslotIDCache = " + runeslotIDCache + " targetRuneIDCache " + targetRuneIDCache);
        NetSender.instance.Send_RetinueRunesInLayRequest(retinueCache.ItemID, runeslotIDCache, targetRuneIDCache);
    }

    public void OnCloseBtnClicked() => PlayCloseAnimation();

    public void Close() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        GameObject.SetActive(false);
    }
}
