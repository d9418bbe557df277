/*
 * Handles the taps of the companion detail: each handler checks what can be checked locally, then
 * opens another panel or puts up the wait panel and sends a request to the server. Nearly all of
 * them act on operatingRetinueCache, the companion that ApplyInfo last drew, so it must be set
 * before they do anything useful. Two flows span several calls: a rune compose keeps its hole and
 * rune in fields until the answer arrives, and a long press is started and ended by the held
 * button but timed in Update.
 */
using Engine;

public partial class EntourageDetailPanel
{
    private const int RaiseFunctionID = C_FunctionUnlock.RetinueRaiseUp;
    private const int RankUpFunctionID = C_FunctionUnlock.RetinueRankUp;
    private const int DeityFunctionID = C_FunctionUnlock.Deity;
    private const int PeakFormationFunctionID = C_FunctionUnlock.PeakFormation;
    private const int RetinueFragmentItemType = 2;
    private const int RunesNotFullTitleKey = 463;
    private const int RunesNotFullContentKey = 464;
    private const int CannotRankUpTitleKey = 268;
    private const int RebornShortContentKey = 269;
    private const int HintTitleKey = 3;
    private const int RankUpAllContentKey = 810;
    private const int DeityLockedKey = 631;
    private const int DeityRarity = 7;
    private const int DeityFromRank = 21;
    private const float LongPressSeconds = 2f;

    /// <summary>
    /// Time of the latest press, on the same level clock that Update reads; it means something only
    /// while needToUpdate is true.
    /// </summary>
    public float lastBtnPressTime;
    /// <summary>
    /// True from a press until its release or until the two-second question is shown, whichever
    /// comes first.
    /// </summary>
    public bool needToUpdate;
    /// <summary>
    /// The hole tapped for a compose; OnRuneComposeResult puts the composed rune into it once the
    /// server has answered.
    /// </summary>
    public int gemSlotNoCache;
    public int waitingRuneIDCache;

    public void OnReturnBtnClicked()
    {
        // Both are reset before leaving, so the next entry with the strip starts at formation slot
        // 0 unless a slot is set again first.
        operatingRetinueCache = null;
        operatingFormationSlot = 0;
        UIMain.Instance?.ReturnToLastUIState();
    }

    /// <summary>The change flow: the VIP offer when nothing can be placed in a tapped empty cell, else the list.</summary>
    public void OnChangeEntourageBtnClicked()
    {
        // The VIP offer needs both conditions: nothing left to place and no companion held here.
        // With a companion held, the list opens even if there is nothing to swap in.
        if (!HaveEntourageToChange() && operatingRetinueCache == null)
        {
            UIMain.Instance?.theVIPHoneyTrapPanel?.PopUpDoUWantANewRetinue();
            return;
        }
        UIMain.Instance?.FadeToRetinueListPanelForChangingRetinue(operatingFormationSlot);
    }

    public void OnStrengthenBtnClicked()
    {
        // An id of -1 is turned away as well as null, so the strengthen panel is never opened from
        // here for such a companion.
        if (operatingRetinueCache is { ItemID: not -1 } retinue)
        {
            UIMain.Instance?.FadeToRetinueStrengthenPanel(retinue);
        }
    }

    public void OnRaiseupBtnClicked()
    {
        if (!HelperTools.CheckFunctionUnlocked(RaiseFunctionID))
        {
            return;
        }
        if (operatingRetinueCache is { ItemID: not -1 } retinue)
        {
            UIMain.Instance?.FadeToRetinueRaisePanel(retinue);
        }
    }

