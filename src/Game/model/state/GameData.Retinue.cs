using Engine;

/// <summary>Companion change handlers.</summary>
public partial class GameData
{
    // Rune slots the one-key inlay fills; the last two holes of the reply are not applied.
    private const int OneKeyRuneSlots = 4;

    /// <summary>
    /// Sets level and experience per companion; gives back, for each companion whose level
    /// changed, its formation slot (or -1) so the battle scene knows which slots levelled up.
    /// </summary>
    public void HandleRetinueExpChange(C_RetinueExpChange change, out List<int> levelledSlots)
    {
        levelledSlots = new List<int>();
        foreach (C_RetinueExpInfo info in change.retinueExpInfoList)
        {
            C_Retinue? retinue = FindOwnedRetinue(info.retinueID);
            if (retinue == null)
            {
                continue;
            }
            if (retinue.LV != info.level)
            {
                levelledSlots.Add(retinue.relatedFormationID);
            }
            retinue.LV = info.level;
            retinue.Exp = info.exp;
        }
        RecalculateStats();
    }

    public void Handle_Retinue_InLayOneKey(C_RetinueInLayOneKey change)
    {
        C_Retinue? retinue = FindOwnedRetinue(change.id);
        if (retinue != null)
        {
            int[] runes = { change.runeHole0, change.runeHole1, change.runeHole2, change.runeHole3 };
            for (int slot = 0; slot < OneKeyRuneSlots && slot < retinue.runeInSlotList.Count; slot++)
            {
                retinue.runeInSlotList[slot] = runes[slot];
            }
        }
        RecalculateStats();
        TakeStatLandmark();
        CheckRetinueMarks();
    }

    /// <summary>Empties every rune slot of the companion (before a rank-up).</summary>
    public void ClearRetinueRuneInLay(C_RetinueChange change)
    {
        C_Retinue? retinue = FindOwnedRetinue(change.id);
        if (retinue == null)
        {
            return;
        }
        for (int slot = 0; slot < retinue.runeInSlotList.Count; slot++)
        {
            retinue.runeInSlotList[slot] = -1;
        }
    }

    /// <summary>Applies a companion change and returns its former rank, or -1 when it is not owned.</summary>
    public int Handle_RetinueChange(C_RetinueChange change)
    {
        int formerRank = -1;
        C_Retinue? retinue = FindOwnedRetinue(change.id);
        if (retinue != null)
        {
            formerRank = retinue.rank;
            retinue.ApplyRetinueChange(change);
        }
        RefreshAfterRetinueChange();
        return formerRank;
    }

    /// <summary>A hole number outside the rune slots comes from the server; it is ignored with a warning.</summary>
    public void Handle_Retinue_RuneInLay(C_RetinueRunesInLay change)
    {
        C_Retinue? retinue = FindOwnedRetinue(change.id);
        if (retinue != null)
        {
            if (change.runesHole >= 0 && change.runesHole < retinue.runeInSlotList.Count)
            {
                retinue.runeInSlotList[change.runesHole] = change.runesID;
            }
            else
            {
                Log.Warning("Handle_Retinue_RuneInLay ignores slot runesHole = " + change.runesHole);
            }
        }
        RefreshAfterRetinueSetChange();
    }

    /// <summary>
    /// Puts the companion into its slot and, when the reply carries a second pair (a move or a
    /// swap), the second companion into the second slot. The wire leaves an absent pair at (0, 0),
    /// which is also the pair of a companion moved out of slot 0 into an empty slot; so (0, 0)
    /// counts as a move when slot 0 holds the placed companion, else it is absent and slot 0 is
    /// left alone.
    /// </summary>
    public void Handle_RetinueInBattleResult(C_RetinueInBattleResponse response)
    {
        bool applySecond = response.hasSecondPair || MovedOutOfTheSecondSlot(response);
        foreach (C_RetinueFormation slot in playerInfo.retinueFormationList)
        {
            if (slot.formationID == response.formatioin)
            {
                slot.retinueID = response.id;
            }
            if (applySecond && slot.formationID == response.secondFormation)
            {
                slot.retinueID = response.secondID;
            }
        }
        playerInfo.RefreshRetinueAttendBattleState();
        RefreshAfterRetinueSetChange();
    }

    private bool MovedOutOfTheSecondSlot(C_RetinueInBattleResponse response) =>
        response.id > 0 && response.formatioin != response.secondFormation
        && playerInfo.retinueFormationList.Any(slot => slot.formationID == response.secondFormation && slot.retinueID == response.id);

    public void Handle_RetinueCompose(C_RetinueComposeResponse response)
    {
        playerInfo.retinueList.Add(new C_Retinue(response.id));
        RefreshAfterRetinueChange();
    }

    private C_Retinue? FindOwnedRetinue(int retinueID) => playerInfo.retinueList.Find(retinue => retinue.ItemID == retinueID);
}
