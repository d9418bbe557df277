/// <summary>Wanted bosses: the board, the fights and the shared bosses of others.</summary>
public partial class NetReceiverHandler
{
    /// <summary>An automatic refresh happens behind the screen: no overlay step and no redraw.</summary>
    public void Handle_RefreshWantedList(C_RefreshWanted refresh)
    {
        // Only a requested refresh has a wait overlay to close; both checks stop a failed reply
        // before the store is touched.
        bool succeeded = refresh.isAuto ? BattleReplySucceeded(refresh.result) : CloseWaitAndCheckReply(refresh.result);
        if (!succeeded)
        {
            return;
        }
        // The store is updated before the panel is told, so a redraw that reads stored data sees
        // the new list.
        Store.Handle_RefreshWantedList(refresh);
        if (!refresh.isAuto)
        {
            UIMain.Instance?.theWantedBossPanel?.ReceiveRefreshWantedList(refresh);
        }
    }

    public void Handle_BeginWantedBoss(C_WantedBattleBegin begin)
    {
        if (!CloseWaitAndCheckReply(begin.result))
        {
            return;
        }
        Store.Handle_BeginWantedBoss(begin);
        UIMain.Instance?.theWantedBossPanel?.ReceiveWantedBattleBegin(begin);
    }

    public void Handle_EndWantedBoss(C_WantedBattleEnd end)
    {
        if (!CloseWaitAndCheckReply(end.result))
        {
            return;
        }
        Store.Handle_EndWantedBoss(end);
        // Both panels get the same result after the store has it; each is skipped if its owner or
        // the panel itself is absent.
        BattleManager.Instance?.theWantedBossBattlePanel?.Init(end);
        UIMain.Instance?.theWantedBossPanel?.ReceiveWantedBattleEnd(end);
    }

    public void Handle_ShareWanted(int result)
    {
        // Sharing changes no stored data. The battle panel hears only of success, as a constant 0
        // and not the received result.
        if (CloseWaitAndCheckReply(result))
        {
            BattleManager.Instance?.theWantedBossBattlePanel?.ReceiveBossShare(0);
        }
    }

    /// <summary>An automatic operation is silent: no overlay step, no error shown, no redraw.</summary>
    public void Handle_BossOpreate(C_BossOperate operate)
    {
        // An automatic failure ends here without reaching the shared reply check, which is what
        // keeps it silent.
        if (operate.isAuto)
        {
            if (operate.result != 0)
            {
                return;
            }
        }
        else if (!CloseWaitAndCheckReply(operate.result))
        {
            return;
        }
        Store.Handle_BossOpreate(operate);
        if (!operate.isAuto)
        {
            UIMain.Instance?.theWantedBossPanel?.ReceiveBossOparete(operate);
        }
    }

    /// <summary>
    /// This change carries no result to check and closes no overlay, so it is stored and shown at
    /// once.
    /// </summary>
    public void Handle_BossInfoChange(C_BossListChange change)
    {
        Store.Handle_BossInfoChange(change);
        UIMain.Instance?.theWantedBossPanel?.ReceiveBossInfoChange(change);
    }

    public void Handle_WantedDamageReward(C_WantedDamageReward reward)
    {
        if (!CloseWaitAndCheckReply(reward.result))
        {
            return;
        }
        Store.Handle_WantedDamageReward(reward);
        UIMain.Instance?.theWantedBossPanel?.ReceiveWantedDamageReward(reward);
    }

    /// <summary>
    /// Only the store changes; no panel is told from here.
    /// </summary>
    public void Handle_WantedChallengeTimes(int times) => Store.Handle_WantedChallengeTimes(times);
}