    /// <summary>One rank step: every hole must hold a rune and the rebirths must reach the rank's need.</summary>
    public void OnRankupBtnClicked()
    {
        if (!HelperTools.CheckFunctionUnlocked(RankUpFunctionID) || operatingRetinueCache is not { ItemID: not -1 } retinue)
        {
            return;
        }
        UIMain? main = UIMain.Instance;
        // One hole with a rune id of 0 or less stops the rank-up with a message, before the
        // rebirths are looked at. CheckRankUpBtnShowingState applies the same test to choose the
        // button, so change the two together.
        if (retinue.runeInSlotList.Any(rune => rune <= 0))
        {
            main?.PopUpSingelBtnMessageBox(LSCManager.GetLS((LSInfo)RunesNotFullTitleKey), LSCManager.GetLS((LSInfo)RunesNotFullContentKey));
            return;
        }
        // The need is read from the row of the current rank, not of the next one. With a need of
        // 3, a player with 3 rebirths passes and one with 2 gets the message naming 3.
        int need = RetinueConfigManger.GetRetinueRankConfig(retinue.rank).needPlayerRebornTimes;
        if (GameData.Instance.playerInfo.rebornTimes >= need)
        {
            GameMain.instance.EnterWaitServerPanel();
            // The current rank travels with the request, and the final 1 asks for a single step;
            // OnBtnRankUpImpl sends -1 there instead. Nothing is changed locally.
            NetSender.instance.Send_RetinueRankUp(retinue.ItemID, retinue.rank, 1);
            return;
        }
        main?.PopUpSingelBtnMessageBox(LSCManager.GetLS((LSInfo)CannotRankUpTitleKey), TextFormat.Format(LSCManager.GetLS((LSInfo)RebornShortContentKey), need));
    }

    public void OnRankUpOrOneBtnInlayBtnPress()
    {
        // Only notes the start of the hold. A short tap is released before Update reaches the
        // limit, so it never brings up the question.
        lastBtnPressTime = Time.TimeSinceLevelLoad;
        needToUpdate = true;
    }

    public void OnRankUpOrOneBtnInlayBtnReleased() => needToUpdate = false;

    /// <summary>Rank up as far as the server allows; asked after a long press.</summary>
    public void OnBtnRankUpImpl()
    {
        // Runs as the confirm callback of the message box, so it reads the companion held at that
        // moment, which may have become null since the press.
        if (operatingRetinueCache == null)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.Send_RetinueRankUp(operatingRetinueCache.ItemID, operatingRetinueCache.rank, -1);
    }

    public void OnOneBtnInsertBtnClicked()
    {
        // Sends nothing unless at least one visible hole widget reports that the one-key insert
        // can do something; null and hidden widgets are passed over.
        if (operatingRetinueCache == null || !gemSlots.Any(slot => slot is { GameObject.ActiveSelf: true } && slot.thisSlotLeadsToOneBtnInLayFunction()))
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.Send_RetinueInLayOneKey(operatingRetinueCache.ItemID, 1);
    }

    public void OpenRetinueInfoPropRoot()
    {
        if (operatingRetinueCache == null)
        {
            return;
        }
        // The empty slot is a companion with an id of 0, not always null, so it needs this second
        // check before the pop-up gets it.
        if (operatingRetinueCache.ItemID < 1)
        {
            Log.Error("operatingRetinueCache.ItemID <= 0");
            return;
        }
        UIMain.Instance?.theRetinueInfoPopUp?.ApplyInfo(operatingRetinueCache);
    }

    public void OnPVPFormationButtonClicked()
    {
        if (HelperTools.CheckFunctionUnlocked(PeakFormationFunctionID))
        {
            UIMain.Instance?.PVPBtn();
        }
    }

    /// <summary>
    /// Sends the player's current formation list as it stands to the arena; the loop before it only
    /// logs each slot.
    /// </summary>
    public void OnApplyToTournamentBtnClicked()
    {
        List<C_RetinueFormation> formation = GameData.Instance.playerInfo.retinueFormationList;
        GameMain.instance.EnterWaitServerPanel();
        foreach (C_RetinueFormation slot in formation)
        {
            Log.Info("formationID = " + slot.formationID + " retinueID = " + slot.retinueID);
        }
        NetSender.instance.SendArenaFormationChange(formation);
    }

    public void OnDeityBtnClicked()
    {
        if (!HelperTools.CheckFunctionUnlocked(DeityFunctionID) || operatingRetinueCache == null)
        {
            return;
        }
        // The comparison is strict: rank 21 still gets the locked notice, and 22 is the first rank
        // that opens the pop-up.
        if (operatingRetinueCache.rank > DeityFromRank)
        {
            theDeityPopUp?.PopUp(operatingRetinueCache);
            return;
        }
        UIMain.Instance?.PopUpSelfDisappearPopUpPanel(TextFormat.Format(LSCManager.GetLS((LSInfo)DeityLockedKey), HelperTools.GetRarityChineseName(DeityRarity)));
    }

