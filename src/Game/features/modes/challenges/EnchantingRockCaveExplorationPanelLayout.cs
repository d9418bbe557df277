/*
 * Builds the mystery cave screen from code and returns its root object. Build creates the panel
 * component first, then hangs the tool slots, the exploration part, the reward preview and the
 * help under the panel's object. Each helper adds its component before the widgets, because the
 * buttons are bound to that component's methods and the changing labels are stored in its fields.
 * Labels made with an empty text wait for the components to fill them. The array order of slots,
 * cards and marks carries meaning, since index i stands for tool type or consume level i + 1.
 */
using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The mystery cave: the tools' time, the four tool slots, the exploration part (counters,
/// layer progress, the treasure and its collect button, the layer's rewards, the three consume
/// levels and the explore button), the reward preview pop-up and the help.
/// </summary>
public static class EnchantingRockCaveExplorationPanelLayout
{
    // Captions of the turns and the day's explorations left; the text table has none for them.
    private const string TurnsCaption = "剩余回合";
    private const string DaysCaption = "今日剩余探索";

    /// <summary>
    /// Tool types run from 1 to this number, and one slot is built for each.
    /// </summary>
    private const int Tools = 4;
    private const int LayerRewardSlots = 4;

    /// <summary>
    /// The children hang on the panel's own object, but the caller receives the root that
    /// LoadedPanel gives out.
    /// </summary>
    [ScreenLayout("SmallPanel/EnchantingRockCaveExplorationPanel")]
    public static GameObject Build()
    {
        EnchantingRockCaveExplorationPanel panel = LoadedPanel<EnchantingRockCaveExplorationPanel>("EnchantingRockCaveExplorationPanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.EnchantingRockCaveExplorationState, panel.OnReturnBtnClick);
        panel.theRestOfTimeToolsLabel = Label(go, "ToolTime", "");
        panel.theEnchantingRockCaveExplorationPropRoot = ToolSlots(go);
        panel.theEnchantingRockCaveExplorationDetail = Detail(go);
        Button(go, "RewardPreviewBtn", "奖励预览", panel.OnRewardPreviewBtnClick);
        panel.theEnchantingRockCaveExplorationRewardPreviewPopUp = Preview(go, panel);
        Button(go, "DescriptionBtn", "?", panel.OnDescriptionBtnClicked);
        panel.descriptionRoot = Hidden(go, "Description");
        // The help is drawn at the same depth as the reward preview, and its hit area spans the
        // screen rather than just the text.
        panel.descriptionRoot.AddComponent<UIPanel>().Depth = PopUpManager.ScreenPopUpDepth;
        panel.descriptionRoot.AddComponent<UIHitArea>().CoversScreen = true;
        Label(panel.descriptionRoot, "Text", "每次探险推进当前层的进度，到达一层后可收获宝物；工具带来额外的次数、暴击和效率。");
        Button(panel.descriptionRoot, "CloseBtn", LSCManager.GetLS(LSInfo.确定), panel.OnDescriptionCloseBtnClicked);
        // The particles get an object of their own, so the effect can be switched without touching
        // the rest of the panel.
        GameObject effect = Hidden(go, "RewardEffect");
        panel.particleSystemOnReward = effect.AddComponent<ParticleSystem>();
        return root;
    }

    private static EnchantingRockCaveExplorationPropRoot ToolSlots(GameObject parent)
    {
        var go = new GameObject("Tools", parent);
        EnchantingRockCaveExplorationPropRoot tools = go.AddComponent<EnchantingRockCaveExplorationPropRoot>();
        // Slot order must stay type order: the tool root's ApplyInfo fills by index, so tool type
        // 3 lands in element 2. ToArray also runs the query once, here, which is when the slots
        // are created.
        tools.mysteryCaveItemTool = Enumerable.Range(1, Tools).Select(type => Tool(go, type)).ToArray();
        return tools;
    }

    /// <summary>
    /// The 1-based type gives both the object's name and the caption looked up for it; the effect
    /// and level labels stay blank until the tool's data arrives.
    /// </summary>
    private static EnchantingRockCaveExplorationItemProp Tool(GameObject parent, int type)
    {
        var go = new GameObject("Tool" + type, parent);
        EnchantingRockCaveExplorationItemProp tool = go.AddComponent<EnchantingRockCaveExplorationItemProp>();
        go.AddComponent<UIButton>().OnClick.Add(tool.OnClick);
        Label(go, "Name", HelperTools.GetMysteryCaveToolItemName(type));
        tool.itemExplorationTypeLabel = Label(go, "Effect", "");
        tool.itemLvLabel = Label(go, "Level", "");
        // The field keeps the whole object and not the label, because the "not opened" text is
        // fixed and only its visibility matters.
        tool.toolShadowSprite = Label(go, "Shadow", "未开启").GameObject;
        tool.levelUpEffect = Hidden(go, "LevelUpEffect").AddComponent<ParticleSystem>();
        return tool;
    }

    private static EnchantingRockCaveExplorationDetail Detail(GameObject parent)
    {
        var go = new GameObject("Detail", parent);
        EnchantingRockCaveExplorationDetail detail = go.AddComponent<EnchantingRockCaveExplorationDetail>();
        Label(go, "TurnsCaption", TurnsCaption);
        detail.turnRemainLabel = Label(go, "Turns", "");
        Label(go, "DaysCaption", DaysCaption);
        detail.dayRemainLabel = Label(go, "Days", "");
        detail.curLevelLabel = Label(go, "Layer", "");
        // The bar is made first because the caption and the value below are its children and move
        // with it.
        detail.curLevelProgress = Bar(go, "Progress");
        Label(detail.curLevelProgress.GameObject, "Caption", LSCManager.GetLS(LSInfo.探索进度));
        detail.curLevelExpLabel = Label(detail.curLevelProgress.GameObject, "Value", "");
        detail.willGetItemGeneralItem = GeneralItemLayout.Card(go, "Treasure");
        detail.noWillGetItemMark = Label(go, "NoTreasure", "无宝物").GameObject;
        // The normal and the grey form are two separate buttons with one handler, held in two
        // fields so that the component can switch between them.
        detail.getRewardItemBtnNormal = Button(go, "GetRewardBtn", "收获", detail.GetRewardItem);
        detail.getRewardItemBtnGray = Button(go, "GetRewardBtnGray", "收获", detail.GetRewardItem);
        var rewards = new GameObject("LayerRewards", go);
        detail.thisLevelRewardItemList = Enumerable.Range(1, LayerRewardSlots).Select(i => GeneralItemLayout.Card(rewards, "Item" + i)).ToArray();
        detail.noRewardMark = Label(go, "NoLayerReward", "无").GameObject;
        var types = new GameObject("ConsumeTypes", go);
        // The order here is the consume level: element 0 is level 1. The index below also sets the
        // button's name and caption, so a reordered entry would select a level other than the one
        // it shows.
        Action[] selects = [detail.OnSelectConsumeType1Click, detail.OnSelectConsumeType2Click, detail.OnSelectConsumeType3Click];
        detail.ExploreTypeSelectMarks = selects.Select((select, i) =>
        {
            GameObject button = Button(types, "Type" + (i + 1), ConsumeCaption(i + 1), select);
            // The first level's mark is visible from the start and the other two are hidden, so
            // ordinary exploration reads as chosen before any tap.
            return i == 0 ? Label(button, "Selected", "✓").GameObject : HiddenMark(button);
        }).ToArray();
        detail.explorationBtnNormal = Button(go, "ExploreBtn", "探险", detail.OnBeginExplorationBtnClick);
        detail.explorationBtnGray = Button(go, "ExploreBtnGray", "探险", detail.OnBeginExplorationBtnClick);
        // Hidden at first, so that a single explore button shows until the component decides
        // between the two forms.
        detail.explorationBtnGray.SetActive(false);
        return detail;
    }

    /// <summary>
    /// Makes the same mark as the first level has, already switched off; the name "Selected" is
    /// kept equal across the three buttons.
    /// </summary>
    private static GameObject HiddenMark(GameObject button)
    {
        GameObject mark = Label(button, "Selected", "✓").GameObject;
        mark.SetActive(false);
        return mark;
    }

    /// <summary>
    /// The prices are part of the text and are not read from a configuration, so a changed price
    /// has to be changed here too. Level 3 takes the last arm, as would any number other than 1 and
    /// 2.
    /// </summary>
    private static string ConsumeCaption(int level) => level switch
    {
        1 => "普通探险",
        2 => "高级探险 20钻",
        _ => "至尊探险 50钻",
    };

    /// <summary>
    /// Paging is bound to the pop-up itself, while closing goes through the panel, which is why
    /// both are needed here.
    /// </summary>
    private static EnchantingRockCaveExplorationRewardPreviewPopUp Preview(GameObject parent, EnchantingRockCaveExplorationPanel panel)
    {
        GameObject go = Modal(parent, "RewardPreview", PopUpManager.ScreenPopUpDepth);
        EnchantingRockCaveExplorationRewardPreviewPopUp popUp = go.AddComponent<EnchantingRockCaveExplorationRewardPreviewPopUp>();
        popUp.previewLevelLabel = Label(go, "Layer", "");
        // The sprite is added to the button's own object, as the pop-up shows the usual or the
        // dark look by changing its SpriteName.
        popUp.lastLevelBtnSprite = Button(go, "LastBtn", "<", popUp.EnterLastLevelPreview).AddComponent<UISprite>();
        popUp.nextLevelBtnSprite = Button(go, "NextBtn", ">", popUp.EnterNextLevelPreview).AddComponent<UISprite>();
        popUp.mysteryCaveRewardPreviewRoot = new GameObject("Grid", go).AddComponent<UIGrid>();
        // The template hangs beside the grid and not in it, so it takes no cell when the grid is
        // laid out. It stays off except while the pop-up copies it.
        popUp.mysteryCaveRewardPreviewItemTemplate = GeneralItemLayout.Card(go, "ItemTemplate");
        popUp.mysteryCaveRewardPreviewItemTemplate.GameObject.SetActive(false);
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), panel.OnCloseRewardPreviewBtnClick);
        return popUp;
    }
}
