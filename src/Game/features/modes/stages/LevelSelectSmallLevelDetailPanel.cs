using Engine;
using Engine.UI;

/// <summary>
/// The pop-up of one small stage: the boss, its tries left today, the best stars and the
/// drops, with explore, challenge, sweep, sweep many and buying tries. The checks before a
/// request keep to what the server accepts; the replies refresh it.
/// </summary>
public partial class LevelSelectSmallLevelDetailPanel : UIBasePopUpPanel
{
    /// <summary>Hide reason of the main UI's button effects while the pop-up is up.</summary>
    public const int PopUpHideReason = 64;

    /// <summary>Stamina one boss fight or one clear costs.</summary>
    public const int StaminaPerFight = 5;

    public UISprite? bossPortraitSprite;
    public UILabel? bossNameLabel;
    public GameObject? levelIconRarityBackForNormalBoss;
    public GameObject? levelIconRarityBackForFinalBoss;
    public UILabel? restChallengeTimesLabel;
    public GameObject[] stars = [];
    public GameObject[] grayStars = [];
    public GeneralItem[] dropItems = [];
    public int restCanChallengeTimes;
    public GameObject? pillageBtn;
    public GameObject? challengeBtn;
    public GameObject? fullPowerPillageBtn;
    public GameObject? exploreBtn;
    public int fullPowerPillageTimes;
    public UILabel? fullPowerPillageTimesLabel;
    public int rankIDCache;
    public int IDCache;
    public bool bossIsFightCache;

    /// <summary>What to run once the close clip has ended.</summary>
    public Action? OnCloseAnimationFinishedAction;

    private static C_PlayerInfo Profile => GameData.Instance.playerInfo;

    /// <summary>Shows the pop-up and hides the main UI's button effects.</summary>
    public void PopUp()
    {
        GameObject.SetActive(true);
        UIMain.Instance?.theFxHideFlagManager.Hide(PopUpHideReason);
    }

    /// <summary>Fills from the values given by the stage list.</summary>
    public void ApplyInfo(StageConfigManager.SmallStageConfig smallStageConfig, int rankID, int ID, bool bossIsAvailble, bool bossIsFight, C_BossIroIroInfoOfTargetSmallStage bossInfo, bool skipPopUp)
    {
        if (!skipPopUp)
        {
            PlayPopUpAnimation();
        }
        rankIDCache = rankID;
        IDCache = ID;
        bossIsFightCache = bossIsFight;

        BossConfigManager.BossConfig boss = BossConfigManager.GetBossConfig(smallStageConfig.bossID);
        if (bossNameLabel != null)
        {
            bossNameLabel.Text = boss.name ?? "";
        }
        if (bossPortraitSprite != null)
        {
            bossPortraitSprite.SpriteName = boss.portrait ?? "";
        }
        StageConfigManager.BigStageConfig big = StageConfigManager.GetBigStageConfigWithSmallStageID(ID);
        bool final = big.containingSmallStageList.Count > 0 && big.containingSmallStageList[^1] == ID;
        levelIconRarityBackForFinalBoss?.SetActive(final);
        levelIconRarityBackForNormalBoss?.SetActive(!final);

        restCanChallengeTimes = smallStageConfig.challengeTimes - bossInfo.times;
        if (restChallengeTimesLabel != null)
        {
            restChallengeTimesLabel.Text = "(" + restCanChallengeTimes + "/" + smallStageConfig.challengeTimes + ")";
        }
        for (int i = 0; i < stars.Length; i++)
        {
            stars[i].SetActive(bossInfo.star >= i + 1);
            if (i < grayStars.Length)
            {
                grayStars[i].SetActive(bossInfo.star < i + 1);
            }
        }
        LevelItems.ShowItems(dropItems, LevelItems.StageDrops(smallStageConfig, rankID, big, withEnergy: false));
        SetButton(challengeBtn, bossIsAvailble);
        if (bossInfo.star <= 2)
        {
            SetButton(pillageBtn, false);
            challengeBtn?.SetActive(true);
            fullPowerPillageBtn?.SetActive(false);
            return;
        }
        SetButton(pillageBtn, true);
        challengeBtn?.SetActive(false);
        fullPowerPillageBtn?.SetActive(true);
        fullPowerPillageTimes = SweepManyTimes(restCanChallengeTimes, Profile.Stamina);
        if (fullPowerPillageTimesLabel != null)
        {
            fullPowerPillageTimesLabel.Text = TextFormat.Format(LSCManager.GetLS(LSInfo.扫_次), fullPowerPillageTimes);
        }
    }

    /// <summary>Takes the small stage and rank shown from the player's progress and shows or hides the explore button.</summary>
    public void ApplyInfo(int rankID, int smallStageID, bool showExploreBtn, bool skipPopUp)
    {
        StageConfigManager.BigStageConfig big = StageConfigManager.GetBigStageConfigWithSmallStageID(smallStageID);
        int longID = HelperTools.CalculateNormalStageOpenInfoLongID(rankID, big.ID, smallStageID);
        C_NormalStage normalStage = Profile.normalStageInfo;
        C_BossIroIroInfoOfTargetSmallStage entry = LevelSelectPanel.BigStageRecord(Profile.bossIroIroInfo, rankID, big.ID).GetInfo(smallStageID);
        if (!skipPopUp)
        {
            PopUp();
        }
        ApplyInfo(StageConfigManager.GetSmallStageConfig(smallStageID), rankID, smallStageID,
            normalStage.IsTargetLongIDStageBossUnlocked(longID), normalStage.IsTargetLongIDStageBossFighted(longID), entry, skipPopUp);
        exploreBtn?.SetActive(showExploreBtn);
    }

    /// <summary>Refills in place after a reply; a pop-up that is not up stays as it is.</summary>
    public void Refresh(bool showExplorBtn)
    {
        if (!GameObject.ActiveSelf || IDCache == 0)
        {
            return;
        }
        ApplyInfo(rankIDCache, IDCache, showExplorBtn, skipPopUp: true);
    }

    /// <summary>
    /// Clears the sweep-many button asks for: the tries left, bounded by the stamina for them
    /// (when the stamina buys none, the tries left); 5 when that comes to 0.
    /// </summary>
    public static int SweepManyTimes(int triesLeft, int stamina)
    {
        int byStamina = stamina / StaminaPerFight;
        int times = byStamina == 0 ? triesLeft : Math.Min(triesLeft, byStamina);
        return times == 0 ? 5 : times;
    }

    private static void SetButton(GameObject? button, bool enabled)
    {
        if (button?.GetComponent<UIButton>() is { } widget)
        {
            widget.IsEnabled = enabled;
        }
    }
}
