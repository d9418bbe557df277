/*
 * Drives the grand secret tower screen from the tower data and the reset counter in the player's
 * profile. ApplyInfo redraws everything and starts or ends the cool-down; while one runs, Update
 * counts it down against the game clock. The buttons send requests or open other panels, and the
 * two response methods come back to ApplyInfo, which reads the profile and not the response, so
 * the profile must hold the new state by then. mIsCountDown links the parts: it makes Update work
 * and blocks the challenge button.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The grand secret tower: the floor reached, its guard and rewards, the challenge with its
/// cool-down (a team fight with the tower's own formation), the daily resets (bought at once
/// within the VIP limit), the automatic climb and the way to the stone gamble.
/// </summary>
public class GrandSecretPanel : Component
{
    /// <summary>Stones, the tower's own reward.</summary>
    public const int StoneItemID = 21;

    /// <summary>The grand secret realm in the team fight screen and in the purchases.</summary>
    public const int GrandSecretBattleType = 2;
    /// <summary>
    /// The type sent when a reset is bought; it is separate from the battle type above, which goes
    /// to the team fight screen.
    /// </summary>
    public const int GrandSecretBuyType = 8;

    public UILabel? RemainResetNum;
    public UILabel? MaxFloor;
    public UILabel? CurFloor;
    public UILabel? BossLevel;
    public UILabel? BossName;
    public UILabel? MyStone;
    public UILabel? RewardStone;
    public UILabel? ChallengeBtnTips;
    public UIButton? ChallengeBtn;
    public GeneralItem[] RewardItemList = [];
    public UIBasePopUpPanel? theDescriptionPanel;
    public C_GrandSecretInfo? mGrandSecretInfo;
    public C_ChallengeInfo? mGrandSecretChallengeInfo;
    /// <summary>
    /// True from the ApplyInfo that finds the challenge time still ahead until EndCoolDown.
    /// </summary>
    public bool mIsCountDown;
    /// <summary>
    /// The seconds last written to the button, kept so that Update rewrites the text only when the
    /// number changes.
    /// </summary>
    public int mLeftSec;

    private static C_PlayerInfo Profile => GameData.Instance.playerInfo;

    /// <summary>
    /// Missing tower data and a missing counter are created in the profile itself, so the panel's
    /// fields and the profile point to the same objects. Calling it again is the normal way to
    /// refresh.
    /// </summary>
    public void ApplyInfo()
    {
        mGrandSecretInfo = Profile.grandSecretInfo ??= new C_GrandSecretInfo();
        mGrandSecretChallengeInfo = Profile.grandSecretChallengeInfo ??= new C_ChallengeInfo();
        C_OpponentInfo opponent = mGrandSecretInfo.opponent;
        // battleTimes counts the resets used here, not fights: a total of 3 with 1 used shows 2.
        SetText(RemainResetNum, Number(mGrandSecretChallengeInfo.totalTimes - mGrandSecretChallengeInfo.battleTimes));
        SetText(MaxFloor, Number(mGrandSecretInfo.highestLevel));
        SetText(BossLevel, Number(opponent.level));
        SetText(BossName, opponent.name ?? "");
        SetText(CurFloor, TextFormat.Format(LSCManager.GetLS(LSInfo.第_层), mGrandSecretInfo.level));
        ShowGuardModel(opponent);
        ShowRewards(mGrandSecretInfo.rewardItemList);
        SetText(MyStone, Number((long)Profile.GetItemNum(StoneItemID)));
        long now = GameTimeManager.instance.Local_MS;
        // challengeTime is compared with the game clock in milliseconds; at the exact moment the
        // challenge is already open.
        if (now < mGrandSecretInfo.challengeTime)
        {
            mIsCountDown = true;
            SetChallengeSprite("btn_gray");
            mLeftSec = SecondsLeft(mGrandSecretInfo.challengeTime, now);
            ShowCoolDown(mLeftSec);
        }
        else
        {
            EndCoolDown();
        }
    }

    /// <summary>A guard without companions shows no model.</summary>
    private static void ShowGuardModel(C_OpponentInfo opponent)
    {
        if (opponent.retinueInfoList.Count == 0)
        {
            return;
        }
        // Only the first companion stands for the guard; its configuration gives the prefab and
        // the vertical offset.
        RetinueConfigManger.RetinueConfig row = RetinueConfigManger.GetRetinueConfig(opponent.retinueInfoList[0].retinueID);
        LoadingManager.Instance.CreateModelAtModelCamera(row.relatedPrefabName, row.YOffest);
    }

    /// <summary>Stones go to their own label; reward i fills slot i; slots without a reward keep what they showed.</summary>
    private void ShowRewards(List<C_Item> rewards)
    {
        for (int i = 0; i < rewards.Count; i++)
        {
            // Stones still use up an index: for item, stone, item the two items go to slots 0 and
            // 2, and slot 1 is left untouched.
            if (rewards[i].ItemID == StoneItemID)
            {
                SetText(RewardStone, Number((long)rewards[i].Num));
            }
            else if (i < RewardItemList.Length)
            {
                RewardItemList[i].ApplyInfo(rewards[i]);
            }
            else
            {
                // A reward past the last slot is logged and not shown; the loop goes on, so stones
                // later in the list still reach their label.
                Log.Error("Error");
            }
        }
    }

    /// <summary>
    /// Does nothing outside a cool-down. The time left is worked out from the clock on each call
    /// and not summed from frames, so a slow or skipped frame causes no drift.
    /// </summary>
    protected override void Update()
    {
        if (!mIsCountDown || mGrandSecretInfo == null)
        {
            return;
        }
        long now = GameTimeManager.instance.Local_MS;
        if (now >= mGrandSecretInfo.challengeTime)
        {
            EndCoolDown();
            return;
        }
        int left = SecondsLeft(mGrandSecretInfo.challengeTime, now);
        // Many frames fall within one second, and this keeps them from formatting the same text
        // again.
        if (left != mLeftSec)
        {
            mLeftSec = left;
            ShowCoolDown(left);
        }
    }

    /// <summary>
    /// Rounds up, so the text does not reach zero while waiting is still needed: 1 ms and 1000 ms
    /// both give 1, 1001 ms gives 2. Callers make sure that until lies after now.
    /// </summary>
    private static int SecondsLeft(long until, long now) => (int)((until - now + 999) / 1000);

    /// <summary>
    /// Splits into minutes and seconds: 125 is passed as 2 and 5.
    /// </summary>
    private void ShowCoolDown(int seconds) =>
        SetText(ChallengeBtnTips, TextFormat.Format(LSCManager.GetLS(LSInfo.___后挑战), seconds / 60, seconds % 60));

    /// <summary>
    /// Clears the flag along with the look, so Update stops and the button answers again. ApplyInfo
    /// also uses it when there was no cool-down, to set the plain caption.
    /// </summary>
    private void EndCoolDown()
    {
        mIsCountDown = false;
        SetChallengeSprite("btn");
        SetText(ChallengeBtnTips, LSCManager.GetLS(LSInfo.挑战));
    }

    private void SetChallengeSprite(string sprite)
    {
        if (ChallengeBtn != null)
        {
            ChallengeBtn.NormalSprite = sprite;
        }
    }

    public void OnChallengeBtnClicked()
    {
        // The grey sprite changes only the look of the button, so a tap during the cool-down is
        // turned away here.
        if (mIsCountDown)
        {
            return;
        }
        C_GrandSecretInfo info = Profile.grandSecretInfo ??= new C_GrandSecretInfo();
        UIMain.Instance?.theBattleSimulationPanel?.PopUp(GrandSecretBattleType, info.retinueFormationList, info.opponent, Profile.grandSecretChallengeInfo);
    }

    /// <summary>
    /// Checks in a fixed order: a tower not begun, a reset still left, a purchase within the VIP
    /// limit, and last the reason for refusal. The first case that fits ends the method.
    /// </summary>
    public void OnResetBtnClicked()
    {
        UIMain? main = UIMain.Instance;
        C_GrandSecretInfo info = Profile.grandSecretInfo ??= new C_GrandSecretInfo();
        C_ChallengeInfo counter = Profile.grandSecretChallengeInfo ??= new C_ChallengeInfo();
        // Level 0 means there is no climb to reset, so neither a reset nor a purchase is spent on
        // it.
        if (info.level == 0)
        {
            main?.PopUpSingelBtnMessageBox("别闹", "当前尚未开始宏伟秘境");
            return;
        }
        if (counter.battleTimes < counter.totalTimes)
        {
            GameMain.instance.EnterWaitServerPanel();
            NetSender.instance.SendResetGreateSP();
            return;
        }
        int cap = RechargeConfigManager.GetVipConfig(Profile.vipLevel).buyGrandSecretTimes;
        if (counter.buyTimes < cap)
        {
            // Registered before the purchase is sent, so that its answer runs this method again;
            // the added reset is then spent by the branch above.
            main?.RegisterBuyTimesServerResponse(OnResetBtnClicked);
            BuyGrandSecretTimes();
            return;
        }
        // A result above 0 names a VIP level with more purchases; otherwise the day's limit is
        // final.
        int higher = RechargeConfigManager.GetHigherBuyGrandSecretTimsVIPConfigLevel(cap);
        if (higher > 0)
        {
            main?.theVIPHoneyTrapPanel?.PopUpVIPNotEnoughToUseFunction(higher);
        }
        else
        {
            main?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.今日宏伟秘境挑战次数已满), LSCManager.GetLS(LSInfo.明天再来));
        }
    }

    public void BuyGrandSecretTimes()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendBuyTimes(GrandSecretBuyType, 1);
    }

    public void OnAutoChallengeBtnClicked()
    {
        GameMain.instance.EnterWaitServerPanel();
        Log.Error("OnAutoChallengeBtnClicked");
        NetSender.instance.SendGSPAutoUp();
    }

    /// <summary>
    /// The rewards come from the response, but the floor and guard are redrawn from the profile.
    /// </summary>
    public void OnAutoChallengeServerResponse(C_GrandSecretPlaceAutoUpResponse response)
    {
        ArgumentNullException.ThrowIfNull(response);
        UIMain.Instance?.PopUpGetItemPanel(response.rewardItemList);
        ApplyInfo();
    }

    public void OnGrandSecretBattleResult(C_BattleGreatSPResponse response)
    {
        ArgumentNullException.ThrowIfNull(response);
        if (response.battleInfo != null && response.opponentInfo != null)
        {
            // The guard's companions join the enemy list before the fight is shown. They are added
            // to the response's own list, so handling one response twice would double them.
            response.battleInfo.enemyArenaRetinueInfoList.AddRange(response.opponentInfo.retinueInfoList);
        }
        // The tower is redrawn even when the response carries no battle; only the fight screen
        // below depends on it.
        ApplyInfo();
        if (response.battleInfo != null)
        {
            UIMain.Instance?.theBattleSimulationPanel?.PopUp(response.isWin, response.battleInfo, response.rewardItems);
        }
        TutorialManager.Instance.OnTutorialStep();
    }

    public void OnStoneBtnClicked()
    {
        if (HelperTools.CheckFunctionUnlocked(C_FunctionUnlock.GambleStone))
        {
            UIMain.Instance?.FadeToUIState(UIState.GambleStoneState);
        }
    }

    public void OnDescriptionBtnClicked()
    {
        if (theDescriptionPanel == null)
        {
            return;
        }
        // The object must be on before its opening animation is played. Closing simply switches it
        // off.
        theDescriptionPanel.GameObject.SetActive(true);
        theDescriptionPanel.PlayPopUpAnimation();
    }

    public void OnDescriptionClosed() => theDescriptionPanel?.GameObject.SetActive(false);

    public void OnReturnBtnClicked() => UIMain.Instance?.ReturnToLastUIState();

    /// <summary>
    /// The invariant culture keeps digits and signs the same on every device; int values widen to
    /// long on the way in.
    /// </summary>
    private static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);
}
