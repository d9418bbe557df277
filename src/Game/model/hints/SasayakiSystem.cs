using Engine;

/// <summary>
/// The rules behind the hint marks (red dots and counts) of the main and battle screens. No
/// state of its own: queries read the profile, the unlock record and config rows; the flag
/// writers store per-weapon, per-retinue and profile flags so marks show without recomputing.
/// </summary>
public partial class SasayakiSystem
{
    private const int GiftBoxType = 18;
    private const int CaveAlertDays = 50;

    private static GameData Data => GameData.Instance;

    private static C_PlayerInfo Profile => GameData.Instance.playerInfo;

    private static bool IsOpen(int functionID) => Data.functionUnlock.targetFunctionIDIsUnlocked(functionID);

    private static double Owned(int itemID) => Profile.GetItemNum(itemID);

    public bool HaveAchievementToClaim() => Data.availableAchievement > 0;

    public bool HaveDailyMissionToClaim() => Data.availableDailyTaskNum >= 1 && IsOpen(C_FunctionUnlock.DailyTask);

    /// <summary>The number of gift boxes owned (each count truncated).</summary>
    public int PackageShowAlert()
    {
        int count = 0;
        foreach (C_Item item in Profile.Items?.Items ?? [])
        {
            if (item.type == GiftBoxType && item.Num > 0)
            {
                count += (int)item.Num;
            }
        }
        return count;
    }

    public bool CanFixSoul()
    {
        C_PlayerInfo profile = Profile;
        int soulID = profile.fixSoulInfo?.soulID ?? 0;
        return profile.soulPt >= FixSoulConfigManager.GetFixSoulConfig(soulID).consumeCrack && IsOpen(C_FunctionUnlock.FixSoulByQuiven);
    }

    /// <summary>Both counters 0: no mining battle fought and none bought today; a missing record has used none.</summary>
    public bool MineShowAlert()
    {
        C_ChallengeInfo? mine = Profile.mineChallengeInfo;
        return IsOpen(C_FunctionUnlock.Mining) && (mine?.buyTimes ?? 0) == -(mine?.battleTimes ?? 0);
    }

    public bool CaveExploreShowAlert() =>
        IsOpen(C_FunctionUnlock.CaveExploring) && (Profile.mysteryCaveInfo?.dayRemain ?? 0) >= CaveAlertDays;

    public bool BlackMarketShowAlert() =>
        IsOpen(C_FunctionUnlock.BlackMarket) && Profile.blackMarketInfo != null
        && Profile.blackMarketInfo.hitNum < BlackMarketConfigManager.GetBlackMarketFreeHitPotTimes();

    public bool HaveEquipmentShowWarning() => Profile.equippedWeaponList.Exists(w => w.needToShowWarningMark);

    public bool HaveRetinueShowWarning() => FormationRetinues().Any(r => r.needToShowWarningMark);

    public bool HaveEquipmentToEquip() => Profile.haveEquipmentToEquip;

    public bool HaveEquipmentToCompose() => Profile.haveEquipmentToCompose;

    public bool HaveRetinueToEquip() => Profile.haveRetinueToEquip;

    public bool HaveRetinueToCompose() => Profile.haveRetinueToCompose;

    /// <summary>True exactly 100 levels above the last reborn's hundred.</summary>
    public bool PlayerCanReborn()
    {
        C_PlayerInfo profile = Profile;
        // Single precision, as the rule was written: only an exact 1 passes.
        bool returnValue = (profile.Lv - (100 * profile.rebornTimes)) / 100f == 1f;
        Log.Warning("PlayerCanReborn Called returnValue = " + (returnValue ? "True" : "False"));
        return returnValue;
    }

    /// <summary>The retinues of the formation slots that hold one, in slot order.</summary>
    private static IEnumerable<C_Retinue> FormationRetinues()
    {
        C_PlayerInfo profile = Profile;
        foreach (C_RetinueFormation slot in profile.retinueFormationList)
        {
            if (slot.retinueID > 0)
            {
                yield return profile.GetRetinue(slot.retinueID);
            }
        }
    }
}
