/*
 * Builds the object tree of the cliff-mountain field and wires its components together. Build
 * creates the panel first, because the tabs, the centre and the mine positions take a reference to
 * it, and then stores the finished parts in the panel's fields. Buttons are bound here to the
 * methods of their components, while labels that depend on server data start empty and are filled
 * by the ApplyInfo methods. The roots stored in fields are the ones those methods switch on and
 * off at run time.
 */
using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>
/// The cliff-mountain field inside the mining screen: three area tabs, the centre with its
/// closed and opened faces and nine mine positions, the mine pop-up and the reward pop-up.
/// </summary>
public static class CliffMountainMiningFieldPanelLayout
{
    /// <summary>The caption of the opened server area's number; the text table has no word for it.</summary>
    private const string AreaCaption = "区服";

    /// <summary>Mine positions of an opened area.</summary>
    public const int MinePositions = 9;

    public static CliffMountainMiningFieldPanel Build(GameObject parent)
    {
        GameObject go = Hidden(parent, "CliffMountain");
        CliffMountainMiningFieldPanel field = go.AddComponent<CliffMountainMiningFieldPanel>();
        var tabs = new GameObject("Tabs", go);
        // The numbers 0 to 2 must match the panel's tab order: the panel compares them with its
        // array index to mark the selected tab, and the centre maps them back to tab1, tab2 and
        // tab3.
        field.tab1 = Tab(tabs, field, 0, "一号矿山");
        field.tab2 = Tab(tabs, field, 1, "二号矿山");
        field.tab3 = Tab(tabs, field, 2, "三号矿山");
        field.theCenterDetailField = Centre(go, field);
        // The mine positions already exist at this point, yet they can still open this pop-up
        // because they look it up through the panel at the moment of the click.
        field.thePopUp = MinePopUp(go);
        field.theGetRewardPopUp = Reward(go);
        return field;
    }

    private static CliffMountainMiningFieldTab Tab(GameObject parent, CliffMountainMiningFieldPanel field, int id, string name)
    {
        // Object names count from one while ids count from zero, so id 0 belongs to Tab1.
        var go = new GameObject("Tab" + (id + 1), parent);
        CliffMountainMiningFieldTab tab = go.AddComponent<CliffMountainMiningFieldTab>();
        tab.ID = id;
        tab.theFieldPanel = field;
        // The tab has no area yet; the panel assigns it when server data arrives, and the click
        // reads whichever area is set by then.
        go.AddComponent<UIButton>().OnClick.Add(tab.OnTabClicked);
        tab.MiningFieldNameLabel = Label(go, "Name", name);
        tab.selectedMark = Hidden(go, "Selected");
        tab.notSelectedMark = new GameObject("NotSelected", go);
        return tab;
    }

    private static CliffMountainMiningDetailField Centre(GameObject parent, CliffMountainMiningFieldPanel field)
    {
        var go = new GameObject("Centre", parent);
        CliffMountainMiningDetailField centre = go.AddComponent<CliffMountainMiningDetailField>();
        // Through this reference the centre reaches the selected tab, to put a changed mine into
        // that tab's area as well.
        centre.theFieldPanel = field;
        centre.notOpendRoot = Hidden(go, "NotOpened");
        Button(centre.notOpendRoot, "OpenBtn", "开启", centre.OnOpenMineBtnClicked);
        centre.alreadyOpendRoot = Hidden(go, "Opened");
        Label(centre.alreadyOpendRoot, "AreaKeyCaption", AreaCaption);
        centre.serverAreaIDLabel = Label(centre.alreadyOpendRoot, "AreaKey", "");
        var mines = new GameObject("Mines", centre.alreadyOpendRoot);
        // Creates Mine1 to Mine9 at array indexes 0 to 8, and the centre shows mine i at index i.
        // The count equals the number of mines from which an area counts as opened, so an area
        // that just reaches it fills each position.
        centre.singleMines = Enumerable.Range(1, MinePositions).Select(i => Position(mines, "Mine" + i, field)).ToArray();
        // This button hangs on the centre and not on the opened face, so the centre has to switch
        // it on and off separately.
        centre.refreshBtn = Button(go, "RefreshBtn", "刷新", centre.OnRefreshBtnClicked);
        // Both price roots are children of the refresh button. The centre shows one of them, the
        // ticket count if the player has tickets and the diamond price otherwise.
        centre.refreshItemCostRoot = Hidden(centre.refreshBtn, "TicketCost");
        centre.refreshItemNumLabel = Label(centre.refreshItemCostRoot, "Count", "");
        centre.refreshDiamondCostRoot = Hidden(centre.refreshBtn, "DiamondCost");
        centre.diamondCostLabel = Label(centre.refreshDiamondCostRoot, "Price", "");
        // Placed outside both faces, so the collected output can be viewed whether or not the area
        // is opened.
        centre.viewRewardBtn = Button(go, "ViewRewardBtn", "收益", centre.OnViewRewardBtnClicked);
        centre.nextFreeRoot = Hidden(go, "NextFree");
        centre.nextFreeTimeLabel = TimeLabel(centre.nextFreeRoot, "Time");
        centre.costRoot = Hidden(go, "OpenCost");
        centre.openCostLabel = Label(centre.costRoot, "Price", "");
        return centre;
    }

