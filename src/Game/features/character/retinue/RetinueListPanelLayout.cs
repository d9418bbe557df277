using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The companion list, a screen of the main scene: four filter tabs with their marks, the shine
/// button, the blocker laid over both while a slot is being filled, and the recycling rows
/// ("List/Rows/Prop0", "Prop1", …), each with its owned and fragment parts.
/// </summary>
public static class RetinueListPanelLayout
{
    public const string Path = "MainScene/RetinueListPanel";

    // Over the tabs, under the list and the return button, which stay usable while picking.
    private const int BlockerDepth = 1;
    private const int ListDepth = 2;
    private const int RowHeight = 130;
    private const int RowWidth = 600;
    private const int ListHeight = 700;
    private const int RuneSlots = 4;

    // The tabs after the first filter by the companions' type (1 hero, 2 devil, 3 angel); the text
    // table has no words for the types.
    private static string TabName(int filter) => filter switch
    {
        0 => LSCManager.GetLS(LSInfo.全部),
        1 => "英雄",
        2 => "恶魔",
        _ => "天使",
    };

    [ScreenLayout(Path)]
    public static GameObject Build()
    {
        var go = new GameObject("RetinueListPanel");
        go.SetActive(false);
        go.AddComponent<UIPanel>();
        RetinueListPanel panel = go.AddComponent<RetinueListPanel>();
        Frame(go, UIState.RetinueListState, panel.OnReturnBtnClicked);
        go.Children.First(c => c.Name == "ReturnBtn").AddComponent<UIPanel>().Depth = ListDepth;
        var tabs = new GameObject("Tabs", go);
        Action[] taps = [panel.OnTabBtn1Clicked, panel.OnTabBtn2Clicked, panel.OnTabBtn3Clicked, panel.OnTabBtn4Clicked];
        for (int i = 0; i < RetinueListPanel.TabCount; i++)
        {
            GameObject tab = Button(tabs, "Tab" + (i + 1), TabName(i), taps[i]);
            panel.selectMarks[i] = Hidden(tab, "Selected");
        }
        panel.retinueShiningBtn = Button(go, "ShineBtn", "辉印", panel.OnRetinueShineBtnClicked);
        panel.inputBreaker = Hidden(go, "InputBreaker");
        panel.inputBreaker.AddComponent<UIPanel>().Depth = BlockerDepth;
        panel.inputBreaker.AddComponent<UIHitArea>().CoversScreen = true;
        var view = new GameObject("List", go);
        UIPanel clip = view.AddComponent<UIPanel>();
        clip.Depth = ListDepth;
        clip.Clipping = UIClipping.SoftClip;
        clip.BaseClipRegion = new ClipRegion(0f, -ListHeight / 2f, RowWidth, ListHeight);
        panel.theScrollView = view.AddComponent<UIScrollView>();
        RetinueListPanelRetinuePropRoot rows = new GameObject("Rows", view).AddComponent<RetinueListPanelRetinuePropRoot>();
        rows.theScrollView = panel.theScrollView;
        rows.theUIPanel = clip;
        rows.cellHeight = RowHeight;
        rows.propPrefab = Row(panel, go);
        panel.theRetinuePropRoot = rows;
        panel.theRetinueShinePopUp = ShinePopUp(go);
        return go;
    }

