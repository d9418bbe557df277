using Engine;

/// <summary>The belief board (the preaching screen): entry, dice, building, fights and the belief points.</summary>
public partial class NetReceiverHandler
{
    private static PreachingPanel? OpenPreachingPanel => UIMain.Instance?.thePreachingPanel;

    public void HandleBeliefInfo(C_BeliefInfo info)
    {
        GameMain.instance.LeaveWaitServerPanel();
        Profile.beliefInfo = info;
        UIMain.Instance?.FadeToUIState(UIState.PreachingState);
        TutorialManager.Instance.OnTutorialStep();
    }

    /// <summary>The panel copies the step into the board and plays the roll.</summary>
    public void HandleBeliefGoResponse(C_BeliefGoResult goResult)
    {
        if (!CloseWaitAndCheckReply(goResult.result))
        {
            return;
        }
        OpenPreachingPanel?.OnServerBeliefGoResponse(goResult, true);
    }

    public void HandleBeliefBuildResponse(C_BeliefUpgradeStructureResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        if (Profile.beliefInfo is not { } board)
        {
            LogAbsent(nameof(HandleBeliefBuildResponse), "beliefInfo");
            return;
        }
        board.beliefThisRound = response.beliefThisRound;
        board.beliefDecreasePt = response.beliefDecrease;
        if (BlockAt(board, response.index) is { } block)
        {
            if (block.isBigBlock)
            {
                // A big structure covers the block and its brother.
                block.specialStructureId = response.structureID;
                if (BlockAt(board, block.brotherIndex) is { } brother)
                {
                    brother.specialStructureId = response.structureID;
                }
            }
            else
            {
                block.structureId = response.structureID;
            }
        }
        PreachingPanel? panel = OpenPreachingPanel;
        panel?.ApplyInfo();
        panel?.OnServerUpgradeBuildingResponse(response);
    }

    /// <summary>The block at a list position the server named; a position off the board is logged.</summary>
    private static C_BeliefBlockInfo? BlockAt(C_BeliefInfo board, int position)
    {
        if (position < 0 || position >= board.blockList.Count)
        {
            Log.Warning("belief block " + position + " outside the " + board.blockList.Count + " blocks, skipped");
            return null;
        }
        return board.blockList[position];
    }

    /// <summary>Ends a board fight; outside the main scene the step waits for the preaching screen.</summary>
    public void HandleBeliefFightEndResponse(C_BeliefFightEndResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        if (Profile.beliefInfo is { } board && response.stepInBlock is { } step)
        {
            foreach (C_BeliefBlockInfo block in board.blockList)
            {
                if (block.index == step.currentIndex)
                {
                    block.bossId = 0;
                }
            }
        }
        if (InMainScene)
        {
            OpenPreachingPanel?.OnServerFightEndResponse(response);
        }
        else
        {
            Store.goResult = response.stepInBlock;
            LoadingManager.Instance.StartLoadMainScene(FadeToAfterLoadMainScene.PreachingState);
        }
    }

    /// <summary>A belief-point push; a rise shown on the board floats up as a gain, a fall is only stored.</summary>
    public void HandleBeliefValue_Change(int newValue)
    {
        if (Store.playerInfo?.beliefInfo is not { } board)
        {
            return;
        }
        UIMain? main = UIMain.Instance;
        if (main != null && main.recentUIState == UIState.PreachingState && board.beliefPoint < newValue)
        {
            main.thePreachingPanel?.RegisterBelifPt(newValue - board.beliefPoint);
        }
        board.beliefPoint = newValue;
    }

    public void HandleBuyDiceResponse(int result, int buyDiceNum, int buyControlledDiceNum, int diceNum)
    {
        if (!CloseWaitAndCheckReply(result) || Profile.beliefInfo is not { } board)
        {
            return;
        }
        board.buyDiceTimes = buyDiceNum;
        board.buyControlledDiceTimes = buyControlledDiceNum;
        board.diceNum = diceNum;
        PreachingPanel? panel = OpenPreachingPanel;
        panel?.ApplyInfo();
        panel?.OnServerBuyDiceResponse();
    }

    public void HandleBeliefTravelResponse(C_BeliefTravelResult result)
    {
        if (!CloseWaitAndCheckReply(result.result))
        {
            return;
        }
        OpenPreachingPanel?.OnTravelResponse(result);
    }
}
