/*
 * Opens the screen for arranging a formation and leads from there to a fight or to closing. PopUp
 * stores the mode, opponent, tries and saved formation, then fills both sides and the places.
 * Challenge and close both go through CollectChangeFormationAndSendToServer, which compares the
 * places with mRetinueFormationList and either continues at once or parks the next step in
 * actionAfterReceiveServerConfirm until OnServerConfirmForChangeFormation runs it. Just one step
 * can be parked at a time; a new one replaces it.
 */
using Engine;

// The formation face: the player's ten places against the shown opponent, the challenge with its
// checks, and the save of a changed formation before the fight or the close.
public partial class BattleSimulationPanel
{
    public const int ArenaBattleType = 1;
    public const int GrandSecretBattleType = 2;
    public const int CliffRobBattleType = 3;
    private const int ArenaBuyType = 2;
    private const int GrandSecretBuyType = 8;

    public C_ChallengeInfo? mChallengeInfo;
    /// <summary>
    /// The caller's list is kept by reference, not copied. It is the saved state the places are
    /// compared with, so edits in the places must not be written into it before the server
    /// confirms.
    /// </summary>
    public List<C_RetinueFormation> mRetinueFormationList = [];
    /// <summary>
    /// Runs once and is cleared; null when no step is pending.
    /// </summary>
    public Action? actionAfterReceiveServerConfirm;

    private static C_PlayerInfo Profile => GameData.Instance.playerInfo;

    public void PopUp(int battleType, List<C_RetinueFormation> retinueList, C_OpponentInfo opponentInfo, C_ChallengeInfo? challengeInfo)
    {
        ArgumentNullException.ThrowIfNull(retinueList);
        ArgumentNullException.ThrowIfNull(opponentInfo);
        mBattleType = battleType;
        mRetinueFormationList = retinueList;
        mOpponentInfo = opponentInfo;
        mChallengeInfo = challengeInfo;
        PopUp();
        simulationRoot?.SetActive(true);
        theBattleResultPanel?.Close();
        SetPlaceColliders(true);
        leftSide?.Clear();
        rightSide?.Clear();
        rightSide?.ApplyInfoInChangeFormationPhase(opponentInfo);
        leftSide?.thePlayerProp?.InitInChangingFormation(Profile.Name ?? "", Profile.IsMale, Profile.peakArenaGrading);
        for (int i = 0; i < retinueSlots.Length; i++)
        {
            // A place opens as soon as the reborn count reaches its need: needing 2, it is locked
            // at 1 and open at 2.
            retinueSlots[i].IsLocked = Profile.rebornTimes < BattleSimulationSingleSide.RebornNeeded(i);
        }
        ApplyPlayerRetinueFormationListToUI();
        ShiftToChangeFormationVersion();
    }

    public void ApplyPlayerRetinueFormationListToUI() => ShowFormation(mRetinueFormationList);

    private void ShowFormation(List<C_RetinueFormation> formation)
    {
        for (int i = 0; i < retinueSlots.Length; i++)
        {
            // Places are matched by formationID, not by list position. A place without an entry
            // gets retinue 0, which also clears what it showed before.
            retinueSlots[i].ApplyInfo(formation.Find(entry => entry.formationID == i)?.retinueID ?? 0);
        }
    }

    public void ShiftToChangeFormationVersion()
    {
        functionRoot_ChangeFormation?.SetActive(true);
        functionRoot_BattleSimulation?.SetActive(false);
        SetText(roundLabel, "");
        SetText(middleRoundLabel, "");
        vsMark?.SetActive(true);
    }

    public void ShiftToBattleSimulationVersion()
    {
        functionRoot_ChangeFormation?.SetActive(false);
        functionRoot_BattleSimulation?.SetActive(true);
        vsMark?.SetActive(false);
    }

    private void SetPlaceColliders(bool on)
    {
        foreach (ChangingFormationRetinueSlot place in retinueSlots)
        {
            // A locked place stays untouchable even when the places are switched on.
            place.SetTouchable(on && !place.IsLocked);
        }
    }

    /// <summary>The retinue list's pick for a place: it leaves every other place that showed it.</summary>
    public void ChangeRetinue(int retinueSlotNum, int targetRetinueID) => ChangingFormationRetinueSlot.PutRetinue(retinueSlots, retinueSlotNum, targetRetinueID);

    public void ChallengeBtnClick()
    {
        // Only the arena checks its tries here, and only if challenge info was given. At 5 of 5
        // used the purchase is offered instead of the fight.
        if (mBattleType == ArenaBattleType && mChallengeInfo is { } tries && tries.battleTimes >= tries.totalTimes)
        {
            OfferMoreArenaTries(tries);
            return;
        }
        if (mBattleType is not (ArenaBattleType or GrandSecretBattleType or CliffRobBattleType))
        {
            return;
        }
        if (AdvancedCheckFormationIsOK())
        {
            // The fight is passed along as the next step, so it is requested only after a changed
            // formation has been confirmed.
            CollectChangeFormationAndSendToServer(ChallengeBtnClickImpl);
            return;
        }
        // Too few places are filled: the player is offered the stage formation, and no fight
        // starts from this click.
        UIMain.Instance?.PopUpMessageBox(LSCManager.GetLS(LSInfo.亲切的眼神), LSCManager.GetLS(LSInfo.您的PVP阵容中有未上阵的随从_是否要应用当前PVE阵容), ApplyRetinueFormationToArenaFormation, null);
    }

