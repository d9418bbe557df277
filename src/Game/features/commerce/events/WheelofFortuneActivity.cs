/*
 * Runs the wheel from one cached record, dialInfoCache, which ApplyInfo stores and draws in full.
 * Server pushes edit that record in place and call ApplyInfo again, so they do nothing before the
 * first fill. A draw goes out through SendDraw, and its reply comes to OnDrawCardServerResponse,
 * which either shows the items at once or sets a target angle. Update then turns the arrow frame
 * by frame, and after a one-second pause RotateFinished shows the win and loads the new sectors.
 */
using System.Collections;
using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// The wheel of fortune page of the hub (type 16): six reward sectors and an arrow that a draw
/// turns onto the sector the server picked, the player's draws and recharge, and the counter
/// the whole server shares with its lucky players.
/// </summary>
public class WheelofFortuneActivity : Component
{
    public const float SectorDegrees = 60f;
    /// <summary>
    /// Four full turns added to each spin; they do not change the sector the arrow ends on.
    /// </summary>
    public const float WholeTurns = 1440f;
    /// <summary>
    /// Must stay below half of SectorDegrees, or the arrow could stop in a neighbouring sector.
    /// </summary>
    public const float Scatter = 20f;

    public GeneralItem[] theGeneralItems = [];
    public GameObject? centerArrow;
    public UILabel? activityTimeLabel;
    public UILabel? recentRechargeAmountLabel;
    public UILabel? restDrawTimesLabel;
    public GameObject? drawOneTimesBtn;
    public GameObject? drawOneTimesGrayBtn;
    public GameObject? drawSeveralTimesBtn;
    public GameObject? drawSeveralTimesGrayBtn;
    public UILabel? drawSeveralTimesBtnLabel;
    public UILabel? serverThresholdLabel;
    public UILabel? luckyPlayerInfoLabel;
    public UILabel? allLuckyPlayerInfoLabel;
    /// <summary>
    /// Null until the first ApplyInfo. Its lists are cleared and refilled in place, so whoever else
    /// holds this record sees the changes.
    /// </summary>
    public C_ActivityDialInfo? dialInfoCache;
    public WheelofFortuneActivityRewardPreviewPopUp? thePreviewPopUp;
    public float rotateSpeed = 360f;
    /// <summary>
    /// Degrees turned since the spin began, counted past 360 and not wrapped, so that it can be
    /// compared with targetRotateValue.
    /// </summary>
    public float recentRotateValue;
    public float targetRotateValue;
    public bool inAnimation;
    /// <summary>
    /// Kept from the reply until RotateFinished, which needs both the item won and the new sectors.
    /// </summary>
    public C_DialGetRewardResult? resultCache;
    public GameObject? luckyInfoPopUp;

