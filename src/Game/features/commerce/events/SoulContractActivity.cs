/*
 * Draws the contract page from a single server record and passes button presses and replies
 * between the server and two pop-ups. ApplyInfo is the centre: it stores the record in
 * contractInfoCache and redraws each part from it, and the button handlers later read that same
 * cache. Requests go out through NetSender behind the wait overlay, and their replies come back
 * through the response methods here. Approval and cancel replies carry a record that is redrawn at
 * once, while a queried player's record goes to the sign pop-up without replacing the cache.
 */
using Engine;
using Engine.UI;

/// <summary>
/// The soul contract page of the hub (type 17): the player's master, own contract level,
/// experience, return rate and number, the approved followers, and the pop-ups that sign a
/// contract by number and answer the applications. The server keeps every contract.
/// </summary>
public class SoulContractActivity : Component
{
    /// <summary>A follower may leave the master this long after signing.</summary>
    public const long CancelAfterMS = 259_200_000;

    public UILabel? masterNameLabel;
    public UILabel? myContractLabel;
    public UILabel? myReversionRateLabel;
    public UILabel? myContractIDLabel;
    public UILabel? mySlaveNumLabel;
    public UIProgressBar? myProgressSlider;
    public UILabel? myProgressLabel;
    public SoulContractPopUp? thePopUp;
    public SoulContractSolveApprovePopUp? theSolveApprovePopUp;
    public SoulContractSlavePropRoot? theSlavePropRoot;
    public C_ActivityContractInfo? contractInfoCache;
    public GameObject? descriptionPopUp;
    public SingleAlertMark? samOnApproveBtn;
    public GameObject? signContractBtn;
    public GameObject? cancelContractBtn;
    public GameObject? cancelContractGrayBtn;

    /// <summary>
    /// A master entry counts only with a positive player ID, so an entry whose ID is 0 is treated
    /// as no master.
    /// </summary>
    private static bool HasMaster(C_ActivityContractInfo info) => info.myMasterInfo is { playerID: > 0 };

    public void ApplyInfo(C_ActivityContractInfo info)
    {
        contractInfoCache = info;
        SetText(masterNameLabel, HasMaster(info) ? info.myMasterInfo!.playerName ?? "" : LSCManager.GetLS(LSInfo.无));
        SetText(myContractLabel, CommerceTexts.Number(info.contractLevel));
        SetText(myContractIDLabel, CommerceTexts.Number(info.contractID));
        string rate = info.returningValue.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
        // With a return value of 5 and a main return value of 2 the label reads "5%" followed by
        // "+2%" in green; without a master entry it stays "5%".
        SetText(myReversionRateLabel, info.myMasterInfo != null ? rate + "[00FF00]+" + CommerceTexts.Number(info.mainReturnValue) + "%" : rate);
        // A server total of 0 would divide by zero: the bar shows full.
        if (myProgressSlider != null)
        {
            // The cast comes before the division, so 30 of 120 gives 0.25 instead of a truncated
            // whole number.
            myProgressSlider.Value = info.contractTotalExp > 0 ? (float)info.contractExp / info.contractTotalExp : 1f;
        }
        SetText(myProgressLabel, CommerceTexts.Number(info.contractExp) + "/" + CommerceTexts.Number(info.contractTotalExp));
        List<C_ContractPlayerInfo> followers = info.mySlaveInfoList.FindAll(entry => entry.isApproved);
        SetText(mySlaveNumLabel, CommerceTexts.Number(followers.Count));
        // Each row keeps the activity's mainID, because releasing a follower later has to send it.
        theSlavePropRoot?.ApplyInfo(followers, info.mainID);
        // Followers are a filtered part of the full list, so a smaller count means at least one
        // application is still unanswered: 3 approved of 5 entries lights the mark.
        samOnApproveBtn?.GameObject.SetActive(followers.Count < info.mySlaveInfoList.Count);
        bool hasMaster = HasMaster(info);
        // The limit is 72 hours in milliseconds and includes the exact moment: 71 hours
        // (255,600,000) is too early, 259,200,000 is enough. The hasMaster test comes first and
        // guards the dereference. The three lines below then show exactly one of the sign, cancel
        // and grey buttons.
        bool mayCancel = hasMaster && GameTimeManager.instance.Local_MS - info.myMasterInfo!.signTime >= CancelAfterMS;
        signContractBtn?.SetActive(!hasMaster);
        cancelContractBtn?.SetActive(mayCancel);
        cancelContractGrayBtn?.SetActive(hasMaster && !mayCancel);
    }

