using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>The goblin treasure screen: the challenges left, the fight and quick-finish buttons (with the quick one's grey form) and the help.</summary>
public static class GoblinsTreasuresPanelLayout
{
    [ScreenLayout("SmallPanel/GoblinsTreasuresPanel")]
    public static GameObject Build()
    {
        GoblinsTreasuresPanel panel = LoadedPanel<GoblinsTreasuresPanel>("GoblinsTreasuresPanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.GoblinsTreasuresState, panel.ReturnClick);
        panel.limitTimesLabel = Label(go, "Limit", "每日挑战次数");
        Label(go, "RestTimesCaption", LSCManager.GetLS(LSInfo.剩余));
        panel.restTimesLabel = Label(go, "RestTimes", "");
        Button(go, "FightBtn", LSCManager.GetLS(LSInfo.挑战), panel.BeganFightingClick);
        panel.quickBtnGo = Button(go, "QuickBtn", "快速完成", panel.QuickFightingClick);
        panel.quickGrayBtnGo = Button(go, "QuickBtnGray", "快速完成", panel.QuickFightingClick);
        // The grey form stands while the server allows no quick finish, when its tap does nothing: it reads as disabled.
        panel.quickGrayBtnGo.GetComponent<UIButton>()!.IsEnabled = false;
        panel.quickBtnGo.SetActive(false);
        Button(go, "DescriptionBtn", "?", panel.ActivityDescriptionClick);
        GameObject help = panel.activityDescriptionRoot = Hidden(go, "Description");
        help.AddComponent<UIPanel>().Depth = PopUpManager.ScreenPopUpDepth;
        help.AddComponent<UIHitArea>().CoversScreen = true;
        panel.activityDescriptionLabel = Label(help, "Text", "在限定时间内点击哥布林，每次点击都会掉落金币。");
        Button(help, "CloseBtn", LSCManager.GetLS(LSInfo.确定), panel.ActivityDescriptionClose);
        return root;
    }
}
