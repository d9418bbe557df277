/*
 * Shows the player profile held by GameData in the top bar and answers the taps on that bar.
 * SetAccountInfo rewrites the labels, sliders and portrait in one pass, and the stamina purchase
 * also registers it as its reply callback. Widgets may be absent: the small SetSprite and SetValue
 * helpers skip a missing one, so a partly built bar can still be refreshed. The purchase buttons
 * only choose which box to open; BuyRebornStoneBtnImpl is the step that sends the reborn-stone
 * request.
 */
using System.Globalization;
using Engine;
using Engine.UI;

// The top account bar: who the player is and what they hold, and its buttons.
public partial class UIMain
{
    public const int RebornStoneItemID = ItemIds.RebornStone;

    // Stamina is shown against a fixed 200, in the text and in the bar alike.
    private const int StaminaShownMaximum = 200;

    /// <summary>
    /// The purchase kind sent to the server, a different numbering from the 2 that PopUpBox takes
    /// for the same purchase.
    /// </summary>
    private const int BuyRebornStoneType = 10;
    /// <summary>
    /// Must differ from UIStateHideReason, because ApplyAccountBarRules hides and shows the effects
    /// under that other number.
    /// </summary>
    private const int PlayerInfoHideReason = 512;

    /// <summary>Rewrites the whole bar from the player profile.</summary>
    public void SetAccountInfo()
    {
        C_PlayerInfo p = GameData.Instance.playerInfo;
        SetText(accountNameLabel, p.Name ?? string.Empty);
        SetText(crystalLabel, Decimal(p.Diamond));
        SetText(coinLabel, HelperTools.TranslateDoubleToGString(p.Gold));
        SetSprite(accountHead, p.IsMale ? "MalePortrait" : "FemalePortrait");
        // Below grade 1 the suffix is empty and the plain frame is used; grade 3 gives
        // "PortraitBack3" and "PortraitBack_short3".
        string grade = p.peakArenaGrading >= 1 ? Decimal(p.peakArenaGrading) : string.Empty;
        SetSprite(accountBack_Big, "PortraitBack" + grade);
        accountBack_Big?.MakePixelPerfect();
        SetSprite(accountBack_Small, "PortraitBack_short" + grade);
        accountBack_Small?.MakePixelPerfect();
        // Without battle info the label keeps the text it had.
        if (p.playerBattleInfo != null)
        {
            SetText(combatPowerLabel, HelperTools.TranslateBigDecimalToGString(p.playerBattleInfo.battlePower));
        }

        // 32-bit float on purpose: the label shows the float's shortest text (45, 12.5).
        float r = (p.Lv - (100 * p.rebornTimes)) / 100f;
        // Level 245 after 2 reborns gives (245 - 200) / 100 = 0.45; a level below the reborn base
        // would be negative and is raised to 0.
        SetValue(rebornProgressSlider, Math.Max(r, 0f));
        int need = PlayerEXPConfigManager.GetRebornConfig(p.rebornTimes).needRebornStoneNum;
        double stones = p.GetItemNum(RebornStoneItemID);
        // r reaches 1 at the same level that OnGoToRebornBtnClicked tests, but this flag also
        // needs the stones.
        bool canReborn = r >= 1f && stones >= need;
        // With the level reached but stones short, the percentage stays and may pass 100: level
        // 350 after 2 reborns shows 150%.
        SetText(rebornProgressLabel, canReborn
            ? "[FFFF00]" + LSCManager.GetLS(LSInfo.快去转生)
            : Math.Max(r * 100f, 0f).ToString(CultureInfo.InvariantCulture) + "%");
        gotoRebornMark?.SetActive(canReborn);

        double expNeeded = PlayerEXPConfigManager.GetExpNeedForLevel(p.Lv);
        // A requirement of 0 leaves the bar empty instead of dividing by zero.
        SetValue(xpBarSlider, expNeeded > 0 ? (float)(p.Exp / expNeeded) : 0f);
        SetText(playerLevelLabel, Decimal(p.Lv));
        SetText(xpBarLabel, HelperTools.TranslateDoubleToGString(p.Exp) + "/" + HelperTools.TranslateDoubleToGString(expNeeded));

        SetText(rebornStoneProgressBarLabel, stones.ToString(CultureInfo.InvariantCulture) + "/" + Decimal(need));
        // A missing reborn row needs 0 stones; the bar then stays empty rather than taking NaN or infinity.
        SetValue(rebornStoneProgressBarSlider, need > 0 ? (float)(stones / need) : 0f);
        SetText(rebornTimesLabel, Decimal(p.rebornTimes));
        // The cast keeps the fraction: stamina 50 gives 0.25. Above 200 the value passes 1, as
        // nothing here caps it.
        SetValue(bossChallengeTimesSlider, p.Stamina / (float)StaminaShownMaximum);
        SetText(bossChallengeTimesLabel, Decimal(p.Stamina) + " / " + Decimal(StaminaShownMaximum));
    }

