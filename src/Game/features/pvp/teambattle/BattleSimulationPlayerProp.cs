/*
 * Keeps one side's running HP and draws it on the card. InitInChangingFormation fills in name,
 * portrait and frame, and InitPlayerMaxHP then starts the fight at full HP. From there GetDamage
 * and Heal move recentHP, redraw it through ShowHP and hand the number to PopNumber, whose routine
 * hides it again after DamageLabelSeconds.
 */
using System.Collections;
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>A side's player card: portrait, grade frame, name, HP bar and the number that pops up on damage or healing.</summary>
public class BattleSimulationPlayerProp : Component
{
    public const string CardClip = "PlayerPropAnimation";
    private const float DamageLabelSeconds = 1f;

    public UISprite? playerPortrait;
    public UISprite? border;
    public UILabel? playerNameLabel;
    public string playerNameCache = "";
    public UILabel? hpLabel;
    public UIProgressBar? hpSlider;
    public BattleSimulationSingleRetinueDamageLabel? theDamageLabel;
    public BigDecimal maxHP;
    public BigDecimal recentHP;

    /// <summary>
    /// The running hide timer, kept so that the next number can stop it.
    /// </summary>
    private Routine? hideDamageLabel;

    public void InitInChangingFormation(string inputName, bool ismale, int peakArenaGrade)
    {
        playerNameCache = inputName ?? "";
        SetText(playerNameLabel, playerNameCache);
        if (playerPortrait != null)
        {
            playerPortrait.SpriteName = ismale ? "MalePortrait" : "FemalePortrait";
        }
        if (border != null)
        {
            // Grade 3 gives "ItemBack3"; 0 and below give the plain "ItemBack". The sprite is set
            // before MakePixelPerfect so that the call works on the new frame.
            border.SpriteName = peakArenaGrade >= 1 ? "ItemBack" + peakArenaGrade.ToString(CultureInfo.InvariantCulture) : "ItemBack";
            border.MakePixelPerfect();
        }
    }

    public void Clear()
    {
        SetText(hpLabel, "");
        hpSlider?.GameObject.SetActive(false);
        theDamageLabel?.GameObject.SetActive(false);
    }

    public void InitPlayerMaxHP(BigDecimal inputMaxHP)
    {
        // The name leaves the label for the fight but stays in playerNameCache;
        // PlayCountScoreAnimation later writes its own text into this label.
        SetText(playerNameLabel, "");
        maxHP = inputMaxHP;
        recentHP = inputMaxHP;
        ShowHP();
        hpSlider?.GameObject.SetActive(true);
    }

    public void GetDamage(BigDecimal inputDamage)
    {
        recentHP -= inputDamage;
        // HP stops at 0, while the popped number stays the full hit: 130 damage on 100 HP leaves 0
        // and shows 130.
        if (recentHP < 0)
        {
            recentHP = 0;
        }
        ShowHP();
        PopNumber("[FF0000]-" + HelperTools.TranslateBigDecimalToGString(inputDamage), HitCaptions.Damage);
    }

    public void Heal(double inputHealAmount)
    {
        recentHP += inputHealAmount;
        if (recentHP > maxHP)
        {
            recentHP = maxHP;
        }
        ShowHP();
        PopNumber("[00FF00]+" + HelperTools.TranslateDoubleToGString(inputHealAmount), HitCaptions.Heal);
    }

    public bool isAlive() => recentHP > 0;

    public void PlayAnimation() => GameObject.GetComponent<Animation>()?.Play(CardClip);

    public void PlayCountScoreAnimation() => SetText(playerNameLabel, LSCManager.GetLS(LSInfo.玩家生存_3分));

    /// <summary>The portrait sprite name the count records carry.</summary>
    public string PortraitName => playerPortrait?.SpriteName ?? "";

    /// <summary>A card without a maximum shows an empty bar.</summary>
    private void ShowHP()
    {
        SetText(hpLabel, BattleSimulationPanel.showHPLabel
            ? HelperTools.TranslateBigDecimalToGString(recentHP) + "/" + HelperTools.TranslateBigDecimalToGString(maxHP)
            : "");
        if (hpSlider != null)
        {
            // Testing the maximum first avoids a division by zero; 50 of 200 gives 0.25.
            hpSlider.Value = maxHP > 0 ? (float)(recentHP / maxHP) : 0f;
        }
    }

    private void PopNumber(string text, string caption)
    {
        if (theDamageLabel == null)
        {
            return;
        }
        theDamageLabel.GameObject.SetActive(true);
        theDamageLabel.ApplyInfo(text, caption);
        if (!GameObject.ActiveInHierarchy)
        {
            return;
        }
        // Without this stop, the timer of an earlier hit would hide a newer number before its full
        // second.
        StopRoutine(hideDamageLabel);
        hideDamageLabel = StartRoutine(HideDamageLabelLater());
    }

    private IEnumerator HideDamageLabelLater()
    {
        yield return Wait.Seconds(DamageLabelSeconds);
        theDamageLabel?.GameObject.SetActive(false);
    }
}
