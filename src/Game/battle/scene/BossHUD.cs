using Engine;
using Engine.UI;

/// <summary>
/// The enemy panel of the battle: name, level, HP bar and text, the counters of the score and
/// timed modes, the rage text and one button per enemy skill. The active skill buttons are the
/// clock that fires the enemy's skills through the battle controller.
/// </summary>
public partial class BossHUD : Component
{
    public GameObject? normalBOSSHUDRoot;
    public UILabel? bossHPLabel;
    public UIProgressBar? bossHPSlider;
    public UIGrid? bossSkillHUDRootUIGrid;
    public Transform? skillIconRootForNormal;
    public Transform? skillIconRootForLadder;
    public BossSkillHUD[] bossSkillHUDs = [];
    public EnemySkillDetailPanel? theEnemySkillDetailPanel;
    public UILabel? enemyNameLabel;
    public GameObject? enemyLevelMark;
    public UILabel? enemyLevelLabel;
    public GameObject? ladderBossHUDRoot;
    public UILabel? accumulatedDamageLabel;
    public UILabel? rageInfoLabel;
    public GameObject? SkillBossHUDRoot;
    public UILabel? skillDamageLabel;
    public UILabel? skillClickNumLabel;
    public GameObject? guildBossHUDRoot;
    public UILabel? guildBossAccumulatedDamageLabel;
    public UILabel? nextPtThresholdLabel;
    public UILabel? recentPtLabel;
    public GameObject? survivorBossHUDRoot;

    /// <summary>The life bar's values for no life and full life: its frame art covers the ends.</summary>
    public const float DrawnEmpty = 0.04f;
    public const float DrawnFull = 0.94f;

    /// <summary>An empty bar shows 4 % and a full one 94 %, so the frame art stays readable.</summary>
    public float BossHPSliderValue
    {
        set => bossHPSlider?.Set(DrawnEmpty + ((DrawnFull - DrawnEmpty) * Math.Clamp(value, 0f, 1f)));
    }

    /// <summary>Sets the HUD up for a new enemy; without one only the skill clocks restart and the rage line clears.</summary>
    public void Init(EnemyBattleInfo? inputEnemyBattleInfo)
    {
        foreach (BossSkillHUD button in bossSkillHUDs)
        {
            button.Resume();
        }
        SetText(rageInfoLabel, "");
        if (inputEnemyBattleInfo == null)
        {
            return;
        }
        if (inputEnemyBattleInfo.type < 4)
        {
            SetText(enemyNameLabel, inputEnemyBattleInfo.name + inputEnemyBattleInfo.decayString);
            enemyLevelMark?.SetActive(true);
            SetText(enemyLevelLabel, inputEnemyBattleInfo.levelToShow);
        }
        else
        {
            SetText(enemyNameLabel, "");
            SetText(enemyLevelLabel, "");
            enemyLevelMark?.SetActive(false);
        }

        List<int> skillIDs = inputEnemyBattleInfo.skillIDList;
        for (int i = 0; i < bossSkillHUDs.Length; i++)
        {
            if (i < skillIDs.Count)
            {
                bossSkillHUDs[i].GameObject.SetActive(true);
                bossSkillHUDs[i].Init(skillIDs[i], inputEnemyBattleInfo);
            }
            else
            {
                bossSkillHUDs[i].GameObject.SetActive(false);
            }
        }
        ShowModeGroups(BattleManager.Instance?.RecentBattleStageTypeCache);
    }

    /// <summary>An opponent that is a player: its name, and no skill buttons.</summary>
    public void Init(PlayerBattleInfo inputPlayerBattleInfo)
    {
        foreach (BossSkillHUD button in bossSkillHUDs)
        {
            button.Resume();
        }
        SetText(enemyNameLabel, inputPlayerBattleInfo.playerName);
        foreach (BossSkillHUD button in bossSkillHUDs)
        {
            button.GameObject.SetActive(false);
        }
    }

    /// <summary>Restarts the skill clocks; the HUD itself never hides here.</summary>
    public void ShowHUD()
    {
        foreach (BossSkillHUD button in bossSkillHUDs)
        {
            button.Resume();
        }
    }

    /// <summary>Stops the skill clocks while the enemy is dead.</summary>
    public void HideHUD()
    {
        foreach (BossSkillHUD button in bossSkillHUDs)
        {
            button.Pause();
        }
    }

    public void OnSkillClicked(int skillID) => BattleManager.Instance?.TriggerEnemySkill(skillID);

    /// <summary>Every enemy skill starts its first-use countdown again.</summary>
    public void ResetCoolDown()
    {
        foreach (BossSkillHUD button in bossSkillHUDs)
        {
            button.ResetCoolDown();
        }
    }

    /// <summary>Postpones every enemy skill by the stun's seconds; stuns add up.</summary>
    public void Stun(float inputTime)
    {
        foreach (BossSkillHUD button in bossSkillHUDs)
        {
            button.Stun(inputTime);
        }
    }

    public void SetBossRageInfo(BattleManagerBossRageManager inputRageManager) =>
        SetText(rageInfoLabel, inputRageManager.GetRageInfoString());

    public void ShowSkillDetail()
    {
        if (theEnemySkillDetailPanel is null)
        {
            return;
        }
        theEnemySkillDetailPanel.GameObject.SetActive(true);
        theEnemySkillDetailPanel.ApplyInfo(this);
    }

    public void HideSkillDetail() => theEnemySkillDetailPanel?.GameObject.SetActive(false);
}
