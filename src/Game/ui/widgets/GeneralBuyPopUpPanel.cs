/*
 * Runs a purchase dialog from opening to the server request. PopUpBox stores the type, prompt and
 * remaining allowance; the count buttons then change _curValue, and RefreshContent reprices it.
 * Closing buttons queue a follow-up that OnCloseAnimationFinished runs, so confirming sends its
 * request only once the animation is over.
 */
using Engine;
using Engine.UI;

/// <summary>
/// Buys one or more further purchases of a daily-limited good for diamonds: stamina (1),
/// reborn stones (2), dice (3) or controlled dice (4). Each purchase is priced by its ordinal
/// of the day; the day's allowance comes from the player's VIP row.
/// </summary>
public class GeneralBuyPopUpPanel : UIBasePopUpPanel
{
    public const int StaminaType = 1;
    public const int RebornStoneType = 2;
    public const int DiceType = 3;
    public const int ControlledDiceType = 4;

    // One reborn-stone purchase gives this many stones.
    private const int RebornStonesPerPurchase = 50;
    /// <summary>
    /// These codes go to the server calls and differ from the pop-up types above: reborn stones are
    /// type 2 here but are sent as 10.
    /// </summary>
    private const int BuyTimesStamina = 1;
    private const int BuyTimesRebornStone = 10;
    private const int BeliefDice = 1;
    private const int BeliefControlledDice = 2;

    public UILabel? contentLabel;
    public UILabel? inputValueLabel;

    public int _curValue = 1;
    /// <summary>
    /// Purchases left today, computed once per opening; zero or less means the allowance is used
    /// up.
    /// </summary>
    public int _maxValue;
    public int _price;
    public string _content = string.Empty;
    public int _type;
    public Action? onCloseAnimationFinishedAction;

    public void PopUpBox(int type)
    {
        GameObject.SetActive(true);
        PlayPopUpAnimation();
        _curValue = 1;
        _type = type;
        C_PlayerInfo p = GameData.Instance.playerInfo;
        RechargeConfigManager.VipConfig vip = RechargeConfigManager.GetVipConfig(p.vipLevel);
        // Each case pairs a prompt with the VIP allowance minus today's purchases; missing player
        // info counts as none made. Another type leaves the previous prompt and limit in place.
        switch (type)
        {
            case StaminaType:
                _content = "确定要花费[FFFF00]{0}[-]钻石购买[FFFF00]{1}[-]次体力？";
                _maxValue = vip.buyStaminaTimes - (p.bossBattleChallengeInfo?.buyTimes ?? 0);
                break;
            case RebornStoneType:
                _content = "确定要花费[FFFF00]{0}[-]钻石购买[FFFF00]{1}[-]个转生石？";
                _maxValue = vip.buyRebornStoneTimes - (p.buyRebornStoneInfo?.buyTimes ?? 0);
                break;
            case DiceType:
                _content = "确定要花费[FFFF00]{0}[-]钻石购买[FFFF00]{1}[-]次骰子？";
                _maxValue = vip.buyDiceTimes - (p.beliefInfo?.buyDiceTimes ?? 0);
                break;
            case ControlledDiceType:
                _content = "确定要花费[FFFF00]{0}[-]钻石购买[FFFF00]{1}[-]次遥控骰子？";
                _maxValue = vip.buyControlledDiceTimes - (p.beliefInfo?.buyControlledDiceTimes ?? 0);
                break;
        }
        RefreshContent();
    }

    public void OnPlusBtnClick()
    {
        // At the limit the count stays put; with nothing left it remains at the opening value of
        // 1.
        if (_curValue < _maxValue)
        {
            _curValue++;
        }
        RefreshContent();
    }

    public void OnMinusBtnClick()
    {
        if (_curValue > 1)
        {
            _curValue--;
        }
        RefreshContent();
    }

    public void OnMaxBtnClick()
    {
        _curValue = _maxValue;
        RefreshContent();
    }

    public void OnCloseBtnClicked() => CloseThen(Close);

    public void OnCancelBtnClicked() => CloseThen(Close);

    /// <summary>
    /// Confirming only queues the purchase; it is sent after the close animation ends.
    /// </summary>
    public void OnConfirmBtnClicked() => CloseThen(OnConfirmBtnClickedImpl);

