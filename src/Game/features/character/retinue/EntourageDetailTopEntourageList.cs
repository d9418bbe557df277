using Engine;

/// <summary>The formation strip over the companion detail: one cell per main-formation slot.</summary>
public class EntourageDetailTopEntourageList : Component
{
    private const int LockedTitleKey = 261;
    private const int LockedContentKey = 262;

    public EntourageDetailPanel? theRetinueDetailPanel;
    public GameObject? entourageListRoot;
    public EntourageSingleDetail?[] retinueDetailArray = [];

    private bool shortTableLogged;

    /// <summary>
    /// Draws every cell from the player's formation: past the list an empty cell, an empty slot
    /// locked while the rebirths are short of the table. Cells past the table are hidden.
    /// </summary>
    public void ApplyInfoImple(int startFromID, int[] rebornTimesNeededToUnlockSlot)
    {
        ArgumentNullException.ThrowIfNull(rebornTimesNeededToUnlockSlot);
        C_PlayerInfo player = GameData.Instance.playerInfo;
        List<C_RetinueFormation> formation = player.retinueFormationList;
        int cells = Math.Min(retinueDetailArray.Length, rebornTimesNeededToUnlockSlot.Length);
        if (cells < retinueDetailArray.Length && !shortTableLogged)
        {
            shortTableLogged = true;
            Log.Warning("formation strip has " + retinueDetailArray.Length + " cells but " + rebornTimesNeededToUnlockSlot.Length + " unlock entries");
        }
        for (int i = 0; i < retinueDetailArray.Length; i++)
        {
            if (retinueDetailArray[i] is not { } cell)
            {
                continue;
            }
            cell.GameObject.SetActive(i < cells);
            if (i >= cells)
            {
                continue;
            }
            if (i >= formation.Count)
            {
                cell.ApplyInfo();
            }
            else if (formation[i].retinueID < 1)
            {
                if (player.rebornTimes < rebornTimesNeededToUnlockSlot[i])
                {
                    cell.SetToLocked(rebornTimesNeededToUnlockSlot[i]);
                }
                else
                {
                    cell.ApplyInfo();
                }
            }
            else
            {
                cell.ApplyInfo(player.GetRetinue(formation[i].retinueID));
            }
        }
    }

    public void ApplyInfoToMainForce() => ApplyInfoImple(0, GameDefine.rebornTimesNeededToUnlockMainForceSlot);

    public bool ApplyInfoToAuxForce()
    {
        int first = GameDefine.rebornTimesNeededToUnlockAuxForceSlot[0];
        if (GameData.Instance.playerInfo.rebornTimes < first)
        {
            OnSingleRetinueLockedClicked(first);
            return false;
        }
        ApplyInfoImple(0, GameDefine.rebornTimesNeededToUnlockAuxForceSlot);
        return true;
    }

    public void UpdateHighLight(int operatingFormationID)
    {
        for (int i = 0; i < retinueDetailArray.Length; i++)
        {
            retinueDetailArray[i]?.highLightMark?.SetActive(i == operatingFormationID);
        }
    }

    public void UpdateAlertOnSingleRetinue()
    {
        foreach (EntourageSingleDetail? cell in retinueDetailArray)
        {
            cell?.UpdateAlertMark();
        }
    }

    /// <summary>A cell makes its slot the operating one; an empty cell goes on to choose a companion.</summary>
    public void OnSingleRetinueClicked(C_Retinue? targetRetinue, int slotNum)
    {
        if (theRetinueDetailPanel == null)
        {
            return;
        }
        theRetinueDetailPanel.SetRecentOperatingFormationSlot(slotNum);
        // A tapped empty cell leaves no companion cached, so the change flow can offer a new one.
        theRetinueDetailPanel.ApplyInfo(targetRetinue);
        if (targetRetinue == null)
        {
            theRetinueDetailPanel.OnChangeEntourageBtnClicked();
        }
    }

    public void OnSingleRetinueLockedClicked(int inputNeedRebornTimes) =>
        UIMain.Instance?.PopUpSingelBtnMessageBox(LSCManager.GetLS((LSInfo)LockedTitleKey), LockedText(inputNeedRebornTimes));

    public static string LockedText(int needRebornTimes) => TextFormat.Format(LSCManager.GetLS((LSInfo)LockedContentKey), needRebornTimes);
}