    /// <summary>
    /// Picks one of three answers: sell another try while the VIP level allows it, point to a
    /// higher VIP level that allows more, or tell the player to come back tomorrow.
    /// </summary>
    private void OfferMoreArenaTries(C_ChallengeInfo tries)
    {
        UIMain? main = UIMain.Instance;
        int buyable = RechargeConfigManager.GetVipConfig(Profile.vipLevel).buyArenaTimes;
        int higher = RechargeConfigManager.GetHigherBuyArenaTimesVIPConfigLevel(buyable);
        if (tries.buyTimes < buyable)
        {
            // After the purchase is answered the challenge click runs again from the top, so the
            // tries are checked anew.
            main?.RegisterBuyTimesServerResponse(ChallengeBtnClick);
            // Prices are looked up by the number of the coming purchase: after 2 purchases the
            // third one's price is asked for.
            int price = RechargeConfigManager.GetConsumeConfig(tries.buyTimes + 1).arenaConsume;
            main?.PopUpMessageBox(LSCManager.GetLS(LSInfo.竞技场剩余次数不足), TextFormat.Format(LSCManager.GetLS(LSInfo.花费_钻石购买次数), price),
                LSCManager.GetLS(LSInfo.确定), LSCManager.GetLS(LSInfo.取消), BuyBattleTimes, null);
        }
        else if (higher > 0)
        {
            main?.theVIPHoneyTrapPanel?.PopUpVIPNotEnoughToUseFunction(higher);
        }
        else
        {
            main?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.今日竞技场挑战次数已满), LSCManager.GetLS(LSInfo.明天再来));
        }
    }

    /// <summary>As many places filled as the stage formation fills; which retinues does not matter.</summary>
    public bool AdvancedCheckFormationIsOK()
    {
        // If the stage formation fills 6 places, 6 or more pass and 5 do not. Without a stage
        // formation the need is 0 and any arrangement passes.
        int shown = retinueSlots.Count(place => place.RetinueIDCache > 0);
        int needed = Profile.retinueFormationList?.Count(entry => entry.retinueID > 0) ?? 0;
        return shown >= needed;
    }

    /// <summary>Saves a changed formation and runs the action after the server's confirmation; an unchanged one runs it at once.</summary>
    public void CollectChangeFormationAndSendToServer(Action? inputActionAfterReceiveServerConfim)
    {
        // Stored before the comparison because RunConfirmedAction takes the step from this field
        // in both cases.
        actionAfterReceiveServerConfirm = inputActionAfterReceiveServerConfim;
        List<C_RetinueFormation> formation = ChangingFormationRetinueSlot.Collect(retinueSlots);
        if (!ChangingFormationRetinueSlot.Differs(formation, mRetinueFormationList))
        {
            RunConfirmedAction();
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        // The grand secret realm has its own formation request; the arena and the cliff rob share
        // the other one.
        if (mBattleType == GrandSecretBattleType)
        {
            NetSender.instance.SendGSPFormationChange(formation);
        }
        else
        {
            NetSender.instance.SendArenaFormationChange(formation);
        }
    }

    public void OnServerConfirmForChangeFormation() => RunConfirmedAction();

    private void RunConfirmedAction()
    {
        // Taken out and cleared before it runs: a step that parks another one keeps it, and a
        // repeated confirmation finds nothing to run.
        Action? action = actionAfterReceiveServerConfirm;
        actionAfterReceiveServerConfirm = null;
        action?.Invoke();
    }

    public void ChallengeBtnClickImpl()
    {
        switch (mBattleType)
        {
            case ArenaBattleType:
                GameMain.instance.EnterWaitServerPanel();
                NetSender.instance.SendStartArena(mOpponentInfo.ID);
                break;
            case GrandSecretBattleType:
                GameMain.instance.EnterWaitServerPanel();
                NetSender.instance.SendBattleGreateSP();
                break;
            case CliffRobBattleType:
                // The rob is started by the mining panel's pop-up, so no wait panel is entered and
                // no request is sent here.
                UIMain.Instance?.theMiningPanel?.theCliffMountainMiningFieldPanel?.thePopUp?.OnRobBtnClickedImpl();
                break;
        }
    }

    public void BuyBattleTimes()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendBuyTimes(mBattleType == GrandSecretBattleType ? GrandSecretBuyType : ArenaBuyType, 1);
    }

    /// <summary>Saves the stage formation as this mode's; the places show it once the reply has refilled the mode's list.</summary>
    public void ApplyRetinueFormationToArenaFormation()
    {
        List<C_RetinueFormation> stage = Profile.retinueFormationList ?? [];
        // Replaces whatever step was pending. After the confirmation the places are redrawn and
        // the fight does not start; the player has to press challenge again.
        actionAfterReceiveServerConfirm = ApplyPlayerRetinueFormationListToUI;
        GameMain.instance.EnterWaitServerPanel();
        if (mBattleType == GrandSecretBattleType)
        {
            NetSender.instance.SendGSPFormationChange(stage);
        }
        else
        {
            NetSender.instance.SendArenaFormationChange(stage);
        }
    }

    /// <summary>
    /// Changes the places only. Nothing is sent until challenge or close finds them different from
    /// the saved formation.
    /// </summary>
    public void OnApplyToTournamentBtnClicked() => ShowFormation(Profile.retinueFormationList ?? []);

    /// <summary>
    /// With a changed formation the screen stays open until the server confirms; otherwise it
    /// closes at once.
    /// </summary>
    public void Close() => CollectChangeFormationAndSendToServer(CloseBtnImpl);

    public void CloseBtnImpl()
    {
        GameObject.SetActive(false);
        UIMain.Instance?.theFxHideFlagManager.Show(FxHideFlag.BattleSimulation);
    }
}
