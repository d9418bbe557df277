using Engine;

/// <summary>
/// A button of the player HUD's bottom row: opens the quick-upgrade bar on its tab, once the
/// tab's function is unlocked; the bar's own tab buttons then switch tabs or close it again.
/// </summary>
public class FastImprovementOpenBtn : Component
{
    public BattleManager? theBattleManager;
    public FastImprovementState targetState = FastImprovementState.Equipment;

    public void OnClick()
    {
        if (theBattleManager == null || !HelperTools.CheckFunctionUnlocked(FunctionOf(targetState)))
        {
            return;
        }
        theBattleManager.ShowFastImprovement();
        FastImprovementHUD bar = theBattleManager.theFastImprovementHUD;
        switch (targetState)
        {
            case FastImprovementState.Equipment:
                bar.OnEquipmentBtnClicked();
                break;
            case FastImprovementState.Retinue:
                bar.OnRetinueBtnClicked();
                break;
            case FastImprovementState.RecentGot:
                bar.OnRecentGotBtnClicked();
                break;
        }
    }

    private static int FunctionOf(FastImprovementState state) => state switch
    {
        FastImprovementState.Retinue => C_FunctionUnlock.FastImprovementRetinue,
        FastImprovementState.RecentGot => C_FunctionUnlock.FastImprovementRecentGot,
        _ => C_FunctionUnlock.FastImprovementEquipment,
    };
}
