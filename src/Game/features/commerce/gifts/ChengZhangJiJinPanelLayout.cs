using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The growth funds: three fund tabs with their red dots, the fund's description, the buy button
/// with its price, and the rung list (a hidden row template "Rung": target, three reward cells
/// with their dots, claimed marks and two locks).
/// </summary>
public static class ChengZhangJiJinPanelLayout
{
    [ScreenLayout("SmallPanel/ChengZhangJiJinPanel")]
    public static GameObject Build()
    {
        ChengZhangJiJinPanel panel = LoadedPanel<ChengZhangJiJinPanel>("ChengZhangJiJinPanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, "基金", panel.OnReturnBtnClicked);
        var tabs = new GameObject("Tabs", go);
        panel.redGo1 = TabDot(Button(tabs, "Tab1", "关卡基金", panel.OnTab1Clicked));
        panel.redGo2 = TabDot(Button(tabs, "Tab2", "转生基金", panel.OnTab2Clicked));
        panel.redGo3 = TabDot(Button(tabs, "Tab3", "巅峰基金", panel.OnTab3Clicked));
        // The first fund's texts until the list arrives: the screen opens on that fund.
        (string price, string description) = ChengZhangJiJinPanel.TypeTexts(1);
        panel.typeDesLbl = Label(go, "Description", description);
        panel.buyBtn = Button(go, "BuyBtn", price, panel.OnBuyClick);
        panel.buyBtnImg = panel.buyBtn.AddComponent<UISprite>();
        panel.buyBtnLbl = panel.buyBtn.GetComponentInChildren<UILabel>(true);
        panel.theItemPropRoot = Rungs(go);
        return root;
    }

    /// <summary>A tab's red dot: the alert mark's sprite, so a tab with something to claim reads "●".</summary>
    private static GameObject TabDot(GameObject tab) => Marked(Hidden(tab, "RedDot"), SpriteWordTable.AlertMark);

    private static CZJJPanelItemPropRoot Rungs(GameObject parent)
    {
        var go = new GameObject("Rungs", parent);
        CZJJPanelItemPropRoot list = go.AddComponent<CZJJPanelItemPropRoot>();
        go.AddComponent<UIPanel>();
        list.theScrollView = go.AddComponent<UIScrollView>();
        list.propRoot = new GameObject("Grid", go);
        list.propRoot.AddComponent<UIGrid>();
        var row = new GameObject("Rung", go);
        CZJJPanelItemProp prop = row.AddComponent<CZJJPanelItemProp>();
        prop.targetBg = row.AddComponent<UISprite>();
        prop.targetLbl = Label(row, "Target", "");
        Action[] taps = [prop.OnReward0Click, prop.OnReward1Click, prop.OnReward2Click];
        prop.rewardItems = [.. Enumerable.Range(0, 3).Select(i => Cell(row, i, taps[i]))];
        prop.redGos = [.. prop.rewardItems.Select(cell => StateMark(cell!, "RedDot", "●"))];
        prop.gotGo = [.. prop.rewardItems.Select(cell => StateMark(cell!, "Claimed", "已领取"))];
        prop.lockGos = [StateMark(prop.rewardItems[1]!, "Lock", "未购买"), StateMark(prop.rewardItems[2]!, "Lock", "未购买")];
        row.SetActive(false);
        list.propTemplate = row;
        return list;
    }

    // A reward cell's tap claims or shows the tip, so the cell's own tip tap is skipped.
    private static GeneralItem Cell(GameObject row, int index, Action onTap)
    {
        var go = new GameObject("Reward" + index, row);
        GeneralItem cell = go.AddComponent<GeneralItem>();
        cell.skipOnClick = true;
        go.AddComponent<UIButton>().OnClick.Add(onTap);
        cell.theItemRarityBack = new GameObject("RarityBack", go).AddComponent<UISprite>();
        cell.generalItemIcon = new GameObject("Icon", go).AddComponent<UISprite>();
        cell.nameLabel = Label(go, "Name", "");
        cell.generalItemNumLabel = Label(go, "Count", "");
        return cell;
    }

    /// <summary>A cell's state mark: a label, so a claimable, claimed or locked cell reads as such.</summary>
    private static GameObject StateMark(GeneralItem cell, string name, string text)
    {
        GameObject mark = Label(cell.GameObject, name, text).GameObject;
        mark.SetActive(false);
        return mark;
    }
}
