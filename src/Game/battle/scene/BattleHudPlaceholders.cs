using Engine;

/// <summary>The player's HP, skill and buff HUD; only the calls of the battle controller exist so far.</summary>
public class PlayerHUD : Component
{
    public GameObject? playerHPLabel;

    public BuffDebuffDisplayPanel? theBuffDebuffDisplayPanel;

    public void Init(PlayerBattleInfo inputPlayerBattleInfo, bool inputFlag)
    {
    }

    public void ApplyInfo(BigDecimal inputRecentHP)
    {
    }

    /// <summary>Shows the HP at once, without easing the bar.</summary>
    public void ApplyInfoInstant(BigDecimal inputRecentHP)
    {
    }

    /// <summary>The level-up effect on one formation slot.</summary>
    public void PlayRetinueLevelUpEffect(int slotID)
    {
    }

    public void ApplyPlayerSkillInfo(PlayerBattleInfo inputPlayerBattleInfo)
    {
    }
}

/// <summary>Damage numbers and hit slashes; only the calls of the battle controller exist so far.</summary>
public class ClickDamageEffectManager : Component
{
    // Templates of the flying rewards; the drop animations instantiate them under getItemEffectRoot.
    public GameObject? getItemEffectPrefab;
    public GameObject? getGoldEffectPrefab;
    public GameObject? getEXPEffectPrefab;
    public Transform? getItemEffectRoot;

    public void ClearClickDamageEffectPool()
    {
    }

    public void Clear()
    {
    }

    public void PopUpAClickDamage(BigDecimal damageValue, int extraMultiStrikeTimes, bool isRealClick)
    {
    }

    public void PopUpAParryClickeDamage(BigDecimal damageValue, int extraMultiStrikeTimes, bool isRealClick)
    {
    }

    public void PopUpACriticalClickDamage(BigDecimal damageValue, int extraMultiStrikeTimes, bool isRealClick)
    {
    }

    public void PopUpAGoldClickDamage(BigDecimal damageValue, bool isCritical, bool isRealClick)
    {
    }
}

/// <summary>The battle's account HUD; only the calls of the battle controller exist so far.</summary>
public class AccountInfoHUD : Component
{
    public void ApplyPlayerInfo(C_PlayerInfo inputPlayerInfo, bool checkLevelUp)
    {
    }

    public void UpdateProgressBar(bool inputFlag)
    {
    }

    public void PlayStageCompleteEffect()
    {
    }
}
