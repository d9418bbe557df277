using Engine;

/// <summary>
/// A button of the player HUD's bottom row: opens the quick-upgrade bar on its tab, which asks
/// for no unlock; the bar's own tab buttons then switch tabs or close it again.
/// </summary>
public class FastImprovementOpenBtn : Component
{
    public BattleManager? theBattleManager;
    public FastImprovementState targetState = FastImprovementState.Equipment;

    public void OnClick()
    {
        if (theBattleManager == null)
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
}
