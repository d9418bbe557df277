/*
 * Runs the deity re-roll as a cycle of request, reply and choice. ApplyInfo opens the pop-up for
 * one companion and one of its deity entries and caches both; the refresh button sends the
 * request, and the reply handler shows the roll and turns on the choice. Either choice sends a
 * confirmation, whose reply finds the slot again in the player's data and calls ApplyInfo, back to
 * the starting state. The cached companion and entry identify the slot in the requests, so none is
 * sent before ApplyInfo has run.
 */
using Engine;
using Engine.UI;

/// <summary>
/// The deity re-roll pop-up: the held deity, a re-roll for belief points, and then the choice of
/// the new roll or the old deity. Closing while choosing keeps the old one after a question.
/// </summary>
public partial class RetinueDetailRefreshDeityPopUp : UIBasePopUpPanel
{
    private const int HintTitleKey = 3;
    private const int BeliefShortKey = 628;
    private const int CloseKeepsOldKey = 630;

    public RetinueDetailSingleDeityProp? oldDeityProp;
    public RetinueDetailSingleDeityProp? newDeityProp;
    public UILabel? recentBeliefPtLabel;
    public UILabel? costBeliefPtLabel;
    public GameObject? operatingRoot;
    public C_Retinue? retinueCache;
    public C_GodHoodInfo? godHoodInfoCache;
    public int deityCostCache;

    private bool _showingOperatingRoot;

    /// <summary>
    /// Keeps the flag and the buttons' visibility in step. Set it through the property:
    /// OnCloseBtnClicked reads the field, and a direct write would let it disagree with what is on
    /// screen.
    /// </summary>
    public bool ShowingOperatingRoot
    {
        get => _showingOperatingRoot;
        set
        {
            _showingOperatingRoot = value;
            operatingRoot?.SetActive(value);
        }
    }

    /// <summary>
    /// Read from the player's item 25 at each use and not cached, so the label and the cost check
    /// use the number held at that moment.
    /// </summary>
    private static int BeliefPoints => (int)GameData.Instance.playerInfo.GetItemNum(25);

    public void PopUp()
    {
        GameObject.SetActive(true);
        PlayPopUpAnimation();
    }

    /// <summary>
    /// Serves both the first opening and the redraw after a confirmed choice, so the opening
    /// animation plays in both cases.
    /// </summary>
    public void ApplyInfo(C_Retinue retinue, C_GodHoodInfo entry)
    {
        ArgumentNullException.ThrowIfNull(retinue);
        ArgumentNullException.ThrowIfNull(entry);
        PopUp();
        retinueCache = retinue;
        godHoodInfoCache = entry;
        oldDeityProp?.ApplyInfo(entry);
        // No roll exists yet. Applying one to the card later switches it back on.
        newDeityProp?.GameObject.SetActive(false);
        // The cost follows from the slot's index, not from which deity sits in it.
        deityCostCache = DeityConfigManager.GetDeityLevelConfig(entry.index).deityCost;
        SetText(recentBeliefPtLabel, BeliefPoints.ToString(System.Globalization.CultureInfo.InvariantCulture));
        SetText(costBeliefPtLabel, deityCostCache.ToString(System.Globalization.CultureInfo.InvariantCulture));
        ShowingOperatingRoot = false;
    }

    public void OnRefreshDeityBtnClicked()
    {
        if (retinueCache == null || godHoodInfoCache == null)
        {
            return;
        }
        // Points equal to the cost are enough: with a cost of 50, 50 points send the request and
        // 49 only show the notice. Nothing is deducted here.
        if (BeliefPoints < deityCostCache)
        {
            UIMain.Instance?.PopUpSelfDisappearPopUpPanel(LSCManager.GetLS((LSInfo)BeliefShortKey));
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendGodHoodRefreshRequest(retinueCache.ItemID, godHoodInfoCache.index);
    }

    /// <summary>Shows the roll beside the held deity and offers the choice.</summary>
    public void OnRefreshDeityServerResponse(C_GodHoodRefreshReponse response)
    {
        if (response == null || godHoodInfoCache == null)
        {
            return;
        }
        // The index is taken from the held entry, because a re-roll stays in the same slot; the
        // ID, quality and the three stats come from the reply.
        var rolled = new C_GodHoodInfo
        {
            index = godHoodInfoCache.index, ID = response.idNew, quality = response.qualityNew,
            ATK = response.attackNew, HP = response.HPNew, recover = response.recoverNew, set = true, enabled = true,
        };
        // The roll is compared with what the old card is showing; the cached entry steps in when
        // there is no card or it has drawn nothing yet.
        C_GodHoodInfo old = oldDeityProp?.GetRecentShowingGodHoodInfo() ?? godHoodInfoCache;
        newDeityProp?.ApplyInfo(rolled, old);
        SetText(recentBeliefPtLabel, BeliefPoints.ToString(System.Globalization.CultureInfo.InvariantCulture));
        ShowingOperatingRoot = true;
    }

    public void OnUseNewDeityBtnClicked() => SendConfirm(true);

    public void OnKeepOldDeityBtnClicked() => SendConfirm(false);

    /// <summary>
    /// Both answers go to the server; change is true to take the roll and false to keep the held
    /// deity.
    /// </summary>
    private void SendConfirm(bool change)
    {
        if (retinueCache == null || godHoodInfoCache == null)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendGodHoodRefreshConfirmReqeust(retinueCache.ItemID, godHoodInfoCache.index, change);
    }

    /// <summary>Redraws from the player's current copy of the slot the reply names.</summary>
    public void OnRefreshDeityConfirmServerResponse(C_GodHoodRefreshConfirmResponse response)
    {
        if (response?.godHoodInfo == null || retinueCache == null)
        {
            return;
        }
        C_Retinue current = GameData.Instance.playerInfo.GetRetinue(retinueCache.ItemID);
        // The slot is matched by its index field, not by its place in the list. Without a match
        // the pop-up stays as it is, with the choice still open.
        if (current.godHoodsInfo.godHoodInfoList.Find(slot => slot.index == response.godHoodInfo.index) is { } entry)
        {
            ApplyInfo(current, entry);
        }
    }

    public void OnCloseBtnClicked()
    {
        if (!_showingOperatingRoot)
        {
            PlayCloseAnimation();
            return;
        }
        // The question is asked only while a roll awaits an answer. Confirming plays the close
        // animation; declining has no callback, so the choice stays on screen.
        UIMain.Instance?.PopUpMessageBox(LSCManager.GetLS((LSInfo)HintTitleKey), LSCManager.GetLS((LSInfo)CloseKeepsOldKey), PlayCloseAnimation, null);
    }

    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        GameObject.SetActive(false);
    }
}
