/*
 * Carries a wanted fight from the payment choice to the scene load, and applies replies to
 * whichever tab is open. ReceiveWantedBossStartBattle either sends the request with tokens or
 * stores a diamond price and asks; UseDiamondStartBossBattle finishes from the stored fields.
 * Replies that concern rows check mWantedState first, then look the row up in the lists the other
 * half of the class fills.
 */
using System.Globalization;
using Engine;

// The fight start with its token or diamond payment, and the screen's side of each reply; the
// reply handlers have already taken the overlay down and updated the profile.
public partial class WantedBossPanel
{
    /// <summary>
    /// The battle type doubles as the token price: ReceiveWantedBossStartBattle compares it with
    /// the held tokens, so a normal fight needs 1 and a forced one 3.
    /// </summary>
    public const int NormalBattle = 1;
    public const int ForcedBattle = 3;
    public const int PayWithTokens = 1;
    public const int PayWithDiamonds = 2;
    public const string BattleSceneName = "Stage001_2";

    public void ReceiveStartBattle(C_WantedBoss boss)
    {
        if (WantedStartBattlePanel == null)
        {
            return;
        }
        WantedStartBattlePanel.GameObject.SetActive(true);
        WantedStartBattlePanel.Init(boss);
    }

    /// <summary>Tokens pay when enough are held; otherwise each missing token is priced by the consume row of the next purchase count.</summary>
    public void ReceiveWantedBossStartBattle(C_WantedBoss boss, int battleType)
    {
        ArgumentNullException.ThrowIfNull(boss);
        // Stored before the payment is chosen, because the message box callback takes no arguments
        // and reads the boss and type from these fields.
        mOperateBoss = boss;
        mBattleType = battleType;
        int tokens = ItemCount(ChallengeTokenID);
        if (tokens >= battleType)
        {
            GameMain.instance.EnterWaitServerPanel();
            NetSender.instance.SendBeginWantedBoss(boss.instanceID, battleType, PayWithTokens);
            return;
        }
        // Only the missing tokens are priced. With 1 token held, battle type 3 and diamondTimes 4,
        // k runs over 1 and 2, so the price is the sum of consume rows 5 and 6.
        int bought = mWanted?.diamondTimes ?? 0;
        int price = 0;
        for (int k = 1; k <= battleType - tokens; k++)
        {
            price += RechargeConfigManager.GetConsumeConfig(bought + k).wantedBossConsume;
        }
        mNeedDiamondNum = price;
        UIMain.Instance?.PopUpMessageBox(LSCManager.GetLS(LSInfo.提示), WithNumber(LSCManager.GetLS(LSInfo.挑战令不足_是否使用_个钻石进行挑战), price),
            UseDiamondStartBossBattle, null);
    }

    public void UseDiamondStartBossBattle()
    {
        // Diamonds are compared when the player confirms, not when the question appears; a
        // shortage opens the not-enough pop-up with the missing amount and sends no request.
        if (Player.Diamond < mNeedDiamondNum)
        {
            UIMain.Instance?.theVIPHoneyTrapPanel?.PopUpDiamondNotEnough(mNeedDiamondNum - Player.Diamond);
            return;
        }
        if (mOperateBoss == null)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendBeginWantedBoss(mOperateBoss.instanceID, mBattleType, PayWithDiamonds);
    }

    public void ReceiveRefreshWantedList(C_RefreshWanted refresh)
    {
        // A profile without a wanted record leaves the current one in place. Only the open offer
        // tab redraws now; another tab reads mWanted when it is next opened.
        mWanted = Player.wantedInfo ?? mWanted;
        if (mWantedState == WANTED_STATE.WantedState)
        {
            theWantedLabel1?.ReceiveRefreshWantedList(refresh);
        }
    }

    public void ReceiveWantedBattleBegin(C_WantedBattleBegin begin)
    {
        WantedStartBattlePanel?.GameObject.SetActive(false);
        // The recent drop list is emptied before the scene load starts, so entries from an earlier
        // fight do not carry over into this one.
        GameData.Instance.recentFightingSecretPlaceDropItemList.Clear();
        if (mWantedState == WANTED_STATE.WantedState)
        {
            theWantedLabel1?.Handle_BeginWantedBoss();
        }
        LoadingManager.Instance.StartLoadBattleSceneForWantedBoss(BattleSceneName);
    }

    public void ReceiveBossInfoChange(C_BossListChange change)
    {
        ArgumentNullException.ThrowIfNull(change);
        // Boss rows exist only while the boss tab is open, and only change type 2 with a boss
        // attached leads to a row update.
        if (mWantedState != WANTED_STATE.BossState || change.changeType != 2 || change.BossInfo == null)
        {
            return;
        }
        Items1List.Find(item => item.InstanceID == change.BossInfo.instanceID)?.Item?.ReceiveBossInfoChange();
    }

    public void ReceiveBossOparete(C_BossOperate operate)
    {
        ArgumentNullException.ThrowIfNull(operate);
        RefreshMarks();
        if (mWantedState == WANTED_STATE.BossState)
        {
            RemoveBossRow(operate.instanceID);
        }
        if (operate.rewards.Count > 0)
        {
            UIMain.Instance?.PopUpGetItemPanel(operate.rewards);
        }
    }

    public void ReceiveWantedBattleEnd(C_WantedBattleEnd end)
    {
        ArgumentNullException.ThrowIfNull(end);
        RefreshMarks();
        // Only a killed boss loses its row here; after a lost fight the boss still has HP and its
        // row stays.
        if (mWantedState == WANTED_STATE.BossState && end.bossCurHp <= 0)
        {
            RemoveBossRow(end.instanceID);
        }
    }

    public void ReceiveWantedDamageReward(C_WantedDamageReward reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        RefreshMarks();
        // The marks are refreshed even when the reply carries no reward; the row and the item
        // pop-up need one.
        if (reward.reward == null)
        {
            return;
        }
        if (mWantedState == WANTED_STATE.RewardState)
        {
            Items3List.Find(item => item.ID == reward.reward.id)?.Item?.ReceiveWantedDamageReward(reward);
        }
        if (reward.reward.rewards.Count > 0)
        {
            UIMain.Instance?.PopUpGetItemPanel(reward.reward.rewards);
        }
    }

    public void ReceiveRankList(C_RankListResponse response) => CreateRankList(response);

    /// <summary>A text with a number slot: "{0}" when the text has one, else its last "_".</summary>
    public static string WithNumber(string text, int number)
    {
        ArgumentNullException.ThrowIfNull(text);
        string value = number.ToString(CultureInfo.InvariantCulture);
        if (text.Contains("{0}", StringComparison.Ordinal))
        {
            return text.Replace("{0}", value, StringComparison.Ordinal);
        }
        // For the number 30, "a_b_c" becomes "a_b30c", and a text without any slot, "abc", becomes
        // "abc30".
        int slot = text.LastIndexOf('_');
        return slot < 0 ? text + value : text[..slot] + value + text[(slot + 1)..];
    }

    // A reply naming an instance without a row touches no row.
    private void RemoveBossRow(int instanceID)
    {
        ITEM1? row = Items1List.Find(item => item.InstanceID == instanceID);
        if (row == null)
        {
            return;
        }
        if (row.Item != null)
        {
            GameObject.Destroy(row.Item.GameObject);
            row.Item.GameObject.SetActive(false);
        }
        // The row leaves the list before the resort, so the rows below it move up and close the
        // gap.
        Items1List.Remove(row);
        ResortLabel1List();
    }
}
