/*
 * Plays the server's answers on the belief board, where points, dice and position go into the
 * board data before anything is shown. A throw runs from OnServerBeliefGoResponse through the die
 * roll to OnServerBeliefGoResponseImpl and, once the counter has walked, to SolveBeliefGoResponse,
 * which opens the event, monster or building. The result waits in responseCache during the roll,
 * since the roll's callback takes no argument. A bribe's step re-enters this path without a roll,
 * while travels go to the area root as lists. TakeResultValues and WriteStructure touch only the
 * board handed to them.
 */
using Engine;

// The server's results: a throw rolled and walked, its landing, travels, fights and buildings.
public partial class PreachingPanel
{
    /// <summary>
    /// A throw's result: the board takes its values, then the die rolls onto its step (or, without
    /// a throw, the counter walks at once). A step the die cannot show is walked without the roll.
    /// </summary>
    public void OnServerBeliefGoResponse(C_BeliefGoResult response, bool throwDice)
    {
        ArgumentNullException.ThrowIfNull(response);
        if (Board is { } board)
        {
            // Done before the roll, so the board already holds the new position and dice count
            // while the counter has still to walk. The buff percentages and the event list wait
            // for SolveBeliefGoResponse.
            TakeResultValues(board, response);
        }
        ApplyBuffState();
        theControlledDicePopUp?.PlayCloseAnimation();
        // Has to be set before any route into OnServerBeliefGoResponseImpl, which reads both the
        // step and the result from here.
        responseCache = response;
        if (!throwDice)
        {
            OnServerBeliefGoResponseImpl();
            return;
        }
        if (response.step is < 1 or > RollDiceManager.FaceCount)
        {
            Log.Warning("belief throw step " + response.step + " is not on the die; shown without the roll");
            OnServerBeliefGoResponseImpl();
            return;
        }
        if (theRollDiceManager == null)
        {
            OnServerBeliefGoResponseImpl();
            return;
        }
        UIMain.Instance?.ShowBafflePlate();
        theRollDiceManager.theDice?.SetActive(true);
        // Set before the roll starts, so that its end finds the callback; the baffle plate shown
        // above comes down there.
        theRollDiceManager.rollEnded = OnServerBeliefGoResponseImpl;
        theRollDiceManager.RollTheDiceForPrepare(response.step);
    }

    /// <summary>The die has landed: the counter walks the step.</summary>
    public void OnServerBeliefGoResponseImpl()
    {
        Log.Warning("belief throw landed, walking " + (responseCache?.step ?? 0));
        // Runs on the routes without a roll too, where the plate was not put up by this panel.
        UIMain.Instance?.HideBafflePlate();
        // Without a counter to walk, the landing is solved at once, so its pop-ups and board
        // values still arrive.
        if (responseCache != null && thePreachingAreaRoot?.thePlayerCounter is { } counter)
        {
            counter.StepForward(responseCache.step, responseCache);
        }
        else if (responseCache != null)
        {
            SolveBeliefGoResponse(responseCache);
        }
        theRollDiceManager?.theDice?.SetActive(false);
    }

    /// <summary>The counter has arrived: what the landing asks for opens.</summary>
    public void SolveBeliefGoResponse(C_BeliefGoResult response)
    {
        ArgumentNullException.ThrowIfNull(response);
        // An event comes first: bossId and isWaitingForBuild are then not looked at here, and the
        // two AfterEvent methods below can open them later. Without an event, a monster goes
        // before a building and a building before the dice block, so bossId 3 with
        // isWaitingForBuild set opens only the monster.
        if (response.eventId >= 1)
        {
            theEventPopUp?.ApplyInfo(response.currentIndex, response);
        }
        else
        {
            if (response.bossId >= 1)
            {
                OpenMonster(response);
            }
            else if (response.isWaitingForBuild)
            {
                OpenBuilding();
            }
            else if (Board is { } board && board.blockList.Any(b => b.index == response.currentIndex && b.type == 3))
            {
                // Only shows the gain; nothing is added to the player's items here.
                UIMain.Instance?.PopUpSelfDisappearPopUpPanel([ItemOf(DiceBlockItemID, DiceBlockItemAmount)]);
            }
            ApplyDiceNum();
            ApplyControlledDiceNum();
        }
        if (Board is { } after)
        {
            // The list is replaced, not merged: an event missing from buffIDList drops off the
            // board. This must come before ApplyBuffState, which builds its text from these
            // values.
            after.eventIds.Clear();
            after.eventIds.AddRange(response.buffIDList);
            after.beliefAddPct = response.beliefAddPct;
            after.battleAddPct = response.battleAddPct;
            after.beliefDecreasePt = response.beliefDecrease;
        }
        ApplyBuffState();
    }

