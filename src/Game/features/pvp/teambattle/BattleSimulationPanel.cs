/*
 * Replays a recorded fight and shows its result. PopUp with a record resets the state to
 * Preparation, and Update then walks recentSimulationState through up to three rounds, the score
 * count and the end, while recentSingleRoundState tracks the phase inside a round. EndSimulation
 * fills the result panel, from which the player closes the screen or replays the same record. A
 * skip leaves the rounds and waits for running animations. The replay's faster speed is a lease
 * held in replaySpeed, which must be released on every way out.
 */
using Engine;
using Engine.UI;

/// <summary>
/// The team battle screen of the arena, the grand secret realm and the cliff-mine rob. Its
/// formation face arranges the player's ten places against the shown opponent and starts the
/// fight; its replay face plays the server's record round by round, one step a frame, while each
/// side reports when its animations are over, and ends in the result.
/// </summary>
public partial class BattleSimulationPanel : Component
{
    /// <summary>
    /// The steps of the whole replay, normally passed in order. Skip_Wait is entered only by the
    /// skip button, from whichever step is running, and leads to End.
    /// </summary>
    public enum SimulationState
    {
        None = 0,
        Preparation = 1,
        EnterArena = 2,
        FirstRound = 3,
        SecondRound = 4,
        ThirdRound = 5,
        CountScore = 6,
        CountScore_Wait = 7,
        End = 8,
        Skip_Wait = 9,
    }

    /// <summary>
    /// The steps within one round. Each action starts something in one frame and its _Wait partner
    /// holds until that is over.
    /// </summary>
    public enum SimulationSingleRoundState
    {
        None = 0,
        RetinueAdvance = 1,
        RetinueAdvance_Wait = 2,
        FlyingMiddleRoundLabel = 3,
        FlyingMiddleRoundLabel_Wait = 4,
        FirstAttack = 5,
        FirstAttack_Wait = 6,
        Buff = 7,
        Buff_Wait = 8,
        DPS = 9,
        DPS_Wait = 10,
        PlayerDamage = 11,
        PlayerDamage_Wait = 12,
        DeadSkill = 13,
        DeadSkill_Wait = 14,
        End = 15,
    }

    /// <summary>
    /// Played and polled under this one name; the round goes on when this clip is no longer
    /// playing.
    /// </summary>
    public const string MiddleRoundClip = "MiddleRoundLabelAnimation";
    public const float ReplayTimeScale = 1.5f;
    public const float SkipTimeScale = 2f;
    private const float FlightSeconds = 1f;

    /// <summary>HP texts on cards and slots; nothing turns it on.</summary>
    public static readonly bool showHPLabel;

    public GameObject? functionRoot_ChangeFormation;
    public GameObject? functionRoot_BattleSimulation;
    public ChangingFormationRetinueSlot[] retinueSlots = [];
    public GameObject? simulationRoot;
    public UILabel? roundLabel;
    public BattleSimulationSingleSide? leftSide;
    public BattleSimulationSingleSide? rightSide;
    /// <summary>
    /// Gates Update: false while arranging a formation and after the result has opened.
    /// </summary>
    public bool inSimulation;
    /// <summary>
    /// Gates the result's confirm button; set when the result opens and cleared when a replay
    /// starts.
    /// </summary>
    public bool simulationIsOver;
    public SimulationState recentSimulationState;
    public SimulationSingleRoundState recentSingleRoundState;
    public BattleSimulationResultPanel? theBattleResultPanel;
    public ArenaPanelFlyingObject? arenaPanelFlyingObject;
    public GameObject? arenaPanelFlyingObjectOperatingRoot;
    public UILabel? middleRoundLabel;
    public GameObject? vsMark;
    public int mBattleType;
    /// <summary>
    /// Starts as an empty object, so reading the opponent's grade and reborn count at the end works
    /// even if no formation was opened before.
    /// </summary>
    public C_OpponentInfo mOpponentInfo = new();
    public bool mIsWin;
    public C_ArenaBattleInfo mBattleDetailInfo = new();
    public readonly List<C_Item> mRewardItems = [];

    /// <summary>
    /// Null while no replay speed is held. SetReplaySpeed is the only place that acquires or
    /// releases it.
    /// </summary>
    private TimeScaleLease? replaySpeed;