    public void OnSignContractBtnClicked()
    {
        if (contractInfoCache != null)
        {
            thePopUp?.PopUp(contractInfoCache);
        }
    }

    public void OnCancelContractBtnClicked()
    {
        if (contractInfoCache?.myMasterInfo is not { } master)
        {
            return;
        }
        UIMain.Instance?.PopUpMessageBox(LSCManager.GetLS(LSInfo.提示),
            CommerceTexts.Format(LSInfo.您正要与_解约解约后您与此玩家3天内不能相互签约, master.playerName), OnCancelContractBtnImpl, null);
    }

    /// <summary>
    /// Runs when the player confirms the message box. The master is read again here, since a reply
    /// may have replaced the record while the box was open.
    /// </summary>
    public void OnCancelContractBtnImpl()
    {
        if (contractInfoCache?.myMasterInfo is not { } master)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        // True marks the player leaving the own master, who is named by contract number; a
        // follower row sends false with a player ID instead.
        NetSender.instance.SendActivityContractCancel(contractInfoCache.mainID, true, master.contractID);
    }

    public void OnCancelContractBtnGrayClicked() => UIMain.Instance?.PopUpSelfDisappearPopUpPanel(LSCManager.GetLS(LSInfo.签约后需满72小时才能解约));

    public void OnSolveApproveBtn()
    {
        if (contractInfoCache != null)
        {
            theSolveApprovePopUp?.PopUp(contractInfoCache);
        }
    }

    public void OnDescriptionBtnClicked() => descriptionPopUp?.SetActive(true);

    public void OnDescriptionCloseBtnClicked() => descriptionPopUp?.SetActive(false);

    public void OnQueryResponse(C_ActivityContractInfo info) => thePopUp?.OnQueryServerResponse(info);

    /// <summary>Each approval's new record; the pop-up refreshes its applicants after the last one awaited.</summary>
    public void OnApproveServerResponse(C_ActivityContractInfo info)
    {
        // The page takes the record first, because the pop-up reads the page's cache after its
        // last awaited reply and would otherwise list applicants from the previous record.
        ApplyInfo(info);
        theSolveApprovePopUp?.OnApproveServerResponse();
    }

    public void OnCancelServerResponse(C_ActivityContractInfo info) => ApplyInfo(info);

    public void OnSignServerRespoonse() => thePopUp?.GameObject.SetActive(false);

    /// <summary>One partner's new state replaces the master entry and every follower entry with that player.</summary>
    public void UpdateContractInfo(C_ContractPlayerInfo info)
    {
        if (contractInfoCache == null)
        {
            return;
        }
        if (HasMaster(contractInfoCache) && contractInfoCache.myMasterInfo!.playerID == info.playerID)
        {
            contractInfoCache.myMasterInfo = info;
        }
        // Entries are replaced by index, so the list object stays the same and keeps its order.
        for (int i = 0; i < contractInfoCache.mySlaveInfoList.Count; i++)
        {
            if (contractInfoCache.mySlaveInfoList[i].playerID == info.playerID)
            {
                contractInfoCache.mySlaveInfoList[i] = info;
            }
        }
        // A full redraw is needed because the new entry may change the master's name, the approved
        // count or the cancel time.
        ApplyInfo(contractInfoCache);
    }
}
