using Engine;

/// <summary>Wanted-boss changes on the profile's <c>wantedInfo</c>; before the profile has one, a change has nowhere to go.</summary>
public partial class GameData
{
    public void Handle_RefreshWantedList(C_RefreshWanted refresh)
    {
        if (playerInfo.wantedInfo != null)
        {
            playerInfo.wantedInfo.wantedList = refresh.wantedList;
        }
    }

    /// <summary>1 adds the boss to the boss list, 2 copies its state onto the first listed one, 3 removes every listed one.</summary>
    public void Handle_BossInfoChange(C_BossListChange change)
    {
        C_Wanted? wanted = playerInfo.wantedInfo;
        C_WantedBoss? boss = change.BossInfo;
        if (wanted == null || boss == null)
        {
            Log.Warning("Handle_BossInfoChange without " + (wanted == null ? "wanted info" : "BossInfo"));
            return;
        }
        switch (change.changeType)
        {
            case 1:
                wanted.shareList.Add(boss);
                break;
            case 2:
                C_WantedBoss? listed = wanted.shareList.Find(shared => shared.instanceID == boss.instanceID);
                if (listed != null)
                {
                    listed.curHp = boss.curHp;
                    listed.isAttack = boss.isAttack;
                    listed.killerID = boss.killerID;
                    listed.killerName = boss.killerName;
                    listed.isShare = boss.isShare;
                }
                break;
            case 3:
                // Every listed copy of the boss goes, not only the first.
                wanted.shareList.RemoveAll(shared => shared.instanceID == boss.instanceID);
                break;
        }
    }

    public void Handle_BossOpreate(C_BossOperate operate)
    {
        C_Wanted? wanted = playerInfo.wantedInfo;
        if (wanted == null)
        {
            return;
        }
        int index = wanted.shareList.FindIndex(shared =>
        {
            Log.Debug(shared.instanceID + "  " + operate.instanceID);
            return shared.instanceID == operate.instanceID;
        });
        if (index >= 0)
        {
            wanted.shareList.RemoveAt(index);
        }
    }

    /// <summary>Keeps the fight; the player's own found boss leaves the board while it is fought.</summary>
    public void Handle_BeginWantedBoss(C_WantedBattleBegin begin)
    {
        wantedBattleBegin = begin;
        if (begin.bossInfo != null && begin.bossInfo.finderID == playerInfo.ID && playerInfo.wantedInfo != null)
        {
            playerInfo.wantedInfo.wantedList.Clear();
        }
    }

    /// <summary>The kill count always; the boss leaves the boss list only when it died.</summary>
    public void Handle_EndWantedBoss(C_WantedBattleEnd end)
    {
        C_Wanted? wanted = playerInfo.wantedInfo;
        if (wanted == null)
        {
            return;
        }
        wanted.killNum = end.killNum;
        if (end.bossCurHp == 0)
        {
            RemoveSharedBoss(wanted, end.instanceID);
        }
    }

    public void Handle_WantedDamageReward(C_WantedDamageReward reward)
    {
        if (reward.reward != null)
        {
            playerInfo.wantedInfo?.alreadyGotList.Add(reward.reward.id);
        }
    }

    public void Handle_WantedChallengeTimes(int times)
    {
        if (playerInfo.wantedInfo != null)
        {
            playerInfo.wantedInfo.diamondTimes = times;
        }
    }

    private static void RemoveSharedBoss(C_Wanted wanted, int instanceID)
    {
        int index = wanted.shareList.FindIndex(shared => shared.instanceID == instanceID);
        if (index >= 0)
        {
            wanted.shareList.RemoveAt(index);
        }
    }
}