    /// <summary>
    /// Shared by both ways of opening. The Hide here is paired with the Show in CloseBtnImpl, so
    /// closing has to go through that method.
    /// </summary>
    public void PopUp()
    {
        GameObject.SetActive(true);
        UIMain.Instance?.theFxHideFlagManager.Hide(FxHideFlag.BattleSimulation);
    }

    /// <summary>Starts the replay of a fight; the reward list is copied, so passing <see cref="mRewardItems"/> back keeps its items.</summary>
    public void PopUp(bool isWin, C_ArenaBattleInfo battleInfo, List<C_Item> rewardItems)
    {
        ArgumentNullException.ThrowIfNull(battleInfo);
        ArgumentNullException.ThrowIfNull(rewardItems);
        PopUp();
        SetReplaySpeed(ReplayTimeScale);
        // Places must not react to touches during a replay; opening the formation face turns them
        // on again.
        SetPlaceColliders(false);
        mIsWin = isWin;
        mBattleDetailInfo = battleInfo;
        // Copied before the Clear below, which would otherwise empty the argument too when the
        // replay button passes mRewardItems itself.
        List<C_Item> copy = [.. rewardItems];
        mRewardItems.Clear();
        mRewardItems.AddRange(copy);
        ShiftToBattleSimulationVersion();
        simulationRoot?.SetActive(true);
        theBattleResultPanel?.Close();
        // Sides left busy by an earlier replay, whose timers may never end, start finished.
        if (leftSide != null)
        {
            leftSide.animationIsFinished = true;
        }
        if (rightSide != null)
        {
            rightSide.animationIsFinished = true;
        }
        // A replay of the same record begins here again, so both sides are rebuilt from the first
        // round's data.
        recentSimulationState = SimulationState.Preparation;
        inSimulation = true;
        simulationIsOver = false;
    }

    protected override void Update()
    {
        // Comes before the inSimulation check because retinues are picked while no replay is
        // running.
        HideWhileTheRetinueListPicks();
        if (!inSimulation)
        {
            return;
        }
        List<C_ArenaBattleInfoDetail> rounds = mBattleDetailInfo.arenaBattleInfoDetailList;
        switch (recentSimulationState)
        {
            case SimulationState.Preparation:
                // A record without rounds has nothing to play: its fighters are placed as the
                // record lists them and the result comes at once.
                if (rounds.Count == 0)
                {
                    ApplyInfoToUI(PlacesOfTheRecord(), mBattleDetailInfo.myArenaRetinueInfoList, mBattleDetailInfo.enemyArenaRetinueInfoList);
                    EndSimulation();
                    return;
                }
                // The first round's HP values become the players' maximum HP, and its formations
                // place the retinues of both sides.
                ApplyInfoToUI(rounds[0], mBattleDetailInfo.myArenaRetinueInfoList, mBattleDetailInfo.enemyArenaRetinueInfoList);
                recentSimulationState = SimulationState.EnterArena;
                break;
            case SimulationState.EnterArena:
                // Uses a frame of its own, so the first round starts one frame after the fighters
                // were placed.
                EnterRound(SimulationState.FirstRound, LSInfo.第一轮);
                break;
            case SimulationState.FirstRound:
                if (UpdateSingleRoundState(rounds[0]))
                {
                    EnterRound(SimulationState.SecondRound, LSInfo.第二轮);
                }
                break;
            case SimulationState.SecondRound:
                // The record may hold fewer than three rounds. With one round, the first ends and
                // enters SecondRound, and the next frame finds 1 < 2 and opens the result without
                // the score count animation.
                if (rounds.Count < 2)
                {
                    EndSimulation();
                }
                else if (UpdateSingleRoundState(rounds[1]))
                {
                    EnterRound(SimulationState.ThirdRound, LSInfo.第三轮);
                }
                break;
            case SimulationState.ThirdRound:
                if (rounds.Count < 3)
                {
                    EndSimulation();
                }
                else if (UpdateSingleRoundState(rounds[2]))
                {
                    // Only a fight that went through all three rounds reaches the score count.
                    SetText(roundLabel, LSCManager.GetLS(LSInfo.战斗结束));
                    recentSimulationState = SimulationState.CountScore;
                }
                break;
            case SimulationState.CountScore:
                leftSide?.PlayCountScoreAnimation();
                rightSide?.PlayCountScoreAnimation();
                recentSimulationState = SimulationState.CountScore_Wait;
                break;
            // The normal end and a skip share this wait: the result opens only when no side is
            // still animating.
            case SimulationState.CountScore_Wait or SimulationState.Skip_Wait:
                if (BothSidesFinished)
                {
                    recentSimulationState = SimulationState.End;
                }
                break;
            case SimulationState.End:
                EndSimulation();
                break;
        }
    }

