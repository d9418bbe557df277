using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>Shows the gem a slot needs, how many are held, its bonus, and inserts it.</summary>
public class EquipmentDetailGemInsertPanel : UIBasePopUpPanel
{
    public UISprite? gemSlotBackSprite;
    public UISprite? gemSprite;
    public UILabel? gemNameLabel;
    public UILabel? recentGemNumLabel;
    public UILabel? attributeLabel;
    public EquipmentDetailPanel? theEquipmentDetailPanel;
    public C_Weapon? weaponCache;
    public int gemSlotIDCache;
    public int targetGemIDCache;
    public GameObject? insertBtn;

    /// <summary>Shows the object and plays the opening animation.</summary>
    public void PopUp()
    {
        GameObject.SetActive(true);
        PlayPopUpAnimation();
    }

    /// <summary>Opens for gem <paramref name="targetGemID"/> into 0-based slot <paramref name="gemSlotId"/> of the weapon.</summary>
    public void PopUp(C_Weapon weapon, int gemSlotId, int targetGemID, bool showInsertBtn)
    {
        ArgumentNullException.ThrowIfNull(weapon);
        insertBtn?.SetActive(showInsertBtn);
        PopUp();
        ItemConfigManager.ItemConfig gem = ItemConfigManager.GetItemConfig(targetGemID);
        if (gemSlotBackSprite != null)
        {
            gemSlotBackSprite.SpriteName = "ItemBack_" + HelperTools.GetRarityName(gem.rarity);
        }
        if (gemSprite != null)
        {
            gemSprite.SpriteName = gem.icon;
        }
        weaponCache = weapon;
        gemSlotIDCache = gemSlotId;
        targetGemIDCache = targetGemID;
        if (gemNameLabel != null)
        {
            gemNameLabel.Text = gem.name;
        }
        if (recentGemNumLabel != null)
        {
            recentGemNumLabel.Text = GameData.Instance.playerInfo.GetItemNum(targetGemID).ToString(CultureInfo.InvariantCulture);
        }
        if (attributeLabel != null)
        {
            attributeLabel.Text = gem.itemBonusBattleInfo.GetChineseString();
        }
    }

    public void Close() => PlayCloseAnimation();

    public void OnCloseBtnClicked() => PlayCloseAnimation();

    /// <summary>Sends the insert under the wait overlay; the reply redraws the detail.</summary>
    public void OnInsertBtnClicked()
    {
        if (weaponCache == null)
        {
            return;
        }
        UIMain.Instance?.EnterWaitServerPanel();
        NetSender.instance.SEND_WEAPON_DIMAND_INLAY(weaponCache.ItemID, gemSlotIDCache + 1, targetGemIDCache);
    }

    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        GameObject.SetActive(false);
    }
}
