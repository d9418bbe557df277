using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The wish screen: a fragment of an owned piece or companion as the wish target, one wish or ten,
/// the cost of the next wish, the picker of targets and the ranking of wished items; it also hosts
/// the soul-transfer views. It opens on the wish-rank reply, with the list it brings.
/// </summary>
public partial class WishPanel : Component
{
    public const int WishItemID = ItemIds.WishStone;
    public const int TenWishes = 10;
    public const int FragmentsPerWish = 5;

    public GameObject? theSelectedResultPanel;
    public WishPanelSelectingTargetPanel? theSelectingTargetPenel;
    public WishPanelRankingPanel? theRankingPanel;
    public WishPanelSoulTransferPanel? theSoulTransferPanel;
    public WishPanelSelectingTargetForSoulTransferPanel? theFSTPanel;
    public WishPanelSelectedItem? theSelectedItem;
    public List<C_WishRankDetail> wishRankDetailListCache = [];
    public GameObject? costFreeRoot;
    public GameObject? costSpecialItemRoot;
    public UILabel? specialItemNumLabel;
    public GameObject? costDiamondRoot;
    public UILabel? diamondNumLabel;
    public GameObject? descriptionRoot;
    public GameObject? soulTransferDescriptionRoot;

    public void ApplyInfo(List<C_WishRankDetail> ranks)
    {
        ArgumentNullException.ThrowIfNull(ranks);
        GameObject.SetActive(true);
        ShiftToSelectedResultPanel(null);
        wishRankDetailListCache = [.. ranks];
        UpdateCostInfo();
    }

    public void Close() => GameObject.SetActive(false);

    /// <summary>Free while nothing was bought yet, else a wish item when one is held, else the next wish's diamond price.</summary>
    public void UpdateCostInfo()
    {
        C_PlayerInfo p = GameData.Instance.playerInfo;
        double held = p.GetItemNum(WishItemID);
        bool free = p.buyWishTimes == 0;
        bool item = !free && held > 0;
        costFreeRoot?.SetActive(free);
        costSpecialItemRoot?.SetActive(item);
        costDiamondRoot?.SetActive(!free && !item);
        if (item)
        {
            SetText(specialItemNumLabel, held.ToString(CultureInfo.InvariantCulture) + "/1");
        }
        else if (!free)
        {
            SetText(diamondNumLabel, RechargeConfigManager.GetConsumeConfig(p.buyWishTimes + 1).wishConsume.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>A wish reply's counts for the wished item (a new row when it had none) and the new ranks of the items it names.</summary>
    public void UpdateList(int targetItemID, int playerWishTimes, int serverWishTimes, List<int> newItemIDList, List<int> newItemRankList)
    {
        ArgumentNullException.ThrowIfNull(newItemIDList);
        ArgumentNullException.ThrowIfNull(newItemRankList);
        bool matched = false;
        foreach (C_WishRankDetail row in wishRankDetailListCache.Where(r => r.itemID == targetItemID))
        {
            row.myNum = playerWishTimes;
            row.totalServerWishedTimes = serverWishTimes;
            matched = true;
        }
        if (!matched)
        {
            wishRankDetailListCache.Add(new C_WishRankDetail { itemID = targetItemID, myNum = playerWishTimes, totalServerWishedTimes = serverWishTimes, rank = 0 });
        }
        for (int k = 0; k < newItemIDList.Count && k < newItemRankList.Count; k++)
        {
            if (wishRankDetailListCache.Find(r => r.itemID == newItemIDList[k]) is { } row)
            {
                row.rank = newItemRankList[k];
            }
        }
    }

    public void ShiftToSelectedResultPanel() => Show(theSelectedResultPanel);

    public void ShiftToSelectedResultPanel(C_Item? target)
    {
        ShiftToSelectedResultPanel();
        theSelectedItem?.ApplyInfo(target);
    }

    public void ShiftToSelectingTargetPanel()
    {
        Show(theSelectingTargetPenel?.GameObject);
        theSelectingTargetPenel?.CreateEquipmentList();
    }

    public void ShiftToRankPanel()
    {
        Show(theRankingPanel?.GameObject);
        theRankingPanel?.theRankingPropRoot?.ApplyInfo(wishRankDetailListCache);
    }

    public void OnReturnBtnClicked() => UIMain.Instance?.ReturnToLastUIState();

    public void OnDescriptionBtnClicked() => descriptionRoot?.SetActive(true);

    public void OnDescriptionCloseBtnClicked() => descriptionRoot?.SetActive(false);

    public void OnSoulTransferDescriptionBtnClicked() => soulTransferDescriptionRoot?.SetActive(true);

    public void OnSoulTransferDescriptionCloseBtnClicked() => soulTransferDescriptionRoot?.SetActive(false);

    public void OnLeaderBoardBtnClicked() => ShiftToRankPanel();

    // Exactly one of the five views is shown.
    private void Show(GameObject? view)
    {
        foreach (GameObject? each in new[] { theSelectedResultPanel, theSelectingTargetPenel?.GameObject, theRankingPanel?.GameObject, theSoulTransferPanel?.GameObject, theFSTPanel?.GameObject })
        {
            each?.SetActive(ReferenceEquals(each, view));
        }
    }
}
