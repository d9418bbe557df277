using System.Collections;
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The limited hero draw's results over its page: one item in its box, or a batch revealed ten
/// at a time, each flying in once the one before has landed, with pages of ten to browse. A whole
/// card stops the reveal behind the whole-card panel until that panel closes.
/// </summary>
public class TimeLimitAwesomeHeroDrawCardRewardRoot : Component
{
    public const int BatchSlots = 10;
    public const int MaxPages = 5;
    private const float StartDelaySeconds = 3f;
    private const float SingleRevealSeconds = 0.8f;

    /// <summary>Items not yet revealed, and all items of the current result.</summary>
    public static int itemCount;
    public static int maxItemCount;

    /// <summary>Slot 0 shows a single result; slots 1 to 10 one page of a batch.</summary>
    public ShopRewardItem?[] shopRewardItems = [];
    public GameObject? rewardBoxForSingleDraw;
    public UILabel? drawAgainBtnLabel;
    public UILabel? consumeLabel;
    public GameObject? leftArrowBtn;
    public GameObject? rightArrowBtn;
    public UILabel? pageLbl;
    public GameObject? singleDrawEffectRoot;
    public ParticleSystem?[] singleDrawEffectParticleSystems = [];
    public GameObject? tenDrawEffectRoot;
    public ParticleSystem?[] tenDrawEffectParticleSystems = [];
    public List<C_Item> itemList = [];
    public int pageIndex;
    public int mainIDCache;
    public int drawCardTimes = 1;
    public int nextDrawCostNum;
    public C_Item? singleItemCache;
    public int itemCountrRecord;
    public bool flyingAnimationFinished;

    internal static void ResetStatics()
    {
        itemCount = 0;
        maxItemCount = 0;
    }

    /// <summary>
    /// The pages a result fills, ten items a page, at most five: a batch of another size than 50
    /// pages only as far as it has items.
    /// </summary>
    public int PageCount => Math.Clamp((itemList.Count + BatchSlots - 1) / BatchSlots, 1, MaxPages);

    protected override void Start()
    {
        if (leftArrowBtn != null)
        {
            UIEventListener.Get(leftArrowBtn).OnClick = OnLeftClick;
        }
        if (rightArrowBtn != null)
        {
            UIEventListener.Get(rightArrowBtn).OnClick = OnRightClick;
        }
    }

    /// <summary>Shows a fresh result, whether or not the last reveal had finished.</summary>
    public void ApplyInfo(C_DrawActivityRetinueResponse response, int mainID)
    {
        mainIDCache = mainID;
        foreach (ShopRewardItem? slot in shopRewardItems)
        {
            slot?.GameObject.SetActive(false);
        }
        List<C_Item> items = response.itemList ?? [];
        itemList = [.. items];
        bool batch = items.Count == TimeLimitAwesomeHeroActivity.BatchDraw;
        drawCardTimes = batch ? TimeLimitAwesomeHeroActivity.BatchDraw : 1;
        nextDrawCostNum = batch ? (int)response.nextTenDrawDiamondCost : response.singleDrawDiamondCost;
        SetText(drawAgainBtnLabel, CommerceTexts.Format(LSInfo.再抽_次, drawCardTimes));
        int diamonds = GameData.Instance.playerInfo.Diamond;
        string cost = CommerceTexts.Number(diamonds) + "/" + CommerceTexts.Number(nextDrawCostNum);
        SetText(consumeLabel, nextDrawCostNum > diamonds ? "[FF0000]" + cost : cost);
        pageIndex = 0;
        bool paged = items.Count > BatchSlots;
        leftArrowBtn?.SetActive(paged);
        rightArrowBtn?.SetActive(paged);
        SetText(pageLbl, paged ? PageText() : "");
        if (items.Count > 1)
        {
            rewardBoxForSingleDraw?.SetActive(false);
            for (int slot = 1; slot <= Math.Min(BatchSlots, items.Count); slot++)
            {
                Slot(slot)?.ApplyInfo(items[slot - 1], this);
            }
            singleDrawEffectRoot?.SetActive(false);
            tenDrawEffectRoot?.SetActive(true);
            Play(tenDrawEffectParticleSystems);
        }
        else if (items.Count == 1)
        {
            rewardBoxForSingleDraw?.SetActive(true);
            Slot(0)?.ApplyInfo(items[0], this);
            singleItemCache = items[0];
            StartRoutine(SingleReveal());
            singleDrawEffectRoot?.SetActive(true);
            tenDrawEffectRoot?.SetActive(false);
            Play(singleDrawEffectParticleSystems);
        }
        itemCount = items.Count;
        maxItemCount = items.Count;
        itemCountrRecord = items.Count;
        UIMain.Instance?.ShowBafflePlate();
        StartRoutine(DelayedStart());
    }

