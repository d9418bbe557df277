/// <summary>The applications waiting for the player's answer, one by one or all at once.</summary>
public class SoulContractSolveApprovePopUp : UIBasePopUpPanel
{
    public SoulContractSolveApprovePropRoot? theApprovePropRoot;
    public C_ActivityContractInfo? contractInfoCache;
    /// <summary>
    /// The unapproved entries as of the last ApplyInfo; the two answer-all buttons take their
    /// player IDs from here.
    /// </summary>
    public List<C_ContractPlayerInfo> applicantListCache = [];

    /// <summary>Approval replies still awaited.</summary>
    public int waitingCount;

    public void PopUp(C_ActivityContractInfo info)
    {
        GameObject.SetActive(true);
        PlayPopUpAnimation();
        ApplyInfo(info);
    }

    /// <summary>
    /// Called on opening and again after the last awaited reply. It keeps the entries the page
    /// leaves out of its follower list.
    /// </summary>
    public void ApplyInfo(C_ActivityContractInfo info)
    {
        contractInfoCache = info;
        applicantListCache = info.mySlaveInfoList.FindAll(entry => !entry.isApproved);
        theApprovePropRoot?.ApplyInfo(applicantListCache);
    }

    public void OnAgreeBtnClicked(int playerID) => Answer([playerID], true);

    public void OnDenyBtnClicked(int playerID) => Answer([playerID], false);

    public void OnAgreeAllBtnClicked() => Answer([.. applicantListCache.Select(a => a.playerID)], true);

    public void OnDenyAllBtnClicked() => Answer([.. applicantListCache.Select(a => a.playerID)], false);

    /// <summary>After the last awaited reply the overlay comes down and the applicants follow the page's record.</summary>
    public void OnApproveServerResponse()
    {
        // One reply is expected per player sent: after agreeing to three applicants the count goes
        // 3, 2, 1, 0, and the first two replies stop at the check below.
        waitingCount -= 1;
        if (waitingCount > 0)
        {
            return;
        }
        GameMain.instance.LeaveWaitServerPanel();
        // The page's record is read instead of the cached one, because the page has already taken
        // in the newest reply.
        if (UIMain.Instance?.theActivityPanel?.theSoulContractActivity?.contractInfoCache is { } record)
        {
            ApplyInfo(record);
        }
    }

    /// <summary>
    /// Closing has two steps: the object stays active while the animation plays and is hidden in
    /// OnCloseAnimationFinished.
    /// </summary>
    public void OnCloseBtnClicked() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished() => GameObject.SetActive(false);

    private void Answer(List<int> playerIDs, bool agree)
    {
        // Set before sending, so the replies count down from the full number. With no applicants
        // it becomes 0 and the method returns before the overlay, which no reply would take down.
        waitingCount = playerIDs.Count;
        if (playerIDs.Count == 0 || contractInfoCache == null)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        foreach (int playerID in playerIDs)
        {
            NetSender.instance.SendActivityContractApprove(contractInfoCache.mainID, contractInfoCache.contractID, playerID, agree);
        }
    }
}
