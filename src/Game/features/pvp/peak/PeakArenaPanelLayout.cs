using System.Globalization;
using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The peak arena: the five tabs, the grade header with the season countdown, the opponents and
/// trial tabs, the shared list with its three row templates (ranking, exchange, target), the
/// own-rank block, the rules text, the formation button and the exchange pop-up of the shop.
/// </summary>
public static class PeakArenaPanelLayout
{
    // The warrior coins and peak coins the standing pays; the text table has no captions for them.
    public const string WarriorGoldCaption = "勇士币";
    public const string PeakGoldCaption = "巅峰币";

    // The grade header's emblem names what the title beside it reads: the player's grade.
    public const string GradeCaption = "段位";

    [ScreenLayout("SmallPanel/PeakArenaPanel")]
    public static GameObject Build()
    {
        PeakArenaPanel panel = LoadedPanel<PeakArenaPanel>("PeakArenaPanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.PeakArenaState, panel.OnCloseBtnClick);
        Button(go, "DescriptionBtn", "?", panel.OnDescriptionBtnClicked);
        Button(go, "FormationBtn", LSCManager.GetLS(LSInfo.巅峰阵容), panel.OnToChangePeakFormationClicked);

        var tabs = new GameObject("Tabs", go);
        tabs.AddComponent<UIToggleGroup>();
        string[] captions = ["对手", "试炼", "排行榜", "商店", "奖励"];
        for (int i = 0; i < captions.Length; i++)
        {
            var tab = new GameObject("item" + (i + 1).ToString(CultureInfo.InvariantCulture), tabs);
            Label(tab, "Label", captions[i]);
            UIToggle toggle = tab.AddComponent<UIToggle>();
            toggle.OnChange.Add(panel.OnToggleClick);
            panel.ToggleList.Add(toggle);
        }
        panel.singleAlertMarkOnRewardToggle = Hidden(panel.ToggleList[4].GameObject, "Mark").AddComponent<SingleAlertMark>();

        panel.gradingRoot = new GameObject("Grade", go);
        // The emblem reads as the title's caption, the title as the grade's name (their words are the grade's, see PeakArenaPanel).
        panel.GradingIcon = new GameObject("GradeCaption", panel.gradingRoot).AddComponent<UISprite>();
        panel.GradingName = new GameObject("GradeName", panel.gradingRoot).AddComponent<UISprite>();
        panel.endTimeLabel = Label(panel.gradingRoot, "EndTime", "");

        panel.opponentPanel = PeakArenaTabsLayout.Opponents(go, panel);
        panel.trialPanel = PeakArenaTabsLayout.Trial(go);

        panel.ListPanel = new GameObject("List", go);
        UIPanel clip = panel.ListPanel.AddComponent<UIPanel>();
        clip.Clipping = UIClipping.SoftClip;
        clip.BaseClipRegion = new ClipRegion(0f, 0f, 600f, 700f);
        panel.ListPanel.AddComponent<UIScrollView>();
        panel.listPanelChild = Hidden(panel.ListPanel, "Rows");
        UIGrid table = panel.listPanelChild.AddComponent<UIGrid>();
        table.Arrangement = GridArrangement.Vertical;
        table.CellHeight = 110f;
        panel.uiTable = table;
        var templates = Hidden(panel.ListPanel, "Templates");
        panel.ItemPrefabList = [PeakArenaRowsLayout.RankRow(templates), PeakArenaRowsLayout.ShopRow(templates), PeakArenaRowsLayout.RewardRow(templates)];

        panel.MyRankPanel = Hidden(go, "MyRank");
        panel.MyRankNum = Label(panel.MyRankPanel, "Rank", "");
        panel.UpDownTipsLabel = Label(panel.MyRankPanel, "Tips", "");
        Label(panel.MyRankPanel, "WarriorGoldCaption", WarriorGoldCaption);
        panel.MyReward1Num = Label(panel.MyRankPanel, "WarriorGold", "");
        panel.MyReward2Root = new GameObject("PeakGold", panel.MyRankPanel);
        Label(panel.MyReward2Root, "Caption", PeakGoldCaption);
        panel.MyReward2Num = Label(panel.MyReward2Root, "Count", "");

        panel.descriptionRoot = Hidden(go, "Description");
        Label(panel.descriptionRoot, "Text", "每赛季按排名晋级、保级或降级；晋级还需击杀本段位的试炼石像。");
        Button(panel.descriptionRoot, "CloseBtn", LSCManager.GetLS(LSInfo.返回), panel.OnCloseDescriptionBtnClicked);

        return root;
    }
}
