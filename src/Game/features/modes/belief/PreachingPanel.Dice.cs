// The dice, controlled dice, travel and building buttons with their purchase gates.
public partial class PreachingPanel
{
    public const int NormalDiceType = 1;
    public const int ControlledDiceType = 2;
    /// <summary>
    /// Box ids are for PopUpBuyBox, while NormalDiceType and ControlledDiceType go to the server;
    /// keep the two sets apart even where their values might match.
    /// </summary>
    public const int DiceBuyBox = GeneralBuyPopUpPanel.DiceType;
    public const int ControlledDiceBuyBox = GeneralBuyPopUpPanel.ControlledDiceType;
    public const int TravelVIPLevel = 1;
    public const int AdvancedTravelVIPLevel = 11;
    /// <summary>
    /// Travel and AdvancedTravel are the types sent to the server; the two constants above are the
    /// VIP levels that unlock them.
    /// </summary>
    public const int Travel = 1;
    public const int AdvancedTravel = 2;

    /// <summary>
    /// Throws when a die is held, otherwise offers to buy one. The purchase reply calls this method
    /// again, and by then HandleBuyDiceResponse has stored the new diceNum, so the second pass
    /// takes the throwing branch.
    /// </summary>
    public void OnDiceBtnClicked()
    {
        if (Board is not { } board)
        {
            return;
        }
        if (board.diceNum > 0)
        {
            GameMain.instance.EnterWaitServerPanel();
            NetSender.instance.Send_BeliefGo(NormalDiceType, -1);
            return;
        }
        if (RefusedForDiceLimit(board))
        {
            return;
        }
        // The price is that of the next purchase: with 3 already bought, the config for number 4
        // is read.
        int price = RechargeConfigManager.GetConsumeConfig(board.buyDiceTimes + 1).buyDicePrice;
        UIMain.Instance?.PopUpMessageBox(LSCManager.GetLS(LSInfo.提示), TextFormat.Format(LSCManager.GetLS(LSInfo.是否花费_钻石购买命运骰子), price), BuyDiceBtnClickedImpl, null);
    }

    public void BuyDiceBtnClickedImpl()
    {
        // Must be set before the request goes out, so that OnServerBuyDiceResponse finds the throw
        // to resume.
        buyDiceResponse = OnDiceBtnClicked;
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendBeliefBuyDice(NormalDiceType, 1);
    }

    public void OnDicePlusBtnClicked()
    {
        if (Board is not { } board || RefusedForDiceLimit(board))
        {
            return;
        }
        UIMain.Instance?.PopUpBuyBox(DiceBuyBox);
    }

    public void OnDicePlusBtnImpl()
    {
        // Clears any throw left waiting by an earlier purchase, so this one only adds a die and
        // redraws the counts.
        buyDiceResponse = null;
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendBeliefBuyDice(NormalDiceType, 1);
    }

    public void OnControlledDiceBtnClicked()
    {
        if (Board is not { } board)
        {
            return;
        }
        // Controlled dice are counted as an inventory item, not in the board's diceNum. With one
        // in hand only the popup opens; nothing is sent from here.
        if (Profile.GetItemNum(ControlledDiceItemID) > 0)
        {
            theControlledDicePopUp?.ApplyInfo();
            return;
        }
        if (RefusedForControlledDiceLimit(board))
        {
            return;
        }
        int price = RechargeConfigManager.GetConsumeConfig(board.buyControlledDiceTimes + 1).buyControlledDicePrice;
        UIMain.Instance?.PopUpMessageBox(LSCManager.GetLS(LSInfo.提示), TextFormat.Format(LSCManager.GetLS(LSInfo.是否花费_钻石购买遥控骰子), price), BuyControlledDiceBtnClickedImpl, null);
    }

    public void BuyControlledDiceBtnClickedImpl()
    {
        // Once the die has arrived, the button's own method runs again and can open the
        // controlled-dice popup.
        buyDiceResponse = OnControlledDiceBtnClicked;
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendBeliefBuyDice(ControlledDiceType, 1);
    }

    public void OnControlledDicePlusBtnClicked()
    {
        if (Board is not { } board || RefusedForControlledDiceLimit(board))
        {
            return;
        }
        UIMain.Instance?.PopUpBuyBox(ControlledDiceBuyBox);
    }

