using Engine;

// Tear-down when the loader leaves the battle scene or re-enters a secret-place floor; the controller stays.
public partial class BattleManager
{
    /// <summary>Leaves no state of the finished battle behind: effects, anchors, routines, battle buffs and triggers.</summary>
    public void Clear()
    {
        theClickDamageEffectManager?.ClearClickDamageEffectPool();
        theCharacterPrefabManager?.ReturnCharacterPrefab();
        theCharacterPrefabManager?.ClearCharacterPrefab();
        GameObject.Destroy(mainCameraEffectTargetLow);
        GameObject.Destroy(mainCameraEffectTargetMid);
        GameObject.Destroy(mainCameraEffectTargetHigh);
        mainCameraEffectTargetLow = null;
        mainCameraEffectTargetMid = null;
        mainCameraEffectTargetHigh = null;
        theCameraTrackNodeForBoss = null;
        theCameraTrackRoute?.Stop();
        theCameraTrackRoute = null;
        if (theEnemyController?.chestOrAltarNoneAnimationGO is { } placeholder)
        {
            GameObject.Destroy(placeholder);
            theEnemyController.chestOrAltarNoneAnimationGO = null;
        }
        winEffectRoot?.SetActive(false);
        theGameOverPanel?.GameObject.SetActive(false);
        theBattleResultPanel?.Hide();
        if (theBattleResultPanel?.getRewardPanel != null)
        {
            theBattleResultPanel.getRewardPanel.Alpha = 0f;
        }
        theTipsPanel?.Close();
        // A fight that ends with its enemy alive (a timer, the home button, the player's death)
        // would leave the enemy's skill box open over the next battle, naming the old enemy's skills.
        theBossHUD?.HideSkillDetail();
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
        playerDPSOverFrame.Clear();
        enemyDPSOverFrame.Clear();
        hppsOverFrame.Clear();
        dotDamageByRage.Clear();
    }
}
