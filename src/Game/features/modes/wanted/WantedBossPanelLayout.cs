/*
 * Creates the object tree of the wanted-boss screen in code and wires it to WantedBossPanel:
 * labels and parts go into its fields, buttons and toggles get its handlers. Build works from the
 * frame through the tabs, the offer part, the list with its templates and the rank line to the
 * description and the fight pop-up, with a helper for each larger piece. Several names and list
 * positions made here are relied on by the panel, so changing an order or a name means changing
 * both classes.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The wanted-boss screen of the main scene: the challenge tokens, four tabs (offered bosses, boss
/// list, ranking, rewards) with the boss-list and reward marks, the offered bosses' three slots
/// with the refresh, the scrolling list with its three row templates, the player's rank line, the
/// description and the fight pop-up.
/// </summary>
public static class WantedBossPanelLayout
{
    public const string Path = "MainScene/WantedBossPanel";
    /// <summary>
    /// Bounds the loop in Offered, which reads one tap handler per slot; raising it without adding
    /// handlers would run past the end of that array.
    /// </summary>
    private const int Slots = 3;

    // A kill-count reward's target and the player's count toward it; the text table has no words for them.
    private const string KillsTargetCaption = "目标击杀";
    private const string ProgressCaption = "进度";

    // The boss row's countdown is the time left before the boss escapes.
    private const string EscapeCaption = "逃跑倒计时";

    [ScreenLayout(Path)]
    public static GameObject Build()
    {
        WantedBossPanel panel = ScenePanel<WantedBossPanel>("WantedBossPanel");
        GameObject go = panel.GameObject;
        Frame(go, UIState.WantedBossState, panel.OnCloseBtnClick);
        Label(go, "TokensCaption", RankedViewLayouts.ItemName(WantedBossPanel.ChallengeTokenID));
        // Stays blank until the panel's Init calls Item5NumRefresh.
        panel.Item5Num = Label(go, "Tokens", "");
        Button(go, "DescriptionBtn", "?", panel.OnDescriptionBtnClicked);

        var tabs = new GameObject("Tabs", go);
        tabs.AddComponent<UIToggleGroup>();
        string[] captions = ["悬赏", "BOSS列表", "排行榜", "奖励"];
        for (int i = 0; i < captions.Length; i++)
        {
            // The names item1 to item4 are what OnToggleClick switches on, so they must stay as
            // they are even if a caption changes.
            var tab = new GameObject("item" + (i + 1).ToString(CultureInfo.InvariantCulture), tabs);
            Label(tab, "Label", captions[i]);
            UIToggle toggle = tab.AddComponent<UIToggle>();
            toggle.OnChange.Add(panel.OnToggleClick);
            // Position matters: Init opens index 0 or 1, and the marks below are attached by
            // index.
            panel.ToggleList.Add(toggle);
        }
        // Index 1 is the boss list and index 3 the rewards. The loop above has to finish first,
        // since it fills ToggleList.
        panel.singleAlertMarkOnBossListToggle = TabMark(panel.ToggleList[1]);
        panel.singleAlertMarkOnRewardToggle = TabMark(panel.ToggleList[3]);

        panel.theWantedLabel1 = Offered(go, panel);

        // Hidden until ShowParts turns it on for the boss list, ranking or rewards. The scroll
        // view sits on this object because ResetScroll looks for it here.
        panel.ListPanel = Hidden(go, "List");
        panel.ListPanel.AddComponent<UIPanel>();
        panel.ListPanel.AddComponent<UIScrollView>();
        // The row container is created under this object while the templates live beside it, so
        // clearing a list destroys the clones and leaves the templates alone.
        panel.listPanelChild = new GameObject("Rows", panel.ListPanel);
        var templates = new GameObject("Templates", panel.ListPanel);
        // The create methods pick their template by position and check the count first, so a new
        // template belongs at the end of the list.
        panel.ItemPrefabList = [BossRow(templates), RankRow(templates), RewardRow(templates)];

        panel.MyRankPanel = Hidden(go, "MyRank");
        Label(panel.MyRankPanel, "RankCaption", LSCManager.GetLS(LSInfo.我的排名));
        // The dashes are the same placeholder OpenRankPanel puts back each time it asks for the
        // ranking.
        panel.MyRankNum = Label(panel.MyRankPanel, "Rank", "---");
        Label(panel.MyRankPanel, "RewardCaption", LSCManager.GetLS(LSInfo.奖励));
        panel.MyRewardNum = Label(panel.MyRankPanel, "Reward", "---");

        panel.descriptionRoot = Hidden(go, "Description");
        Label(panel.descriptionRoot, "Text", "击杀悬赏BOSS累计击杀数，领取击杀奖励。");
        Button(panel.descriptionRoot, "CloseBtn", LSCManager.GetLS(LSInfo.返回), panel.OnCloseDescriptionBtnClicked);

        // The panel is passed in because the pop-up keeps a reference back to it. It stays hidden
        // until ReceiveStartBattle shows it with a boss.
        panel.WantedStartBattlePanel = StartBattle(go, panel);
        return go;
    }

    /// <summary>A tab's hidden red mark with its count.</summary>
    private static SingleAlertMark TabMark(UIToggle tab)
    {
        // The mark starts hidden because its count is unknown here; the panel shows it for a count
        // of 1 or more and hides it otherwise.
        GameObject go = Hidden(tab.GameObject, "Mark");
        SingleAlertMark mark = go.AddComponent<SingleAlertMark>();
        mark.alertNumLabel = Label(go, "Num", "");
        return mark;
    }

    private static WantedLabel1 Offered(GameObject parent, WantedBossPanel panel)
    {
        GameObject go = Hidden(parent, "Wanted");
        // Stored on the panel as well as returned, because ShowParts switches this whole object
        // while the panel calls the component on it.
        panel.WantedPanel = go;
        WantedLabel1 tab = go.AddComponent<WantedLabel1>();
        tab.thePanel = panel;
        tab.wantedPart = new GameObject("Bosses", go);
        tab.emptyPart = Hidden(go, "Empty");
        Label(tab.emptyPart, "Text", "暂无悬赏BOSS");
        // The handlers take no slot number, so their order in this array alone ties a button to
        // its boss.
        Action[] taps = [tab.OnWantedBoss1Click, tab.OnWantedBoss2Click, tab.OnWantedBoss3Click];
        for (int i = 0; i < Slots; i++)
        {
            GameObject slot = Button(tab.wantedPart, "WantedBoss" + (i + 1).ToString(CultureInfo.InvariantCulture), "", taps[i]);
            // These lists grow together once per pass, so index i means the same slot in all of
            // them; skipping an entry for one slot would shift the later ones.
            tab.BossSlotList.Add(slot);
            tab.BossIconList.Add(new GameObject("Icon", slot).AddComponent<UISprite>());
            tab.BossBorderList.Add(new GameObject("Border", slot).AddComponent<UISprite>());
            // The boss's name, then its level after the level's name.
            tab.BossNameList.Add(Label(slot, "Name", ""));
            Label(slot, "LevelCaption", LSCManager.GetLS(LSInfo.等级));
            tab.BossLVList.Add(Label(slot, "Level", ""));
        }
        Label(go, "RefreshTokensCaption", RankedViewLayouts.ItemName(WantedBossPanel.RefreshTokenID));
        // Shows the held refresh tokens, item 22, whose name is the caption before it.
        tab.Item22Num = Label(go, "RefreshTokens", "");
        Button(go, "RefreshBtn", LSCManager.GetLS(LSInfo.刷新), tab.OnRefreshBtnClick);
        return tab;
    }

    private static GameObject BossRow(GameObject parent)
    {
        var go = new GameObject("Boss", parent);
        WantedItem1 row = go.AddComponent<WantedItem1>();
        // The whole row is a button and runs the same handler as the reward button below, so a tap
        // on either ends up in OnBossItemClick.
        go.AddComponent<UIButton>().OnClick.Add(row.OnBossItemClick);
        row.Icon = new GameObject("Icon", go).AddComponent<UISprite>();
        row.Border = new GameObject("Border", go).AddComponent<UISprite>();
        row.Name = Label(go, "Name", "");
        row.FinderName = Label(go, "Finder", "");
        Label(go, "LeftTimeCaption", EscapeCaption);
        row.LeftTime = Label(go, "LeftTime", "");
        // As built, the row shows the start part with the HP bar and hides the end part with the
        // killer and the reward button.
        row.startPart = new GameObject("Start", go);
        row.BloodBar = Bar(row.startPart, "HPBar");
        row.BloodLabel = Label(row.startPart, "HP", "");
        row.endPart = Hidden(go, "End");
        row.StateSprite = new GameObject("State", row.endPart).AddComponent<UISprite>();
        row.killPart = new GameObject("Kill", row.endPart);
        row.KillerName = Label(row.killPart, "Killer", "");
        row.RewardBtn = Button(row.endPart, "RewardBtn", "领取", row.OnBossItemClick);
        // The row serves only as a template, so it ends inactive; the panel's Rows method turns it
        // on just while cloning.
        go.SetActive(false);
        return go;
    }

    private static GameObject RankRow(GameObject parent)
    {
        // Built hidden as a template; CreateRankList clones it and fills each copy from one
        // ranking detail.
        GameObject go = Hidden(parent, "Rank");
        WantedItem2 row = go.AddComponent<WantedItem2>();
        row.RankSprite = new GameObject("RankIcon", go).AddComponent<UISprite>();
        row.RankLabel = Label(go, "Rank", "");
        row.Icon = new GameObject("Icon", go).AddComponent<UISprite>();
        row.Border = new GameObject("Border", go).AddComponent<UISprite>();
        row.Name = Label(go, "Name", "");
        Label(go, "LevelCaption", LSCManager.GetLS(LSInfo.等级));
        row.Level = Label(go, "Level", "");
        Label(go, "HurtCaption", LSCManager.GetLS(LSInfo.伤害));
        row.Hurt = Label(go, "Hurt", "");
        // The row's last number is the player's rebirths.
        Label(go, "RewardCaption", LSCManager.GetLS(LSInfo.转生));
        row.Reward = Label(go, "Reward", "");
        return go;
    }

    private static GameObject RewardRow(GameObject parent)
    {
        GameObject go = Hidden(parent, "Reward");
        WantedItem3 row = go.AddComponent<WantedItem3>();
        Label(go, "TargetCaption", KillsTargetCaption);
        row.TargetDamageNum = Label(go, "Target", "");
        Label(go, "ProgressCaption", ProgressCaption);
        row.CurDamageNum = Label(go, "Progress", "");
        // Two cards per row, each with its own claimed mark, so RewardItems and GotMarks pair up
        // by index. The mark is a child of the card and moves with it.
        for (int i = 1; i <= 2; i++)
        {
            GeneralItem item = GeneralItemLayout.Card(go, "Item" + i.ToString(CultureInfo.InvariantCulture));
            row.RewardItems.Add(item);
            GameObject got = Label(item.GameObject, "Got", "已领取").GameObject;
            // Label returns a visible object, so the mark is switched off here and a fresh row
            // does not read as claimed.
            got.SetActive(false);
            row.GotMarks.Add(got);
        }
        row.GetRewardBtn = Button(go, "GetBtn", "领取", row.OnGetRewardBtnClick);
        return go;
    }

    private static WantedStartBattle StartBattle(GameObject parent, WantedBossPanel panel)
    {
        GameObject go = Hidden(parent, "StartBattle");
        WantedStartBattle pop = go.AddComponent<WantedStartBattle>();
        // The link back to the screen that owns the pop-up, which also holds the pending boss,
        // battle type and diamond price.
        pop.thePanel = panel;
        pop.Name = Label(go, "Name", "");
        Label(go, "LevelCaption", LSCManager.GetLS(LSInfo.等级));
        pop.Level = Label(go, "Level", "");
        pop.Icon = new GameObject("Icon", go).AddComponent<UISprite>();
        pop.Border = new GameObject("Border", go).AddComponent<UISprite>();
        pop.FinderName = Label(go, "Finder", "");
        pop.BloodBar = Bar(go, "HPBar");
        Label(go, "HPCaption", LSCManager.GetLS(LSInfo.生命));
        pop.BloodLabel = Label(go, "HP", "");
        Label(go, "TokensCaption", RankedViewLayouts.ItemName(WantedBossPanel.ChallengeTokenID));
        pop.TokenNum = Label(go, "Tokens", "");
        Button(go, "NormalBtn", "挑战", pop.OnNormalBtnClick);
        Button(go, "ForceBtn", "强力挑战", pop.OnForceBtnClick);
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), pop.OnCloseBtnClick);
        return pop;
    }
}