    public void Tutorial116_OnDeityBtnClicked() => OnDeityBtnClicked();

    public void OnShiftToRelicBtnClicked() => RecentType = RuneRelicType.RelicType;

    public void OnShiftToRuneBtnClicked() => RecentType = RuneRelicType.RuneType;

    /// <summary>The rune pop-up for the hole, with its insert button.</summary>
    public void OnGemSlotClickedForInLay(int runeSlotNo, int waitingRuneID)
    {
        if (operatingRetinueCache != null)
        {
            theRetinueRuneInsertPanel?.PopUp(operatingRetinueCache, runeSlotNo, waitingRuneID, true);
        }
    }

    public void OnGemSlotClickedForComposeGem(int gemSlotNo, int waitingRuneID)
    {
        // Both values are stored before the question is shown, because ComposeGemImple takes no
        // arguments and the server's answer is handled later still. Another tap on a hole to
        // compose overwrites them.
        waitingRuneIDCache = waitingRuneID;
        gemSlotNoCache = gemSlotNo;
        ItemConfigManager.ItemConfig rune = ItemConfigManager.GetItemConfig(waitingRuneID);
        string content = TextFormat.Format(LSCManager.GetLS(LSInfo.您当前拥有_符能_是否要消耗_符能_生成_), rune.gemValue, rune.name, GameData.Instance.playerInfo.runeMana);
        UIMain.Instance?.PopUpMessageBox(LSCManager.GetLS(LSInfo.符文合成), content, ComposeGemImple, null);
    }

    /// <summary>
    /// Confirm callback of the compose question. It only asks for one rune; inserting it is a
    /// second request, sent from OnRuneComposeResult.
    /// </summary>
    public void ComposeGemImple()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.Send_RuneCompose(waitingRuneIDCache, 1);
    }

    public void OnGemSlotClickedForAlreadyInLay(int runeSlotNo, int waitingRuneID) =>
        UIMain.Instance?.ShowTips(new C_Item { type = 4, ItemID = waitingRuneID, Num = 1 }, TipsFromScreenType.Reward);

    /// <summary>Whether the change flow has anything to place: a VIP first gift, a companion out of the formation, or a fragment ready to compose.</summary>
    public static bool HaveEntourageToChange()
    {
        C_PlayerInfo player = GameData.Instance.playerInfo;
        // The cheap checks come first, so the item table is searched only when they all fail. A
        // negative relatedFormationID marks a companion that stands in no formation slot.
        if (player.VIPFirstCanClaim || player.VIPFirstHasClaimed || player.retinueList.Any(r => r.relatedFormationID < 0))
        {
            return true;
        }
        return ItemConfigManager.itemConfigList.Where(row => row.itemType == RetinueFragmentItemType).Any(row =>
        {
            RetinueConfigManger.RetinueConfig made = RetinueConfigManger.GetRetinueConfigForTargetCrack(row.ID);
            // A fragment counts only if there are enough pieces and its companion is not owned
            // yet: with needCrackNum 30, holding 30 is enough and 29 is not, and 30 pieces of an
            // owned companion do not count.
            return player.GetItemNum(row.ID) >= made.needCrackNum && player.retinueList.All(r => r.ItemID != made.ID);
        });
    }

    /// <summary>The long-press watch: after two seconds held, ask once whether to rank up as far as possible.</summary>
    protected override void Update()
    {
        // Stands before the early return so that the attribute texts keep swapping when no button
        // is held.
        SwapAttributeTexts(Time.DeltaTime);
        if (!needToUpdate || Time.TimeSinceLevelLoad - lastBtnPressTime <= LongPressSeconds)
        {
            return;
        }
        // Cleared before the box opens, otherwise each later frame of the same hold would open
        // another one. The next press arms it again.
        needToUpdate = false;
        UIMain.Instance?.PopUpMessageBox(LSCManager.GetLS((LSInfo)HintTitleKey), LSCManager.GetLS((LSInfo)RankUpAllContentKey), OnBtnRankUpImpl, null);
    }
}