    /// <summary>The shine pop-up "ShinePopUp": this level, the total aptitude, threshold and effect, and the next level's, with its close button.</summary>
    private static RetinueListPanelShinPopUp ShinePopUp(GameObject parent)
    {
        GameObject go = EquipmentBonusPopUpParts.Window(parent, "ShinePopUp");
        RetinueListPanelShinPopUp popUp = go.AddComponent<RetinueListPanelShinPopUp>();
        Label(go, "LevelCaption", LSCManager.GetLS(LSInfo.等级));
        popUp.recentLevelLabel = Label(go, "Level", "");
        Label(go, "TotalCaption", "总资质");
        popUp.totalApptitudeLabel = Label(go, "Total", "");
        Label(go, "ThresholdCaption", "所需资质");
        popUp.recentThresholdLabel = Label(go, "Threshold", "");
        Label(go, "EffectCaption", "属性加成");
        popUp.recentEffectLabel = Label(go, "Effect", "");
        Label(go, "NextLevelCaption", LSCManager.GetLS(LSInfo.下一级));
        popUp.nextLevelLabel = Label(go, "NextLevel", "");
        Label(go, "NextThresholdCaption", "所需资质");
        popUp.nextThresholdLabel = Label(go, "NextThreshold", "");
        Label(go, "NextEffectCaption", "属性加成");
        popUp.nextEffectLabel = Label(go, "NextEffect", "");
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), popUp.OnCloseBtnClicked);
        return popUp;
    }

    /// <summary>The row template the list copies into its pool; kept hidden under the panel.</summary>
    private static GameObject Row(RetinueListPanel panel, GameObject parent)
    {
        RetinueListRetinueProp row = Entry(parent, "RowTemplate");
        row.theRetinueListPanel = panel;
        row.GameObject.AddComponent<UIButton>().OnClick.Add(row.OnClick);
        row.GameObject.AddComponent<BoxCollider>().Size = new System.Numerics.Vector3(RowWidth, RowHeight, 0f);
        return row.GameObject;
    }

    /// <summary>A list entry under <paramref name="parent"/>, without a tap of its own; other pickers embed it in their rows.</summary>
    public static RetinueListRetinueProp Entry(GameObject parent, string name)
    {
        GameObject go = Hidden(parent, name);
        RetinueListRetinueProp row = go.AddComponent<RetinueListRetinueProp>();
        row.retinueIcon = new GameObject("Icon", go).AddComponent<UISprite>();
        row.retinueRarityMark = new GameObject("Frame", go).AddComponent<UISprite>();
        row.retinueNameLabel = Label(go, "Name", "");
        row.enMark = Hidden(go, "SetMark");
        row.ENNumLabel = Label(row.enMark, "Count", "");
        row.apptitudeMark = new GameObject("AptitudeMark", go).AddComponent<UISprite>();
        row.existingRetinueRoot = new GameObject("Owned", go);
        row.retinueAptitudeRoot = EntourageDetailPanelLayout.Aptitude(row.existingRetinueRoot);
        row.retinueLevelLabel = Label(row.existingRetinueRoot, "Level", "");
        row.theStarRoot = EntourageDetailPanelLayout.Stars(row.existingRetinueRoot);
        var runes = new GameObject("Runes", row.existingRetinueRoot);
        row.runeSlotList = new EntourageDetailGemSlot?[RuneSlots];
        for (int i = 0; i < RuneSlots; i++)
        {
            GameObject hole = new("Rune" + i, runes);
            EntourageDetailGemSlot slot = hole.AddComponent<EntourageDetailGemSlot>();
            slot.gemSlotNo = i;
            slot.gemSlotBack = hole.AddComponent<UISprite>();
            slot.gemInsertedSprite = new GameObject("Rune", hole).AddComponent<UISprite>();
            slot.greenPlusSprite = new GameObject("Plus", hole).AddComponent<UISprite>();
            row.runeSlotList[i] = slot;
        }
        row.inFormationMark = Hidden(row.existingRetinueRoot, "InFormation");
        Label(row.inFormationMark, "Label", "+");
        row.isSpecialRetinueInOtherRetinueMark = Hidden(row.existingRetinueRoot, "Partner");
        row.notExistingRetinueRoot = Hidden(go, "Fragment");
        row.retinueAptitudeLabelOnNotExistingRoot = Label(row.notExistingRetinueRoot, "Aptitude", "");
        row.progressSlider = Bar(row.notExistingRetinueRoot, "Progress");
        row.crackNumLabel = Label(row.notExistingRetinueRoot, "Count", "");
        row.progressFrontForCrackEnough = Hidden(row.notExistingRetinueRoot, "Enough");
        row.progressFrontForCrackNotEnough = Hidden(row.notExistingRetinueRoot, "NotEnough");
        row.theSingleAlertMark = Hidden(go, "Alert");
        return row;
    }
}
