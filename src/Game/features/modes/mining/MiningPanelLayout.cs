/*
 * Builds the mining screen's object tree in code and wires it to the panel classes. Build makes
 * the frame and tabs, then calls one helper per part; a helper creates its objects, stores them in
 * the fields the panel code later fills, and hooks the buttons to its methods. Labels created with
 * an empty text get their content at run time. Parts that start hidden are switched on later by
 * the panel code.
 */
using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The mining screen: the three tabs with their marks, the legacy digging part (ore level and
/// progress, the three dig buttons with their prices, the reset, the pickaxe and the help), the
/// back-yard field with its mines and two pop-ups, and the cliff-mountain field.
/// </summary>
public static class MiningPanelLayout
{
    /// <summary>Mine positions of the back yard.</summary>
    public const int BackYardPositions = 6;

    /// <summary>
    /// The number of item cards in the upgrade cost row, and so the length of both
    /// upgradeNeededItemGeneralItems and itemCounts.
    /// </summary>
    private const int CostSlots = 3;

    /// <summary>The caption of the ore the next level needs; the text table has no word for it.</summary>
    private const string NeededCaption = "所需";

    /// <summary>
    /// The fields assigned here are what MiningPanel reads; it tests them for null, so a forgotten
    /// assignment shows up as a part that silently stays blank and not as an error.
    /// </summary>
    [ScreenLayout("SmallPanel/MiningPanel")]
    public static GameObject Build()
    {
        MiningPanel panel = LoadedPanel<MiningPanel>("MiningPanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.MineState, panel.OnReturnBtnClicked);
        var tabs = new GameObject("Tabs", go);
        panel.legacyTabBtn = Button(tabs, "LegacyTab", "挖矿", panel.OnLegacyMineTabBtnClicked);
        // The mark is a child of its tab button, so it disappears with the button when ApplyInfo
        // hides the tab.
        panel.legacyTabSelectedMark = Hidden(panel.legacyTabBtn, "Selected");
        panel.backYardTabBtn = Button(tabs, "BackYardTab", "后院矿山", panel.OnBackYardTabBtnClicked);
        panel.backYardTabSelectedMark = Hidden(panel.backYardTabBtn, "Selected");
        panel.cliffMountainTabBtn = Button(tabs, "CliffMountainTab", "悬崖矿山", panel.OnCliffMountainTabBtnClicked);
        panel.cliffMountainTabSelectedMark = Hidden(panel.cliffMountainTabBtn, "Selected");
        Legacy(panel, go);
        // Both field panels are stored on the MiningPanel, because its tab switch shows and hides
        // them through these references.
        panel.theBackYardMiningFieldPanel = BackYard(go);
        panel.theCliffMountainMiningFieldPanel = CliffMountainMiningFieldPanelLayout.Build(go);
        return root;
    }

    private static void Legacy(MiningPanel panel, GameObject parent)
    {
        // Unlike the back-yard field this part is not created hidden, as the legacy tab is the one
        // ApplyInfo opens.
        GameObject go = panel.theLegacyMiningPanel = new GameObject("Legacy", parent);
        Label(go, "OreLevelCaption", LSCManager.GetLS(LSInfo.等级));
        panel.oreLevelLabel = Label(go, "OreLevel", "");
        panel.oreProgressSlider = Bar(go, "OreProgress");
        // The captions and numbers hang under the bar's object, so they move and hide with it.
        Label(panel.oreProgressSlider.GameObject, "CurrentCaption", LSCManager.GetLS(LSInfo.进度));
        panel.oreCurrentLabel = Label(panel.oreProgressSlider.GameObject, "Current", "");
        Label(panel.oreProgressSlider.GameObject, "NeededCaption", NeededCaption);
        panel.oreNeededLabel = Label(panel.oreProgressSlider.GameObject, "Needed", "");
        GameObject once = Button(go, "MineOnceBtn", "挖1次", panel.OnMineOnceBtn);
        panel.mineOnceLabel = Label(once, "Price", "");
        // The caption is left empty because ApplyPrices writes the real number of digs into it,
        // which may be less than ten.
        GameObject ten = Button(go, "MineTenTimesBtn", "", panel.OnMineTenTimesBtn);
        // The caption label is fetched before the price label is added, so the search cannot
        // return the price by mistake. Passing true includes inactive children.
        panel.mineTenTimesBtnLabel = ten.GetComponentInChildren<UILabel>(true);
        panel.mineTenTimesLabel = Label(ten, "Price", "");
        GameObject all = Button(go, "MineAMAPTimesBtn", "", panel.OnMineAMAPTimesBtn);
        panel.mineAMAPTimesBtnLabel = all.GetComponentInChildren<UILabel>(true);
        panel.mineAMAPTimesLabel = Label(all, "Price", "");
        GameObject reset = Button(go, "ResetBtn", "重置", panel.OnResetBtnClick);
        panel.mineRestTimesLabel = Label(reset, "Price", "");
        Button(go, "DescriptionBtn", "?", panel.OnDescriptionBtnClick);
        // The pickaxe and its effect stay hidden until PlayResult switches them on, and it hides
        // them again at the end of the swing.
        panel.pickAxeIcon = Hidden(go, "PickAxe");
        GameObject effect = Hidden(go, "PickAxeEffect");
        panel.pickAxeEffect = effect.AddComponent<ParticleSystem>();
        panel.descriptinRoot = Description(go);
    }

    /// <summary>
    /// The pop-up closes itself: its button starts the close clip, and the object is deactivated
    /// when that clip ends.
    /// </summary>
    private static MiningDescription Description(GameObject parent)
    {
        GameObject go = Modal(parent, "Description", PopUpManager.ScreenPopUpDepth);
        MiningDescription description = go.AddComponent<MiningDescription>();
        description.descriptionLabel = Label(go, "Text", "每次挖矿花费金币，当天挖得越多越贵；重置后价格从头计算。");
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.确定), description.OnCloseBtnClicked);
        return description;
    }

    private static BackYardMiningFieldPanel BackYard(GameObject parent)
    {
        // Starts hidden and is shown by MiningPanel once the server has answered the tab click.
        GameObject go = Hidden(parent, "BackYard");
        BackYardMiningFieldPanel field = go.AddComponent<BackYardMiningFieldPanel>();
        var mines = new GameObject("Mines", go);
        // Names run from Mine1 to Mine6 while the array counts from 0, so Mine1 is entry 0.
        // ToArray matters because Select is lazy: without it the objects would be built anew on
        // each pass over the sequence.
        field.theBackYardMiningFields = Enumerable.Range(1, BackYardPositions).Select(i => Mine(mines, "Mine" + i, field)).ToArray();
        Button(go, "ShowRewardBtn", "收获", field.OnShowRewardBtnClicked);
        Button(go, "GetRewardBtn", "领取", field.OnGetRewardBtnClicked);
        field.theMineDetailPopUp = Detail(go);
        field.theGetRewardPopUp = Reward(go);
        return field;
    }

    private static BackYardMiningField Mine(GameObject parent, string name, BackYardMiningFieldPanel owner)
    {
        var go = new GameObject(name, parent);
        BackYardMiningField mine = go.AddComponent<BackYardMiningField>();
        // The mine keeps a reference to the panel that owns it.
        mine.theFieldPanel = owner;
        // The whole mine object is the button, so no separate child is needed for the click.
        go.AddComponent<UIButton>().OnClick.Add(mine.OnSingleMiningFieldClicked);
        mine.mineLevelLabel = Label(go, "Level", "");
        mine.mineTypeSprite = new GameObject("Type", go).AddComponent<UISprite>();
        // The pickaxe and lock are text symbols, but the fields keep their GameObjects so that
        // they can be switched on and off as a whole.
        mine.pickAxeGO = Label(go, "PickAxe", "⛏").GameObject;
        mine.lockMark = Label(go, "Lock", "🔒").GameObject;
        return mine;
    }

    private static BackYardMiningFieldDetailPopUp Detail(GameObject parent)
    {
        GameObject go = Modal(parent, "DetailPopUp", PopUpManager.ScreenPopUpDepth);
        BackYardMiningFieldDetailPopUp popUp = go.AddComponent<BackYardMiningFieldDetailPopUp>();
        popUp.productionGeneralItem = GeneralItemLayout.Card(go, "Production");
        popUp.productionDescriptionLabel = Label(go, "Description", "");
        Label(go, "CurrentCaption", LSCManager.GetLS(LSInfo.当前等级));
        popUp.recentAmountLabel = Label(go, "Current", "");
        Label(go, "NextCaption", LSCManager.GetLS(LSInfo.下一等级));
        popUp.nextAmountLabel = Label(go, "Next", "");
        var cost = new GameObject("Cost", go);
        // The cards are made first and the counters are then derived from them in the same order,
        // so entry i of itemCounts belongs to entry i of the cards.
        popUp.upgradeNeededItemGeneralItems = Enumerable.Range(1, CostSlots).Select(i => GeneralItemLayout.Card(cost, "Item" + i)).ToArray();
        popUp.itemCounts = popUp.upgradeNeededItemGeneralItems.Select(Count).ToArray();
        Button(go, "UpgradeBtn", LSCManager.GetLS(LSInfo.升级), popUp.OnUpgradeBtnClicked);
        Button(go, "CancelBtn", LSCManager.GetLS(LSInfo.取消), popUp.OnCancelBtnClicked);
        Button(go, "ReturnBtn", LSCManager.GetLS(LSInfo.返回), popUp.OnReturnBtnClicked);
        return popUp;
    }

    /// <summary>
    /// Adds the counter to the card's own object, so card and count are shown and hidden together.
    /// </summary>
    private static TimeLimitExchangeActivityExchangeItemCount Count(GeneralItem slot)
    {
        TimeLimitExchangeActivityExchangeItemCount count = slot.GameObject.AddComponent<TimeLimitExchangeActivityExchangeItemCount>();
        count.exchangeItemCountLabel = Label(slot.GameObject, "Owned", "");
        return count;
    }

    private static BackYardMiningFieldGetRewardPopUp Reward(GameObject parent)
    {
        GameObject go = Modal(parent, "RewardPopUp", PopUpManager.ScreenPopUpDepth);
        BackYardMiningFieldGetRewardPopUp popUp = go.AddComponent<BackYardMiningFieldGetRewardPopUp>();
        Label(go, "NextTimeCaption", LSCManager.GetLS(LSInfo.下次));
        popUp.nextRewardTimeLabel = new GameObject("NextTime", go).AddComponent<SelfUpdateTimeLabel>();
        // The time label component gets a UILabel on its own object, assigned by hand to
        // labelCache.
        popUp.nextRewardTimeLabel.labelCache = popUp.nextRewardTimeLabel.GameObject.AddComponent<UILabel>();
        popUp.theGeneralItemPropRoot = ItemList(go, "Items");
        // Kept as a GameObject because the whole message is to be switched, not its text.
        popUp.noRewardItemInfoRoot = Label(go, "NoReward", LSCManager.GetLS(LSInfo.您的矿山还没有产出哦)).GameObject;
        // Two buttons with the same caption but different click methods: the normal one and its
        // grey counterpart. Both are created active, so the choice between them is left to the
        // pop-up.
        popUp.claimRewardBtn = Button(go, "ClaimBtn", "领取", popUp.OnClaimRewardBtnClicked);
        popUp.claimRewardBtn_Gray = Button(go, "ClaimBtnGray", "领取", popUp.OnClaimRewardBtnClicked_Gray);
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), popUp.OnCloseBtnClicked);
        return popUp;
    }

    /// <summary>An item list: a grid of rows copied from a hidden item slot.</summary>
    public static GeneralItemPropRoot ItemList(GameObject parent, string name)
    {
        var go = new GameObject(name, parent);
        GeneralItemPropRoot list = go.AddComponent<GeneralItemPropRoot>();
        list.propRoot = new GameObject("Rows", go);
        // The grid sits on the Rows object, while the template below is a child of the list itself
        // and therefore takes no place among the rows.
        list.propRoot.AddComponent<UIGrid>();
        GeneralItem card = GeneralItemLayout.Card(go, "Item");
        // GeneralItemProp is put on the card's own object and pointed at the card, so a copy of
        // the template brings both along.
        card.GameObject.AddComponent<GeneralItemProp>().theGeneralItem = card;
        // The template must stay inactive, or an empty card would be visible beside the real rows.
        card.GameObject.SetActive(false);
        list.propTemplate = card.GameObject;
        return list;
    }
}
