/*
 * Runs one side's half of a round by fanning each phase out to its slots and its player card. A
 * setup method fills the slots first, and the phase methods then work on what those slots hold.
 * Skills, damage and death marks reach the enemy through oppositeSide, so the two sides have to be
 * linked to each other. Phases that take time go through Busy, which lowers animationIsFinished
 * and starts a timer that raises it again; CheckAnimationIsOver exposes that flag for polling. The
 * scoring methods only read the slots and the card and build a new result.
 */
using System.Collections;
using Engine;

/// <summary>
/// One side of a team battle: the player card and ten fighter slots (0 to 4 in front, n + 5
/// behind n). It forwards each phase of a round to its slots and reports through one flag when
/// what it started is over; at the end it turns the server's final status into points.
/// </summary>
public class BattleSimulationSingleSide : Component
{
    public const int Places = 10;
    public const int MainForce = 5;
    /// <summary>
    /// These lengths are fixed waits handed to Busy, not measured from the clips, so a clip made
    /// longer than its wait would still be playing when the side reports finished.
    /// </summary>
    private const float AdvanceSeconds = 2f;
    private const float SkillSeconds = 3f;
    private const float MasterDamageSeconds = 2f;
    private const float CountScoreSeconds = 2f;

    /// <summary>
    /// While this is null, skills are not played, damage entries are skipped and dead lists are
    /// ignored.
    /// </summary>
    public BattleSimulationSingleSide? oppositeSide;
    public BattleSimulationPlayerProp? thePlayerProp;
    public BattleSimulationSingleRetinue[] retinues = [];

    /// <summary>Starts true, so a side that was never asked to show anything counts as finished.</summary>
    public bool animationIsFinished = true;

    /// <summary>The slot at a place, or none for a place outside this side's slots.</summary>
    public BattleSimulationSingleRetinue? SlotAt(int place) => place >= 0 && place < retinues.Length ? retinues[place] : null;

    /// <summary>
    /// Leaves animationIsFinished and running timers alone; only the card and the slots are
    /// cleared.
    /// </summary>
    public void Clear()
    {
        thePlayerProp?.Clear();
        foreach (BattleSimulationSingleRetinue slot in retinues)
        {
            slot.Clear();
        }
    }

    public void ApplyInfoInChangeFormationPhase(C_OpponentInfo opponetInfo)
    {
        ArgumentNullException.ThrowIfNull(opponetInfo);
        thePlayerProp?.InitInChangingFormation(opponetInfo.name ?? "", opponetInfo.isMale, opponetInfo.peakArenaGrade);
        for (int i = 0; i < retinues.Length; i++)
        {
            // If several entries name the same place, the last one is shown; a place with no entry
            // is hidden.
            C_ArenaRetinueInfo? last = opponetInfo.retinueInfoList.LastOrDefault(entry => entry.formationID == i);
            if (last != null)
            {
                retinues[i].Init(last.retinueID, last.rank);
            }
            else
            {
                retinues[i].Hide();
            }
            // The mark shows while the reborn count is below the place's need, and an equal count
            // opens it. Place 3 reads index 3 of the main table, place 7 reads index 7 - 5 = 2 of
            // the auxiliary one.
            retinues[i].lockedMark?.SetActive(opponetInfo.rebornTimes < RebornNeeded(i));
        }
    }

    /// <summary>The reborn count that opens a place.</summary>
    public static int RebornNeeded(int place) => place < MainForce
        ? GameDefine.rebornTimesNeededToUnlockMainForceSlot[place]
        : GameDefine.rebornTimesNeededToUnlockAuxForceSlot[place - MainForce];

    /// <summary>
    /// Works in two passes per place: the formation entry decides whether the slot is filled or
    /// hidden, then the fighter data is laid over it. A fighter is therefore initialised even on a
    /// place the formation leaves out.
    /// </summary>
    public void ApplyRetinueInfo(List<C_RetinueFormation> inputRetinuFormationList, List<C_ArenaRetinueInfo> arenaRetinueInfoList)
    {
        ArgumentNullException.ThrowIfNull(inputRetinuFormationList);
        ArgumentNullException.ThrowIfNull(arenaRetinueInfoList);
        for (int i = 0; i < retinues.Length; i++)
        {
            // Takes the first entry for the place, unlike the formation-phase method, which takes
            // the last.
            C_RetinueFormation? slot = inputRetinuFormationList.Find(entry => entry.formationID == i);
            if (slot != null)
            {
                retinues[i].Init(slot.retinueID, -1);
            }
            else
            {
                retinues[i].Hide();
            }
            // Entries for one place are applied in list order, so the last Init call is the one
            // that stands.
            foreach (C_ArenaRetinueInfo fighter in arenaRetinueInfoList.Where(entry => entry.formationID == i))
            {
                retinues[i].Init(fighter);
            }
        }
    }

