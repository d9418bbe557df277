using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>One row of the challenge hub: the mode's name, its tries left and the button into the mode.</summary>
public class ChallengeItemClick : Component
{
    public int challengeItemID;
    public UILabel? challengeItemNameLabel;
    public UILabel? limitTimesLabel;
    public UILabel? vipLevelUPTimesLabel;
    public UILabel? rewardsLabel;

    public void ApplyInfo(C_ChallengeInfo challengeInfo)
    {
        ArgumentNullException.ThrowIfNull(challengeInfo);
        Log.Info("challengeInfo.battleTimes:" + challengeInfo.battleTimes);
        if (limitTimesLabel != null)
        {
            limitTimesLabel.Text = string.Format(CultureInfo.InvariantCulture, LSCManager.GetLS(LSInfo.还剩次数0_1),
                challengeInfo.totalTimes - challengeInfo.battleTimes, challengeInfo.totalTimes);
        }
        vipLevelUPTimesLabel?.GameObject.SetActive(false);
    }

    public void ChallengeItemBtnClick()
    {
        UIMain? main = UIMain.Instance;
        if (main == null)
        {
            return;
        }
        switch (challengeItemID)
        {
            case 1:
                if (HelperTools.CheckFunctionUnlocked(C_FunctionUnlock.BossFight))
                {
                    Log.Error("Legacy");
                }
                break;
            case 2:
                TapActions.EnterIfUnlocked(main, C_FunctionUnlock.SecretPlace, UIState.SecretPlaceState);
                break;
            case 3:
                // The arena row asks without an unlock check; the arena's own entry checks.
                TapActions.Request(NetSender.instance.GetCurrentOpponent);
                break;
            case 4:
                TapActions.RequestIfUnlocked(C_FunctionUnlock.DamageLadder, NetSender.instance.SendEnterDamageLadder);
                break;
            case 5:
                TapActions.EnterIfUnlocked(main, C_FunctionUnlock.Goblin, UIState.GoblinsTreasuresState);
                break;
            case 8:
                TapActions.EnterIfUnlocked(main, C_FunctionUnlock.GrandSecret, UIState.GrandSecret);
                break;
            case 9:
                TapActions.EnterIfUnlocked(main, C_FunctionUnlock.WantedBoss, UIState.WantedBossState);
                break;
            case 10:
                TapActions.RequestIfUnlocked(C_FunctionUnlock.Survivor, NetSender.instance.SendEnterSurvivorTrial);
                break;
            case 11:
                TapActions.RequestIfUnlocked(C_FunctionUnlock.Skill, NetSender.instance.SendEnterSkillBattle);
                break;
        }
    }
}
