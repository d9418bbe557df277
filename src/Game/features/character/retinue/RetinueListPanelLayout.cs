using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The companion list, a screen of the main scene: four filter tabs with their marks, the shine
/// button and the rows ("List/Row", one per entry), each with its owned and fragment parts.
/// </summary>
public static class RetinueListPanelLayout
{
    public const string Path = "MainScene/RetinueListPanel";

    [ScreenLayout(Path)]
    public static GameObject Build()
    {
        var go = new GameObject("RetinueListPanel");
        go.SetActive(false);
        go.AddComponent<UIPanel>();
        RetinueListPanel panel = go.AddComponent<RetinueListPanel>();
        Frame(go, UIState.RetinueListState, panel.OnReturnBtnClicked);
        var tabs = new GameObject("Tabs", go);
        Action[] taps = [panel.OnTabBtn1Clicked, panel.OnTabBtn2Clicked, panel.OnTabBtn3Clicked, panel.OnTabBtn4Clicked];
        for (int i = 0; i < RetinueListPanel.TabCount; i++)
        {
            GameObject tab = Button(tabs, "Tab" + (i + 1), (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), taps[i]);
            panel.selectMarks[i] = Hidden(tab, "Selected");
        }
        panel.retinueShiningBtn = Button(go, "ShineBtn", "*", panel.OnRetinueShineBtnClicked);
        panel.theRetinuePropRoot = new GameObject("List", go);
        panel.rowFactory = Row;
        panel.theRetinueShinePopUp = ShinePopUp(go);
        return go;
    }

    /// <summary>The shine pop-up "ShinePopUp": this level, the total aptitude, threshold and effect, and the next level's, with its close button.</summary>
    private static RetinueListPanelShinPopUp ShinePopUp(GameObject parent)
    {
        GameObject go = EquipmentBonusPopUpParts.Window(parent, "ShinePopUp");
        RetinueListPanelShinPopUp popUp = go.AddComponent<RetinueListPanelShinPopUp>();
        popUp.recentLevelLabel = Label(go, "Level", "");
        popUp.totalApptitudeLabel = Label(go, "Total", "");
        popUp.recentThresholdLabel = Label(go, "Threshold", "");
        popUp.recentEffectLabel = Label(go, "Effect", "");
        popUp.nextLevelLabel = Label(go, "NextLevel", "");
        popUp.nextThresholdLabel = Label(go, "NextThreshold", "");
        popUp.nextEffectLabel = Label(go, "NextEffect", "");
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), popUp.OnCloseBtnClicked);
        return popUp;
    }

    /// <summary>One row; made by the panel for each entry, under the list.</summary>
    public static RetinueListRetinueProp Row(RetinueListPanel panel, GameObject parent)
    {
        var go = new GameObject("Row", parent);
        RetinueListRetinueProp row = go.AddComponent<RetinueListRetinueProp>();
        row.theRootPanel = panel;
        go.AddComponent<UIButton>().OnClick.Add(row.OnClick);
        row.iconSprite = new GameObject("Icon", go).AddComponent<UISprite>();
        row.rarityFrame = new GameObject("Frame", go).AddComponent<UISprite>();
        row.nameLabel = Label(go, "Name", "");
        row.ownedRoot = new GameObject("Owned", go);
        row.levelLabel = Label(row.ownedRoot, "Level", "");
        row.starLabel = Label(row.ownedRoot, "Stars", "");
        row.inFormationMark = Hidden(row.ownedRoot, "InFormation");
        Label(row.inFormationMark, "Label", "+");
        row.partnerMark = Hidden(row.ownedRoot, "Partner");
        row.crackRoot = Hidden(go, "Fragment");
        row.aptitudeLabel = Label(row.crackRoot, "Aptitude", "");
        row.crackNumLabel = Label(row.crackRoot, "Count", "");
        row.crackProgress = Bar(row.crackRoot, "Progress");
        row.enoughFront = Hidden(row.crackRoot, "Enough");
        row.notEnoughFront = Hidden(row.crackRoot, "NotEnough");
        row.alertMark = Hidden(go, "Alert");
        return row;
    }
}