    /// <summary>
    /// A missing side counts as finished, so it cannot hold up the end.
    /// </summary>
    private bool BothSidesFinished => (leftSide?.animationIsFinished ?? true) && (rightSide?.animationIsFinished ?? true);

    private void EnterRound(SimulationState round, LSInfo name)
    {
        recentSimulationState = round;
        // The previous round left this at End; without the reset the new round would be over on
        // its first step.
        recentSingleRoundState = SimulationSingleRoundState.RetinueAdvance;
        string text = LSCManager.GetLS(name);
        SetText(roundLabel, text);
        SetText(middleRoundLabel, text);
    }

    private C_ArenaBattleInfoDetail PlacesOfTheRecord()
    {
        C_ArenaBattleFinalStatus final = mBattleDetailInfo.finalStatus ?? new C_ArenaBattleFinalStatus();
        var detail = new C_ArenaBattleInfoDetail { myHP = final.myHP, enemyHP = final.enemyHP };
        detail.myRetinueFormationList.AddRange(mBattleDetailInfo.myArenaRetinueInfoList.Select(f => new C_RetinueFormation { formationID = f.formationID, retinueID = f.retinueID }));
        detail.enemyRetinueFormationList.AddRange(mBattleDetailInfo.enemyArenaRetinueInfoList.Select(f => new C_RetinueFormation { formationID = f.formationID, retinueID = f.retinueID }));
        return detail;
    }

    /// <summary>
    /// Player HP goes in as the maximum for the bars, so it has to come from the start of the
    /// fight, not from a later round.
    /// </summary>
    public void ApplyInfoToUI(C_ArenaBattleInfoDetail battleInfoDetail, List<C_ArenaRetinueInfo> myArenaRetiueInfoList, List<C_ArenaRetinueInfo> enemyArenaRetinueInfoList)
    {
        ArgumentNullException.ThrowIfNull(battleInfoDetail);
        leftSide?.thePlayerProp?.InitPlayerMaxHP(battleInfoDetail.myHP);
        rightSide?.thePlayerProp?.InitPlayerMaxHP(battleInfoDetail.enemyHP);
        leftSide?.ApplyRetinueInfo(battleInfoDetail.myRetinueFormationList, myArenaRetiueInfoList);
        rightSide?.ApplyRetinueInfo(battleInfoDetail.enemyRetinueFormationList, enemyArenaRetinueInfoList);
    }

    public void EndSimulation()
    {
        // The normal speed returns before the result is shown.
        SetReplaySpeed(null);
        simulationRoot?.SetActive(false);
        functionRoot_BattleSimulation?.SetActive(false);
        C_ArenaBattleFinalStatus final = mBattleDetailInfo.finalStatus ?? new C_ArenaBattleFinalStatus();
        C_PlayerInfo profile = GameData.Instance.playerInfo;
        // The player's grade and reborn count come from the profile, the opponent's from
        // mOpponentInfo. A missing side yields an empty count, so the result still opens.
        BattleSimulationOneSideCountPointStruct left = leftSide?.CountScore(final.myHP, final.myFormationList, profile.peakArenaGrading, profile.rebornTimes) ?? new();
        BattleSimulationOneSideCountPointStruct right = rightSide?.CountScore(final.enemyHP, final.enemyFormationList, mOpponentInfo.peakArenaGrade, mOpponentInfo.rebornTimes) ?? new();
        theBattleResultPanel?.SetScore(left, right, mIsWin, mRewardItems);
        // Stops Update from running the replay and lets the confirm button close the screen.
        inSimulation = false;
        simulationIsOver = true;
        // The arena and the grand secret realm each check their own tutorial step after a fight;
        // the cliff rob checks none.
        if (mBattleType == 1)
        {
            TutorialManager.Instance.CheckTutorial(3101, true);
        }
        else if (mBattleType == 2)
        {
            TutorialManager.Instance.CheckTutorial(4401, true);
        }
    }

