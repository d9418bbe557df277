/*
 * Draws the opponents tab from the arena state and turns its taps into requests. ApplyInfo caches
 * that state and redraws every counter and opponent; until it has run, taps on opponents do
 * nothing. A tap passes through OnOpponentClick, which starts the fight, offers a purchase or says
 * why neither is possible. Results are not applied here: new opponents and counts come in later
 * through ReceiveRefreshOpponentList, HandlePARefreshTimesChange or another ApplyInfo.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The opponents tab: the day's challenges and purchases left, points and rank, three opponents
/// from other servers and the refresh. A tap on an opponent fights it, buying a challenge first
/// when none is left; a refresh beyond the free ones costs diamonds.
/// </summary>
public class PeakArenaOpponent : Component
{
    /// <summary>
    /// The confirmation text's key in OnRefreshBtnClick also says 100 diamonds, so the two have to
    /// change together.
    /// </summary>
    public const int RefreshDiamonds = 100;
    public const int Slots = 3;

    public UILabel? challengeTimesLabel;
    public UILabel? buyTimesLabel;
    public UILabel? myPTLabel;
    public UILabel? myRankLabel;
    public UILabel? refreshLabel;
    public UILabel[] OpponentNameList = new UILabel[Slots];
    public UILabel[] OpponentPTList = new UILabel[Slots];
    public UILabel[] OpponentServerList = new UILabel[Slots];
    public UISprite[] OpponentIconList = new UISprite[Slots];
    public UISprite[] OpponentBorderList = new UISprite[Slots];
    public UISprite[] hasDefeatedList = new UISprite[Slots];
    /// <summary>
    /// Null until the first ApplyInfo. PeakArenaPanel updates the counters in its stored state and
    /// passes it in again, so taps are judged on those values.
    /// </summary>
    public C_PeakArenaInfoResponse? peakArenaInfoCache;
    public int refreshTimes;
    /// <summary>
    /// The opponent number chosen before the purchase box opened, kept because the confirm callback
    /// takes no argument.
    /// </summary>
    public int buyIndex;
    public PeakArenaPanel? thePanel;

    public void ApplyInfo(C_PeakArenaInfoResponse info)
    {
        ArgumentNullException.ThrowIfNull(info);
        peakArenaInfoCache = info;
        // Without player info the tab is drawn from a blank one with no opponents. The cache still
        // holds the null, so taps stay ignored.
        C_PAPlayerInfo p = info.paPlayerInfo ?? new C_PAPlayerInfo { paOpponents = [] };
        SetText(challengeTimesLabel, LSCManager.GetLS(LSInfo.挑战次数) + TextFormat.Format("：[FDD794]{0}/{1}[-]", p.challengeTimes, info.totalChallengeTimes));
        SetText(buyTimesLabel, LSCManager.GetLS(LSInfo.剩余购买次数) + TextFormat.Format("：[FDD794]{0}[-]", p.buyTimes));
        SetText(myPTLabel, LSCManager.GetLS(LSInfo.我的积分) + TextFormat.Format("：[00ff00]{0}[-]", p.points));
        SetText(myRankLabel, LSCManager.GetLS(LSInfo.我的排名) + TextFormat.Format("：[00ff00]{0}[-]", p.rank));
        HandlePARefreshTimesChange(p.remainRefreshTimes);
        RefreshOpponents(p.paOpponents ?? []);
    }

    public void RefreshOpponents(List<C_PAOpponent> opponents)
    {
        ArgumentNullException.ThrowIfNull(opponents);
        foreach (C_PAOpponent opponent in opponents)
        {
            // instanID counts from 1: 1 fills slot 0 and 3 fills slot 2, while 0 or 4 gives -1 or
            // 3 and is skipped. A slot that no entry names keeps what it showed before.
            int slot = opponent.instanID - 1;
            if (slot is < 0 or >= Slots)
            {
                continue;
            }
            SetText(At(OpponentNameList, slot), opponent.name ?? "");
            SetText(At(OpponentPTList, slot), LSCManager.GetLS(LSInfo.积分) + ":" + opponent.points.ToString(CultureInfo.InvariantCulture));
            SetText(At(OpponentServerList, slot), opponent.serverName ?? "");
            if (At(OpponentIconList, slot) is { } icon)
            {
                icon.SpriteName = opponent.isMale ? "MalePortrait" : "FemalePortrait";
            }
            if (At(OpponentBorderList, slot) is { } border)
            {
                // Grade 3 gives "ItemBack3"; a grade below 1 falls back to the plain "ItemBack".
                border.SpriteName = opponent.grade >= 1 ? "ItemBack" + opponent.grade.ToString(CultureInfo.InvariantCulture) : "ItemBack";
                border.MakePixelPerfect();
            }
            At(hasDefeatedList, slot)?.GameObject.SetActive(opponent.hasDefeated);
        }
    }

    public void ReceiveRefreshOpponentList(C_PARefreshOpponent response)
    {
        ArgumentNullException.ThrowIfNull(response);
        RefreshOpponents(response.paOpponents ?? []);
    }

    public void HandlePARefreshTimesChange(int count)
    {
        refreshTimes = count;
        SetText(refreshLabel, LSCManager.GetLS(LSInfo.刷新) + TextFormat.Format("（{0}）", refreshTimes));
    }

    /// <summary>"Opponent1" to "Opponent3" name the slots; a bought challenge is confirmed first.</summary>
    public void OnOpponentClick(GameObject clicked)
    {
        ArgumentNullException.ThrowIfNull(clicked);
        // The number sent with the fight request counts from 1, unlike the array slots, which
        // count from 0.
        int index = clicked.Name switch
        {
            "Opponent1" => 1,
            "Opponent2" => 2,
            "Opponent3" => 3,
            _ => 0,
        };
        C_PAPlayerInfo? p = peakArenaInfoCache?.paPlayerInfo;
        if (p == null || peakArenaInfoCache == null)
        {
            return;
        }
        if (p.challengeTimes > 0)
        {
            StartAPeakBattle(index);
            return;
        }
        C_PlayerInfo player = GameData.Instance.playerInfo;
        UIMain? main = UIMain.Instance;
        // With no purchases left, the player is pointed to the next VIP level that raises the
        // limit. A result below 1 means there is no such level, and a plain message says the
        // purchases are used up.
        if (p.buyTimes < 1)
        {
            int higher = RechargeConfigManager.GetNextPeakBuyTimesRaiseVipLevel(player.vipLevel);
            if (higher >= 1)
            {
                main?.theVIPHoneyTrapPanel?.PopUpVIPNotEnoughToUseFunction(higher);
            }
            else
            {
                main?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.购买失败), LSCManager.GetLS(LSInfo.购买次数已用完));
            }
            return;
        }
        // The price depends on which purchase of the day this is. With 5 in total and 3 left, 2
        // are used, so the entry for purchase 3 is read.
        int price = RechargeConfigManager.GetConsumeConfig(peakArenaInfoCache.totalBuyTimes - p.buyTimes + 1).peakArenaConsume;
        if (player.Diamond < price)
        {
            main?.theVIPHoneyTrapPanel?.PopUpDiamondNotEnough((int)(price - player.Diamond));
            return;
        }
        buyIndex = index;
        main?.PopUpMessageBox(LSCManager.GetLS(LSInfo.购买次数), TextFormat.Format(LSCManager.GetLS(LSInfo.您的挑战次数已用尽_是否花费_0_钻石购买挑战), price), OnBuyConfirmed, null);
    }

    public void OnOpponent1Click() => ClickSlot(0);

    public void OnOpponent2Click() => ClickSlot(1);

    public void OnOpponent3Click() => ClickSlot(2);

    /// <summary>
    /// Confirming sends the ordinary fight request; no separate purchase message goes out and no
    /// diamonds are deducted here.
    /// </summary>
    public void OnBuyConfirmed() => StartAPeakBattle(buyIndex);

    /// <summary>
    /// Both routes end in PeakArenaPanel.ReceiveStartBattle, which opens the wait panel and sends
    /// the request. The lookup through UIMain serves only when thePanel is not set.
    /// </summary>
    public void StartAPeakBattle(int index)
    {
        if (thePanel != null)
        {
            thePanel.ReceiveStartBattle(index);
            return;
        }
        UIMain.Instance?.thePeakArenaPanel?.ReceiveStartBattle(index);
    }

    public void OnRefreshBtnClick()
    {
        // The count is not lowered here; it changes when HandlePARefreshTimesChange or ApplyInfo
        // brings a new one.
        if (refreshTimes > 0)
        {
            SendRefresh();
            return;
        }
        UIMain.Instance?.PopUpMessageBox(LSCManager.GetLS(LSInfo.提示), LSCManager.GetLS(LSInfo.刷新次数不足_是否使用100钻石刷新), UseDiamondRefreshOpponent, null);
    }

    /// <summary>
    /// Diamonds are checked only after the player confirms. The request is the same one a free
    /// refresh sends and carries no mark of being paid.
    /// </summary>
    public void UseDiamondRefreshOpponent()
    {
        C_PlayerInfo player = GameData.Instance.playerInfo;
        if (player.Diamond < RefreshDiamonds)
        {
            UIMain.Instance?.theVIPHoneyTrapPanel?.PopUpDiamondNotEnough(RefreshDiamonds - player.Diamond);
            return;
        }
        SendRefresh();
    }

    /// <summary>
    /// The row is found as the parent of the slot's name label, so that label must stay a direct
    /// child of the object named "Opponent1" to "Opponent3".
    /// </summary>
    private void ClickSlot(int slot)
    {
        if (At(OpponentNameList, slot)?.GameObject.Parent is { } row)
        {
            OnOpponentClick(row);
        }
    }

    private static void SendRefresh()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendPeakArenaRefreshOpponent();
    }

    /// <summary>
    /// Gives null for a slot outside the array as well as for an unfilled one, so callers need a
    /// single null check.
    /// </summary>
    private static T? At<T>(T[] list, int slot)
        where T : class => slot >= 0 && slot < list.Length ? list[slot] : null;
}
