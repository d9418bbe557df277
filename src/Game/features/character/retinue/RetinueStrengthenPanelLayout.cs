using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The training screen (state 19): name, level against the player's, stars, the three stat rows
/// ("Stats/HP", "Stats/DPS", "Stats/HPS", each before, after and gain), the books one level costs
/// and the books held, and the buttons: one level, auto, buy books, awake, previous and next.
/// </summary>
public static class RetinueStrengthenPanelLayout
{
    [ScreenLayout("SmallPanel/RetinueStrengthenPanel")]
    public static GameObject Build()
    {
        RetinueStrengthenPanel panel = LoadedPanel<RetinueStrengthenPanel>("RetinueStrengthenPanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.RetinueStrengthenState, panel.OnReturnBtnClicked);
        panel.nameLabel = Label(go, "Name", "");
        panel.beforeLevelLabel = Captioned(go, "Level", LSCManager.GetLS(LSInfo.等级));
        panel.theStarRoot = EntourageDetailPanelLayout.Stars(go);
        var stats = new GameObject("Stats", go);
        panel.hpRootObj = StatRow(stats, "HP", LSCManager.GetLS(LSInfo.生命), out panel.HPbeforeLabel, out panel.HPAfterLabel, out panel.HPDeltaLabel);
        panel.dpsRootObj = StatRow(stats, "DPS", LSCManager.GetLS(LSInfo.秒伤), out panel.dpsBeforeLabel, out panel.dpsAfterLabel, out panel.dpsDeltaLabel);
        panel.hpsRootObj = StatRow(stats, "HPS", LSCManager.GetLS(LSInfo.恢复), out panel.hpsBeforeLabel, out panel.hpsAfterLabel, out panel.hpsDeltaLabel);
        panel.costEXPBookLabel = Captioned(go, "BookCost", LSCManager.GetLS(LSInfo.消耗));
        panel.totalEXPBookLabel = Captioned(go, "BooksHeld", "拥有");
        panel.strengthenButton = Button(go, "StrengthenBtn", "升级", panel.OnStrengthenBtnClicked);
        panel.autoStrengthenButton = Button(go, "AutoBtn", "自动升级", panel.OnAutoStrengthenBtnClicked);
        Button(go, "BuyBooksBtn", "购买经验书", panel.OnBuyExpBookBtnClicked);
        panel.retinueAwakeBtn = Button(go, "AwakeBtn", "觉醒", panel.OnAwakeClicked);
        panel.awakeSingleAlertMark = Hidden(panel.retinueAwakeBtn, "Alert");
        panel.previousRetinueBtn = Button(go, "PreviousBtn", "<", panel.OnPreviousBtnClicked);
        panel.nextRetinueBtn = Button(go, "NextBtn", ">", panel.OnNextBtnClicked);
        return root;
    }

    // A stat now, at the next level, and the gain between.
    private static GameObject StatRow(GameObject parent, string name, string caption, out UILabel? before, out UILabel? after, out UILabel? gain)
    {
        var row = new GameObject(name, parent);
        before = Captioned(row, "Before", caption);
        after = Captioned(row, "After", LSCManager.GetLS(LSInfo.下一级));
        gain = Captioned(row, "Gain", "提升");
        return row;
    }
}
