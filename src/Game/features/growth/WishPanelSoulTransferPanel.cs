/*
 * Takes a transfer from empty slots to the server's answer. Init() clears both slots; the
 * two-argument Init puts a pick into its slot and shows the buttons once both slots hold the same
 * kind. CheckThreeBtnVisibility then works out three prices from the slots' aptitudes, and a
 * button press goes through Convert, which sends both fragment ids and the batch size. Fragment
 * counts are not changed here: OnSoulTransferServerResponse reads them again and then redoes the
 * buttons.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// Soul transfer: fragments of a high-aptitude companion or piece become fragments of another of the
/// same kind, 10, 100 or 1000 at a time, for diamonds; converting up to a higher aptitude costs more.
/// </summary>
public partial class WishPanelSoulTransferPanel : Component
{
    /// <summary>
    /// The batch sizes are compared with the held count and sent to the server. The price factors
    /// in CheckThreeBtnVisibility are written out separately, so changing a size here means
    /// changing its factors there.
    /// </summary>
    public const int leftTransferNum = 10;
    public const int middleTransferNum = 100;
    public const int rightTransferNum = 1000;

    public WishPanelSoulTransferSelectedItem? transferFromItem;
    public WishPanelSoulTransferSelectedItem? transferToItem;
    public GameObject? leftBtn;
    public GameObject? leftBtnDisabled;
    public GameObject? middleBtn;
    public GameObject? middleBtnDisabled;
    public GameObject? rightBtn;
    public GameObject? rightBtnDisabled;
    public UILabel? leftCostLabel;
    public UILabel? leftCostLabel2;
    public UILabel? middleCostLabel;
    public UILabel? middleCostLabel2;
    public UILabel? rightCostLabel;
    public UILabel? rightCostLabel2;
    /// <summary>
    /// Diamonds per fragment when the target's aptitude is equal or lower.
    /// </summary>
    public int costForEqualOrLowerApptitude = 10;
    /// <summary>
    /// Unit price for converting up, multiplied by five times the batch size: 10 * 50 is 500
    /// diamonds for 10 fragments.
    /// </summary>
    public int costForHigherApptitude = 10;
    /// <summary>
    /// CheckThreeBtnVisibility overwrites these three prices before it shows the buttons, so the
    /// starting values do not reach a label.
    /// </summary>
    public int leftBtnCost = 10;
    public int middleBtnCost = 100;
    public int rightBtnCost = 1000;

    public void Init()
    {
        // Only the source slot gets the green plus, since a target cannot be chosen until the
        // source's kind is known.
        transferFromItem?.Clear(true);
        transferToItem?.Clear(false);
        HideThreeBtn();
    }

    /// <summary>A new source drops the old target; both slots of one kind arm the buttons.</summary>
    public void Init(WishPanelSelectingTargetFSTPPropData? source, WishPanelSelectingTargetFSTPPropData? target)
    {
        if (source != null)
        {
            Fill(transferFromItem, source);
            // Cleared because the old target may be of another kind or be the new source itself.
            // This comes before the target is filled, so a target passed in the same call
            // survives.
            transferToItem?.Clear(true);
        }
        if (target != null)
        {
            Fill(transferToItem, target);
        }
        // Equal states are not enough on their own, because two empty slots can share a state as
        // well; IsFilled rules that out.
        if (transferFromItem != null && transferToItem != null && transferFromItem.IsFilled && transferFromItem.RecentState == transferToItem.RecentState)
        {
            CheckThreeBtnVisibility();
        }
        else
        {
            HideThreeBtn();
        }
    }

    public void HideThreeBtn()
    {
        foreach (GameObject? button in new[] { leftBtn, leftBtnDisabled, middleBtn, middleBtnDisabled, rightBtn, rightBtnDisabled })
        {
            button?.SetActive(false);
        }
    }

    public void CheckThreeBtnVisibility()
    {
        if (transferFromItem == null || transferToItem == null)
        {
            return;
        }
        // With both unit prices at 10, a source of 170 and a target of 160 cost 100, 1000 and
        // 10000 diamonds; the other way round they cost 500, 5000 and 50000. Equal sums take the
        // cheaper row.
        bool notUp = transferFromItem.recentTargetApptitudeSum >= transferToItem.recentTargetApptitudeSum;
        (leftBtnCost, middleBtnCost, rightBtnCost) = notUp
            ? (costForEqualOrLowerApptitude * 10, costForEqualOrLowerApptitude * 100, costForEqualOrLowerApptitude * 1000)
            : (costForHigherApptitude * 50, costForHigherApptitude * 500, costForHigherApptitude * 5000);
        ShowButton(leftBtn, leftBtnDisabled, leftCostLabel, leftCostLabel2, leftBtnCost, leftTransferNum);
        ShowButton(middleBtn, middleBtnDisabled, middleCostLabel, middleCostLabel2, middleBtnCost, middleTransferNum);
        ShowButton(rightBtn, rightBtnDisabled, rightCostLabel, rightCostLabel2, rightBtnCost, rightTransferNum);
    }

    /// <summary>The price in red when the diamonds do not cover it.</summary>
    public static string AssembleCostString(int cost) =>
        (GameData.Instance.playerInfo.Diamond < cost ? "[FF0000]" : "[FFFFFF]") + "x" + cost.ToString(CultureInfo.InvariantCulture);

    public void OnLeftSoulTransferBtnClicked() => Convert(leftBtnCost, leftTransferNum);

    public void OnMiddleSoulTransferBtnClicked() => Convert(middleBtnCost, middleTransferNum);

    public void OnRightSoulTransferBtnClicked() => Convert(rightBtnCost, rightTransferNum);

    public void OnSoulTransferServerResponse()
    {
        // Both slots are read again first, because the buttons are enabled from the source's
        // numCache: with 15 fragments left, only the batch of 10 stays enabled.
        transferFromItem?.Refresh();
        transferToItem?.Refresh();
        CheckThreeBtnVisibility();
    }

    public void OnReturnBtnClicked() => UIMain.Instance?.theWishPanel?.ShiftToSelectedResultPanel();

    private void ShowButton(GameObject? enabled, GameObject? disabled, UILabel? label, UILabel? label2, int cost, int batch)
    {
        string text = AssembleCostString(cost);
        SetText(label, text);
        SetText(label2, text);
        // Only the held source fragments decide which button variant shows; a missing slot counts
        // as 0. Too few diamonds merely colour the price red, and the shortage is handled in
        // Convert after the press.
        bool enough = (transferFromItem?.numCache ?? 0) >= batch;
        enabled?.SetActive(enough);
        disabled?.SetActive(!enough);
    }

    private void Convert(int cost, int batch)
    {
        if (transferFromItem == null || transferToItem == null)
        {
            return;
        }
        int diamonds = GameData.Instance.playerInfo.Diamond;
        // Checked before the wait panel opens, since nothing is sent on this path and no reply
        // would come to close it. The popup receives the shortfall: 300 diamonds against a price
        // of 500 gives 200.
        if (diamonds < cost)
        {
            UIMain.Instance?.theVIPHoneyTrapPanel?.PopUpDiamondNotEnough(cost - diamonds);
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_SOUL_CONVERT(transferFromItem.recentContainingID, transferToItem.recentContainingID, batch);
    }

    private static void Fill(WishPanelSoulTransferSelectedItem? slot, WishPanelSelectingTargetFSTPPropData data)
    {
        if (slot == null)
        {
            return;
        }
        // An entry carries either a companion or a piece, and the overload chosen here sets the
        // slot's state, which the same-kind check in Init relies on.
        if (data.relatedRetinue != null)
        {
            slot.ApplyInfo(data.relatedRetinue);
        }
        else if (data.relatedWeapon != null)
        {
            slot.ApplyInfo(data.relatedWeapon);
        }
    }
}
