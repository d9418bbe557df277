/*
 * Copies the player's current state from the shared game data into a set of optional widgets.
 * ApplyInfo does the whole fill in one pass, with helpers for the reborn stones, the VIP digits
 * and the bars. Nothing here polls for changes, so the card shows old values until ApplyInfo runs
 * again; the stamina purchase arranges that by registering it as a reply callback. Closing has two
 * stages: the button starts the animation, and the finish handler hides the object and releases
 * what the main UI holds for this pop-up.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The player info pop-up of the main screen: portrait, level, reborns, battle power, reborn
/// stones, VIP level, experience, currencies, tokens and stamina. The main UI opens it; it
/// closes itself and clears the effect hide reason the opening set.
/// </summary>
public class PlayerInfoPanel : UIBasePopUpPanel
{
    // The stamina bar is drawn against a fixed ceiling.
    private const int StaminaCeiling = 200;
    /// <summary>
    /// Number of the localized text that both recovery labels show; it is cast to LSInfo when read.
    /// </summary>
    private const int RecoveryPlaceholderKey = 540;

    /// <summary>
    /// Widgets are nullable because a layout may leave some out; the fill skips a missing one and
    /// carries on with the rest.
    /// </summary>
    public UISprite? playerPortrait;
    public UISprite? border;
    public UILabel? playerNameLabel;
    public UILabel? playerLevelLabel;
    public UILabel? playerRebornTimesLabel;
    public UILabel? battlePowerLabel;
    public UILabel? rebornStoneProgressBarLabel;
    public UIProgressBar? rebornStoneProgressBarSlider;
    public UISprite? vipLevelL;
    public UISprite? vipLevelR;
    public UIProgressBar? xpSlider;
    public UILabel? xpLabel;
    public UILabel? goldAmountLabel;
    public UILabel? diamondAmountLabel;
    public UILabel? arenaTokenAmountLabel;
    public UILabel? ladderTokenAmountLabel;
    public UILabel? soulStoneAmountLabel;
    public UILabel? runeManaAmountLabel;
    public UILabel? gemEssenceAmountLabel;
    public UILabel? talentPointLabel;
    public UILabel? challengeTicketLabel;
    public UILabel? mysteryStoneOreNumLabel;
    public UIProgressBar? SPSlider;
    public UILabel? SPLabel;
    public GameObject? SPPlusMark;
    public UILabel? staminaRecoveryTimeLabel;
    public UILabel? staminaFullyRecoveryTimeLabel;

    /// <summary>
    /// Takes a snapshot, so call it after the player data has changed. Plain numbers use the
    /// invariant culture, which keeps their digits the same on every device locale.
    /// </summary>
    public void ApplyInfo()
    {
        C_PlayerInfo p = GameData.Instance.playerInfo;
        SetSprite(playerPortrait, p.IsMale ? "MalePortrait" : "FemalePortrait");
        if (border != null)
        {
            // A grading of 3 gives "ItemBack3"; 0 or below gives plain "ItemBack". The name is set
            // before MakePixelPerfect so that the sizing works on the new sprite.
            border.SpriteName = "ItemBack" + (p.peakArenaGrading >= 1 ? p.peakArenaGrading.ToString(CultureInfo.InvariantCulture) : string.Empty);
            border.MakePixelPerfect();
        }
        SetText(playerNameLabel, p.Name);
        SetText(playerLevelLabel, p.Lv.ToString(CultureInfo.InvariantCulture));
        SetText(playerRebornTimesLabel, p.rebornTimes.ToString(CultureInfo.InvariantCulture));
        SetText(battlePowerLabel, HelperTools.TranslateBigDecimalToGString(p.playerBattleInfo.battlePower));
        ApplyRebornStones(p);
        ApplyVipLevel(p.vipLevel);
        // One lookup serves both the bar and the label, so the two cannot disagree about the
        // experience needed.
        double expNeed = PlayerEXPConfigManager.GetExpNeedForLevel(p.Lv);
        SetBar(xpSlider, Ratio(p.Exp, expNeed));
        SetText(xpLabel, HelperTools.TranslateDoubleToGString(p.Exp) + "/" + HelperTools.TranslateDoubleToGString(expNeed));
        SetText(goldAmountLabel, HelperTools.TranslateDoubleToGString(p.Gold));
        SetText(diamondAmountLabel, HelperTools.TranslateLongToGString(p.Diamond));
        SetText(arenaTokenAmountLabel, HelperTools.TranslateLongToGString(p.arenaToken));
        SetText(ladderTokenAmountLabel, HelperTools.TranslateLongToGString(p.damageToken));
        SetText(soulStoneAmountLabel, HelperTools.TranslateDoubleToGString(p.GetItemNum(HelperTools.SoulStoneID)));
        SetText(runeManaAmountLabel, HelperTools.TranslateDoubleToGString(p.runeMana));
        SetText(gemEssenceAmountLabel, HelperTools.TranslateDoubleToGString(p.Energy));
        SetText(talentPointLabel, HelperTools.TranslateLongToGString(p.GetRecentActivatedTalentSystem(false).remainTalent));
        SetText(challengeTicketLabel, HelperTools.TranslateDoubleToGString(p.GetItemNum(HelperTools.ChallengeTicketItemID)));
        SetText(mysteryStoneOreNumLabel, HelperTools.TranslateDoubleToGString(p.GetItemNum(HelperTools.MysteryStoneOreID)));
        // The float cast keeps the fraction: 150 stamina fills the bar to 0.75.
        SetBar(SPSlider, p.Stamina / (float)StaminaCeiling);
        SetText(SPLabel, p.Stamina.ToString(CultureInfo.InvariantCulture) + " / " + StaminaCeiling);
        // Both labels get this same fixed text; no recovery time is computed here.
        string placeholder = LSCManager.GetLS((LSInfo)RecoveryPlaceholderKey);
        SetText(staminaRecoveryTimeLabel, placeholder);
        SetText(staminaFullyRecoveryTimeLabel, placeholder);
    }

    public void OnCloseBtnClicked() => PlayCloseAnimation();

    /// <summary>
    /// Completes the close once the animation has ended. The pop-up registration and the hide
    /// reason must both be released here, or the main UI would go on treating the panel as open.
    /// Without a main UI only the object is hidden.
    /// </summary>
    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        GameObject.SetActive(false);
        UIMain? main = UIMain.Instance;
        main?.thePopUpManager?.DeregisterPopUpPanel(PopUpManager.PopUpType.PlayerInfoPopUp);
        main?.theFxHideFlagManager.Show(FxHideFlag.PlayerInfoPanel);
    }

    /// <summary>Refreshes this card on the next buy-times reply and opens the quick stamina purchase.</summary>
    public void OnBuyStaminaBtnClicked()
    {
        UIMain? main = UIMain.Instance;
        // Registered before the purchase pop-up opens, so the callback is in place by the time a
        // reply can arrive.
        main?.RegisterBuyTimesServerResponse(ApplyInfo);
        main?.theQuickBuyStaminaPopUpPanel?.PopUp(null);
    }

    /// <summary>
    /// The need comes from the config row of the current reborn count, so the target can change
    /// after each reborn. The label shows both numbers in full, without the shortening helper used
    /// for the currencies.
    /// </summary>
    private void ApplyRebornStones(C_PlayerInfo p)
    {
        double have = p.GetItemNum(HelperTools.RebornStoneID);
        int need = PlayerEXPConfigManager.GetRebornConfig(p.rebornTimes).needRebornStoneNum;
        SetText(rebornStoneProgressBarLabel, have.ToString(CultureInfo.InvariantCulture) + "/" + need.ToString(CultureInfo.InvariantCulture));
        SetBar(rebornStoneProgressBarSlider, Ratio(have, need));
    }

    // Levels of two digits use both digit sprites; read as text they are one number, which the
    // first sprite's label writes.
    private void ApplyVipLevel(int vipLevel)
    {
        vipLevelL?.GameObject.SetActive(true);
        if (vipLevel > 9)
        {
            // Switched on again because an earlier fill with a one-digit level may have hidden it.
            // Level 12 puts "1" on the left and "2" on the right.
            vipLevelR?.GameObject.SetActive(true);
            SetSprite(vipLevelL, (vipLevel / 10).ToString(CultureInfo.InvariantCulture));
            SetSprite(vipLevelR, (vipLevel % 10).ToString(CultureInfo.InvariantCulture));
        }
        else
        {
            vipLevelR?.GameObject.SetActive(false);
            SetSprite(vipLevelL, vipLevel.ToString(CultureInfo.InvariantCulture));
        }
        // Gets the whole level, not the left digit: for 12 the sprite shows "1" while this label
        // reads "12".
        vipLevelL?.GetComponent<UILabel>()?.Text = vipLevel.ToString(CultureInfo.InvariantCulture);
    }

    // A missing table row gives a need of 0; the bar then stays empty rather than taking NaN or infinity.
    private static float Ratio(double have, double need) => need > 0 ? (float)(have / need) : 0f;

    private static void SetSprite(UISprite? sprite, string name)
    {
        if (sprite != null)
        {
            sprite.SpriteName = name;
        }
    }

    private static void SetBar(UIProgressBar? bar, float value)
    {
        if (bar != null)
        {
            bar.Value = value;
        }
    }
}
