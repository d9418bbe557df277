/*
 * Steps one round of the replay forward from its recorded detail. UpdateSingleRoundState is called
 * once a frame, handles a single state per call and remembers its place in recentSingleRoundState,
 * which must be reset to RetinueAdvance before each round. The order is advance, round label,
 * first attack, buffs, damage per second, player damage, death skills. Trigger states hand
 * recorded results to the sides, and WaitThen reads the sides' animationIsFinished flags to move
 * on.
 */
using Engine;

// The phases of one round: each trigger phase starts the sides' animations, its waiting phase
// holds until both sides report finished, always the left side first.
public partial class BattleSimulationPanel
{
    /// <summary>One step of the running round; true once the round is over.</summary>
    public bool UpdateSingleRoundState(C_ArenaBattleInfoDetail roundDetail)
    {
        ArgumentNullException.ThrowIfNull(roundDetail);
        // With a side missing the round counts as over, so the replay moves on instead of waiting
        // forever.
        if (leftSide == null || rightSide == null)
        {
            return true;
        }
        switch (recentSingleRoundState)
        {
            case SimulationSingleRoundState.RetinueAdvance:
                leftSide.CheckCanAdvanceRetinueAndPlayAnimation();
                rightSide.CheckCanAdvanceRetinueAndPlayAnimation();
                recentSingleRoundState = SimulationSingleRoundState.RetinueAdvance_Wait;
                return false;
            case SimulationSingleRoundState.RetinueAdvance_Wait:
                // No phase name is given, so the label keeps the round name set on entering the
                // round.
                WaitThen(roundDetail, SimulationSingleRoundState.FlyingMiddleRoundLabel, null);
                return false;
            case SimulationSingleRoundState.FlyingMiddleRoundLabel:
                // Without a label nothing is played, and the next state falls through on its first
                // call.
                if (middleRoundLabel != null)
                {
                    middleRoundLabel.GameObject.SetActive(true);
                    middleRoundLabel.GameObject.GetComponent<Animation>()?.Play(MiddleRoundClip);
                }
                recentSingleRoundState = SimulationSingleRoundState.FlyingMiddleRoundLabel_Wait;
                return false;
            case SimulationSingleRoundState.FlyingMiddleRoundLabel_Wait:
                // Comparing with true covers three cases at once: no label, no animation on it,
                // and a clip that has ended all let the first attack begin.
                if (middleRoundLabel?.GameObject.GetComponent<Animation>()?.IsPlayingClip(MiddleRoundClip) != true)
                {
                    middleRoundLabel?.GameObject.SetActive(false);
                    recentSingleRoundState = SimulationSingleRoundState.FirstAttack;
                }
                return false;
            case SimulationSingleRoundState.FirstAttack:
                ClearDamageLabels();
                // Each side gets its own skills together with the opposing side's dead: the left
                // side's attack comes with the enemy's first dead list, and the right side's with
                // the player's.
                leftSide.TriggerSkill(roundDetail.myActiveSkill, roundDetail.enemyFirstDeadRetinueList);
                rightSide.TriggerSkill(roundDetail.enemyActiveSkill, roundDetail.myFirstDeadRetinueList);
                recentSingleRoundState = SimulationSingleRoundState.FirstAttack_Wait;
                return false;
            case SimulationSingleRoundState.FirstAttack_Wait:
                WaitThen(roundDetail, SimulationSingleRoundState.Buff, LSInfo.先攻阶段);
                return false;
            case SimulationSingleRoundState.Buff:
                ClearDamageLabels();
                // Buffs come with no dead list, unlike the attack and death skill phases.
                leftSide.TriggerSkill(roundDetail.myBuffSkillList, null);
                rightSide.TriggerSkill(roundDetail.enemyBuffSkillList, null);
                recentSingleRoundState = SimulationSingleRoundState.Buff_Wait;
                return false;
            case SimulationSingleRoundState.Buff_Wait:
                WaitThen(roundDetail, SimulationSingleRoundState.DPS, LSInfo.buff阶段);
                return false;
            case SimulationSingleRoundState.DPS:
                ClearDamageLabels();
                // Both sides read the same damage list; the flag is true for the left side and
                // false for the right. The dead lists are crossed as in the first attack.
                leftSide.TriggerDamageInfo(roundDetail.secondDamageList, true, roundDetail.enemySecondDmageDeadRetinueList);
                rightSide.TriggerDamageInfo(roundDetail.secondDamageList, false, roundDetail.mySecondDamageDeadRetinueList);
                recentSingleRoundState = SimulationSingleRoundState.DPS_Wait;
                return false;
            case SimulationSingleRoundState.DPS_Wait:
                WaitThen(roundDetail, SimulationSingleRoundState.PlayerDamage, LSInfo.秒伤阶段);
                return false;
            case SimulationSingleRoundState.PlayerDamage:
                ClearDamageLabels();
                // Set before the HP check, so the phase is left even when no player strikes.
                recentSingleRoundState = SimulationSingleRoundState.PlayerDamage_Wait;
                // Players strike only while both are alive. At 0 HP on either side nothing is
                // started, and the wait relies on the finished flags that DPS_Wait required before
                // letting go.
                if (roundDetail.myHP > 0 && roundDetail.enemyHP > 0)
                {
                    leftSide.thePlayerProp?.PlayAnimation();
                    leftSide.TriggerMasterDamage(roundDetail.enemyMasterDamage);
                    rightSide.thePlayerProp?.PlayAnimation();
                    rightSide.TriggerMasterDamage(roundDetail.myMasterDamage);
                }
                return false;
            case SimulationSingleRoundState.PlayerDamage_Wait:
                WaitThen(roundDetail, SimulationSingleRoundState.DeadSkill, LSInfo.玩家伤害阶段);
                return false;
            case SimulationSingleRoundState.DeadSkill:
                ClearDamageLabels();
                // Death skills use the third pair of dead lists, again crossed between the sides.
                leftSide.TriggerSkill(roundDetail.myDeadSkillList, roundDetail.enemyThirdDmageDeadRetinueList);
                rightSide.TriggerSkill(roundDetail.enemyDeadSkillList, roundDetail.myThirdDamageDeadRetinueList);
                recentSingleRoundState = SimulationSingleRoundState.DeadSkill_Wait;
                return false;
            case SimulationSingleRoundState.DeadSkill_Wait:
                WaitThen(roundDetail, SimulationSingleRoundState.End, LSInfo.死愿阶段);
                return false;
            case SimulationSingleRoundState.End:
                // Silence marks stay up through the phases and are removed from both sides before
                // the round reports itself over.
                leftSide.ClearAllSilenceMark();
                rightSide.ClearAllSilenceMark();
                return true;
            // None or an unknown state also ends the round, which keeps the replay from standing
            // still.
            default:
                return true;
        }
    }

    /// <summary>Moves on once both sides are finished; until then the top label names the round and the phase.</summary>
    private void WaitThen(C_ArenaBattleInfoDetail roundDetail, SimulationSingleRoundState next, LSInfo? phase)
    {
        // The flags are tested before the label is written, so a phase whose animations are
        // already over moves on without showing its name.
        if (leftSide!.animationIsFinished && rightSide!.animationIsFinished)
        {
            recentSingleRoundState = next;
            return;
        }
        if (phase is { } name)
        {
            SetText(roundLabel, TextFormat.Format(LSCManager.GetLS(LSInfo.第_轮), roundDetail.round) + " " + LSCManager.GetLS(name));
        }
    }

    private void ClearDamageLabels()
    {
        // The null-forgiving marks hold because UpdateSingleRoundState returns early when a side
        // is missing, before this or WaitThen can run.
        leftSide!.ClearDamageLabelList();
        rightSide!.ClearDamageLabelList();
    }
}
