/*
 * Builds the object tree of the hero draw page and connects it to its components. Build creates
 * the labels, buttons and ranking list, stores them in the panel's public fields and gives the
 * buttons the panel's click handlers. Description and Results build the two sub-views, using Tier
 * and Slot for their repeated parts. Value labels start empty, because
 * TimeLimitAwesomeHeroActivity.ApplyInfo and the sub-views write them later. A field left
 * unassigned here is mostly skipped silently by the panel's null checks, so a missing connection
 * shows up as a blank or dead control.
 */
using Engine;
using Engine.UI;
using static CommerceLayoutParts;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The limited hero draw page: the featured retinue, points and rank, the single, free and batch
/// draws with their prices, the ranking, the description pop-in and the results view.
/// </summary>
public static class TimeLimitAwesomeHeroActivityLayout
{
    /// <summary>
    /// Reward cards built for each rank tier, and so the length of each rankGeneralItems array.
    /// </summary>
    public const int TierSlots = 3;

    // Price and place captions the text table has no words for.
    public const string PriceCaption = "价格";
    public const string FormerPriceCaption = "原价";
    public const string DiscountPriceCaption = "现价";
    public const string RankCaption = "排名";
    private const string PageCaption = "页";
    private const string HeldOfNeededCaption = "拥有/需要";

    [ScreenLayout("SmallPanel/ActivityPanel/TimeLimitAwesomeHeroActivity")]
    public static GameObject Build()
    {
        TimeLimitAwesomeHeroActivity panel = LoadedPanel<TimeLimitAwesomeHeroActivity>("TimeLimitAwesomeHeroActivity", out GameObject root);
        GameObject page = panel.GameObject;
        panel.titleLabel = Label(page, "Title", "");
        panel.activityTimeLabel = Label(page, "Period", "");
        Label(page, "PointsCaption", Text(LSInfo.我的积分));
        panel.recentPointLabel = Label(page, "Points", "");
        Label(page, "RankCaption", Text(LSInfo.我的排名));
        panel.recentRankLabel = Label(page, "Rank", "");
        // The whole featured area is one button, with the name and aptitude labels as its
        // children, so tapping it opens the preview.
        GameObject model = Button(page, "Featured", "", panel.OnRetinueRenderingTextureClicked);
        panel.retinueNameLabel = Label(model, "Name", "");
        panel.retinueApptitudeLabel = Label(model, "Aptitude", "");
        panel.nextRewardGradeLabel = Label(page, "NextTier", "");
        panel.freeDrawBtn = Button(page, "FreeDrawBtn", Text(LSInfo.可以免费抽取), panel.OnFreeDrawBtnClicked);
        panel.nextFreeDrawTimeLabel = TimeLabel(page, "FreeIn");
        // Built without a caption of its own; the label added next takes the text that ApplyInfo
        // derives from the current rate.
        panel.singleDrawBtmn = Button(page, "SingleDrawBtn", "", panel.OnSpecialDrawBtnClicked);
        panel.specailDrawBtnLabel = Label(panel.singleDrawBtmn, "Caption", "");
        // A sibling of the button rather than its child, so hiding the button does not hide the
        // price; ShowFreeDraw switches both.
        panel.singleDrawCostRoot = new GameObject("SingleCost", page);
        panel.normalCostRoot = new GameObject("Normal", panel.singleDrawCostRoot);
        Label(panel.normalCostRoot, "PriceCaption", PriceCaption);
        panel.normalCostLabelinNormalCostRoot = Label(panel.normalCostRoot, "Price", "");
        // Starts hidden while the normal block starts visible. ApplyInfo then turns exactly one of
        // the two on, depending on the rate.
        panel.discountCostRoot = Hidden(panel.singleDrawCostRoot, "Discount");
        Label(panel.discountCostRoot, "FormerCaption", FormerPriceCaption);
        panel.normalCostLabelInDiscountCostRoot = Label(panel.discountCostRoot, "Former", "");
        Label(panel.discountCostRoot, "PriceCaption", DiscountPriceCaption);
        panel.discountCostLabel = Label(panel.discountCostRoot, "Price", "");
        // The caption is fixed text and must be kept in step with
        // TimeLimitAwesomeHeroActivity.BatchDraw, which sets the size actually requested.
        Button(page, "BatchDrawBtn", "×50", panel.OnTenDrawBtnClicked);
        Label(page, "BatchFormerCaption", FormerPriceCaption);
        panel.formerTenCostLabel = Label(page, "BatchFormer", "");
        Label(page, "BatchPriceCaption", DiscountPriceCaption);
        panel.tenCostLabel = Label(page, "BatchPrice", "");
        // One row is handed back for wiring here; the number of rows shown is set later, when the
        // list's ApplyInfo calls CreateProp with the entry count.
        panel.thePropRoot = List<TimeLimitAHActivityRankingPropRoot, TimeLimitAHActivityRankingProp>(page, "Ranking", "Entry", out TimeLimitAHActivityRankingProp row, out GameObject rowObject);
        Label(rowObject, "RankCaption", RankCaption);
        row.rankingLabel = Label(rowObject, "Rank", "");
        row.nameLabel = Label(rowObject, "Name", "");
        Label(rowObject, "PointsCaption", Text(LSInfo.积分));
        row.pointLabel = Label(rowObject, "Points", "");
        Button(page, "DescriptionBtn", "?", panel.OnDescriptionBtnClicked);
        // The block and its close button share this root, so switching it shows or hides them
        // together.
        panel.descriptionRoot = Hidden(page, "Description");
        panel.theDescriptionRoot = Description(panel.descriptionRoot);
        Button(panel.descriptionRoot, "CloseBtn", Text(LSInfo.返回), panel.OnCloseDescriptionBtnClicked);
        panel.theDrawCardRewardRoot = Results(page);
        return root;
    }