    /// <summary>
    /// Fills a fallen front place from the one behind it: with place 2 not alive and place 7 alive,
    /// slot 7 is copied onto slot 2. With nothing to move, the side is finished at once.
    /// </summary>
    public void CheckCanAdvanceRetinueAndPlayAnimation()
    {
        bool moved = false;
        // The second condition keeps the back index inside the array: with only 7 slots, just the
        // pairs 0-5 and 1-6 are checked.
        for (int n = 0; n < MainForce && n + MainForce < retinues.Length; n++)
        {
            if (!retinues[n].IsAlive() && retinues[n + MainForce].IsAlive())
            {
                retinues[n + MainForce].CopyToOtherSingleRetinue(retinues[n]);
                moved = true;
            }
        }
        if (moved)
        {
            Busy(AdvanceSeconds);
        }
        else
        {
            animationIsFinished = true;
        }
    }

    public void TriggerSkill(List<C_ArenaBattleSkillDetail> skillList, List<int>? oppositeDeadRetinueIDList)
    {
        ArgumentNullException.ThrowIfNull(skillList);
        // Every slot drops its previous skill display before any new skill starts, so this loop
        // must stay ahead of the triggers.
        foreach (BattleSimulationSingleRetinue slot in retinues)
        {
            slot.ClearSkillShowingState();
        }
        if (oppositeSide != null)
        {
            foreach (C_ArenaBattleSkillDetail skill in skillList)
            {
                // A position outside the slots yields null and that skill is passed over, though
                // it still counts towards the wait below.
                SlotAt(skill.myPosition)?.TriggerSkill(skill, oppositeSide, this);
            }
        }
        if (skillList.Count == 0)
        {
            animationIsFinished = true;
        }
        else
        {
            Busy(SkillSeconds);
        }
        // Also runs when no skill was used, so deaths are recorded either way.
        MarkDead(oppositeDeadRetinueIDList);
    }

    /// <summary>
    /// Shows damage on the opposite side's slots, not on this side's own. An empty list, or one
    /// whose entries are all skipped, leaves animationIsFinished as it was.
    /// </summary>
    public void TriggerDamageInfo(List<C_ArenaSecondDamageInfo> damageInfoList, bool isMine, List<int>? oppositeDeadRetinueIDList)
    {
        ArgumentNullException.ThrowIfNull(damageInfoList);
        foreach (C_ArenaSecondDamageInfo entry in damageInfoList)
        {
            // The place has to exist on both sides; otherwise the entry is dropped without
            // starting a wait.
            if (entry.formationID < 0 || entry.formationID >= retinues.Length || oppositeSide?.SlotAt(entry.formationID) is not { } target)
            {
                continue;
            }
            // Entries are written from one player's view. For that player's side the target is the
            // enemy, so it takes my damage and the enemy's HP; for the other side both fields
            // swap.
            if (isMine)
            {
                target.ApplyDamageInfo(entry.myRetinueDamage, entry.enemyRetinueHP);
            }
            else
            {
                target.ApplyDamageInfo(entry.enemyRetinueDamage, entry.myRetinueHP);
            }
            Busy(SkillSeconds);
        }
        MarkDead(oppositeDeadRetinueIDList);
    }

    /// <summary>The side's own card takes the other player's damage.</summary>
    public void TriggerMasterDamage(BigDecimal masterDamage)
    {
        // Zero damage starts no wait, but the card still receives the value.
        if (masterDamage > 0)
        {
            Busy(MasterDamageSeconds);
        }
        thePlayerProp?.GetDamage(masterDamage);
    }

    public void ClearDamageLabelList()
    {
        foreach (BattleSimulationSingleRetinue slot in retinues)
        {
            slot.ClearDamageLabelList();
        }
    }

    public void ClearAllSilenceMark()
    {
        foreach (BattleSimulationSingleRetinue slot in retinues)
        {
            slot.HideSilenceMark();
        }
    }

    public void PlayCountScoreAnimation()
    {
        // The wait runs even if nobody is left alive to play the clip.
        Busy(CountScoreSeconds);
        if (thePlayerProp?.isAlive() == true)
        {
            thePlayerProp.PlayCountScoreAnimation();
        }
        foreach (BattleSimulationSingleRetinue slot in retinues.Where(slot => slot.IsAlive()))
        {
            slot.PlayCountScoreAnimation();
        }
    }

