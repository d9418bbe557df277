using Engine;
using Engine.UI;

/// <summary>
/// The foundation page of the hub (types 21 and 22): a fund bought once per activity that then
/// pays its target rewards, with a fund view and a purchase-count view over one target list.
/// </summary>
public class FoundationActivityPanel : Component
{
    public enum Type
    {
        Foundation = 0,
        FoundationNum = 1,
    }

    public FoundationActivityRoot? activityRoot;
    public UILabel? titleLabel;
    public UILabel? titleLabelNumber;
    public GameObject? foundationRoot;
    public GameObject? foundationNumRoot;
    public GameObject? Purchase;
    public GameObject? NotPurchase;
    public GameObject? PurchaseNumber;
    public GameObject? NotPurchaseNumber;
    public int mainIDCache;

    /// <summary>The purchase count last reported; 0 until the purchase-count view has been shown.</summary>
    public int totalBuyNumbers;

    private Type recentType;

    /// <summary>The view shown: exactly one of the two roots.</summary>
    public Type RecentType
    {
        get => recentType;
        set
        {
            recentType = value;
            foundationRoot?.SetActive(value == Type.Foundation);
            foundationNumRoot?.SetActive(value == Type.FoundationNum);
        }
    }

    public void ApplyInfo(C_ActivityFoundationInfo info, string title, string description)
    {
        RecentType = Type.Foundation;
        mainIDCache = info.mainID;
        activityRoot?.ApplyInfo(info.itemList, info.mainID, description, info.isBuy, totalBuyNumbers);
        SetText(titleLabel, title);
        Purchase?.SetActive(!info.isBuy);
        NotPurchase?.SetActive(info.isBuy);
    }

    public void ApplyInfo(C_ActivityFoundationNumProto info, string title, string description)
    {
        RecentType = Type.FoundationNum;
        mainIDCache = info.mainID;
        totalBuyNumbers = info.totalBuyNum;
        activityRoot?.ApplyInfo(info.itemList, info.mainID, description, info.isBuy, info.totalBuyNum);
        SetText(titleLabelNumber, title);
        PurchaseNumber?.SetActive(!info.isBuy);
        NotPurchaseNumber?.SetActive(info.isBuy);
    }

    public void OnServerConfirm(C_ActivityUpgradeGetRewardResult result) => activityRoot?.OnServerConfirmed(result);

    public void OnFoundationTabBtnClicked()
    {
        if (RecentType != Type.Foundation)
        {
            Send(NetSender.instance.SendActivityGetFoundationInfo);
        }
    }

    public void OnFoundationNumTabBtnClicked()
    {
        if (RecentType != Type.FoundationNum)
        {
            Send(NetSender.instance.SendActivityGetFoundtionNuminfo);
        }
    }

    /// <summary>The server prices the fund; its reply refills the fund view.</summary>
    public void OnBuyFoundationBtnClicked() => Send(NetSender.instance.SendActivityFoundationBuy);

    /// <summary>Asks for the purchase-count view again, which brings the new count.</summary>
    public void OnBuyFoundationBtnNumTabBtnClicked() => Send(NetSender.instance.SendActivityGetFoundtionNuminfo);

    private void Send(Action<int> request)
    {
        GameMain.instance.EnterWaitServerPanel();
        request(mainIDCache);
    }
}
