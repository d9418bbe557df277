/// <summary>
/// The battle controller's members the message handlers call. The battle itself belongs to the
/// battle scene; these bodies are the calls' names only, except where noted.
/// </summary>
public partial class BattleManager
{
    /// <summary>The pause reason of the boss button.</summary>
    public const int BossBtnPause = 4;

    public FastImprovementHUD theFastImprovementHUD = new();
    public QuickBuyStaminaPopUp? theQuickBuyStaminaPopUpPanel;

    public void Handle_Stage_Complete(C_StageComplete complete)
    {
    }
}

/// <summary>The quick-upgrade bar of the battle screen.</summary>
public partial class FastImprovementHUD
{
    public FastImprovementState RecentImprovementState = FastImprovementState.None;

    public void RefreshEquipmentRetinueBecauseOfGoldOrMoneyChange()
    {
    }

    public void RefreshNewlyGetItem()
    {
    }

    public void ClearProp()
    {
    }

    public void Refresh(C_WeaponChange change)
    {
    }

    public void Refresh(C_RetinueChange change)
    {
    }

    public void Refresh(C_RetinueExpChange change)
    {
    }

    public void ShowFastImprovementEquipment()
    {
    }

    public void ShowFastImprovementRetinue()
    {
    }

    public void ShowFastImprovementRecentGot()
    {
    }
}

public enum FastImprovementState
{
    Equipment = 0,
    Retinue = 1,
    RecentGot = 2,
    None = 3,
}
