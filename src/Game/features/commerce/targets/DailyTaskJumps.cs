/// <summary>Where a daily task's go button leads, by task kind; a locked function explains itself and stays.</summary>
public static class DailyTaskJumps
{
    public static void GoTo(int vitalityID)
    {
        if (UIMain.Instance is not { } main)
        {
            return;
        }
        switch (vitalityID)
        {
            case 1 or 2 or 10:
                main.FadeToLevelSelectState();
                break;
            case 3:
                main.FadeToShopPanel();
                break;
            case 4:
                main.FadeToArenaPanel();
                break;
            case 5:
                IfUnlocked(C_FunctionUnlock.SecretPlace, () => main.FadeToUIState(UIState.SecretPlaceState));
                break;
            case 6:
                IfUnlocked(C_FunctionUnlock.Goblin, () => main.FadeToUIState(UIState.GoblinsTreasuresState));
                break;
            case 7:
                IfUnlocked(C_FunctionUnlock.DamageLadder, () => WaitAndSend(NetSender.instance.SendEnterDamageLadder));
                break;
            case 8:
                main.FadeToRetinueDetailPanelWithTop();
                break;
            case 9:
                main.FadeToUIState(UIState.LeadingState);
                break;
            case 11:
                IfUnlocked(C_FunctionUnlock.GrandSecret, () => main.FadeToUIState(UIState.GrandSecret));
                break;
            case 12:
                IfUnlocked(C_FunctionUnlock.WantedBoss, () => main.FadeToUIState(UIState.WantedBossState));
                break;
            case 13:
                IfUnlocked(C_FunctionUnlock.GambleStone, () => main.FadeToUIState(UIState.GambleStoneState));
                break;
            case 14:
                IfUnlocked(C_FunctionUnlock.Wish, () => WaitAndSend(NetSender.instance.SendWishRank));
                break;
            case 16:
                IfUnlocked(C_FunctionUnlock.Skill, () => WaitAndSend(NetSender.instance.SendEnterSkillBattle));
                break;
            case 17:
                main.FadeToUIState(UIState.ChatState);
                break;
            default:
                main.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.功能未实现), LSCManager.GetLS(LSInfo.请自行前往));
                break;
        }
    }

    private static void IfUnlocked(int functionID, Action jump)
    {
        if (HelperTools.CheckFunctionUnlocked(functionID))
        {
            jump();
        }
    }

    private static void WaitAndSend(Action send)
    {
        GameMain.instance.EnterWaitServerPanel();
        send();
    }
}
