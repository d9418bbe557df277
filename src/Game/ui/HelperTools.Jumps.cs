using System.Collections.Frozen;
using System.Globalization;

// The go-to button of an achievement or a seven-day target row: where each kind of target is worked on.
public static partial class HelperTools
{
    /// <summary>The screen each achievement type leads to; 11, 13 and the types with no target show a box instead.</summary>
    internal static readonly FrozenDictionary<int, ScreenJump> AchievementJumps = new Dictionary<int, ScreenJump>()
        .Spanning(10, 10, ScreenJump.To(UIState.LevelSelectState).ThenClearStack())
        .Spanning(80, 90, ScreenJump.To(UIState.LevelSelectState).ThenClearStack())
        .Spanning(12, 12, ScreenJump.To(UIState.RebornState))
        .Spanning(21, 31, ScreenJump.To(UIState.EquipmentListState))
        .Spanning(41, 47, ScreenJump.To(UIState.EquipmentListState))
        .Spanning(51, 61, ScreenJump.To(UIState.RetinueListState))
        .Spanning(71, 77, ScreenJump.To(UIState.RetinueListState))
        .Spanning(91, 91, ScreenJump.To(UIState.ArenaState))
        // The ladder's state itself, without the request its own entry sends.
        .Spanning(93, 93, ScreenJump.Enter(UIState.DamageLadderState))
        .Spanning(105, 105, ScreenJump.To(UIState.BlackMarketeerState))
        .Spanning(106, 106, ScreenJump.Enter(UIState.EnchantingRockCaveExplorationState))
        .Spanning(107, 107, ScreenJump.To(UIState.WishState))
        .Spanning(116, 116, ScreenJump.To(UIState.WishState))
        .Spanning(117, 118, ScreenJump.To(UIState.WantedBossState))
        .ToFrozenDictionary();

    public static void HandleAchivementTypeJumpTo(int achievementType)
    {
        UIMain? main = UIMain.Instance;
        if (main == null)
        {
            return;
        }
        if (AchievementJumps.TryGetValue(achievementType, out ScreenJump? jump))
        {
            main.Open(jump);
            return;
        }
        switch (achievementType)
        {
            case 11:
                main.PopUpSingelBtnMessageBox("主角达到XX级", "要不去关卡?");
                return;
            case 13:
                main.PopUpSingelBtnMessageBox("战斗力达标系列成就", "没有前往目标");
                return;
            default:
                main.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.功能未实现),
                    "请自行前往 type = " + achievementType.ToString(CultureInfo.InvariantCulture));
                return;
        }
    }

    /// <summary>Every id from <paramref name="from"/> to <paramref name="to"/> leads to the same screen.</summary>
    private static Dictionary<int, ScreenJump> Spanning(this Dictionary<int, ScreenJump> jumps, int from, int to, ScreenJump jump)
    {
        for (int id = from; id <= to; id++)
        {
            jumps.Add(id, jump);
        }
        return jumps;
    }
}
