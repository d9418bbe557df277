/*
 * Applies the server's relic messages to the player's profile and then refreshes the screen that
 * shows the changed data. Handlers that carry a result code first call CloseWaitAndCheckReply and
 * stop there when it returns false, before they touch the profile; the others apply their data at
 * once. Relics are matched by instance id, and a companion's relic slots store those ids.
 * PrepareRelicInfo runs after a relic change or an inlay, once the lists hold their new content.
 * Which panel is redrawn depends on RecentUISTate.
 */
using Engine;

/// <summary>Relics, their inlay on companions and the relic palace.</summary>
public partial class NetReceiverHandler
{
    /// <summary>
    /// Serves as both item id and item type of the popup entry for returned spirit.
    /// </summary>
    private const int RelicSpiritItem = 31;
    private const int RelicChangeAddOrReplace = 0;
    private const int RelicChangeRemove = 1;

    public void HandleRelicChange(C_RelicChange change)
    {
        Log.Warning("HandleRelicChange type = " + change.type);
        foreach (C_Relic relic in change.relicList)
        {
            Log.Warning(relic.ToString());
        }
        C_PlayerInfo profile = Profile;
        List<C_Relic> package = profile.relicPackageList;
        if (change.type == RelicChangeRemove)
        {
            foreach (C_Relic relic in change.relicList)
            {
                // Removes at most one entry per listed relic, the last one with that id; an id
                // that is not in the package gives -1 and is skipped.
                int last = package.FindLastIndex(owned => owned.instID == relic.instID);
                if (last >= 0)
                {
                    package.RemoveAt(last);
                }
            }
        }
        else if (change.type == RelicChangeAddOrReplace)
        {
            // New relics are gathered here and appended after the loop, so each incoming relic is
            // compared only with those owned before the message.
            var added = new List<C_Relic>();
            foreach (C_Relic relic in change.relicList)
            {
                bool matched = false;
                for (int i = 0; i < package.Count; i++)
                {
                    if (package[i].instID == relic.instID)
                    {
                        package[i] = relic;
                        // The scan goes on after a match, so each package entry with this id is
                        // replaced, at its old position.
                        matched = true;
                    }
                }
                if (!matched)
                {
                    // Only a relic without a match is marked new here; a replacing one keeps the
                    // flag it arrived with.
                    relic.isNew = true;
                    added.Add(relic);
                }
            }
            package.AddRange(added);
        }
        else
        {
            Log.Error("UnExpected");
        }
        // Runs for both change types, and also after an unexpected type that left the package as
        // it was.
        profile.PrepareRelicInfo();
    }

    public void HandleRelicEnhanceResult(int result)
    {
        if (!CloseWaitAndCheckReply(result))
        {
            return;
        }
        // Comes before the UI check, so the stats are refreshed even when there is no main UI.
        RefreshGrowthStats();
        if (UIMain.Instance is not { } main)
        {
            return;
        }
        main.theRelicDetailPopUp?.Refresh();
        // The relic in the detail popup, or -1 without a popup; the package and palace panels use
        // it to refresh that one entry.
        int shown = main.theRelicDetailPopUp?.GetOperatingRelicInstID() ?? -1;
        switch (main.RecentUISTate)
        {
            case UIState.RelicPackageState:
                main.theRelicPackagePanel?.SimplyRefreshTargetInstID(shown);
                break;
            case UIState.RelicPalaceState:
                main.theRelicPalacePanel?.SimplyRefreshTargetInstID(shown);
                break;
            case UIState.RetinueDetailStateTop:
            case UIState.RetinueDetailStateNotTop:
                main.theRetinueDetailPanel?.RefreshScreen();
                break;
        }
    }

    public void HandleRelicSpiritChange(long newValue)
    {
        // The message carries the new total, not a difference. It is stored in any scene, and only
        // the label update needs the palace to be open.
        Profile.relicSpirit = newValue;
        if (InMainScene && UIMain.Instance is { RecentUISTate: UIState.RelicPalaceState } main)
        {
            main.theRelicPalacePanel?.RefreshRelicSpiritNum();
        }
    }

    /// <summary>Puts a relic into a companion's slot, or empties the slot with instance id 0.</summary>
    public void HandleRelicInlay(int result, int instID, int retinueID, int slotID)
    {
        Log.Warning("result = " + result + " instID = " + instID + " retinueID = " + retinueID + " slotID = " + slotID);
        if (!CloseWaitAndCheckReply(result))
        {
            return;
        }
        C_PlayerInfo profile = Profile;
        foreach (C_Retinue companion in profile.retinueList)
        {
            // Slots count from 1 and the list from 0, so slot 1 writes index 0. A slot below 1 or
            // above the list's count leaves the companion unchanged.
            if (companion.ItemID == retinueID && slotID >= 1 && slotID <= companion.relicList.Count)
            {
                companion.relicList[slotID - 1] = instID;
            }
        }
        // Placed after the slot is written and before the stats and screens are refreshed, so that
        // those work from the new inlay.
        profile.PrepareRelicInfo();
        RefreshGrowthStats();
        if (UIMain.Instance is not { } main)
        {
            return;
        }
        if (main.RecentUISTate is UIState.RetinueDetailStateTop or UIState.RetinueDetailStateNotTop)
        {
            main.theRetinueDetailPanel?.RefreshScreen();
        }
        else if (main.RecentUISTate == UIState.RelicPackageState)
        {
            // An inlay made from the package screen ends the visit there: the list is filtered
            // again, then the UI returns to the state it came from.
            main.theRelicPackagePanel?.ApplyRecentFilter();
            main.ReturnToLastUIState();
        }
    }

