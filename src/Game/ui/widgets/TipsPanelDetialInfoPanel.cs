/*
 * Holds the detail part's widgets and caches, and the helpers that place buttons and write text.
 * TipsPanel opens it through ApplyInfo, which fills the caches, calls HideAllBtn and then ShowBtn;
 * the click handlers read those caches later. The buttons share five anchors and are moved under
 * them as needed, so HideAllBtn must run before a new set is placed, or old and new buttons would
 * overlap.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// The detail part of the item tips: icon, owned count, description or bonus text, and up to
/// three action buttons chosen by the screen that opened the tips and by the item's type.
/// At most one of the item and the mystery-stone caches is set.
/// </summary>
public partial class TipsPanelDetialInfoPanel : UIBasePopUpPanel
{
    /// <summary>
    /// The container that owns this part; closing and switching to the how-to-get list go through
    /// it, and without it those calls do nothing.
    /// </summary>
    public TipsPanel? theTipsPanel;
    public UILabel? itemNumLabel;
    public GeneralItem? theGeneralItem;
    public UILabel? descriptionLabel;
    public C_Item? targetGeneralItemCache;
    public GameObject? theBottomPart;
    /// <summary>
    /// Holds a lone button as well as the middle one of three.
    /// </summary>
    public GameObject? middleRoot;
    public GameObject? twoBtnLeftRoot;
    public GameObject? twoBtnRightRoot;
    public GameObject? threeBtnLeftRoot;
    public GameObject? threeBtnRightRoot;
    public GameObject? jumpToHowToGetItBtn;
    public GameObject? jumpToRankUpBtn_Equipment;
    public GameObject? jumpToRankUpBtn_Retinue;
    public GameObject? insertBtn;
    public GameObject? jumpToCompoundBtn_EquipmentList;
    public GameObject? jumpToCompoundBtn_RetinueList;
    public GameObject? openRetinueDetailBtn;
    public GameObject? openEquipmentDetailBtn;
    public GameObject? jumpToRebornBtn;
    public GameObject? jumpToRetinueLevelUpBtn;
    public GameObject? jumpToShopPanelBtn;
    public GameObject? useItemBtn;
    public GameObject? useAllItemBtn;
    public GameObject? mysteryStoneUpgradeBtn;
    public GameObject? mysteryStoneChangeBtn;
    public GameObject? mysteryStoneTakeDownBtn;
    public GameObject? mysteryStoneBreakDownBtn;
    public GameObject? takeOffBtn;
    /// <summary>
    /// Owned amount as last counted, 0 for a stone. OnUseItemBtnClicked compares it with 1 to
    /// decide whether the tips close.
    /// </summary>
    public double itemNumCache;
    public C_MysteryStoneInfo? targetMysteryStoneInfoCache;
    /// <summary>
    /// The weapon passed along with the stone; null for items and for a stone opened without one.
    /// </summary>
    public C_Weapon? targetWeaponCache;
    public int targetMysteryStonSlotCache;
    /// <summary>
    /// Work waiting for the close clip to end; holds one action at a time.
    /// </summary>
    public Action? OnCloseAnimationFinishedImpl;

    /// <summary>
    /// Number of the localized format that WriteCount puts the count into.
    /// </summary>
    private const int HaveCountTextKey = 83;

    /// <summary>
    /// A new button must be listed here too, or HideAllBtn would leave it visible at the next
    /// opening.
    /// </summary>
    private IEnumerable<GameObject?> AllButtons =>
    [
        jumpToHowToGetItBtn, jumpToRankUpBtn_Equipment, jumpToRankUpBtn_Retinue, insertBtn, jumpToCompoundBtn_EquipmentList,
        jumpToCompoundBtn_RetinueList, openRetinueDetailBtn, openEquipmentDetailBtn, jumpToRebornBtn, jumpToRetinueLevelUpBtn,
        jumpToShopPanelBtn, useItemBtn, useAllItemBtn, mysteryStoneUpgradeBtn, mysteryStoneChangeBtn, mysteryStoneTakeDownBtn,
        mysteryStoneBreakDownBtn, takeOffBtn,
    ];

    /// <summary>
    /// Touches neither content nor buttons, so TipsPanel can call it to bring the detail back from
    /// the how-to-get list as it was.
    /// </summary>
    public void Show()
    {
        GameObject.SetActive(true);
        PlayPopUpAnimation();
    }

    /// <summary>
    /// Hides at once, without the clip, and keeps the caches; deregistering the pop-up is left to
    /// TipsPanel.
    /// </summary>
    public void Close() => GameObject.SetActive(false);

    public void HideAllBtn()
    {
        foreach (GameObject? button in AllButtons)
        {
            button?.SetActive(false);
        }
    }

    public void ShowBtn(GameObject? b1) => Place((b1, middleRoot));

    public void ShowBtn(GameObject? b1, GameObject? b2) => Place((b1, twoBtnLeftRoot), (b2, twoBtnRightRoot));

    public void ShowBtn(GameObject? b1, GameObject? b2, GameObject? b3) =>
        Place((b1, threeBtnLeftRoot), (b2, middleRoot), (b3, threeBtnRightRoot));

    private static void Place(params (GameObject? Button, GameObject? Anchor)[] layout)
    {
        foreach ((GameObject? button, GameObject? anchor) in layout)
        {
            // A missing button is skipped and its place stays empty; the others do not move up.
            if (button == null)
            {
                continue;
            }
            button.SetActive(true);
            // Without an anchor the button is still shown, at the place it already has.
            if (anchor != null)
            {
                button.SetParent(anchor);
                // Zeroed after the change of parent, because the local position is measured from
                // the new anchor.
                button.Transform.LocalPosition = Vector3.Zero;
            }
        }
    }

    private void SetCountText(string text)
    {
        if (itemNumLabel != null)
        {
            itemNumLabel.Text = text;
        }
    }

    private void SetDescription(string text)
    {
        if (descriptionLabel != null)
        {
            descriptionLabel.Text = text;
        }
    }

    /// <summary>
    /// "Owned n", or "owned n/needed" for a shard of a piece or retinue the player does not have yet.
    /// </summary>
    private void WriteCount(ItemConfigManager.ItemConfig row, double owned)
    {
        C_PlayerInfo profile = GameData.Instance.playerInfo;
        string count = HelperTools.TranslateDoubleToGString(owned);
        // For a shard, the piece it makes is looked up and the needed number added only while the
        // profile holds no such piece (ItemID below 1). With 12 shards of 30 needed, "/30" follows
        // the text for 12; once the piece is owned, only the 12 is shown.
        if (row.itemType == 1)
        {
            EquipmentConfigManger.EquipmentConfig made = EquipmentConfigManger.GetEquipmentConfigForTargetCrack(row.ID);
            if (profile.GetWeapon(made.ID).ItemID < 1)
            {
                count += "/" + made.needCrackNum.ToString(CultureInfo.InvariantCulture);
            }
        }
        else if (row.itemType == 2)
        {
            RetinueConfigManger.RetinueConfig made = RetinueConfigManger.GetRetinueConfigForTargetCrack(row.ID);
            if (profile.GetRetinue(made.ID).ItemID < 1)
            {
                count += "/" + made.needCrackNum.ToString(CultureInfo.InvariantCulture);
            }
        }
        SetCountText(TextFormat.Format(LSCManager.GetLS((LSInfo)HaveCountTextKey), count));
    }
}
