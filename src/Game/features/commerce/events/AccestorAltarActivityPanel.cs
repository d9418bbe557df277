using Engine;
using Engine.UI;

/// <summary>
/// The ancestor altar page of the hub (type 7): one prayer in each open window gives boss
/// stamina and or diamonds. The open window is decided when a record is applied.
/// </summary>
public class AccestorAltarActivityPanel : Component
{
    public C_TLActivityAltarInfo? infoCache;
    public UILabel? theDescriptionLabel;
    public GameObject? claimRewardBtn;
    public GameObject? claimedMark;
    public GameObject? notInTimeMark;

    /// <summary>The open window, or none.</summary>
    public C_TLActivityAltarItem? recentOperatingItem;

    public void ApplyInfo(C_TLActivityAltarInfo info)
    {
        infoCache = info;
        if (theDescriptionLabel != null)
        {
            theDescriptionLabel.Text = LSCManager.GetLS(LSInfo.献祭描述);
        }
        long now = GameTimeManager.instance.Local_MS;
        // Both ends belong to the window; of overlapping windows the later one in the list wins.
        recentOperatingItem = (info.itemList ?? []).LastOrDefault(w => w.beginTime <= now && now <= w.endTime);
        if (recentOperatingItem != null)
        {
            ShowMarks(pray: !recentOperatingItem.rewardGotten, prayed: recentOperatingItem.rewardGotten, closed: false);
        }
        else
        {
            ShowMarks(pray: false, prayed: false, closed: true);
        }
    }

    public void OnClaimRewardBtnClicked()
    {
        UIMain? main = UIMain.Instance;
        if (recentOperatingItem == null)
        {
            main?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.祭坛已关闭), LSCManager.GetLS(LSInfo.祭坛已关闭_开始时间为每日12_00__14_00和18_00__20_00));
            return;
        }
        if (recentOperatingItem.rewardGotten)
        {
            main?.PopUpSelfDisappearPopUpPanel("[FF0000]" + LSCManager.GetLS(LSInfo.不可重复献祭));
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_ACTIVITY_ALTAR_PRAY(recentOperatingItem.id);
    }

    /// <summary>An accepted prayer: the gains float up (stamina first, then diamonds) and the window counts as used.</summary>
    public void OnServerConfirm(C_TLActivityAltarPrayResponse response)
    {
        UIMain.Instance?.PopUpSelfDisappearPopUpPanel(GainText(response));
        if (recentOperatingItem != null)
        {
            recentOperatingItem.rewardGotten = true;
        }
        ShowMarks(pray: false, prayed: true, closed: false);
    }

    /// <summary>The floating text of a prayer's gains; empty when it gave nothing.</summary>
    public static string GainText(C_TLActivityAltarPrayResponse response)
    {
        string text = "";
        if (response.bossBattleTimes > 0)
        {
            text += LSCManager.GetLS(LSInfo.获得) + " " + CommerceTexts.Number(response.bossBattleTimes) + " " + LSCManager.GetLS(LSInfo.体力);
        }
        if (response.getDiamond > 0)
        {
            text += LSCManager.GetLS(LSInfo.获得) + " " + CommerceTexts.Number(response.getDiamond) + " " + LSCManager.GetLS(LSInfo.钻石);
        }
        return text;
    }

    private void ShowMarks(bool pray, bool prayed, bool closed)
    {
        claimRewardBtn?.SetActive(pray);
        claimedMark?.SetActive(prayed);
        notInTimeMark?.SetActive(closed);
    }
}