    public void HandleRelicDecomposition(int result, List<int> decompostionIDList, int returnedRelicSpiritNum)
    {
        if (!CloseWaitAndCheckReply(result))
        {
            return;
        }
        List<C_Relic> package = Profile.relicPackageList;
        // Matches are collected first and removed in a second pass, so the package is not changed
        // while it is being enumerated. An id that is not owned adds nothing.
        var broken = new List<C_Relic>();
        foreach (int instID in decompostionIDList)
        {
            broken.AddRange(package.Where(relic => relic.instID == instID));
        }
        foreach (C_Relic relic in broken)
        {
            package.Remove(relic);
        }
        // The package is already reduced at this point; only the popup and the list refresh need
        // the main scene.
        if (!InMainScene)
        {
            return;
        }
        // Shows the returned amount. This handler does not write relicSpirit, which
        // HandleRelicSpiritChange sets from the server's total.
        AttributeChangeManager.PopUpItems([new C_Item { ItemID = RelicSpiritItem, type = RelicSpiritItem, Num = returnedRelicSpiritNum }]);
        if (UIMain.Instance is not { } main)
        {
            return;
        }
        if (main.RecentUISTate == UIState.RelicPackageState)
        {
            main.theRelicPackagePanel?.ApplyRecentFilter();
        }
        else if (main.RecentUISTate == UIState.RelicPalaceState)
        {
            main.theRelicPalacePanel?.ApplyRecentFilter();
        }
    }

    public void HandleRelicPalaceReset(C_ResetExchangeResponse reset)
    {
        if (!CloseWaitAndCheckReply(reset.result))
        {
            return;
        }
        C_RelicPalaceInfo palace = Profile.relicPalaceInfo;
        // All three counters are overwritten with the server's values, not adjusted, before the
        // mining view gets the reply.
        palace.resetTimes = reset.resetTimes;
        palace.beliefExhchangeTimes = reset.beliefExchangeTimes;
        palace.diamondExchangeTimes = reset.diamondExchangeTimes;
        UIMain.Instance?.theRelicPalacePanel?.theSCMiningRoot?.OnResetServerResponse(reset);
    }

    public void HandleRelicSpiritExchange(C_RelicSpiritExchangeResponse exchange)
    {
        if (!CloseWaitAndCheckReply(exchange.result))
        {
            return;
        }
        C_RelicPalaceInfo palace = Profile.relicPalaceInfo;
        // The type selects the counter, 1 for belief and 2 for diamonds, and the server's current
        // count is assigned, not added. Another type changes neither, but the mining view still
        // receives the reply.
        if (exchange.exchangeType == 1)
        {
            palace.beliefExhchangeTimes = exchange.curExchangeTimes;
        }
        else if (exchange.exchangeType == 2)
        {
            palace.diamondExchangeTimes = exchange.curExchangeTimes;
        }
        UIMain.Instance?.theRelicPalacePanel?.theSCMiningRoot?.OnMineResponse(exchange);
    }

    public void HandleRelicPalaceStatueChange(C_RelicStatue statue)
    {
        List<C_RelicStatue> statues = Profile.relicPalaceInfo.relicStatueList;
        bool matched = false;
        for (int i = 0; i < statues.Count; i++)
        {
            if (statues[i].ID == statue.ID)
            {
                // The whole statue object is swapped at its position, so the list order holds; a
                // statue with an unknown id is appended below.
                statues[i] = statue;
                matched = true;
            }
        }
        if (!matched)
        {
            statues.Add(statue);
        }
    }

    public void HandleChangeStatueResponse(int result, List<C_RelicStatue> newStatue)
    {
        if (!CloseWaitAndCheckReply(result))
        {
            return;
        }
        List<C_RelicStatue> statues = Profile.relicPalaceInfo.relicStatueList;
        // Refills the existing list instead of assigning a new one, so code holding a reference to
        // it sees the new statues. The incoming list must be a different object, or Clear would
        // empty it as well.
        statues.Clear();
        statues.AddRange(newStatue);
        UIMain.Instance?.theRelicPalacePanel?.theSCMiningRoot?.OnChangeStatueResponse();
    }

    public void HandleRelicPalaceResetTimes(int resetTimes)
    {
        Profile.relicPalaceInfo.resetTimes = resetTimes;
        // The count is stored in any case; the label is redrawn only in the main scene, with the
        // palace open and its mining view showing.
        if (InMainScene && UIMain.Instance is { RecentUISTate: UIState.RelicPalaceState, theRelicPalacePanel: { RecentState: RelicPalacePanel.RelicPalaceState.SCMining } palace })
        {
            palace.theSCMiningRoot?.SetResetTimeInfo();
        }
    }
}
