/*
 * Builds the statue-mining part of the palace and wires it to one RPPanelRelicSpiritMiningRoot.
 * Build creates the main view and the statue-change view as siblings, with the change view hidden
 * at first. Carousel and StatueRow each supply a hidden template along with the component that
 * drives it, and the statues themselves are not created here. Labels start empty and the
 * state-dependent parts hidden, so the mining component has to fill them before the view tells the
 * player anything.
 */
using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>
/// The palace's statue-mining part: the main view (the active statue, its level bar, the two mining
/// ways with their costs or used-up marks, the reset with its free or ticket look, the statue-change
/// button) and the statue-change view with its rows "Statue0", "Statue1", ….
/// </summary>
public static class StatueMiningLayout
{
    // The text table has no plain name for the experience a level takes.
    private const string MaxExpCaption = "升级所需";

    public static RPPanelRelicSpiritMiningRoot Build(GameObject parent)
    {
        var go = new GameObject("Mining", parent);
        RPPanelRelicSpiritMiningRoot mining = go.AddComponent<RPPanelRelicSpiritMiningRoot>();
        // Kept as mainRoot beside statueChangeRoot rather than above it, so either view can be
        // shown without the other.
        GameObject main = mining.mainRoot = new GameObject("Main", go);
        mining.statueIcon = new GameObject("StatueIcon", main).AddComponent<UISprite>();
        mining.statueNameLabel = Label(main, "StatueName", "");
        mining.statueAbilityLabel = Label(main, "Ability", "");
        mining.expSlider = Bar(main, "ExpBar");
        mining.curExpLabel = Captioned(main, "Exp", LSCManager.GetLS(LSInfo.经验));
        mining.maxExpLabel = Captioned(main, "MaxExp", MaxExpCaption);
        mining.curLevelLabel = Captioned(main, "Level", LSCManager.GetLS(LSInfo.等级));
        mining.relicSpiritLabel = Captioned(main, "RelicSpirit", RelicPalacePanelLayout.RelicSpiritName);
        mining.recentBeliefPtNumLabel = Captioned(main, "BeliefPoints", LSCManager.GetLS(LSInfo.信仰));

        // Each way of mining has two sibling roots, one with the button and its cost and one with
        // the used-up text. Both start hidden, so neither state is claimed until the counts are
        // known. The button lives inside the first root and therefore goes away with it once the
        // tries are used up.
        mining.beliefStillCanMineRoot = Hidden(main, "BeliefMine");
        Button(mining.beliefStillCanMineRoot, "MineBtn", "信仰开采", mining.OnBeliefPtMineBtnClicked);
        // The caption joins two text-table entries, the word for the cost and the currency's name;
        // the label kept in the field is meant for the number.
        mining.beliefPtCostLabel = Captioned(mining.beliefStillCanMineRoot, "Cost", LSCManager.GetLS(LSInfo.消耗) + LSCManager.GetLS(LSInfo.信仰));
        mining.beliefMineTimesMaxRoot = Hidden(main, "BeliefUsedUp");
        Label(mining.beliefMineTimesMaxRoot, "Text", "次数已满");
        mining.diamondStillCanMineRoot = Hidden(main, "DiamondMine");
        Button(mining.diamondStillCanMineRoot, "MineBtn", "钻石开采", mining.OnDiamondMineBtnClicked);
        mining.diamondPtCostLabel = Captioned(mining.diamondStillCanMineRoot, "Cost", LSCManager.GetLS(LSInfo.消耗) + LSCManager.GetLS(LSInfo.钻石));
        mining.diamondMineTimesMaxRoot = Hidden(main, "DiamondUsedUp");
        Label(mining.diamondMineTimesMaxRoot, "Text", "次数已满");

        // One button carries both looks as hidden children, free and ticket. The click is bound to
        // the button itself, so OnResetBtnClicked runs for either look and has to tell the two
        // cases apart on its own.
        GameObject reset = Button(main, "ResetBtn", "重置", mining.OnResetBtnClicked);
        mining.resetFreeRoot = Hidden(reset, "Free");
        Label(mining.resetFreeRoot, "Text", "免费");
        mining.costTicketRoot = Hidden(reset, "Ticket");
        mining.costTicketNumLabel = Captioned(mining.costTicketRoot, "Num", LSCManager.GetLS(LSInfo.消耗));
        Button(main, "ChangeStatueBtn", "更换圣像", mining.OnChangeStatueBtnClicked);
        mining.statueCarousel = Carousel(main);

        mining.statueChangeRoot = Hidden(go, "ChangeStatue");
        var list = new GameObject("Statues", mining.statueChangeRoot);
        RPPanelRSMiningChangeStatuePropRoot rows = list.AddComponent<RPPanelRSMiningChangeStatuePropRoot>();
        // Only this object carries the grid. The row template is a child of the list beside it, so
        // the hidden template takes no cell among the rows.
        rows.propRoot = new GameObject("Rows", list);
        rows.propRoot.AddComponent<UIGrid>();
        rows.propTemplate = StatueRow(list);
        mining.theChangeStatuePropRoot = rows;
        return mining;
    }

    /// <summary>The carousel: its statues "Statue0", … under "Carousel/Ring"; a tap on one turns it to the front.</summary>
    private static RPPanelRSMiningStatueRotationRoot Carousel(GameObject parent)
    {
        var go = new GameObject("Carousel", parent);
        RPPanelRSMiningStatueRotationRoot carousel = go.AddComponent<RPPanelRSMiningStatueRotationRoot>();
        carousel.propRoot = new GameObject("Ring", go);
        // The template hangs beside the ring, not in it, so the ring's children can be the live
        // statues alone. It stays hidden, which means a statue made from it has to be activated
        // before it is seen.
        GameObject template = Hidden(go, "Statue");
        RPPanelRSMiningDraggableStatue statue = template.AddComponent<RPPanelRSMiningDraggableStatue>();
        template.AddComponent<UIButton>().OnClick.Add(statue.CenterOn);
        statue.statueIcon = new GameObject("Icon", template).AddComponent<UISprite>();
        statue.statueNameLabel = Label(template, "Name", "");
        carousel.propTemplate = template;
        return carousel;
    }

    /// <summary>
    /// Builds the hidden template of one statue row. The whole row is the button, so a tap anywhere
    /// on it reaches the row component's OnClick. The active mark and the always-effective note are
    /// hidden separately, because they depend on the statue the row is given.
    /// </summary>
    private static GameObject StatueRow(GameObject parent)
    {
        GameObject go = Hidden(parent, "Statue");
        RPPanelRSMiningChangeStatueProp row = go.AddComponent<RPPanelRSMiningChangeStatueProp>();
        go.AddComponent<UIButton>().OnClick.Add(row.OnClick);
        row.statueRarityBack = new GameObject("RarityBack", go).AddComponent<UISprite>();
        row.statueIcon = new GameObject("Icon", go).AddComponent<UISprite>();
        row.isActivatedMark = Hidden(go, "Active");
        row.statueNameLabel = Label(go, "Name", "");
        row.statueLevelAndExpLabel = Label(go, "LevelAndExp", "");
        row.descriptionLabel = Label(go, "Ability", "");
        row.availableWhenNotActivatedGO = Hidden(go, "AlwaysEffective");
        return go;
    }
}