    /// <summary>Only a running replay skips; its started animations run out, then the result opens.</summary>
    public void OnSkipBtnClicked()
    {
        // In End the result is due on the next frame anyway, so there is nothing left to skip.
        if (!inSimulation || recentSimulationState == SimulationState.End)
        {
            return;
        }
        // Raises the running replay from 1.5 to 2, so the animations already started are over
        // sooner.
        SetReplaySpeed(SkipTimeScale);
        // Leaving the round states means no further phase is triggered; just the started
        // animations are waited for.
        recentSimulationState = SimulationState.Skip_Wait;
    }

    public void OnGetItemRootConfirmBtnClicked()
    {
        if (!simulationIsOver)
        {
            return;
        }
        CloseBtnImpl();
    }

    /// <summary>
    /// Passes the stored fight back in; PopUp resets the flags and state, so the replay runs from
    /// the beginning.
    /// </summary>
    public void OnGetItemRootReplayBtnClicked() => PopUp(mIsWin, mBattleDetailInfo, mRewardItems);

    /// <summary>
    /// Sends a copy of the template from one object's position to the other's in one second.
    /// Nothing is created while the root for the copies is missing or inactive.
    /// </summary>
    public void CreateFlyingObject(int heroType, GameObject startPosition, GameObject endPosition)
    {
        ArgumentNullException.ThrowIfNull(startPosition);
        ArgumentNullException.ThrowIfNull(endPosition);
        if (arenaPanelFlyingObject == null || arenaPanelFlyingObjectOperatingRoot == null || !arenaPanelFlyingObjectOperatingRoot.ActiveInHierarchy)
        {
            return;
        }
        GameObject copy = GameObject.Instantiate(arenaPanelFlyingObject.GameObject, arenaPanelFlyingObjectOperatingRoot);
        copy.SetActive(true);
        // Local positions are read relative to each object's own parent, so start and end need
        // parents whose spaces match for the flight to line up.
        System.Numerics.Vector3 from = startPosition.Transform.LocalPosition;
        System.Numerics.Vector3 to = endPosition.Transform.LocalPosition;
        copy.GetComponent<ArenaPanelFlyingObject>()?.Init(from.X, from.Y, from.Z, to.X, to.Y, to.Z, FlightSeconds);
    }

    public void ResetAll()
    {
    }

    public void CloseAfterSimulationIsOver()
    {
    }

    /// <summary>Whether the left side's formation places show the retinue.</summary>
    public bool LeftSideShows(int retinueID) => leftSide?.GetRecetnShowingRetinueList().Contains(retinueID) == true;

    /// <summary>The replay's speed while it runs; none sets the game's speed back to normal.</summary>
    private void SetReplaySpeed(float? scale)
    {
        // A held lease is only given the new value. From 1.5, a skip changes the same lease to 2,
        // and null then releases it.
        if (scale is { } value && replaySpeed != null)
        {
            replaySpeed.Value = value;
            return;
        }
        // Reached with null or with no lease held, so a second release does nothing.
        replaySpeed?.Dispose();
        replaySpeed = scale is { } start ? TimeScaleOwner.Acquire(start) : null;
    }

    protected override void OnDisable()
    {
        // However the screen goes, the game does not stay fast.
        SetReplaySpeed(null);
    }

    /// <summary>The retinue list picks a retinue for a place over this screen, which steps aside meanwhile.</summary>
    private void HideWhileTheRetinueListPicks()
    {
        // Without a UIPanel on this object there is no alpha to change, and the screen stays as it
        // is.
        if (GameObject.GetComponent<UIPanel>() is not { } panel)
        {
            return;
        }
        bool picking = UIMain.Instance?.RecentUISTate == UIState.RetinueListStateForChangingArenaFormation;
        // Made transparent instead of inactive: deactivating would stop the updates that bring the
        // screen back once the pick is done.
        panel.Alpha = picking ? 0f : 1f;
    }
}
