/*
 * Fills the challenge hub from the player's profile. ApplyInfo first shows or hides two rows by
 * function version, then pairs an ordered table of records with theChallengeItemList by position.
 * The wanted row is handled last and apart, because its alert comes from reward and boss-list
 * counts instead of tries. The order of the list built by the layout and the order of the table
 * here must stay in step.
 */
using Engine;

/// <summary>
/// The challenge hub: one row per timed game mode with its tries left, and an alert mark on each
/// mode the player can still play today. The skill-battle and survivor-trial rows show only from
/// their function version on.
/// </summary>
public partial class ChallengePanel : Component
{
    /// <summary>
    /// Matched by position, not by challengeItemID: index 5 is the grand secret row, whose id is 8.
    /// </summary>
    public ChallengeItemClick[] theChallengeItemList = [];
    public SingleAlertMark? scretPlaceSingleAlertMark;
    public SingleAlertMark? arenaSingleAlertMark;
    public SingleAlertMark? ladderSingleAlertMark;
    public SingleAlertMark? goblinSingleAlertMark;
    public SingleAlertMark? griftSingleAlertMark;
    public SingleAlertMark? wantedSingleAlertMark;
    public GameObject? skillBattleChallengeProp;
    public GameObject? survivorTrialChallengeProp;
    public GameObject? challengeItemRoot;
    public GameObject? challengeItemTemplate;

    /// <summary>
    /// An index into theChallengeItemList; the row's challengeItemID is 9.
    /// </summary>
    private const int WantedRow = 6;
    private const int WantedFunction = C_FunctionUnlock.WantedBoss;

    /// <summary>Fills the hub from the profile; a missing record is logged and its row kept as it was.</summary>
    public void ApplyInfo(C_PlayerInfo playerInfo)
    {
        ArgumentNullException.ThrowIfNull(playerInfo);
        // Both objects are needed: if either is missing, neither is switched.
        if (skillBattleChallengeProp == null || survivorTrialChallengeProp == null)
        {
            Log.Error("skillBattleChallengeProp or survivorTrialChallengeProp is null");
        }
        else
        {
            skillBattleChallengeProp.SetActive(FunctionVersionManager.Instance.SkillBattleAvailable());
            survivorTrialChallengeProp.SetActive(FunctionVersionManager.Instance.SurvivorTrialAvailable());
        }
        (string Name, C_ChallengeInfo? Record, int Function, SingleAlertMark? Mark)[] rows =
        [
            ("bossBattleChallengeInfo", playerInfo.bossBattleChallengeInfo, 0, null),
            ("secretPlaceChallengeInfo", playerInfo.secretPlaceChallengeInfo, 7, scretPlaceSingleAlertMark),
            ("arenaChallengeInfo", playerInfo.arenaChallengeInfo, 6, arenaSingleAlertMark),
            ("ladderChallengeInfo", playerInfo.ladderChallengeInfo, 8, ladderSingleAlertMark),
            ("goblinChallengeInfo", playerInfo.goblinChallengeInfo, 9, goblinSingleAlertMark),
            ("grandSecretChallengeInfo", playerInfo.grandSecretChallengeInfo, 40, griftSingleAlertMark),
        ];
        C_FunctionUnlock unlock = GameData.Instance.functionUnlock;
        // The shorter length ends the loop, so a list of four rows is filled up to the ladder and
        // the rest of the table is ignored.
        for (int i = 0; i < rows.Length && i < theChallengeItemList.Length; i++)
        {
            (string name, C_ChallengeInfo? record, int function, SingleAlertMark? mark) = rows[i];
            if (record == null)
            {
                Log.Error("playerInfo." + name + " == null");
                continue;
            }
            Log.Info("playerInfo." + name + ":" + record.ID);
            theChallengeItemList[i]?.ApplyInfo(record);
            if (i > 0)
            {
                // The mark lights only for an unlocked mode with tries left: 2 of 3 used lights
                // it, 3 of 3 clears it. Row 0 is skipped, having no mark and no function id.
                mark?.ApplyInfo(unlock.targetFunctionIDIsUnlocked(function) && record.battleTimes < record.totalTimes);
            }
        }
        // Without a seventh row or a wantedInfo record, the wanted mark keeps its last state.
        if (theChallengeItemList.Length > WantedRow && playerInfo.wantedInfo is { } wanted)
        {
            wantedSingleAlertMark?.ApplyInfo(unlock.targetFunctionIDIsUnlocked(WantedFunction)
                && (wanted.AlertNumOnReward() >= 1 || wanted.AlertNumOnBossList() >= 1));
        }
    }

    public void ReturnBtnClick() => UIMain.Instance?.ReturnToLastUIState();
}