    /// <summary>The description block: the activity time and five rank tiers, each a label and its item slots.</summary>
    public static TimeLimitLotteryActivityDescriptionRoot Description(GameObject parent)
    {
        // The block has no hidden state of its own: the parent controls it, while each tier inside
        // starts hidden.
        var go = new GameObject("Block", parent);
        TimeLimitLotteryActivityDescriptionRoot block = go.AddComponent<TimeLimitLotteryActivityDescriptionRoot>();
        block.activityTimeLabel = Label(go, "Time", "");
        (block.rankRewardItem1, block.rankLabel1, block.rankGeneralItems1) = Tier(go, 1);
        (block.rankRewardItem2, block.rankLabel2, block.rankGeneralItems2) = Tier(go, 2);
        (block.rankRewardItem3, block.rankLabel3, block.rankGeneralItems3) = Tier(go, 3);
        (block.rankRewardItem4, block.rankLabel4, block.rankGeneralItems4) = Tier(go, 4);
        (block.rankRewardItem5, block.rankLabel5, block.rankGeneralItems5) = Tier(go, 5);
        return block;
    }

    /// <summary>
    /// The tuple's order must match the assignments in Description: tier object, places label, item
    /// cards. For k = 2 the object is "Tier2", holding "Reward1" to "Reward3".
    /// </summary>
    private static (GameObject, UILabel, GeneralItem[]) Tier(GameObject parent, int k)
    {
        GameObject go = Hidden(parent, "Tier" + k);
        return (go, Label(go, "Places", ""), [.. Enumerable.Range(1, TierSlots).Select(i => GeneralItemLayout.Card(go, "Reward" + i))]);
    }

    private static TimeLimitAwesomeHeroDrawCardRewardRoot Results(GameObject parent)
    {
        GameObject go = Hidden(parent, "Results");
        TimeLimitAwesomeHeroDrawCardRewardRoot view = go.AddComponent<TimeLimitAwesomeHeroDrawCardRewardRoot>();
        view.rewardBoxForSingleDraw = Hidden(go, "RewardBox");
        view.singleDrawEffectRoot = Hidden(go, "SingleEffect");
        // The particle system sits on the effect root itself, so the array has this single entry;
        // the batch effect is built the same way.
        view.singleDrawEffectParticleSystems = [view.singleDrawEffectRoot.AddComponent<ParticleSystem>()];
        view.tenDrawEffectRoot = Hidden(go, "TenEffect");
        view.tenDrawEffectParticleSystems = [view.tenDrawEffectRoot.AddComponent<ParticleSystem>()];
        var slots = new GameObject("Slots", go);
        // One slot more than a batch page needs: index 0 is for a single result, which
        // OnSingleRevealed fills through Slot(0), and the batch slots follow from index 1.
        view.shopRewardItems = [.. Enumerable.Range(0, TimeLimitAwesomeHeroDrawCardRewardRoot.BatchSlots + 1).Select(i => Slot(slots, i))];
        view.leftArrowBtn = Button(go, "LeftBtn", "<", null);
        view.rightArrowBtn = Button(go, "RightBtn", ">", null);
        // The diamonds held over the next draw's price.
        Label(go, "CostCaption", Text(LSInfo.钻石) + " " + HeldOfNeededCaption);
        view.consumeLabel = Label(go, "Cost", "");
        // After the cost: a short list shows no page, nor the page's caption.
        view.pageCaption = Label(go, "PageCaption", PageCaption).GameObject;
        view.pageLbl = Label(go, "Page", "");
        // Button returns its object, so the caption label is looked up beneath it for the results
        // view to write the draw count into. The view is still hidden at this point, hence the
        // argument that includes inactive children.
        view.drawAgainBtnLabel = Button(go, "DrawAgainBtn", "", view.DrawCardAgain).GetComponentInChildren<UILabel>(true);
        Button(go, "ConfirmBtn", Text(LSInfo.确定), view.OnConfirmBtnClicked);
        return view;
    }

    // Batch slots fly in with a clip whose end lets the next slot go; the single slot needs no end.
    private static ShopRewardItem Slot(GameObject parent, int index)
    {
        GameObject go = Hidden(parent, "Slot" + index);
        ShopRewardItem slot = go.AddComponent<ShopRewardItem>();
        // The card's own tap is turned off because the slot's button below calls the card's
        // handler itself; with both, one tap could be handled twice.
        slot.theGeneralItem = GeneralItemLayout.Card(go, "Card", ownTap: false);
        slot.theEffect = Hidden(go, "WholeCardEffect");
        // One tap per slot, captioned by its card: the card's tips and the whole card's view share it.
        UIButton tap = go.AddComponent<UIButton>();
        tap.OnClick.Add(slot.theGeneralItem.OnClick);
        tap.OnClick.Add(slot.OnClick);
        var clip = new AnimationClip("FlyIn" + index, ShopPanelLayout.FlyInSeconds);
        if (index > 0)
        {
            // The clip's end event finds its method by name, so the component that has the method
            // is put on the same object as the animation. Using nameof keeps that name correct if
            // the method is renamed.
            go.AddComponent<ShopRewardItemAnimationFinished>();
            clip.AddEndEvent(nameof(ShopRewardItemAnimationFinished.OnAnimationFinished));
        }
        go.AddComponent<Animation>().AddClip(clip);
        return slot;
    }
}
