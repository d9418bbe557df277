using Engine;
using Engine.UI;

/// <summary>
/// One enemy skill button. An active skill charges on its cooldown while the battle runs and
/// fires through its HUD when full; a passive skill only shows its icon and name.
/// </summary>
public class BossSkillHUD : Component
{
    public BossHUD? theBossHUD;
    public UILabel? skillNameLabel;
    public UISprite? skillIcon;
    public UIProgressBar? skillIconCooldownSlider;
    public GameObject? passiveSkillEffect;

    public bool isActiveSkill;
    public int skillID;
    public float maxCoolDown;

    /// <summary>Charge so far in seconds; below 0 while a stun is worked off.</summary>
    public float recentAccumulatedCoolDown;
    public bool isPause;
    public float recentAccumulatedCoolDownWhenInit;
    public float recentCoolDownPercentageWhenInit;

    public void Init(int inputSkillID, EnemyBattleInfo inputEnemyBattleInfo)
    {
        recentAccumulatedCoolDown = 0f;
        skillIconCooldownSlider?.Set(1f);
        skillID = inputSkillID;
        if (MosASkillConfigManager.monsterActiveConfigDic.TryGetValue(inputSkillID, out MosASkillConfigManager.MonsterActiveSkillConfig? row))
        {
            InitActive(row, inputEnemyBattleInfo);
            return;
        }

        isActiveSkill = false;
        MosASkillConfigManager.MonsterPassiveSkillConfig passive = MosASkillConfigManager.GetMonsterPassiveSkill(inputSkillID);
        ShowIconAndName(passive.icon, passive.name);
        if (passive.ID < 0)
        {
            GameObject.SetActive(false);
        }
        skillIconCooldownSlider?.Set(0f);
        passiveSkillEffect?.SetActive(true);
    }

    // The first use comes the first-round cooldown after Init, so the charge starts with the difference as a head start.
    private void InitActive(MosASkillConfigManager.MonsterActiveSkillConfig row, EnemyBattleInfo enemy)
    {
        isActiveSkill = true;
        ShowIconAndName(row.skillIcon, row.name);
        if (enemy.coolDownMultiplier == 0f)
        {
            enemy.coolDownMultiplier = 1f;
        }
        float multiplier = enemy.coolDownMultiplier;
        maxCoolDown = row.coolDownInMilliSecond / 1000f * multiplier;
        recentAccumulatedCoolDown = multiplier * (row.coolDownInMilliSecond - row.coolDownInMilliSecondForFirstRound) / 1000f;
        float charged = row.coolDownInMilliSecond > 0f ? 1f - (row.coolDownInMilliSecondForFirstRound / row.coolDownInMilliSecond) : 1f;
        SetProgress(charged);
        recentCoolDownPercentageWhenInit = charged;
        recentAccumulatedCoolDownWhenInit = recentAccumulatedCoolDown;
        if (row.ID < 0)
        {
            GameObject.SetActive(false);
        }
        passiveSkillEffect?.SetActive(false);
    }

    /// <summary>The bar shows the part still to charge.</summary>
    public void SetProgress(float inputChargedFraction) => skillIconCooldownSlider?.Set(1f - inputChargedFraction);

    public void TriggerAction()
    {
        if (!isActiveSkill)
        {
            return;
        }
        recentAccumulatedCoolDown = 0f;
        theBossHUD?.OnSkillClicked(skillID);
    }

    public void Pause() => isPause = true;

    public void Resume() => isPause = false;

    public void ResetCoolDown()
    {
        if (!isActiveSkill)
        {
            return;
        }
        recentAccumulatedCoolDown = recentAccumulatedCoolDownWhenInit;
        SetProgress(recentCoolDownPercentageWhenInit);
    }

    public void Stun(float inputTime) => recentAccumulatedCoolDown -= inputTime;

    /// <summary>Tapping a skill button has no effect.</summary>
    public void OnClick()
    {
    }

    protected override void Update() => Tick(Time.DeltaTime);

    /// <summary>Charges the skill by the frame's time while the battle runs; a full charge fires once.</summary>
    public void Tick(float deltaTime)
    {
        if (!isActiveSkill || isPause || BattleManager.Instance is not { } battle || battle.IsPause())
        {
            return;
        }
        recentAccumulatedCoolDown = Math.Min(recentAccumulatedCoolDown + deltaTime, maxCoolDown);
        SetProgress(maxCoolDown > 0f ? Math.Max(recentAccumulatedCoolDown, 0f) / maxCoolDown : 1f);
        if (recentAccumulatedCoolDown == maxCoolDown)
        {
            TriggerAction();
        }
    }

    private void ShowIconAndName(string icon, string name)
    {
        if (skillIcon is not null)
        {
            skillIcon.SpriteName = icon;
        }
        if (skillNameLabel is not null)
        {
            skillNameLabel.Text = name;
        }
    }
}