    /// <summary>Points from the server's final status: 3 for a standing player, 1 for each place whose shown retinue ends alive.</summary>
    public BattleSimulationOneSideCountPointStruct CountScore(BigDecimal playerHP, List<C_RetinueBattleInfo> retinueBattleInfoList, int grade, int rebornTimes)
    {
        ArgumentNullException.ThrowIfNull(retinueBattleInfoList);
        // Grade and reborn count are only carried along in the result and do not change the
        // points.
        BattleSimulationOneSideCountPointStruct count = NewCount(grade, rebornTimes);
        if (playerHP > 0)
        {
            AddPlayer(count);
        }
        // An empty place counts nothing, whatever the status lists.
        foreach (BattleSimulationSingleRetinue slot in retinues.Where(slot => slot.retinueIDCache >= 1))
        {
            // The last status entry for an id decides; a missing or dead one scores nothing. A
            // standing player with four living retinues gets 3 + 4 = 7.
            C_RetinueBattleInfo? last = retinueBattleInfoList.LastOrDefault(entry => entry.retinueID == slot.retinueIDCache);
            if (last is { isDead: false })
            {
                AddRetinue(count, slot);
            }
        }
        return count;
    }

    /// <summary>The same count from what is shown.</summary>
    public BattleSimulationOneSideCountPointStruct CountScore()
    {
        // Grade and reborn count are not available from the display, so both are filled with 0.
        BattleSimulationOneSideCountPointStruct count = NewCount(0, 0);
        if (thePlayerProp?.isAlive() == true)
        {
            AddPlayer(count);
        }
        foreach (BattleSimulationSingleRetinue slot in retinues.Where(slot => slot.IsAlive()))
        {
            AddRetinue(count, slot);
        }
        return count;
    }

    /// <summary>
    /// Takes name and portrait from the card, or empty strings without one. AddPlayer copies them
    /// from here, so the count has to be made this way first.
    /// </summary>
    private BattleSimulationOneSideCountPointStruct NewCount(int grade, int rebornTimes) => new()
    {
        playerName = thePlayerProp?.playerNameCache ?? "", playerPortraitName = thePlayerProp?.PortraitName ?? "", peakArenaGrade = grade, reborn = rebornTimes,
    };

    /// <summary>
    /// Adds to the count it is given and returns nothing, so it relies on that type being a
    /// reference type.
    /// </summary>
    private void AddPlayer(BattleSimulationOneSideCountPointStruct count)
    {
        count.singleCountPointInfoList.Add(new BattleSimulationCountPointStruct { isPlayer = true, playerPortraitName = count.playerPortraitName, playerName = count.playerName });
        count.totalPoint += 3;
    }

    private static void AddRetinue(BattleSimulationOneSideCountPointStruct count, BattleSimulationSingleRetinue slot)
    {
        count.singleCountPointInfoList.Add(new BattleSimulationCountPointStruct
        {
            retinueName = slot.retinueName, retinueSpriteName = slot.retinueIcon?.SpriteName ?? "", retinueRarityMarkName = slot.rarityBack?.SpriteName ?? "",
        });
        count.totalPoint += 1;
    }

    /// <summary>The retinue ids on the ten places, in place order: the formation places where the side carries them.</summary>
    public List<int> GetRecetnShowingRetinueList() =>
        retinues.Select(slot => slot.GameObject.GetComponent<ChangingFormationRetinueSlot>()?.RetinueIDCache ?? slot.retinueIDCache).ToList();

    /// <summary>
    /// An iterator: calling it directly does nothing, it has to be passed to StartRoutine.
    /// </summary>
    public IEnumerator DelayedSetAnimationFinished(float inputWaitTime)
    {
        yield return Wait.Seconds(inputWaitTime);
        animationIsFinished = true;
    }

    public bool CheckAnimationIsOver() => animationIsFinished;

    public void PlayerMasterAttack() => thePlayerProp?.PlayAnimation();

    public void Init()
    {
    }

    public void Reset()
    {
    }

    /// <summary>Dead lists name retinues of the other side; their slots show death at their next HP refresh.</summary>
    private void MarkDead(List<int>? oppositeDeadRetinueIDList)
    {
        if (oppositeDeadRetinueIDList == null || oppositeSide == null)
        {
            return;
        }
        foreach (int id in oppositeDeadRetinueIDList)
        {
            // Matches by the retinue id a slot holds, not by place, so a dead list needs no
            // positions.
            foreach (BattleSimulationSingleRetinue slot in oppositeSide.retinues.Where(slot => slot.retinueIDCache == id))
            {
                slot.needToSetDeadMark = true;
            }
        }
    }

    /// <summary>Busy for a while; a side that is not shown cannot run timers and stays finished.</summary>
    private void Busy(float seconds)
    {
        if (!GameObject.ActiveInHierarchy)
        {
            animationIsFinished = true;
            return;
        }
        animationIsFinished = false;
        // Earlier timers are not stopped, and the first to end raises the flag: a 2-second wait
        // started right after a 3-second one ends both after 2. Start a new phase only once the
        // flag is true again.
        StartRoutine(DelayedSetAnimationFinished(seconds));
    }
}