    /// <summary>
    /// Opens the monster without testing bossId, so the caller has to know that the result holds
    /// one.
    /// </summary>
    public void SolveBossIDAfterEvent(C_BeliefGoResult response)
    {
        ArgumentNullException.ThrowIfNull(response);
        OpenMonster(response);
    }

    /// <summary>
    /// Needs no result, because OpenBuilding takes the block from the board's current position.
    /// </summary>
    public void SolveWaitingForBuildAfterEvent() => OpenBuilding();

    /// <summary>
    /// The board's position is preferred to the result's own index, which serves only when there is
    /// no board.
    /// </summary>
    private void OpenMonster(C_BeliefGoResult response) => theBattleMonsterPopUp?.ApplyInfo(Board?.currentBlockIndex ?? response.currentIndex, response);

    private void OpenBuilding()
    {
        if (Board is { } board)
        {
            theBuildBigStructurePopUp?.ApplyInfo(board.currentBlockIndex);
        }
    }

    /// <summary>
    /// The reply's contents are not read here; its arrival is what closes the pop-up.
    /// </summary>
    public void OnServerUpgradeBuildingResponse(C_BeliefUpgradeStructureResponse response) => theBuildBigStructurePopUp?.PlayCloseAnimation();

    /// <summary>A bribe on the board: the monster goes, its pop-up closes, the block's step is shown and the items float up.</summary>
    public void OnServerFightEndResponse(C_BeliefFightEndResponse response)
    {
        ArgumentNullException.ThrowIfNull(response);
        thePreachingAreaRoot?.ApplyInfo();
        theBattleMonsterPopUp?.PlayCloseAnimation();
        // A step takes the same path as a throw, with throwDice false: the board takes its values
        // and the landing is solved, but no die rolls. A null step leaves the board values as they
        // are.
        if (response.stepInBlock is { } step)
        {
            OnServerBeliefGoResponse(step, false);
        }
        if (response.itemList.Count > 0)
        {
            UIMain.Instance?.PopUpSelfDisappearPopUpPanel(response.itemList);
        }
    }

    /// <summary>
    /// Both lists are passed on unread; walking the results and using the building changes is the
    /// area root's work.
    /// </summary>
    public void OnTravelResponse(C_BeliefTravelResult result)
    {
        ArgumentNullException.ThrowIfNull(result);
        thePreachingAreaRoot?.StepForward(result.beliefGoResultList, result.beliefUpgradeStructureList);
    }

    /// <summary>The board values every result carries.</summary>
    public static void TakeResultValues(C_BeliefInfo board, C_BeliefGoResult result)
    {
        ArgumentNullException.ThrowIfNull(board);
        ArgumentNullException.ThrowIfNull(result);
        board.beliefPoint = result.beliefPoint;
        board.beliefThisRound = result.beliefThisRound;
        board.currentBlockIndex = result.currentIndex;
        board.diceNum = result.diceNum;
        board.beliefDecreasePt = result.beliefDecrease;
    }

    /// <summary>A building change: a big structure is written to both blocks of its pair.</summary>
    public static void WriteStructure(C_BeliefInfo board, int index, int structureID)
    {
        ArgumentNullException.ThrowIfNull(board);
        // The index is a position in blockList: with 12 blocks, 0 to 11 are written, while -1 and
        // 12 are logged and change nothing.
        if (index < 0 || index >= board.blockList.Count)
        {
            Log.Warning("belief block " + index + " outside the " + board.blockList.Count + " blocks, skipped");
            return;
        }
        C_BeliefBlockInfo block = board.blockList[index];
        if (!block.isBigBlock)
        {
            block.structureId = structureID;
            return;
        }
        // Sets the id outright, unlike PlayStructureLevelUpOrDown, which adds to it.
        block.specialStructureId = structureID;
        // A brotherIndex outside the list, such as -1, leaves just this block written.
        if (block.brotherIndex >= 0 && block.brotherIndex < board.blockList.Count)
        {
            board.blockList[block.brotherIndex].specialStructureId = structureID;
        }
    }
}