    /// <summary>The level-up sound and a one-second effect under the level anchor.</summary>
    public void PlayLevelUpEffect()
    {
        UITools.PlaySound(levelUpClip, 0.1f);
        GameObject? effect = HelperTools.NewUIParticle("LevelUp_Big_Scale");
        if (effect == null)
        {
            return;
        }
        if (levelUpParent != null)
        {
            effect.SetParent(levelUpParent.GameObject);
        }
        // Set after the parenting, because a local position is measured from the parent.
        effect.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        StartRoutine(DestroyAfter(effect, 1f));
    }

    public void OnPlayerInfoClicked()
    {
        if (thePlayerInfoPopUp == null)
        {
            return;
        }
        thePlayerInfoPopUp.GameObject.SetActive(true);
        thePopUpManager?.RegisterPopUpPanel(PopUpManager.PopUpType.PlayerInfoPopUp);
        // These effects stay hidden under this reason until Show is called with the same number.
        theFxHideFlagManager.Hide(PlayerInfoHideReason);
        thePlayerInfoPopUp.PlayPopUpAnimation();
        thePlayerInfoPopUp.ApplyInfo();
    }

    public void OnBuyStaminaBtnClicked()
    {
        // Registered before the box opens, so the callback is in place before the player can buy.
        RegisterBuyTimesServerResponse(SetAccountInfo);
        theBuyPopUpPanel?.PopUpBox(1);
    }

    /// <summary>The reborn-stone purchase while today's allowance lasts; else the VIP offer or the used-up message.</summary>
    public void OnBuyRebornStoneBtnClicked()
    {
        C_PlayerInfo p = GameData.Instance.playerInfo;
        int allowance = RechargeConfigManager.GetVipConfig(p.vipLevel).buyRebornStoneTimes;
        // A missing purchase record counts as nothing bought today.
        int used = p.buyRebornStoneInfo?.buyTimes ?? 0;
        if (used < allowance)
        {
            theBuyPopUpPanel?.PopUpBox(2);
            return;
        }
        // Reached once used equals the allowance, for example 2 of 2; a result of 0 or less means
        // no VIP level offers more.
        int higher = RechargeConfigManager.GetHigherBuyRebornStoneVIPConfigLevel(allowance);
        if (higher > 0)
        {
            theVIPHoneyTrapPanel?.PopUpVIPNotEnoughToUseFunction(higher);
            return;
        }
        thePopUpPanel?.PopUpSingleBtnMessageBox(LSCManager.GetLS(LSInfo.提示), LSCManager.GetLS(LSInfo.每日购买转生石次数已用尽));
    }

    public void BuyRebornStoneBtnImpl()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendBuyTimes(BuyRebornStoneType, 1);
    }

    /// <summary>Before the reborn level: the hero screen (or back to main from it); after it: the reborn screen.</summary>
    public void OnGoToRebornBtnClicked()
    {
        C_PlayerInfo p = GameData.Instance.playerInfo;
        // After 2 reborns the threshold is level 300. Stones are not checked here, so the reborn
        // screen also opens without enough of them.
        if (p.Lv < (100 * p.rebornTimes) + 100)
        {
            FadeToUIState(recentUIState == UIState.LeadingState ? UIState.MainState : UIState.LeadingState);
        }
        else if (HelperTools.CheckFunctionUnlocked(C_FunctionUnlock.Reborn))
        {
            FadeToRebornPanel();
        }
    }

    private static System.Collections.IEnumerator DestroyAfter(GameObject target, float seconds)
    {
        yield return Wait.Seconds(seconds);
        GameObject.Destroy(target);
    }

    private static void SetSprite(UISprite? sprite, string name)
    {
        if (sprite != null)
        {
            sprite.SpriteName = name;
        }
    }

    private static void SetValue(UIProgressBar? bar, float value)
    {
        if (bar != null)
        {
            bar.Value = value;
        }
    }
}