    protected override void Update()
    {
        if (!flyingAnimationFinished)
        {
            return;
        }
        flyingAnimationFinished = false;
        if (maxItemCount != 1 && itemCount > 0 && NextSlot <= BatchSlots)
        {
            RevealSlot(NextSlot);
            return;
        }
        UIMain.Instance?.HideBafflePlate();
    }

    /// <summary>The slot that has just flown in has landed: go on, or wait behind the whole-card panel.</summary>
    public void OnFlyAnimationFinished()
    {
        if (itemCount < 1)
        {
            return;
        }
        ShopRewardItem? slot = Slot(NextSlot);
        if (slot is { isEntireRetinueOrEquipment: true, itemCache: { } item })
        {
            UIMain.Instance?.PopUpGetEntireCardBox(item, true);
            singleDrawEffectRoot?.SetActive(false);
            tenDrawEffectRoot?.SetActive(false);
            UIMain.Instance?.HideBafflePlate();
        }
        else
        {
            flyingAnimationFinished = true;
        }
        itemCount--;
    }

    /// <summary>The whole-card panel has closed: the reveal goes on.</summary>
    public void GoOnAnimation()
    {
        UIMain.Instance?.ShowBafflePlate();
        flyingAnimationFinished = true;
    }

    public void OnEntireCardRewardItemClicked(C_Item item) => UIMain.Instance?.PopUpGetEntireCardBox(item, true);

    public void OnLeftClick(GameObject? clicked)
    {
        if (pageIndex > 0)
        {
            pageIndex--;
            SetPageData();
        }
    }

    public void OnRightClick(GameObject? clicked)
    {
        if (pageIndex < PageCount - 1)
        {
            pageIndex++;
            SetPageData();
        }
    }

    public void DrawCardAgain()
    {
        int diamonds = GameData.Instance.playerInfo.Diamond;
        if (diamonds < nextDrawCostNum)
        {
            UIMain.Instance?.theVIPHoneyTrapPanel?.PopUpDiamondNotEnough(nextDrawCostNum - diamonds);
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SEND_DRAW_ACTIVITY_RETINUE(mainIDCache, drawCardTimes);
    }

    public void OnConfirmBtnClicked()
    {
        GameObject.SetActive(false);
        UIMain.Instance?.theFxHideFlagManager.Show(FxHideFlag.ShopDrawCard);
    }

    /// <summary>Fills the batch slots from the current page; a slot the page has no item for is hidden.</summary>
    private void SetPageData()
    {
        for (int slot = 1; slot <= BatchSlots; slot++)
        {
            int index = (pageIndex * BatchSlots) + slot - 1;
            if (Slot(slot) is not { } item)
            {
                continue;
            }
            if (index < itemList.Count)
            {
                item.ApplyInfo(itemList[index], this);
            }
            else
            {
                item.GameObject.SetActive(false);
            }
        }
        SetText(pageLbl, PageText());
    }

    private int NextSlot => itemCountrRecord - itemCount + 1;

    private string PageText() => string.Format(CultureInfo.InvariantCulture, "{0}/{1}", pageIndex + 1, PageCount);

    private ShopRewardItem? Slot(int index) => index >= 0 && index < shopRewardItems.Length ? shopRewardItems[index] : null;

    private IEnumerator DelayedStart()
    {
        yield return Wait.Seconds(StartDelaySeconds);
        flyingAnimationFinished = true;
    }

    private IEnumerator SingleReveal()
    {
        yield return Wait.Seconds(SingleRevealSeconds);
        RevealSlot(0);
        UIMain.Instance?.HideBafflePlate();
        if (singleItemCache is { } item)
        {
            Slot(0)?.ApplyInfo(item, this);
            if (item.type is (int)REWARD_ITEM_TYPE.Equipment or (int)REWARD_ITEM_TYPE.Retinue)
            {
                UIMain.Instance?.PopUpGetEntireCardBox(item, true);
            }
        }
    }

    private void RevealSlot(int index)
    {
        if (Slot(index) is { } slot)
        {
            slot.GameObject.SetActive(true);
            slot.GetComponent<Animation>()?.Play();
        }
    }

    private static void Play(ParticleSystem?[] systems)
    {
        foreach (ParticleSystem? system in systems)
        {
            system?.Play();
        }
    }

    private static void SetText(UILabel? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
