using Engine;

/// <summary>
/// A button of the navigation bar (<see cref="navBtn"/>) or of the function menu
/// (<see cref="playerSkillBtnNum"/>); the layout sets one of the two numbers, the other stays 0.
/// </summary>
public class NavBtnClick : Component
{
    private const int RelicFunction = 64;

    public int navBtn;
    public int playerSkillBtnNum;

    public void OnClick()
    {
        navBtnClick(navBtn);
        UIState? before = UIMain.Instance?.RecentUISTate;
        playerSkillBtnClick(playerSkillBtnNum);
        // The menu stays open under the screen one of its buttons opened, which now lies over it.
        if (playerSkillBtnNum != 0 && GameObject.Parent is { } menu && UIMain.Instance?.RecentUISTate != before)
        {
            UIMainMoreBtn.PlaceMenu(menu, UIMainMoreBtn.BeneathScreensDepth);
        }
    }

    public void navBtnClick(int nav)
    {
        UIMain? main = UIMain.Instance;
        if (main == null)
        {
            return;
        }
        switch (nav)
        {
            case 1:
                main.FadeToUIState(UIState.MainState);
                break;
            case 2:
                main.FadeToUIState(main.RecentUISTate == UIState.LeadingState ? UIState.MainState : UIState.LeadingState);
                break;
            case 3:
                main.FadeToRetinueDetailPanelWithTop();
                main.ClearUIStateStack();
                break;
            case 4:
                main.FadeToShopPanel();
                main.ClearUIStateStack();
                break;
            case 5:
                main.FadeToUIState(main.RecentUISTate == UIState.ChallengeState ? UIState.MainState : UIState.ChallengeState);
                break;
            case 6:
                main.FadeToLevelSelectState();
                main.ClearUIStateStack();
                break;
            case 7:
                GameMain.instance.EnterWaitServerPanel();
                // Made and stored in the shell's seven-day field, so the replies find it.
                main.EnsurePanel(UIState.SevenDayTargetState);
                NetSender.instance.SEND_SEVEN_DAYS_STORE_GET_INFO();
                NetSender.instance.SEND_SEVEN_DAYS_TARGET_GET_IFNO();
                break;
            case 20:
                main.FadeToUIState(UIState.RechargeState);
                break;
            case 21:
                main.FadeToUIState(UIState.FirstChargeRewardState);
                break;
            case 22:
                main.FadeToNoticePanel();
                main.ClearUIStateStack();
                break;
            case 23:
                main.FadeToUIState(UIState.CouponState);
                break;
            case 24:
                GameMain.instance.EnterWaitServerPanel();
                NetSender.instance.Send_TimesTarget_GetInfo();
                break;
            case 25:
                if (HelperTools.CheckFunctionUnlocked(RelicFunction))
                {
                    main.FadeToUIState(UIState.RelicPalaceState);
                }
                break;
            case 26:
                main.FadeToUIState(UIState.ChengZhangJiJinState);
                break;
        }
    }

    public void playerSkillBtnClick(int num)
    {
        UIMain? main = UIMain.Instance;
        if (main == null)
        {
            return;
        }
        switch (num)
        {
            case -1:
                main.FadeToUIState(UIState.MainState);
                break;
            case 1:
                main.FadeToUIState(UIState.EquipmentListState);
                break;
            case 2:
                main.FadeToSmeltPanel(false);
                break;
            case 3:
                main.FadeToUIState(UIState.RetinueListState);
                break;
            case 4:
                TapActions.Request(() => NetSender.instance.SEND_MAIL_GET_LIST(0));
                break;
            case 5:
                TapActions.EnterIfUnlocked(main, 23, UIState.SmeltState);
                break;
            case 6:
                TapActions.Request(NetSender.instance.SEND_ENTER_ACTIVITY);
                break;
            case 7:
                TapActions.RequestIfUnlocked(21, () => NetSender.instance.SendSecretStoreRefresh(2, true, 1));
                break;
            case 8:
                TapActions.EnterIfUnlocked(main, 22, UIState.MineState);
                break;
            case 9:
                TapActions.Request(NetSender.instance.SEND_ACHIEVEMENT_GET_INFO);
                break;
            case 10:
                TapActions.RequestIfUnlocked(37, NetSender.instance.SEND_VITALITY_GET_INFO);
                break;
            case 11:
                TapActions.RequestIfUnlocked(27, NetSender.instance.SendEnterMysteryCave);
                break;
            case 12:
                TapActions.EnterIfUnlocked(main, 26, UIState.BlackMarketeerState);
                break;
            case 13:
                TapActions.EnterIfUnlocked(main, 41, UIState.GambleStoneState);
                break;
            case 14:
                main.FadeToUIState(UIState.FriendState);
                break;
            case 15:
                if (HelperTools.CheckFunctionUnlocked(47))
                {
                    main.FadeToGuildPanel();
                }
                break;
            case 16:
                TapActions.RequestIfUnlocked(43, NetSender.instance.SendWishRank);
                break;
            case 17:
                main.FadeToUIState(UIState.OptionState);
                break;
            case 18:
                TapActions.EnterIfUnlocked(main, 44, UIState.EnchantState);
                break;
            case 19:
                main.FadeToUIState(UIState.ChatState);
                break;
            case 20:
                TapActions.RequestIfUnlocked(53, NetSender.instance.Send_GetBeliefInfo);
                break;
            case 21:
                TapActions.RequestIfUnlocked(52, NetSender.instance.SendEnterAlchemy);
                break;
            case 22:
                TapActions.Request(NetSender.instance.SendPlanesEnter);
                break;
            case 23:
                TapActions.Request(NetSender.instance.SendOverServerRequest);
                break;
        }
    }
}