    public void Close()
    {
        GameObject.SetActive(false);
        // Confirming also passes through here, so the tutorial is notified before the purchase is
        // handled.
        TutorialManager.sInstance?.OnTutorialStepForEmptyStep();
    }

    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        // Taken out and cleared before the call, so it runs once and a follow-up that queues
        // another action doesn't have it erased.
        Action? action = onCloseAnimationFinishedAction;
        onCloseAnimationFinishedAction = null;
        action?.Invoke();
    }

    /// <summary>Prices the chosen count by the ordinals of today's next purchases and writes the prompt.</summary>
    public void RefreshContent()
    {
        if (inputValueLabel != null)
        {
            inputValueLabel.Text = _curValue.ToString();
        }
        Func<RechargeConfigManager.ConsumeConfig, int>? price = PriceOf(_type);
        // An unknown type has no price column, so the prompt and _price stay as they were while
        // the count label is already updated.
        if (price == null)
        {
            return;
        }
        int made = PurchasesMadeToday(_type);
        _price = 0;
        // Sums one config row per purchase because the price depends on the ordinal: with 2 made
        // and 3 chosen, rows 3, 4 and 5 are added.
        for (int i = 1; i <= _curValue; i++)
        {
            _price += price(RechargeConfigManager.GetConsumeConfig(made + i));
        }
        // Only the displayed amount is in stones: 3 purchases show 150, while the confirmation
        // still sends 3.
        int amount = _type == RebornStoneType ? _curValue * RebornStonesPerPurchase : _curValue;
        if (contentLabel != null)
        {
            contentLabel.Text = string.Format(_content, _price, amount);
        }
    }

    private void CloseThen(Action followUp)
    {
        // Stored before the animation starts, so the follow-up is in place whenever the finish
        // callback arrives. A later closing button replaces it.
        onCloseAnimationFinishedAction = followUp;
        PlayCloseAnimation();
    }

    private void OnConfirmBtnClickedImpl()
    {
        Close();
        // Uses the type and count left from the dialog, which Close does not reset. The wait
        // overlay goes up before each request.
        switch (_type)
        {
            case StaminaType:
                ConfirmStamina();
                break;
            case RebornStoneType:
                GameMain.instance.EnterWaitServerPanel();
                NetSender.instance.SendBuyTimes(BuyTimesRebornStone, _curValue);
                break;
            case DiceType:
                GameMain.instance.EnterWaitServerPanel();
                NetSender.instance.SendBeliefBuyDice(BeliefDice, _curValue);
                break;
            case ControlledDiceType:
                GameMain.instance.EnterWaitServerPanel();
                NetSender.instance.SendBeliefBuyDice(BeliefControlledDice, _curValue);
                break;
        }
    }

    // Used up: the VIP look-up takes the purchases left (none, or fewer), so it names the first
    // level that allows any; while that is level 0 the used-up message shows.
    private void ConfirmStamina()
    {
        // The allowance left at opening decides: 1 or more sends the purchase, otherwise the
        // player gets a VIP hint or the used-up message.
        if (_maxValue >= 1)
        {
            if (LoadingManager.Instance.RecentSceneType == (int)SCENE_TYPE.MainScene)
            {
                UIMain.Instance?.thePopUpManager?.DeregisterPopUpPanel(PopUpManager.PopUpType.BuyStaminaPopUp);
            }
            GameMain.instance.EnterWaitServerPanel();
            NetSender.instance.SendBuyTimes(BuyTimesStamina, _curValue);
            return;
        }
        int higher = RechargeConfigManager.GetHigherBuyStaminaTimesVIPConfigLevel(_maxValue);
        if (higher > 0)
        {
            UIMain.Instance?.theVIPHoneyTrapPanel?.PopUpVIPNotEnoughToUseFunction(higher);
            return;
        }
        UIMain.Instance?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.今日购买体力次数已满), LSCManager.GetLS(LSInfo.明天再来));
    }

    /// <summary>
    /// Reads the same counters that PopUpBox subtracts from the allowance; keep the two in step, or
    /// the limit and the price ordinals will disagree.
    /// </summary>
    private static int PurchasesMadeToday(int type)
    {
        C_PlayerInfo p = GameData.Instance.playerInfo;
        return type switch
        {
            StaminaType => p.bossBattleChallengeInfo?.buyTimes ?? 0,
            RebornStoneType => p.buyRebornStoneInfo?.buyTimes ?? 0,
            DiceType => p.beliefInfo?.buyDiceTimes ?? 0,
            ControlledDiceType => p.beliefInfo?.buyControlledDiceTimes ?? 0,
            _ => 0,
        };
    }

    /// <summary>
    /// Selects the price column for a type, leaving the row to the caller, so one loop in
    /// RefreshContent can price all four goods.
    /// </summary>
    private static Func<RechargeConfigManager.ConsumeConfig, int>? PriceOf(int type) => type switch
    {
        StaminaType => row => row.buyStaminaConsume,
        RebornStoneType => row => row.buyRebornStoneConsume,
        DiceType => row => row.buyDicePrice,
        ControlledDiceType => row => row.buyControlledDicePrice,
        _ => null,
    };
}
