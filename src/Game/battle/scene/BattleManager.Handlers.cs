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
