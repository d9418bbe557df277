/*
 * Builds the gambling screen's object tree and wires it to a GambleStonePanel. Labels, master
 * buttons and the rules box are stored in the panel's fields, which its methods later read, and
 * the buttons get the panel's handlers as their click actions. The children hang on the panel's
 * own object, while the root from LoadedPanel is returned.
 */
using System.Globalization;
using Engine;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The gambling screen: ore, the five masters ("Masters/Master1" …), the ten, one-key and summon
/// buttons, the rules box, and the ways to the stone bag and the refine screen.
/// </summary>
public static class GambleStonePanelLayout
{
    [ScreenLayout("SmallPanel/GambleStonePanel")]
    public static GameObject Build()
    {
        GambleStonePanel panel = LoadedPanel<GambleStonePanel>("GambleStonePanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.GambleStoneState, panel.OnReturnBtnClicked);
        Label(go, "OreCaption", MysteryStoneBagPanelLayout.OreCaption);
        panel.mysteryStoneOreNumLabel = Label(go, "Ore", "");
        var masters = new GameObject("Masters", go);
        // Position matters: entry i becomes the click action of button i + 1. The list needs at
        // least GambleStonePanel.Masters entries, or the loop below runs past its end.
        Action[] taps =
        [
            panel.OnSingularGambleStoneBtnClicked1, panel.OnSingularGambleStoneBtnClicked2, panel.OnSingularGambleStoneBtnClicked3,
            panel.OnSingularGambleStoneBtnClicked4, panel.OnSingularGambleStoneBtnClicked5,
        ];
        for (int i = 0; i < GambleStonePanel.Masters; i++)
        {
            // The object name counts from 1 and the array from 0, so "Master3" sits at index 2,
            // where ApplyInfo looks for master id 3.
            panel.gambleMasters[i] = Button(masters, "Master" + (i + 1).ToString(CultureInfo.InvariantCulture), "大师" + (i + 1).ToString(CultureInfo.InvariantCulture), taps[i]);
        }
        // Despite the handler's name this is the ten-gamble; the one-key gamble is the next
        // button.
        Button(go, "TenBtn", "x10", panel.OnOneBtnGambleStoneBtnClicked);
        Button(go, "OneKeyBtn", "一键赌石", panel.OnOneBtnGambleStoneNewVersionBtnClicked);
        Button(go, "SummonBtn", LSCManager.GetLS(LSInfo.召唤凯恩), panel.OnSummonCainBtnClicked);
        // The caption is the target screen's display name, or the enum member's name when there is
        // no UIMain or it gives null.
        Button(go, "BagBtn", UIMain.Instance?.GetUIStateName(UIState.MysteryStoneBagState) ?? nameof(UIState.MysteryStoneBagState), panel.OnSecretStoneBagBtnClicked);
        Button(go, "RefineBtn", UIMain.Instance?.GetUIStateName(UIState.GambleStoneRefineState) ?? nameof(UIState.GambleStoneRefineState), panel.OnGambleStoneRefineBtnClicked);
        Button(go, "RulesBtn", "?", panel.OnDescriptionBtnClicked);
        // OnDescriptionBtnClicked and OnCloseDescriptionBtnClicked switch this object on and off
        // through the field.
        panel.descriptionRoot = Hidden(go, "Rules");
        Label(panel.descriptionRoot, "Text", LSCManager.GetLS(LSInfo.提示));
        Button(panel.descriptionRoot, "CloseBtn", LSCManager.GetLS(LSInfo.返回), panel.OnCloseDescriptionBtnClicked);
        return root;
    }
}
