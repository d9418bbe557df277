using System.Globalization;

// The go-to button of an achievement or a seven-day target row: where each kind of target is worked on.
public static partial class HelperTools
{
    private const int RebornFunction = C_FunctionUnlock.Reborn;
    private const int DamageLadderFunction = C_FunctionUnlock.DamageLadder;
    private const int BlackMarketeerFunction = C_FunctionUnlock.BlackMarket;
    private const int MysteryCaveFunction = C_FunctionUnlock.CaveExploring;
    private const int WishFunction = C_FunctionUnlock.Wish;
    private const int WantedFunction = C_FunctionUnlock.WantedBoss;

    public static void HandleAchivementTypeJumpTo(int achievementType)
    {
        UIMain? main = UIMain.Instance;
        if (main == null)
        {
            return;
        }
        switch (achievementType)
        {
            case 10:
            case >= 80 and <= 90:
                main.FadeToLevelSelectState();
                main.ClearUIStateStack();
                return;
            case 11:
                main.PopUpSingelBtnMessageBox("主角达到XX级", "要不去关卡?");
                return;
            case 12:
                if (CheckFunctionUnlocked(RebornFunction))
                {
                    main.FadeToRebornPanel();
                }
                return;
            case 13:
                main.PopUpSingelBtnMessageBox("战斗力达标系列成就", "没有前往目标");
                return;
            case >= 21 and <= 31:
            case >= 41 and <= 47:
                main.FadeToUIState(UIState.EquipmentListState);
                return;
            case >= 51 and <= 61:
            case >= 71 and <= 77:
                main.FadeToUIState(UIState.RetinueListState);
                return;
            case 91:
                main.FadeToArenaPanel();
                return;
            case 93:
                JumpIfUnlocked(main, DamageLadderFunction, UIState.DamageLadderState);
                return;
            case 105:
                JumpIfUnlocked(main, BlackMarketeerFunction, UIState.BlackMarketeerState);
                return;
            case 106:
                JumpIfUnlocked(main, MysteryCaveFunction, UIState.EnchantingRockCaveExplorationState);
                return;
            case 107:
            case 116:
                if (CheckFunctionUnlocked(WishFunction))
                {
                    GameMain.instance.EnterWaitServerPanel();
                    NetSender.instance.SendWishRank();
                }
                return;
            case 117:
            case 118:
                JumpIfUnlocked(main, WantedFunction, UIState.WantedBossState);
                return;
            default:
                main.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.功能未实现),
                    "请自行前往 type = " + achievementType.ToString(CultureInfo.InvariantCulture));
                return;
        }
    }

    private static void JumpIfUnlocked(UIMain main, int functionID, UIState state)
    {
        if (CheckFunctionUnlocked(functionID))
        {
            main.FadeToUIState(state);
        }
    }
}