    public void OnControlledDicePlusBtnClickedImpl()
    {
        buyDiceResponse = null;
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendBeliefBuyDice(ControlledDiceType, 1);
    }

    /// <summary>At the day's limit: the VIP level that buys more, or "full for today".</summary>
    private bool RefusedForDiceLimit(C_BeliefInfo board)
    {
        // The comparison is strict: with a limit of 5, a player who has bought 4 may buy again,
        // and one who has bought 5 is refused.
        if (board.buyDiceTimes < RechargeConfigManager.GetVipConfig(Profile.vipLevel).buyDiceTimes)
        {
            return false;
        }
        RefuseForLimit(RechargeConfigManager.GetHigherBuyDiceTimesVIPConfigLevel(board.buyDiceTimes), LSInfo.今日购买命运骰子次数已满);
        return true;
    }

    private bool RefusedForControlledDiceLimit(C_BeliefInfo board)
    {
        if (board.buyControlledDiceTimes < RechargeConfigManager.GetVipConfig(Profile.vipLevel).buyControlledDiceTimes)
        {
            return false;
        }
        RefuseForLimit(RechargeConfigManager.GetHigherBuyControlledDiceTimesVIPConfigLevel(board.buyControlledDiceTimes), LSInfo.今日购买遥控骰子次数已满);
        return true;
    }

    /// <summary>
    /// A positive higherVIP names the level to advertise; zero or less means no level to offer, so
    /// the "full" text is shown instead.
    /// </summary>
    private static void RefuseForLimit(int higherVIP, LSInfo full)
    {
        UIMain? main = UIMain.Instance;
        if (higherVIP > 0)
        {
            main?.theVIPHoneyTrapPanel?.PopUpVIPNotEnoughToUseFunction(higherVIP);
            return;
        }
        main?.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.提示), LSCManager.GetLS(full));
    }

    /// <summary>Redraws both dice counts and throws the die just bought, when a throw waited for it.</summary>
    public void OnServerBuyDiceResponse()
    {
        ApplyDiceNum();
        ApplyControlledDiceNum();
        // The callback is copied and the field cleared before the call, so it runs once and a
        // callback it sets itself is not wiped afterwards.
        Action? then = buyDiceResponse;
        buyDiceResponse = null;
        then?.Invoke();
    }

    public void OnTravelBtnClicked() => AskTravel(TravelVIPLevel, LSInfo.巡视天下提示, OnTravelBtnClickedImpl);

    public void OnAdvancedTravelBtnClicked() => AskTravel(AdvancedTravelVIPLevel, LSInfo.高级巡视提示, OnAdvancedTravelBtnClickedImpl);

    /// <summary>
    /// Checks the level before asking: VIP 10 is refused advanced travel, which needs 11, while VIP
    /// 11 gets the prompt. The request is sent only from the confirm callback.
    /// </summary>
    private static void AskTravel(int vipLevel, LSInfo prompt, Action confirm)
    {
        UIMain? main = UIMain.Instance;
        if (Profile.vipLevel < vipLevel)
        {
            main?.theVIPHoneyTrapPanel?.PopUpVIPNotEnoughToUseFunction(vipLevel);
            return;
        }
        main?.PopUpMessageBox(LSCManager.GetLS(LSInfo.提示), LSCManager.GetLS(prompt), confirm, null);
    }

    public void OnTravelBtnClickedImpl() => SendTravel(Travel);

    public void OnAdvancedTravelBtnClickedImpl() => SendTravel(AdvancedTravel);

    /// <summary>
    /// The wait panel opened here is closed by HandleBeliefTravelResponse, whether the travel
    /// succeeded or not.
    /// </summary>
    private static void SendTravel(int type)
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendBeliefTravel(type);
    }

    /// <summary>Builds on the block the counter stands on.</summary>
    public void BuildBuilding()
    {
        // Without a board there is no block to name, and leaving before the wait panel opens
        // avoids waiting for a reply to a request never sent.
        if (Board is not { } board)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        // Asks for the small structure type on the current block; HandleBeliefBuildResponse then
        // writes the resulting structure id into the board and redraws.
        NetSender.instance.SendBeliefBuild(board.currentBlockIndex, PreachingPanelBuildBigStructurePopUp.SmallStructureType);
    }
}
