using Engine;
using Engine.UI;

/// <summary>The pop-up listing a big stage's star boxes as rows, each with its own claim button.</summary>
public class LevelSelectPanelStarNumRewardPanel : UIBasePopUpPanel
{
    /// <summary>Hide reason of the main UI's button effects while the pop-up is up.</summary>
    public const int PopUpHideReason = 128;

    public UILabel? starNumLabel;
    public LevelSelectPanelStarNumRewardProp[] theRewardProps = [];
    public int difficultyIDCache;
    public int bigStageIDCache;

    /// <summary>A row of this pop-up has sent a claim and waits for its reply.</summary>
    public bool IsWaitingForServerConfirm => GameObject.ActiveSelf && theRewardProps.Any(row => row.waitingForServerConfirm);

    public void ApplyInfo(int inputDifficultyID, int inputBigStageID, bool playPopUpAnimation)
    {
        difficultyIDCache = inputDifficultyID;
        bigStageIDCache = inputBigStageID;
        if (playPopUpAnimation)
        {
            GameObject.SetActive(true);
            UIMain.Instance?.theFxHideFlagManager.Hide(PopUpHideReason);
            PlayPopUpAnimation();
        }
        C_BossIroIroInfoOfTargetBigStage record = LevelSelectPanel.BigStageRecord(GameData.Instance.playerInfo.bossIroIroInfo, inputDifficultyID, inputBigStageID);
        StageConfigManager.BigStageConfig big = StageConfigManager.GetBigStageConfig(inputBigStageID);
        int sum = LevelItems.StarSum(record);
        if (starNumLabel != null)
        {
            starNumLabel.Text = sum + "/" + (3 * big.containingSmallStageList.Count);
        }
        for (int k = 1; k <= theRewardProps.Length && k <= 3; k++)
        {
            LevelSelectPanelStarNumRewardProp row = theRewardProps[k - 1];
            int threshold = StarBoxRewards.Threshold(big, k);
            row.GameObject.SetActive(threshold >= 1);
            if (threshold >= 1)
            {
                (C_Item? bonus, C_Item? reward) = StarBoxRewards.Items(inputDifficultyID, inputBigStageID, k);
                row.ApplyInfo(bonus, reward, threshold, record.sentLevels.Contains(k), sum, inputDifficultyID, inputBigStageID);
            }
        }
    }

    /// <summary>Refills, lets the waiting row float its items, then the strip and the alert marks.</summary>
    public void OnServerConfirmed(C_BossAchievementGetRewardResponse response)
    {
        ApplyInfo(difficultyIDCache, bigStageIDCache, false);
        foreach (LevelSelectPanelStarNumRewardProp row in theRewardProps)
        {
            row.OnServerConfirmed(response);
        }
        SmallLevelSelectStarNumRewardPanel.RefreshAfterClaim();
    }

    public void ClearWaiting()
    {
        foreach (LevelSelectPanelStarNumRewardProp row in theRewardProps)
        {
            row.waitingForServerConfirm = false;
        }
    }

    public void OnCloseBtnClicked() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished()
    {
        GameObject.SetActive(false);
        UIMain.Instance?.theFxHideFlagManager.Show(PopUpHideReason);
    }
}