    private static CliffMountainMiningDetailFieldSingleMine Position(GameObject parent, string name, CliffMountainMiningFieldPanel field)
    {
        var go = new GameObject(name, parent);
        CliffMountainMiningDetailFieldSingleMine mine = go.AddComponent<CliffMountainMiningDetailFieldSingleMine>();
        mine.theFieldPanel = field;
        go.AddComponent<UIButton>().OnClick.Add(mine.OnSingleMineClicked);
        mine.mineSprite = new GameObject("Icon", go).AddComponent<UISprite>();
        mine.mineNameLabel = Label(go, "Name", "");
        mine.ownerRoot = Hidden(go, "Owner");
        mine.ownerNameLabel = Label(mine.ownerRoot, "Name", "");
        mine.pickAxe = Hidden(go, "PickAxe");
        return mine;
    }

    private static CliffMountainMiningFiledSingleMinePopUp MinePopUp(GameObject parent)
    {
        GameObject go = Modal(parent, "MinePopUp", PopUpManager.ScreenPopUpDepth);
        CliffMountainMiningFiledSingleMinePopUp popUp = go.AddComponent<CliffMountainMiningFiledSingleMinePopUp>();
        popUp.mineSprite = new GameObject("Icon", go).AddComponent<UISprite>();
        popUp.mineInfoLabel = Label(go, "Info", "");
        popUp.productionGeneralItem = GeneralItemLayout.Card(go, "Production");
        popUp.productionGIDescriptionLabel = Label(go, "Description", "");
        // The owner, owning and empty parts are siblings that share the pop-up; ShowHolder
        // activates exactly one of them, so each carries only the buttons that fit its holder.
        popUp.owenerPart = Hidden(go, "Owner");
        popUp.ownerNameLabel = Label(popUp.owenerPart, "Name", "");
        Label(popUp.owenerPart, "LevelCaption", LSCManager.GetLS(LSInfo.等级));
        popUp.ownerLevelLabel = Label(popUp.owenerPart, "Level", "");
        Label(popUp.owenerPart, "RebornsCaption", LSCManager.GetLS(LSInfo.转生));
        popUp.ownerRebornTimesLabel = Label(popUp.owenerPart, "Reborns", "");
        Label(popUp.owenerPart, "BattlePowerCaption", LSCManager.GetLS(LSInfo.战斗力));
        popUp.ownerBattlePowerLabel = Label(popUp.owenerPart, "BattlePower", "");
        Button(popUp.owenerPart, "RobBtn", "抢夺", popUp.OnRobBtnClicked);
        popUp.recentOwningPart = Hidden(go, "Owning");
        Label(popUp.recentOwningPart, "RestTimeCaption", LSCManager.GetLS(LSInfo.剩余));
        // The player's own time is a running countdown, whereas the empty part below uses a plain
        // label that is written once each time a mine is applied.
        popUp.restOwnTimeLabel = TimeLabel(popUp.recentOwningPart, "RestTime");
        popUp.notYetCollectRewardAmountLabel = Label(popUp.recentOwningPart, "Gathered", "");
        Button(popUp.recentOwningPart, "GiveUpBtn", "放弃", popUp.OnGiveUpBtnClicked);
        popUp.emptyPart = Hidden(go, "Empty");
        Label(popUp.emptyPart, "RestTimeCaption", LSCManager.GetLS(LSInfo.剩余));
        popUp.restCanMineTimeLabel = Label(popUp.emptyPart, "RestTime", "");
        // Unlike the rob and give-up buttons, this one is kept in a field, because it must
        // disappear for an empty mine with no time left while the rest of the part stays.
        popUp.occupyBtn = Button(popUp.emptyPart, "OccupyBtn", "占领", popUp.OnOccupyBtnClicked);
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), popUp.OnCloseBtnClicked);
        return popUp;
    }

    private static CliffMountainGetRewardPopUp Reward(GameObject parent)
    {
        GameObject go = Modal(parent, "RewardPopUp", PopUpManager.ScreenPopUpDepth);
        CliffMountainGetRewardPopUp popUp = go.AddComponent<CliffMountainGetRewardPopUp>();
        popUp.theGeneralItemPropRoot = MiningPanelLayout.ItemList(go, "Items");
        // The text is fixed, so only the label's object is kept, for switching it on and off.
        popUp.noRewardItemInfoRoot = Label(go, "NoReward", LSCManager.GetLS(LSInfo.您的矿山还没有产出哦)).GameObject;
        // Two buttons carry the same caption and the pop-up shows one at a time: this one sends
        // the claim, the gray one only displays a message.
        popUp.claimRewardBtn = Button(go, "ClaimBtn", "领取", popUp.OnClaimRewardBtnClicked);
        popUp.claimRewardBtn_Gray = Button(go, "ClaimBtnGray", "领取", popUp.OnClaimRewardBtnClicked_Gray);
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), popUp.OnCloseBtnClicked);
        return popUp;
    }

    private static SelfUpdateTimeLabel TimeLabel(GameObject parent, string name)
    {
        SelfUpdateTimeLabel time = new GameObject(name, parent).AddComponent<SelfUpdateTimeLabel>();
        // The ticking component and the label it writes to sit on the same object, and the link
        // between them is set here by hand.
        time.labelCache = time.GameObject.AddComponent<UILabel>();
        return time;
    }
}
