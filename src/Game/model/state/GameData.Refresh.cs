/// <summary>
/// The refresh steps that follow a profile change, always in this order: (a) stats, (b) the
/// stat-change landmark, (c) a set recount, (d) the equipment or companion marks, (e) the main
/// screen's alerts when the shell exists.
/// </summary>
public partial class GameData
{
    private void RecalculateStats() => playerInfo.CalculateBattleInfo(false);

    private void TakeStatLandmark() => StateDisplay.Current.TakeStatLandmark(playerInfo);

    private void CheckEquipmentMarks() => theSasayakiSystem.CheckAllCWeaponSasayakiMark();

    private void CheckRetinueMarks() => theSasayakiSystem.CheckAllRetinueSasayakiMark();

    private static void UpdateMainScreenAlerts() => StateDisplay.Current.UpdateMainAlerts();

    /// <summary>a, b, d for equipment.</summary>
    private void RefreshAfterEquipmentChange()
    {
        RecalculateStats();
        TakeStatLandmark();
        CheckEquipmentMarks();
    }

    /// <summary>a, b, c, d for equipment.</summary>
    private void RefreshAfterEquipmentSetChange()
    {
        RecalculateStats();
        TakeStatLandmark();
        EquipmentConfigManger.UpdateEquipmentENnum();
        CheckEquipmentMarks();
    }

    /// <summary>a, b, d for companions, then e.</summary>
    private void RefreshAfterRetinueChange()
    {
        RecalculateStats();
        TakeStatLandmark();
        CheckRetinueMarks();
        UpdateMainScreenAlerts();
    }

    /// <summary>a, b, c, d for companions, then e.</summary>
    private void RefreshAfterRetinueSetChange()
    {
        RecalculateStats();
        TakeStatLandmark();
        RetinueConfigManger.UpdateRetinueENnum();
        CheckRetinueMarks();
        UpdateMainScreenAlerts();
    }
}