    public void ApplyInfo(C_ActivityDialInfo info)
    {
        dialInfoCache = info;
        // Runs over the cells, not the rewards: a cell without a reward is hidden, and rewards
        // beyond the last cell are not shown.
        for (int i = 0; i < theGeneralItems.Length; i++)
        {
            if (i < info.rewardList.Count)
            {
                theGeneralItems[i].ApplyInfo(info.rewardList[i]);
            }
            else
            {
                theGeneralItems[i].Hide();
            }
        }
        SetArrow(0);
        // Both ends of the period must be given; if either is missing, the permanent caption
        // stands in.
        SetText(activityTimeLabel, !string.IsNullOrEmpty(info.startTime) && !string.IsNullOrEmpty(info.endTime)
            ? info.startTime + "\n-\n" + info.endTime
            : LSCManager.GetLS(LSInfo.永久));
        SetText(recentRechargeAmountLabel, CommerceTexts.Number(info.playerRechargeNum));
        SetText(restDrawTimesLabel, CommerceTexts.Number(info.currentNum));
        // Each button and its grey twin have opposite conditions, so one of each pair shows. With
        // 0 draws both are grey, with 1 only the single draw is live, and from 2 both are.
        drawOneTimesBtn?.SetActive(info.currentNum > 0);
        drawOneTimesGrayBtn?.SetActive(info.currentNum < 1);
        drawSeveralTimesBtn?.SetActive(info.currentNum > 1);
        drawSeveralTimesGrayBtn?.SetActive(info.currentNum < 2);
        // Names the exact count from 2 to 9 and 10 otherwise: 7 draws left reads 7, and 25 reads
        // 10.
        SetText(drawSeveralTimesBtnLabel, CommerceTexts.Format(LSInfo.抽_次, info.currentNum is >= 2 and <= 9 ? info.currentNum : 10));
        thePreviewPopUp?.theLuckyGeneralItemPropRoot?.ApplyInfo(info.luckyRewardList);
        thePreviewPopUp?.theDrawGeneralItemPropRoot?.ApplyInfo(info.drawRewardList);
        // The second number is what is still missing: a next total of 5000 with 3200 reached gives
        // 1800.
        SetText(serverThresholdLabel, CommerceTexts.Format(LSInfo.全服玩家充值总数达到_元略下一档还差_, info.nextNeedTotalNum, info.nextNeedTotalNum - info.curTotalNum));
        // Only the first entry goes on the page, so the list must already have the one to show at
        // index 0; the pop-up's label below lists them all.
        SetText(luckyPlayerInfoLabel, info.luckyInfolist.Count == 0 ? "" : LuckyLine(info.luckyInfolist[0]));
        SetText(allLuckyPlayerInfoLabel, string.Concat(info.luckyInfolist.Select(entry => LuckyLine(entry) + "\n")));
    }

    /// <summary>Asks the server for the wheel's record again, as on a return from another screen.</summary>
    public void Refresh()
    {
        if (dialInfoCache == null)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_ACTIVITY_DIAL_INFO(dialInfoCache.mainID);
    }

    public void OnStartRotationBtnClicked() => SendDraw(false);

    /// <summary>The server decides how many draws this makes.</summary>
    public void OnStartRotationForSeveralTimesBtnClicked() => SendDraw(true);

    public void OnStartRotationBtn_GrayClicked() => UIMain.Instance?.PopUpSelfDisappearPopUpPanel(LSCManager.GetLS(LSInfo.抽奖次数不足));

    public void OnShowRewardPreviewBtnClicked() => thePreviewPopUp?.PopUp();

    public void OnJumpToRechargeBtnClicked() => UIMain.Instance?.FadeToUIState(UIState.RechargeState);

    public void OnLuckyInfoClicked() => luckyInfoPopUp?.SetActive(true);

    public void OnLuckyInfoClosedBtnClicked() => luckyInfoPopUp?.SetActive(false);

    /// <summary>
    /// A draw of one item spins the arrow onto the last sector holding that item and amount
    /// (sector 0 when none does); a draw of several only shows what it gave.
    /// </summary>
    public void OnDrawCardServerResponse(C_DialGetRewardResult result)
    {
        resultCache = result;
        List<C_Item> given = result.rewardList ?? [];
        // No item or several items cannot be pointed at by one arrow, so they go straight to the
        // item panel without a spin.
        if (given.Count != 1)
        {
            UIMain.Instance?.PopUpGetItemPanel(given);
            return;
        }
        C_Item won = given[0];
        int index = 0;
        List<C_Item> sectors = dialInfoCache?.rewardList ?? [];
        for (int i = 0; i < sectors.Count; i++)
        {
            if (sectors[i].ItemID == won.ItemID && sectors[i].Num == won.Num)
            {
                index = i;
            }
        }
        // Stays up for the whole spin; RotateFinished takes it down.
        UIMain.Instance?.ShowBafflePlate();
        SetArrow(0);
        recentRotateValue = 0;
        // For index 2 this is 120 + 1440 = 1560, give or take 20. Less the four turns, the arrow
        // stops between 100 and 140 degrees, inside sector 2, which spans 90 to 150.
        targetRotateValue = (index * SectorDegrees) + WholeTurns + EngineRandom.Range(-Scatter, Scatter);
        inAnimation = true;
    }

