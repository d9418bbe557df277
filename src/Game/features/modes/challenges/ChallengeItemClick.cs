using System.Collections.Frozen;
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

    /// <summary>Where each row's button leads; 6, 7 and any other id lead nowhere.</summary>
    internal static readonly FrozenDictionary<int, ScreenJump> Rows = new Dictionary<int, ScreenJump>
    {
        [1] = ScreenJump.Other(C_FunctionUnlock.BossFight, _ => Log.Error("Legacy")),
        [2] = ScreenJump.To(UIState.SecretPlaceState),
        // The arena row asks for its opponent without an unlock check; the arena's own entry checks.
        [3] = ScreenJump.Other(0, WayIn.Request(s => s.GetCurrentOpponent()).Open),
        [4] = ScreenJump.To(UIState.DamageLadderState),
        [5] = ScreenJump.To(UIState.GoblinsTreasuresState),
        [8] = ScreenJump.To(UIState.GrandSecret),
        [9] = ScreenJump.To(UIState.WantedBossState),
        [10] = ScreenJump.To(UIState.SurvivorTrial),
        [11] = ScreenJump.To(UIState.SkillBattleState),
    }.ToFrozenDictionary();

    public void ChallengeItemBtnClick()
    {
        if (UIMain.Instance is { } main && Rows.TryGetValue(challengeItemID, out ScreenJump? jump))
        {
            main.Open(jump);
        }
    }
}
