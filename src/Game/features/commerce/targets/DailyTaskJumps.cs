/*
 * Maps a task's vitalityID to a screen through a table built once, and either opens that screen on
 * the main UI or shows a message box.
 */
using System.Collections.Frozen;

/// <summary>Where a daily task's go button leads, by task kind; a locked function explains itself and stays.</summary>
public static class DailyTaskJumps
{
    /// <summary>The screen of each task kind; any other kind shows the refusal box.</summary>
    internal static readonly FrozenDictionary<int, ScreenJump> Targets = new Dictionary<int, ScreenJump>
    {
        [1] = ScreenJump.To(UIState.LevelSelectState),
        [2] = ScreenJump.To(UIState.LevelSelectState),
        [3] = ScreenJump.To(UIState.ShopState),
        [4] = ScreenJump.To(UIState.ArenaState),
        [5] = ScreenJump.To(UIState.SecretPlaceState),
        [6] = ScreenJump.To(UIState.GoblinsTreasuresState),
        [7] = ScreenJump.To(UIState.DamageLadderState),
        [8] = ScreenJump.To(UIState.RetinueDetailStateTop),
        [9] = ScreenJump.To(UIState.LeadingState),
        [10] = ScreenJump.To(UIState.LevelSelectState),
        [11] = ScreenJump.To(UIState.GrandSecret),
        [12] = ScreenJump.To(UIState.WantedBossState),
        [13] = ScreenJump.To(UIState.GambleStoneState),
        [14] = ScreenJump.To(UIState.WishState),
        [16] = ScreenJump.To(UIState.SkillBattleState),
        [17] = ScreenJump.To(UIState.ChatState),
    }.ToFrozenDictionary();

    /// <summary>
    /// DailyTaskProp passes the task's vitalityID straight in, so that id doubles as the key of
    /// Targets. For example, 3 opens the shop state, and 1, 2 and 10 all open level select, while
    /// 15 has no entry and ends in the message box.
    /// </summary>
    public static void GoTo(int vitalityID)
    {
        // Without a main UI there is nothing to open or show a box on, so the click has no effect.
        if (UIMain.Instance is not { } main)
        {
            return;
        }
        if (Targets.TryGetValue(vitalityID, out ScreenJump? jump))
        {
            main.Open(jump);
        }
        else
        {
            main.PopUpSingelBtnMessageBox(LSCManager.GetLS(LSInfo.功能未实现), LSCManager.GetLS(LSInfo.请自行前往));
        }
    }
}
