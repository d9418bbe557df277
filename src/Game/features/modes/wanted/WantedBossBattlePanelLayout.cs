/*
 * Builds the fight-result objects under the battle root, stores them in the panel's fields and
 * returns the panel inactive. WantedBossBattlePanel.Init later switches it on and picks one of the
 * three outcome screens.
 */
using System.Globalization;
using Engine;
using static LayoutParts;

/// <summary>The wanted-boss result of the battle UI: the win screen with its four reward slots, the death screen and the escape screen with its item.</summary>
public static class WantedBossBattlePanelLayout
{
    public static WantedBossBattlePanel Build(GameObject battleRoot)
    {
        var go = new GameObject("WantedBossBattlePanel", battleRoot);
        WantedBossBattlePanel panel = go.AddComponent<WantedBossBattlePanel>();
        panel.WinPanel = Hidden(go, "Win");
        Label(panel.WinPanel, "Title", "击杀成功");
        for (int i = 0; i < panel.WinRewards.Length; i++)
        {
            // A slot starts hidden and without a position: Init shows it only for a reward with a
            // count above 0 and stacks the shown ones without gaps.
            GameObject slot = Hidden(panel.WinPanel, "WinReward" + (i + 1).ToString(CultureInfo.InvariantCulture));
            panel.WinRewards[i] = slot;
            panel.WinRewardItems[i] = GeneralItemLayout.Card(slot, "WinRewardItem" + (i + 1).ToString(CultureInfo.InvariantCulture));
        }
        Button(panel.WinPanel, "ConfirmBtn", LSCManager.GetLS(LSInfo.确定), panel.OnWinPanelClick);
        panel.DiePanel = Hidden(go, "Die");
        Label(panel.DiePanel, "Title", "挑战失败");
        // Death and escape share one handler because both are failed fights, after which the
        // finder may be asked to share the boss.
        Button(panel.DiePanel, "ConfirmBtn", LSCManager.GetLS(LSInfo.确定), panel.OnEscapePanelClick);
        panel.EscapePanel = Hidden(go, "Escape");
        Label(panel.EscapePanel, "Title", "BOSS逃跑了");
        panel.EscapeItem = GeneralItemLayout.Card(panel.EscapePanel, "EscapeItem");
        Button(panel.EscapePanel, "ConfirmBtn", LSCManager.GetLS(LSInfo.确定), panel.OnEscapePanelClick);
        go.SetActive(false);
        return panel;
    }
}
