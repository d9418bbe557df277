using System.Collections;
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The top bar of the battle screen: who the player is and what they hold, the reborn shortcut,
/// the stamina for boss challenges, the battle power, and the area panel of the stage type with
/// the progress towards the stage boss and the fight-boss button.
/// </summary>
public partial class AccountInfoHUD : Component
{
    public const int RebornStoneItemID = ItemIds.RebornStone;

    // Stamina is shown against a fixed 200, in the text and in the bar alike.
    private const int StaminaShownMaximum = 200;

    public UILabel? nameLabel;
    public UILabel? goldLabel;
    public UILabel? crystalLabel;
    public UILabel? accountLevelLabel;
    public bool canGotoReborn;
    public UILabel? battlePowerLabel;
    public GameObject? gotoRebornMark;
    public GameObject? xpBarRoot;
    public UIProgressBar? xpSlider;
    public UILabel? xpLabel;
    public GameObject? rebornStoneProgressBarRoot;
    public UIProgressBar? rebornStoneProgressBarSlider;
    public UILabel? rebornStoneProgressBarLabel;
    public UILabel? rebornTimesLabel;
    public UIProgressBar? bossChallengeTimesSlider;
    public UILabel? bossChallengeTimesLabel;

    /// <summary>The level seen at the last refresh, so only a later rise plays the effect.</summary>
    public int lastPlayerLevel;

    /// <summary>Refreshes the account part; with <paramref name="checkLevelUp"/> a changed level plays the level-up effect.</summary>
    public void ApplyPlayerInfo(C_PlayerInfo inputInfo, bool checkLevelUp)
    {
        if (inputInfo == null)
        {
            return;
        }
        SetText(nameLabel, inputInfo.Name ?? "");
        SetText(goldLabel, HelperTools.TranslateDoubleToGString(inputInfo.Gold));
        SetText(crystalLabel, Decimal(inputInfo.Diamond));
        SetText(accountLevelLabel, Decimal(inputInfo.Lv));
        if (checkLevelUp && inputInfo.Lv != lastPlayerLevel)
        {
            PlayLevelUpEffect();
        }
        lastPlayerLevel = inputInfo.Lv;

        // The next reborn needs level 100 x (reborns + 1) and enough reborn stones.
        int reborns = inputInfo.rebornTimes;
        int stonesNeeded = PlayerEXPConfigManager.GetRebornConfig(reborns).needRebornStoneNum;
        double stones = inputInfo.GetItemNum(RebornStoneItemID);
        canGotoReborn = (inputInfo.Lv - (100.0 * reborns)) / 100.0 >= 1 && stones >= stonesNeeded;
        gotoRebornMark?.SetActive(canGotoReborn);

        double expNeeded = PlayerEXPConfigManager.GetExpNeedForLevel(inputInfo.Lv);
        SetBar(xpSlider, (float)(inputInfo.Exp / expNeeded));
        SetText(xpLabel, HelperTools.TranslateDoubleToGString(inputInfo.Exp) + "/" + HelperTools.TranslateDoubleToGString(expNeeded));
        SetText(rebornStoneProgressBarLabel, stones.ToString(CultureInfo.InvariantCulture) + "/" + Decimal(stonesNeeded));
        SetBar(rebornStoneProgressBarSlider, (float)(stones / stonesNeeded));
        SetText(rebornTimesLabel, Decimal(reborns));

        int stamina = GameData.Instance.playerInfo.Stamina;
        SetBar(bossChallengeTimesSlider, stamina / (float)StaminaShownMaximum);
        SetText(bossChallengeTimesLabel, Decimal(stamina) + " / " + Decimal(StaminaShownMaximum));
        SetBattlePowerLabel();
    }

    public void SetBattlePowerLabel()
    {
        if (GameData.Instance.playerInfo.playerBattleInfo is { } battleInfo)
        {
            SetText(battlePowerLabel, HelperTools.TranslateBigDecimalToGString(battleInfo.battlePower));
        }
    }

    /// <summary>The level-up sound, and a one-second particle while the HUD is shown and none is running.</summary>
    public void PlayLevelUpEffect()
    {
        UITools.PlaySound(BattleManager.Instance?.levelUpClip, 0.1f);
        if (!GameObject.ActiveInHierarchy || levelUpParticle == null || levelUpParticle.GameObject.ActiveSelf)
        {
            return;
        }
        levelUpParticle.GameObject.SetActive(true);
        levelUpParticle.Play();
        StartRoutine(HideAfter(levelUpParticle.GameObject, 1f));
    }

    /// <summary>The reborn shortcut: only from a normal stage, once reborn before, when the next reborn is ready.</summary>
    public void OnGoToRebornBtnClicked()
    {
        if (canGotoReborn && GameData.Instance.playerInfo.rebornTimes >= 1
            && BattleManager.Instance?.RecentBattleStageTypeCache == BattleStageType.NormalStage)
        {
            LoadingManager.Instance.StartLoadMainScene(FadeToAfterLoadMainScene.RebornPanel);
        }
    }

    private static IEnumerator HideAfter(GameObject target, float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (!target.IsDestroyed)
        {
            target.SetActive(false);
        }
    }

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void SetBar(UIProgressBar? bar, float value) => bar?.Set(value);
}
