using Engine;
using static LayoutParts;
using static ScreenParts;

/// <summary>The cross-server hub: the peak arena's entry with its time text and alert mark, and the way back; the function-unlock looks of its entries.</summary>
public static class OverServerPanelLayout
{
    [ScreenLayout("SmallPanel/OverServerPanel")]
    public static GameObject Build()
    {
        OverServerPanel panel = LoadedPanel<OverServerPanel>("OverServerPanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.OverServerState, panel.ReturnBtnClick);
        panel.overServerItemRoot = new GameObject("Items", go);
        panel.overServerItemTemplate = Hidden(panel.overServerItemRoot, "ItemTemplate");
        GameObject entry = new("PeakArena", panel.overServerItemRoot);
        OverServerItemClick peak = entry.AddComponent<OverServerItemClick>();
        peak.overServerItemID = OverServerPanel.PeakArenaID;
        peak.nameLabel = Label(entry, "Name", LSCManager.GetLS(LSInfo.巅峰));
        GameObject enter = Button(entry, "EnterBtn", LSCManager.GetLS(LSInfo.挑战), peak.OverServerItemBtnClick);
        panel.peakArenaTimeLabel = Label(entry, "Time", "");
        panel.peakArenaSingleAlertMark = Hidden(entry, "AlertMark").AddComponent<SingleAlertMark>();
        panel.theItemList = [peak];
        FunctionUnlockBtnController look = entry.AddComponent<FunctionUnlockBtnController>();
        look.checkTarget = C_FunctionUnlock.PeakArena;
        // The locked entry keeps its button, which tells the unlock condition when tapped.
        look.goRootShownWhenFunctionIsUnlocked = enter.FindChild("Label");
        look.goRootShownWhenFunctionIsNotUnlocked = Label(enter, "Locked", LSCManager.GetLS(LSInfo.功能未解锁)).GameObject;
        go.AddComponent<FunctionUnlockBtnControllerManager>().allBtnControllers = [look];
        return root;
    }
}
