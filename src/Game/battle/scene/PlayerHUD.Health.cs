using Engine.UI;

// The HP display: the label jumps to a new HP at once while the bar eases towards it.
public partial class PlayerHUD
{
    private const float EaseFactor = 0.05f;
    private const float SnapDistance = 0.001f;

    /// <summary>A new HP target; the bar eases to it over the next frames.</summary>
    public void ApplyInfo(BigDecimal recentPlayerHP)
    {
        targetPlayerHPSliderValueCache = HPFraction(recentPlayerHP);
        isDirty = true;
    }

    /// <summary>Shows the HP at once, without easing the bar.</summary>
    public void ApplyInfoInstant(BigDecimal recentPlayerHP)
    {
        SetPlayerHPLabel(recentPlayerHP);
        targetPlayerHPSliderValueCache = HPFraction(recentPlayerHP);
        recentPlayerHPSliderValue = targetPlayerHPSliderValueCache;
        ApplyRecentPlayerHPSliderValue();
    }

    /// <summary>The HP text, with the shield in brackets while one stands; negative HP reads as 0.</summary>
    public void SetPlayerHPLabel(BigDecimal hp)
    {
        hp = HelperTools.Max(hp, 0);
        BigDecimal shield = BuffManager.Instance.GetPlayerShieldValue();
        // Formatted only when a shown number changes (the bar asks every frame it eases).
        if (shownHPText is not null && hp == shownHP && shield == shownShield && maxHPCache == shownMaxHP
            && ReferenceEquals(playerHPLabel?.Text, ShownOn(playerHPLabel)) && ReferenceEquals(anotherPlayerHPLabel?.Text, ShownOn(anotherPlayerHPLabel)))
        {
            return;
        }
        string text = shield > 0
            ? HelperTools.TranslateBigDecimalToGString(hp) + "(+" + HelperTools.TranslateBigDecimalToGString(shield) + ")/" + HelperTools.TranslateBigDecimalToGString(maxHPCache)
            : HelperTools.TranslateBigDecimalToGString(hp) + "/" + HelperTools.TranslateBigDecimalToGString(maxHPCache);
        SetText(playerHPLabel, text);
        SetText(anotherPlayerHPLabel, text);
        (shownHP, shownShield, shownMaxHP, shownHPText) = (hp, shield, maxHPCache, text);
    }

    private BigDecimal shownHP;
    private BigDecimal shownShield;
    private BigDecimal shownMaxHP;
    private string? shownHPText;

    private string? ShownOn(UILabel? label) => label is null ? null : shownHPText;

    /// <summary>
    /// Both bar sets from the shown fraction. A shield stacks on the HP; when HP and shield pass
    /// the maximum the whole bar is rescaled to their sum, so the shield fills it to the end.
    /// </summary>
    public void ApplyRecentPlayerHPSliderValue()
    {
        float hpBar = recentPlayerHPSliderValue;
        float shieldBar = 0f;
        BigDecimal shield = BuffManager.Instance.GetPlayerShieldValue();
        if (shield > 0 && maxHPCache > 0)
        {
            BigDecimal hp = (BigDecimal)recentPlayerHPSliderValue * maxHPCache;
            if (hp + shield > maxHPCache)
            {
                hpBar = (float)(hp / (hp + shield));
                shieldBar = 1f;
            }
            else
            {
                hpBar = (float)(hp / maxHPCache);
                shieldBar = (float)((hp + shield) / maxHPCache);
            }
        }
        SetBar(playerHPSlider, hpBar);
        SetBar(anotherHPSlider, hpBar);
        SetBar(playerShieldSlider, shieldBar);
        SetBar(anotherPlayerShieldSlider, shieldBar);
    }

    /// <summary>One easing step, a linear blend per frame (so its speed follows the frame rate).</summary>
    private void EaseHPBar()
    {
        if (targetPlayerHPSliderValueCache == recentPlayerHPSliderValue && !isDirty)
        {
            return;
        }
        isDirty = false;
        float target = targetPlayerHPSliderValueCache;
        if (target == 1f)
        {
            recentPlayerHPSliderValue = 1f;
            ApplyRecentPlayerHPSliderValue();
            SetPlayerHPLabel(maxHPCache);
            return;
        }
        recentPlayerHPSliderValue = Math.Abs(target - recentPlayerHPSliderValue) <= SnapDistance
            ? target
            : recentPlayerHPSliderValue + ((target - recentPlayerHPSliderValue) * EaseFactor);
        ApplyRecentPlayerHPSliderValue();
        SetPlayerHPLabel((BigDecimal)target * maxHPCache);
    }

    // Single precision on purpose: the bars are floats. No maximum yet reads as an empty bar.
    private float HPFraction(BigDecimal hp) => maxHPCache > 0 ? (float)(hp / maxHPCache) : 0f;

    private static void SetBar(UIProgressBar? bar, float value) => bar?.Set(value);
}
