// The battle report and the skill report sent with every kill or result.
public partial class BattleManager
{
    /// <summary>
    /// Stamped on the report before the digest call, so it is already in place when hashToString
    /// receives the object.
    /// </summary>
    private const int BattleReportVersion = 2;

    /// <summary>The battle report; <paramref name="battleType"/> is not used. Equipment and companions are attached after the digest.</summary>
    public C_BattleDetailInfo BuildBattleDetailInfo(int battleType, int inputBattleResult)
    {
        // InitBattleInfo sets endServerTime to -1, so a battle with no recorded end takes the
        // current server clock as its end. In the secret place the end is recorded when the
        // next-floor question opens, so the time spent answering it is not counted as battle time.
        var report = new C_BattleDetailInfo
        {
            macAddress = "",
            battleBeginTime = startServerTime,
            battleEndTime = endServerTime >= 1 ? endServerTime : GameTimeManager.instance.Local_MS,
            clickTimes = clickDamageList.Count,
            autoClickTimes = autoClickTimeList.Count,
            totalExtraClickTimes = totalExtraClickTimes,
            enemyID = enemyBattleInfo.enemyID,
            enemyLevel = enemyBattleInfo.finalLevel,
            battleResult = inputBattleResult,
        };
        ProcessClickExtraInfo();
        C_PlayerInfo player = GameData.Instance.playerInfo;
        // Stats come from the profile, while remainingHP below comes from playerBattleInfo, the
        // battle's own copy that started at full HP.
        report.personInfo = player.playerBattleInfo.GetBattlePersonInfo();
        report.personInfo.lv = player.Lv;
        report.personInfo.reborns = player.rebornTimes;
        report.remainingHP = playerBattleInfo.recentHP;
        report.clickIntervalVariance = avgSqrSumToShow;
        report.clickPosDistanceVariance = avgSqrSumV2ToShow;
        report.version = BattleReportVersion;
        // Anything assigned after this call was not there to be hashed, so moving an assignment
        // across this line can change the description of the same battle.
        report.description = MD5ByVelk.hashToString(report);
        foreach (C_Weapon weapon in player.GetAllWeapon(false))
        {
            report.personInfo.battleWeaponInfoList.Add(new C_BattleWeapon { id = weapon.ItemID, lv = weapon.LV, rank = weapon.rank, raise = weapon.raise });
        }
        foreach (C_Retinue retinue in player.GetAllRetinue())
        {
            report.personInfo.battleRetinueInfoList.Add(new C_BattleRetinue { id = retinue.ItemID, lv = retinue.LV, rank = retinue.rank, raise = retinue.raise });
        }
        return report;
    }

    /// <summary>Sends the skill uses since the previous report and starts the next report's span.</summary>
    public void SendEndBattleSkillInfo(int battleType)
    {
        long now = GameTimeManager.instance.Local_MS;
        NetSender.instance.Send_EndBattleSkillRequest(battleStartTimeForSkillUse, now, skillUseInfoList, battleType, playerBattleInfo.playerSkillInfoList);
        battleStartTimeForSkillUse = GameTimeManager.instance.Local_MS;
        // A new list rather than Clear, because the old one was just handed to the sender and must
        // keep its entries if it is still referenced there.
        skillUseInfoList = new List<SkillUseInfo>();
    }
}
