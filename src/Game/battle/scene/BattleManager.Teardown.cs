using Engine;

// Tear-down when the loader leaves the battle scene or re-enters a secret-place floor; the controller stays.
public partial class BattleManager
{
    public GameObject? effectTargetLow;
    public GameObject? effectTargetMid;
    public GameObject? effectTargetHigh;
    public GameObject? winEffectRoot;
    public TipsPanel? theTipsPanel;
    public BattleResultPanel? theBattleResultPanel;
    public Animation? bossChargeSkillAnimation;
    public Animation? bossWeakPointAnimation;
    public Animation? avoidSuccessMarkAnimation;
    public Animation? avoidFailedMarkAnimation;

    /// <summary>Leaves no state of the finished battle behind: effects, anchors, routines, battle buffs and triggers.</summary>
    public void Clear()
    {
        theClickDamageEffectManager?.ClearClickDamageEffectPool();
        GameObject.Destroy(effectTargetLow);
        GameObject.Destroy(effectTargetMid);
        GameObject.Destroy(effectTargetHigh);
        effectTargetLow = null;
        effectTargetMid = null;
        effectTargetHigh = null;
        theCameraTrackRoute = null;
        winEffectRoot?.SetActive(false);
        theGameOverPanel?.GameObject.SetActive(false);
        theBattleResultPanel?.Hide();
        if (theBattleResultPanel?.getRewardPanel != null)
        {
            theBattleResultPanel.getRewardPanel.Alpha = 0f;
        }
        theTipsPanel?.Close();
        StopAllRoutines();
        theAccountInfoHUD?.StopAllRoutines();
        BuffManager.Instance.ClearAllLastTillBattleBuff();
        BattleManagerTriggerSkillManager.Instance.Clear();
        BattleManagerTriggerSkillManager.Instance.AddTriggerFromBuffManager(BuffManager.Instance.activatedBuffList);
        foreach (Animation? mark in new[] { bossAppearMarkAnimation, specialEncounterMarkAnimation, bossChargeSkillAnimation,
                     bossWeakPointAnimation, avoidSuccessMarkAnimation, avoidFailedMarkAnimation })
        {
            mark?.GameObject.SetActive(false);
        }
        DOTManager.Instance.Clear();
        theBattleAreaManager?.Clear();
        thePlayerHUD?.theBuffDebuffDisplayPanel?.Clear();
        theClickDamageEffectManager?.Clear();
    }
}
