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

    /// <summary>
    /// The survivor trial's wave-end answer: an error code is shown and changes nothing;
    /// otherwise the next wave (none when the answer carries none) becomes the current one.
    /// </summary>
    public void HandleEndSurvivorTrial(C_SurvivorTrialEndResponse response)
    {
        if (response.result != 0)
        {
            HelperTools.HandleErrorMessge(response.result);
            return;
        }
        GameData.Instance.survivorWave = response.wave;
    }
}
