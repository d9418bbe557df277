using Engine;
using Engine.UI;

/// <summary>
/// The lower part of the battle screen: the hero's HP bar with the shield stacked on it, the four
/// combat figures, the companion skill buttons, and in the goblin battle its counters in their
/// place. The battle controller sets it up per battle, feeds it every frame and receives the
/// skill presses from it.
/// </summary>
public partial class PlayerHUD : Component
{
    public UILabel? playerHPLabel;
    public UIProgressBar? playerHPSlider;
    public UIProgressBar? playerShieldSlider;
    public float targetPlayerHPSliderValueCache;
    public float recentPlayerHPSliderValue;

    // A second copy of the HP display; every write to the first set goes to this set too.
    public UILabel? anotherPlayerHPLabel;
    public UIProgressBar? anotherHPSlider;
    public UIProgressBar? anotherPlayerShieldSlider;

    /// <summary>Skill buttons in slot order: slot index = index into the battle player's skill list.</summary>
    public PlayerSkillHUD[] playerSkillHUDs = [];

    /// <summary>One anchor per companion formation slot for the level-up effect.</summary>
    public Transform[] retinueLevelUpEffectParents = [];

    public GameObject? normalBottomBtnRoot;
    public GameObject? normalMiscInfoRoot;

    // Highest value of each figure shown since the battle started; only a new best grows.
    public BigDecimal clickDamageCache = -1;
    public BigDecimal damgeReductionCache = -1;
    public BigDecimal dpsCache = -1;
    public BigDecimal hppsCache = -1;

    public NumGrowAnimationManager? clickDamageNGAM;
    public NumGrowAnimationManager? damageReductionNGAM;
    public NumGrowAnimationManager? dpsNGAM;
    public NumGrowAnimationManager? hppsNGAM;

    public GameObject? clickDamageBuffMark;
    public GameObject? damageReductionBuffMark;
    public GameObject? retinueDPSBuffMark;
    public GameObject? retinueHPPSBuffMark;
    public UILabel? clickDamageBuffStackTimesLabel;
    public UILabel? damageReductionBuffStackTimesLabel;
    public UILabel? retinueDPSBuffStackTimesLabel;
    public UILabel? retinueHPPSBuffStackTimesLabel;
    public GameObject? clickDamageDebuffMark;
    public GameObject? damageReductionDebuffMark;
    public GameObject? retinueDPSDebuffMark;
    public GameObject? retinueHPPSDebuffMark;
    public UILabel? clickDamageDebuffStackTimesLabel;
    public UILabel? damageReductionDebuffStackTimesLabel;
    public UILabel? retinueDPSDebuffStackTimeLabel;
    public UILabel? retinueHPPSDebuffStackTimesLabel;

    /// <summary>Held for the battle controller; the HUD never calls it.</summary>
    public BuffDebuffDisplayPanel? theBuffDebuffDisplayPanel;

    public GameObject? goblinBottomBtnHiddenRoot;
    public GameObject? playerSkillHUDRoot;
    public GameObject? goblinMiscInfoRoot;
    public UILabel? accumulatedGoldNumLabel;
    public UILabel? anotherSpecialLabel;
    public UILabel? getBoxNumLabel;
    public UILabel? criticalTimesLabel;

    public BigDecimal maxHPCache;
    public bool isDirty;

    /// <summary>Battle seconds of the last refresh of the goblin's gold-per-second figure.</summary>
    public float lastUpdateSpecialLabelAccumulatedTime;

    /// <summary>
    /// Lays the HUD out for the stage type and fills figures and HP. At battle start
    /// (<paramref name="isFirstTime"/>) the figures are set outright and the skill buttons bound;
    /// a later refresh after a buff change keeps the bindings and grows only new best figures.
    /// </summary>
    public void Init(PlayerBattleInfo inputPlayerBattleInfo, bool isFirstTime)
    {
        ArgumentNullException.ThrowIfNull(inputPlayerBattleInfo);
        BattleStageType stageType = BattleManager.Instance?.RecentBattleStageTypeCache ?? BattleStageType.NormalStage;
        if (stageType == BattleStageType.GoblinBattleStage)
        {
            ShowGoblinLayout();
        }
        else
        {
            ShowNormalLayout(stageType);
            ApplyFigures(inputPlayerBattleInfo, isFirstTime, stageType);
        }
        maxHPCache = inputPlayerBattleInfo.HP;
        ApplyInfoInstant(inputPlayerBattleInfo.recentHP);
        if (isFirstTime)
        {
            BindSkillButtons(inputPlayerBattleInfo);
            lastUpdateSpecialLabelAccumulatedTime = 0f;
        }
    }

    private void ShowGoblinLayout()
    {
        normalBottomBtnRoot?.SetActive(false);
        normalMiscInfoRoot?.SetActive(false);
        playerSkillHUDRoot?.SetActive(false);
        goblinBottomBtnHiddenRoot?.SetActive(true);
        goblinMiscInfoRoot?.SetActive(true);
        SetText(accumulatedGoldNumLabel, "0");
        SetText(anotherSpecialLabel, "0");
    }

    // The ladder and the skill battle withhold the normal bottom buttons.
    private void ShowNormalLayout(BattleStageType stageType)
    {
        bool withheld = stageType is BattleStageType.LadderStage or BattleStageType.SkillBattle;
        normalBottomBtnRoot?.SetActive(!withheld);
        goblinBottomBtnHiddenRoot?.SetActive(withheld);
        normalMiscInfoRoot?.SetActive(true);
        playerSkillHUDRoot?.SetActive(true);
        goblinMiscInfoRoot?.SetActive(false);
    }

    private void BindSkillButtons(PlayerBattleInfo info)
    {
        List<PlayerSkillInfo> records = info.playerSkillInfoList;
        int rebornTimes = GameData.Instance.playerInfo.rebornTimes;
        int[] unlockThresholds = GameDefine.rebornTimesNeededToUnlockMainForceSlot;
        for (int i = 0; i < playerSkillHUDs.Length; i++)
        {
            // A list shorter than the button row leaves the rest as empty slots.
            playerSkillHUDs[i].Init(records != null && i < records.Count ? records[i] : new PlayerSkillInfo());
            if (i < unlockThresholds.Length)
            {
                playerSkillHUDs[i].IsLocked = rebornTimes < unlockThresholds[i];
            }
        }
    }
}