    public void ApplyLuckyInfoChange(int curTotalNum, int nextNeexTotalNum, List<C_DialLuckyInfo> luckyInfo)
    {
        if (dialInfoCache == null)
        {
            return;
        }
        dialInfoCache.curTotalNum = curTotalNum;
        dialInfoCache.nextNeedTotalNum = nextNeexTotalNum;
        dialInfoCache.luckyInfolist.Clear();
        dialInfoCache.luckyInfolist.AddRange(luckyInfo);
        // Puts the last entry sent at index 0, the one ApplyInfo shows on the page.
        dialInfoCache.luckyInfolist.Reverse();
        ApplyInfo(dialInfoCache);
    }

    public void ApplyServerRechargeNumChange(int value)
    {
        if (dialInfoCache != null)
        {
            dialInfoCache.curTotalNum = value;
            ApplyInfo(dialInfoCache);
        }
    }

    /// <summary>
    /// Redraws everything, since the count decides the label, the four button objects and the
    /// caption for several draws.
    /// </summary>
    public void ApplyDrawTimesChange(int value)
    {
        if (dialInfoCache != null)
        {
            dialInfoCache.currentNum = value;
            ApplyInfo(dialInfoCache);
        }
    }

    /// <summary>Top speed until a hundredth of the angle left is less than a frame's travel, then slowing, never below a twentieth of the top.</summary>
    protected override void Update()
    {
        if (!inAnimation)
        {
            return;
        }
        float travel = rotateSpeed * Time.DeltaTime;
        // At 60 frames a second travel is 6 degrees, so slowing starts with 600 degrees left and
        // the floor of 0.3 takes over at 30. Without that floor the steps would shrink with the
        // remaining angle and the arrow would hardly arrive.
        float step = MathF.Max(MathF.Min(travel, (targetRotateValue - recentRotateValue) / 100f), travel / 20f);
        recentRotateValue += step;
        if (MathF.Abs(recentRotateValue) >= MathF.Abs(targetRotateValue))
        {
            // The last step may overshoot, so the angle is set to the exact target. Clearing
            // inAnimation here also makes the finishing routine start once per spin.
            recentRotateValue = targetRotateValue;
            inAnimation = false;
            StartRoutine(DelayedRotateFinished());
        }
        SetArrow(recentRotateValue);
    }

    public IEnumerator DelayedRotateFinished()
    {
        // Leaves the arrow resting on the won sector for a second, because the refill in
        // RotateFinished turns it back to 0.
        yield return Wait.Seconds(1f);
        RotateFinished();
    }

    /// <summary>The spin is over: the plate comes down, the win shows and the sectors become the server's new ones.</summary>
    public void RotateFinished()
    {
        // Comes before the null checks, so an early return cannot leave the plate up.
        UIMain.Instance?.HideBafflePlate();
        if (resultCache == null || dialInfoCache == null)
        {
            return;
        }
        if (resultCache.rewardList is { Count: > 0 } given)
        {
            UIMain.Instance?.PopUpGetItemPanel(given[0]);
        }
        // Replaced only now, so the old rewards stay visible while the arrow turns towards one of
        // them. A reply without new rewards empties the list, and ApplyInfo then hides the cells.
        dialInfoCache.rewardList.Clear();
        dialInfoCache.rewardList.AddRange(resultCache.newRewardList ?? []);
        ApplyInfo(dialInfoCache);
    }

    private void SendDraw(bool several)
    {
        if (dialInfoCache == null)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_ACTIVITY_DIAL_GET_REWARD(dialInfoCache.mainID, several);
    }

    /// <summary>The arrow turned clockwise on screen by <paramref name="degrees"/>.</summary>
    private void SetArrow(float degrees)
    {
        if (centerArrow != null)
        {
            // A positive angle about Z turns counter-clockwise with Y up, hence the minus; the
            // layout places its sectors with the same sign.
            centerArrow.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -degrees * MathF.PI / 180f);
        }
    }

    private static string LuckyLine(C_DialLuckyInfo entry) =>
        CommerceTexts.Format(LSInfo.恭喜_充值_元时使全服充值达到_元成为幸运玩家, entry.luckyPlayerName, entry.luckyRecharge, entry.needTotalNum);
}
