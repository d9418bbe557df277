/*
 * Takes the server's cave replies, brings the profile's cave data up to date and then redraws the
 * cave panel if there is one. Each handler first ends the waiting screen and turns away a refused
 * result, so nothing in the profile changes on a refusal. The profile is written before
 * ApplyInfo(false) is called, because the redraw should see the new state. FindCaveTool is the
 * shared, checked way from a 1-based tool type to the profile's tool.
 */
using Engine;

/// <summary>The mystery cave: entry, exploration turns, the item claim and tool upgrades.</summary>
public partial class NetReceiverHandler
{
    /// <summary>
    /// Null when there is no main screen or no cave panel; callers use ?. so the profile is still
    /// updated then.
    /// </summary>
    private static EnchantingRockCaveExplorationPanel? OpenCavePanel => UIMain.Instance?.theEnchantingRockCaveExplorationPanel;

    public void HandleEnterMysterCave(List<int> activatedList)
    {
        GameMain.instance.LeaveWaitServerPanel();
        // The age effects are applied before the fade, so the cave screen opens with them in
        // place.
        MysteryCaveConfigManager.ApplyAgeEffect(activatedList);
        UIMain.Instance?.FadeToUIState(UIState.EnchantingRockCaveExplorationState);
    }

    /// <summary>One exploration turn; its floating lines queue as progress, tool, then extra turns.</summary>
    public void HandleMysteryCaveResponse(C_MysteryCaveResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        if (response.mysteryCaveInfo is { } cave)
        {
            FloatText(CaveProgressLine(response));
            // The reply brings a whole new cave object that replaces the old one, so a reference
            // taken earlier no longer shows the current state.
            Profile.mysteryCaveInfo = cave;
        }
        // Type 0 means that no tool changed this turn. The lookup comes after the cave was
        // replaced, so the level it reads is the one after the change.
        if (response.upgradeToolType != 0)
        {
            if (FindCaveTool(nameof(HandleMysteryCaveResponse), response.upgradeToolType) is { } tool)
            {
                FloatText(CaveToolLine(response.upgradeToolType, tool.level));
            }
        }
        if (response.isIncrease)
        {
            FloatText(LSCManager.GetLS(LSInfo.你的探险次数增加));
        }
        if (UIMain.Instance != null)
        {
            EnchantingRockCaveExplorationPanel? panel = OpenCavePanel;
            panel?.ApplyInfo(false);
            panel?.PlayGetRewardFx();
        }
        else
        {
            Log.Error("EpicFail");
        }
    }

    private static string CaveProgressLine(C_MysteryCaveResponse response)
    {
        // Truncated toward zero: a gain of 2.9 shows as 2.
        string gain = ((int)response.increaseValue).ToString();
        string progress = LSCManager.GetLS(LSInfo.探索进度) + "+" + gain;
        // A critical turn puts its word in front of the same progress text, so the gain reads
        // alike in both cases.
        return response.isCritical ? "" + LSCManager.GetLS(LSInfo.暴击) + "! " + progress + "[-]" : progress;
    }

    private static string CaveToolLine(int toolType, int level)
    {
        string name = HelperTools.GetMysteryCaveToolItemName(toolType);
        // A tool that has just reached level 1 was opened; any other level, such as 3, is
        // announced as an upgrade.
        return level == 1
            ? LSCManager.GetLS(LSInfo.幸运开启工具) + " " + name
            : LSCManager.GetLS(LSInfo.工具) + " " + name + " " + LSCManager.GetLS(LSInfo.升级);
    }

    /// <summary>The profile's tool of a type (1 based); an unknown type or a missing cave is logged.</summary>
    private static C_Tool? FindCaveTool(string handler, int toolType)
    {
        List<C_Tool>? tools = Profile.mysteryCaveInfo?.toolList;
        if (tools == null)
        {
            LogAbsent(handler, "mysteryCaveInfo");
            return null;
        }
        // With 4 tools, types 1 to 4 pass and 0 or 5 are logged. The check keeps the index below
        // within the list.
        if (toolType < 1 || toolType > tools.Count)
        {
            Log.Warning(handler + ": tool type " + toolType + " outside the " + tools.Count + " tools, skipped");
            return null;
        }
        return tools[toolType - 1];
    }

    /// <summary>A refused claim floats its own text in place of the error box.</summary>
    public void HandleMysteryCaveGetItemResponse(C_MysteryCaveGetItem claim)
    {
        // The waiting screen is closed directly, without CloseWaitAndCheckReply, because a refusal
        // has its own text here.
        GameMain.instance.LeaveWaitServerPanel();
        if (claim.result != 0)
        {
            FloatText(LSCManager.GetLS(LSInfo.没可领取的奖励));
            return;
        }
        if (Profile.mysteryCaveInfo is { } cave)
        {
            // A claim carries only these counters, so they are copied into the existing cave and
            // its tools stay as they are. The item list is emptied because its goods have now been
            // handed over.
            cave.dayRemain = claim.dayRemain;
            cave.turnRemain = claim.turnRemain;
            cave.advanceExp = claim.advanceExp;
            cave.curLevel = claim.curLevel;
            cave.itemList.Clear();
        }
        else
        {
            LogAbsent(nameof(HandleMysteryCaveGetItemResponse), "mysteryCaveInfo");
        }
        // Built from the claim and not from the profile, so the player sees the item even when the
        // cave data was missing.
        var item = new C_Item { ItemID = claim.itemId, Num = claim.itemnum, type = claim.itemtype };
        OpenCavePanel?.ApplyInfo(false);
        UIMain.Instance?.PopUpGetItemPanel(item);
    }

    public void HandleUpToolLevelResponse(C_UpToolLevelResponse response)
    {
        if (!CloseWaitAndCheckReply(response.result))
        {
            return;
        }
        if (FindCaveTool(nameof(HandleUpToolLevelResponse), response.toolType) is { } tool)
        {
            tool.level = response.newToolLevel;
        }
        // Follows the level in the reply: 1 reads as opened, 2 and above as upgraded. It floats
        // even when the tool was not found, as the server has already accepted the request.
        FloatText(LSCManager.GetLS(response.newToolLevel >= 2 ? LSInfo.工具升级成功 : LSInfo.工具开启成功));
        OpenCavePanel?.ApplyInfo(false);
    }
}
