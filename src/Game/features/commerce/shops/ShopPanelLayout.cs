using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The card-draw shop: the held tokens and diamonds, the rules pop-in, two bag cards (a front
/// face with the free-draw state and the showcase, a back face with the three draw buttons,
/// each face with a turn button) and the result view with its eleven slots.
/// </summary>
public static class ShopPanelLayout
{
    // Captions the text table has no words for: a face's held count before a bag names its currency,
    // the draws left before a sure reward, and the result page.
    private const string HeldCaption = "拥有";
    private const string SureCaption = "距必得";
    private const string PageCaption = "页";

    public const int Cards = 2;
    public const int ShowcaseSlots = 4;

    /// <summary>How long a result slot takes to fly in; its end lets the next one go.</summary>
    public const float FlyInSeconds = 0.3f;

    [ScreenLayout("SmallPanel/ShopPanel")]
    public static GameObject Build()
    {
        ShopPanel panel = LoadedPanel<ShopPanel>("ShopPanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.ShopState, panel.ReturnClick);
        var counts = new GameObject("Counts", go);
        Label(counts, "TokensCaption", StoreCurrency.NameOfIcon(RetinueRecruitHUD.TokenIcon));
        panel.boxNumLabel = Label(counts, "Tokens", "");
        Label(counts, "DiamondsCaption", LSCManager.GetLS(LSInfo.钻石));
        panel.diamondNumLabel = Label(counts, "Diamonds", "");
        panel.DescriptionBtn = Button(go, "DescriptionBtn", "?", null);
        // Over its screen, the navigation and the function menu, which take no taps while it is open.
        panel.DescriptionPopUpGo = Modal(go, "DescriptionPopUp", PopUpManager.FirstDepth - 1);
        panel.DescriptionCloseBtn = Button(panel.DescriptionPopUpGo, "DescriptionCloseBtn", LSCManager.GetLS(LSInfo.返回), null);

        panel.shopRetinueRecruitRoot = new GameObject("Bags", go);
        panel.cardBagProps = [.. Enumerable.Range(0, Cards).Select(i => Card(panel.shopRetinueRecruitRoot, "Card" + i))];
        panel.shopRewardRoot = Results(panel, go);
        return root;
    }

    private static RetinueRecruitProp Card(GameObject parent, string name)
    {
        var go = new GameObject(name, parent);
        RetinueRecruitProp card = go.AddComponent<RetinueRecruitProp>();
        FrontAndBackChange turn = go.AddComponent<FrontAndBackChange>();
        turn.frontRoot = new GameObject("Front", go);
        turn.backRoot = Hidden(go, "Back");
        card.retinueRecruitHUD = [Face(turn.frontRoot, turn, drawButtons: false), Face(turn.backRoot, turn, drawButtons: true)];
        return card;
    }

    private static RetinueRecruitHUD Face(GameObject parent, FrontAndBackChange turn, bool drawButtons)
    {
        RetinueRecruitHUD face = parent.AddComponent<RetinueRecruitHUD>();
        face.totalCountIcon = new GameObject("HeldIcon", parent).AddComponent<UISprite>();
        // Captioned by the bag's currency once a bag is shown.
        UILabel held = Label(parent, "HeldCaption", HeldCaption);
        face.totalCountLabel = Label(parent, "Held", "");
        face.limitTimeLabel = Label(parent, "FreeState", "");
        face.nextFreeTimeLabel = Label(parent, "NextFree", "");
        Label(parent, "SureCaption", SureCaption);
        face.surelyGetItemsLabel = Label(parent, "Sure", "");
        face.theSingleAlertMark = new GameObject("AlertMark", parent).AddComponent<SingleAlertMark>();
        if (drawButtons)
        {
            face.drawCardClick =
            [
                DrawButton(parent, "DrawOneBtn", 1, face),
                DrawButton(parent, "DrawTenBtn", 10, face),
                DrawButton(parent, "DrawFiftyBtn", 50, face),
            ];
            // Each price on its button, named by its currency: the single one in a group hidden while the draw is free.
            face.singleConsumeCostRoot = new GameObject("OneCost", face.drawCardClick[0]!.GameObject);
            (face.consumeOneTimeIcon, UILabel one, face.consumeOneTimeLabel) = Price(face.singleConsumeCostRoot);
            (face.consumeTenTimesIcon, UILabel ten, face.consumeTenTimesLabel) = Price(face.drawCardClick[1]!.GameObject);
            (face.consumeFiftyTimesIcon, UILabel fifty, face.consumeFiftyTimesLabel) = Price(face.drawCardClick[2]!.GameObject);
            face.currencyNameLabels = [held, one, ten, fifty];
        }
        else
        {
            var showcase = new GameObject("Showcase", parent);
            face.rewardGeneralItems = [.. Enumerable.Range(0, ShowcaseSlots).Select(i => GeneralItemLayout.Card(showcase, "Prize" + i))];
            // The first slot is the featured prize's: empty until a bag offers one.
            face.rewardGeneralItems[0]!.Hide();
            face.currencyNameLabels = [held];
        }
        Button(parent, "TurnBtn", "↻", turn.OnClick);
        return face;
    }

    private static (UISprite Icon, UILabel Currency, UILabel Price) Price(GameObject parent) =>
        (new GameObject("Icon", parent).AddComponent<UISprite>(), Label(parent, "Currency", ""), Label(parent, "Price", ""));

    private static DrawCardRewardClick DrawButton(GameObject parent, string name, int draws, RetinueRecruitHUD face)
    {
        var go = new GameObject(name, parent);
        DrawCardRewardClick click = go.AddComponent<DrawCardRewardClick>();
        click.theRecruitProp = face;
        go.AddComponent<UIButton>().OnClick.Add(click.OnClick);
        Label(go, "Label", "×" + draws.ToString(System.Globalization.CultureInfo.InvariantCulture));
        return click;
    }

    private static ShopRewardRoot Results(ShopPanel panel, GameObject parent)
    {
        GameObject go = Hidden(parent, "Results");
        ShopRewardRoot view = go.AddComponent<ShopRewardRoot>();
        view.rewardBoxForSingleDraw = Hidden(go, "RewardBox");
        view.singleDrawEffectRoot = Hidden(go, "SingleEffect");
        view.singleDrawEffectParticleSystems = [view.singleDrawEffectRoot.AddComponent<ParticleSystem>()];
        view.tenDrawEffectRoot = Hidden(go, "TenEffect");
        view.tenDrawEffectParticleSystems = [view.tenDrawEffectRoot.AddComponent<ParticleSystem>()];
        var slots = new GameObject("Slots", go);
        view.shopRewardItems = [.. Enumerable.Range(0, ShopRewardRoot.BatchSlots + 1).Select(i => Slot(slots, i))];
        view.leftArrowBtn = Button(go, "LeftBtn", "<", null);
        view.rightArrowBtn = Button(go, "RightBtn", ">", null);
        view.consumeTypeIcon = new GameObject("CostIcon", go).AddComponent<UISprite>();
        view.consumeTypeNameLabel = Label(go, "CostCaption", LSCManager.GetLS(LSInfo.消耗));
        view.consumeLabel = Label(go, "Cost", "");
        // After the cost: a short list shows no page, nor the page's caption.
        view.pageCaption = Label(go, "PageCaption", PageCaption).GameObject;
        view.pageLbl = Label(go, "Page", "");
        view.drawAgainBtnLabel = Button(go, "DrawAgainBtn", "", view.DrawCardAgain).GetComponentInChildren<UILabel>(true);
        view.skipBtnPanel = Button(go, "SkipBtn", "跳过", view.OnSkipBtnClicked);
        view.skipBtnPanel.SetActive(false);
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), panel.CloseDarwCardRoot);
        return view;
    }

    // Batch slots fly in with a clip whose end lets the next slot go; the single slot needs no end.
    private static ShopRewardItem Slot(GameObject parent, int index)
    {
        GameObject go = Hidden(parent, "Slot" + index);
        ShopRewardItem slot = go.AddComponent<ShopRewardItem>();
        slot.theGeneralItem = GeneralItemLayout.Card(go, "Card", ownTap: false);
        slot.theEffect = Hidden(go, "WholeCardEffect");
        // The card's tips (skipped for a whole piece) and the whole piece's view share the slot's tap.
        UIButton tap = go.AddComponent<UIButton>();
        tap.OnClick.Add(slot.theGeneralItem.OnClick);
        tap.OnClick.Add(slot.OnClick);
        var clip = new AnimationClip("FlyIn" + index, FlyInSeconds);
        if (index > 0)
        {
            go.AddComponent<ShopRewardItemAnimationFinished>();
            clip.AddEndEvent(nameof(ShopRewardItemAnimationFinished.OnAnimationFinished));
        }
        go.AddComponent<Animation>().AddClip(clip);
        return slot;
    }
}
