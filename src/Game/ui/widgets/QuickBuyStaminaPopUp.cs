using Engine;
using Engine.UI;

/// <summary>
/// The quick stamina pop-up: use a stamina potion or buy stamina for diamonds; once the server
/// confirms either, the interrupted action runs, so the player's first press goes through.
/// One lives in the main scene, one in the battle scene.
/// </summary>
public class QuickBuyStaminaPopUp : UIBasePopUpPanel
{
    public const int StaminaPotionItemID = 200001;

    public UILabel? staminaPotionNumLabel;
    public UILabel? diamondNumLabel;
    public UIButton? usePotionBtn;
    public UIButton? buyStaminaBtn;

    /// <summary>What to run once the close clip has ended.</summary>
    public Action? OnCloseAnimationFinishedAction;

    /// <summary>Run after a stamina purchase or potion use succeeds; item uses elsewhere clear it.</summary>
    public Action? OnBuyStaminaOrUsePotionSuccessAction;

    private static C_PlayerInfo Profile => GameData.Instance.playerInfo;

    private static bool InMainScene => LoadingManager.Instance.RecentSceneType == (int)SCENE_TYPE.MainScene;

    private static bool InStageScene => LoadingManager.Instance.RecentSceneType == (int)SCENE_TYPE.StageScene;

    /// <summary>Opens with the action to run after success (none allowed).</summary>
    public void PopUp(Action? inputOnBuyStaminaOrUsePotionSuccessAction)
    {
        OnBuyStaminaOrUsePotionSuccessAction = inputOnBuyStaminaOrUsePotionSuccessAction;
        PopUp();
    }

    /// <summary>The diamond price of the next stamina purchase today.</summary>
    public static int NextStaminaPrice() => RechargeConfigManager.GetConsumeConfig((Profile.bossBattleChallengeInfo?.buyTimes ?? 0) + 1).buyStaminaConsume;

    public void PopUp()
    {
        GameObject.SetActive(true);
        if (InMainScene)
        {
            UIMain.Instance?.thePopUpManager?.RegisterPopUpPanel(PopUpManager.PopUpType.BuyStaminaPopUp);
        }
        int potions = (int)Profile.GetItemNum(StaminaPotionItemID);
        if (staminaPotionNumLabel != null)
        {
            staminaPotionNumLabel.Text = "x" + potions;
        }
        if (usePotionBtn != null)
        {
            usePotionBtn.IsEnabled = potions > 0;
        }
        int price = NextStaminaPrice();
        if (diamondNumLabel != null)
        {
            diamondNumLabel.Text = "x" + price;
        }
        if (buyStaminaBtn != null)
        {
            buyStaminaBtn.IsEnabled = Profile.Diamond >= price;
        }
        PlayPopUpAnimation();
    }

    public void OnUsePotionBtnClicked() => CloseThen(OnUsePotionBtnClickedImpl);

    public void OnUsePotionBtnClickedImpl()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_ITEM_USE(StaminaPotionItemID, 1, -1, 0);
    }

    /// <summary>Buys when today's purchases allow; otherwise names the VIP level that allows more, or says so and stays open.</summary>
    public void OnBuyStaminaBtnClicked()
    {
        int allowed = RechargeConfigManager.GetVipConfig(Profile.vipLevel).buyStaminaTimes;
        if ((Profile.bossBattleChallengeInfo?.buyTimes ?? 0) < allowed)
        {
            CloseThen(OnBuyStaminaBtnClickedImpl);
            return;
        }
        int next = RechargeConfigManager.GetHigherBuyStaminaTimesVIPConfigLevel(allowed);
        // In the battle the main UI is hidden, so the battle's own pop-ups answer.
        BattleManager? battle = InStageScene ? BattleManager.Instance : null;
        if (next > 0)
        {
            (battle != null ? battle.theVIPHoneyTrapPanel : UIMain.Instance?.theVIPHoneyTrapPanel)?.PopUpVIPNotEnoughToUseFunction(next);
            return;
        }
        if (battle != null)
        {
            battle.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.今日购买体力次数已满), LSCManager.GetLS(LSInfo.明天再来));
            return;
        }
        UIMain.Instance?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.今日购买体力次数已满), LSCManager.GetLS(LSInfo.明天再来));
    }

    public void OnBuyStaminaBtnClickedImpl()
    {
        GameMain.instance.EnterWaitServerPanel();
        UIMain.Instance?.RegisterBuyTimesServerResponse(OnBuyStaminaOrUsePotionSuccessAction);
        NetSender.instance.SendBuyTimes(1, 1);
    }

    public void OnCloseBtnClicked() => CloseThen(OnCloseBtnClickedImpl);

    /// <summary>In the battle the pause of the pop-up ends, and a camera move held for it goes on.</summary>
    public void OnCloseBtnClickedImpl()
    {
        if (!InStageScene || BattleManager.Instance is not { } battle)
        {
            return;
        }
        battle.Resume(BattleManager.QuickBuyStaminaPopUpPause);
        if (battle.IsPause(BattleManager.WaitForStageCompleteEffect))
        {
            battle.Resume(BattleManager.WaitForStageCompleteEffect);
            battle.OnTrackRouteToNextNodeAndServerAlreadyConfirmed();
        }
    }

    public void OnUsePotionBtnServerConfirmed() => OnSuccess();

    public void OnBuyStaminaBtnServerConfirmed() => OnSuccess();

    public override void OnCloseAnimationFinished()
    {
        Action? action = OnCloseAnimationFinishedAction;
        OnCloseAnimationFinishedAction = null;
        action?.Invoke();
    }

    private void OnSuccess()
    {
        Action? action = OnBuyStaminaOrUsePotionSuccessAction;
        if (action != null)
        {
            OnBuyStaminaOrUsePotionSuccessAction = null;
            action();
            return;
        }
        if (InStageScene && BattleManager.Instance is { } battle)
        {
            // The pop-up's hold ends with the purchase; the boss start holds the battle on its own.
            battle.Resume(BattleManager.QuickBuyStaminaPopUpPause);
            battle.OnFightBossBtnClicked();
        }
    }

    // Every follow-up first hides the pop-up and takes it out of the main scene's pop-up order.
    private void CloseThen(Action then)
    {
        OnCloseAnimationFinishedAction = () =>
        {
            GameObject.SetActive(false);
            if (InMainScene)
            {
                UIMain.Instance?.thePopUpManager?.DeregisterPopUpPanel(PopUpManager.PopUpType.BuyStaminaPopUp);
            }
            then();
        };
        PlayCloseAnimation();
    }
}
