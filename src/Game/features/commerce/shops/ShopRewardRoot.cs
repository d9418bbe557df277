using System.Collections;
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The card-draw result view shown in place of the shop's bag cards: a single prize in its box,
/// or a batch revealed card by card, each flying in once the one before has landed, with pages
/// of ten to browse afterwards. A whole equipment or companion card stops the reveal behind the
/// whole-card panel until that panel closes.
/// </summary>
public partial class ShopRewardRoot : Component
{
    public const int BatchSlots = 10;
    public const int MaxPages = 5;
    private const float StartDelaySeconds = 3f;
    private const float SingleRevealSeconds = 0.8f;
    private const float SkipPoseSeconds = 2f;

    // The draw context: written by the shop's draw buttons, read here for the draw-again.
    public static int drawCardID;
    public static int drawCardTimes;
    public static string consumeIconTypeName = "";
    public static int consumeTokenNum;

    /// <summary>Prizes not yet revealed, and all prizes of the current result.</summary>
    public static int itemCount;
    public static int maxItemCount;

    /// <summary>Slot 0 shows a single prize; slots 1 to 10 one page of a batch.</summary>
    public ShopRewardItem?[] shopRewardItems = [];
    public GameObject? rewardBoxForSingleDraw;
    public UILabel? drawAgainBtnLabel;
    public UISprite? consumeTypeIcon;
    public UILabel? consumeLabel;
    public GameObject? skipBtnPanel;
    public GameObject? leftArrowBtn;
    public GameObject? rightArrowBtn;
    public UILabel? pageLbl;
    public GameObject? singleDrawEffectRoot;
    public ParticleSystem?[] singleDrawEffectParticleSystems = [];
    public GameObject? tenDrawEffectRoot;
    public ParticleSystem?[] tenDrawEffectParticleSystems = [];
    public List<C_DrawCardReward> drawCardRewardList = [];
    public int pageIndex;
    public int itemCountrRecord;
    public C_DrawCardReward? singleDrawCardRewardCache;
    public bool flyingAnimationFinished;

    private static C_PlayerInfo Player => GameData.Instance.playerInfo;

    internal static void ResetStatics()
    {
        drawCardID = 0;
        drawCardTimes = 0;
        consumeIconTypeName = "";
        consumeTokenNum = 0;
        itemCount = 0;
        maxItemCount = 0;
    }

    /// <summary>The number of pages a batch fills: ten prizes a page, at most five.</summary>
    public int PageCount => Math.Clamp((drawCardRewardList.Count + BatchSlots - 1) / BatchSlots, 1, MaxPages);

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
    public void ApplyInfo(C_DrawCardResponse reply)
    {
        ArgumentNullException.ThrowIfNull(reply);
        HideItem();
        int size = drawCardTimes switch { 3 => 50, 2 => 10, _ => 1 };
        SetText(drawAgainBtnLabel, string.Format(CultureInfo.InvariantCulture, LSCManager.GetLS((LSInfo)352), size));
        ShowCost();
        List<C_DrawCardReward> prizes = reply.drawCardRewardList;
        pageIndex = 0;
        bool paged = prizes.Count > BatchSlots;
        leftArrowBtn?.SetActive(paged);
        rightArrowBtn?.SetActive(paged);
        drawCardRewardList = [.. prizes];
        SetText(pageLbl, paged ? PageText() : "");
        if (prizes.Count > 1)
        {
            rewardBoxForSingleDraw?.SetActive(false);
            for (int slot = 1; slot <= Math.Min(BatchSlots, prizes.Count); slot++)
            {
                Slot(slot)?.ApplyInfo(prizes[slot - 1], this);
            }
            singleDrawEffectRoot?.SetActive(false);
            tenDrawEffectRoot?.SetActive(true);
            Play(tenDrawEffectParticleSystems);
        }
        else if (prizes.Count == 1)
        {
            rewardBoxForSingleDraw?.SetActive(true);
            Slot(0)?.ApplyInfo(prizes[0], this);
            singleDrawCardRewardCache = prizes[0];
            StartRoutine(SingleReveal());
            singleDrawEffectRoot?.SetActive(true);
            tenDrawEffectRoot?.SetActive(false);
            Play(singleDrawEffectParticleSystems);
        }
        itemCount = prizes.Count;
        maxItemCount = prizes.Count;
        itemCountrRecord = prizes.Count;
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
        if (maxItemCount != 1 && itemCount > 0)
        {
            int slot = NextSlot;
            if (slot <= BatchSlots)
            {
                RevealSlot(slot);
                return;
            }
            UIMain.Instance?.HideBafflePlate();
            HideSkipBtn();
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
        if (slot != null && slot.isEntireRetinueOrEquipment && slot.drawCardRewardCache is { } prize)
        {
            OpenEntireCard(prize);
            singleDrawEffectRoot?.SetActive(false);
            tenDrawEffectRoot?.SetActive(false);
            UIMain.Instance?.HideBafflePlate();
            HideSkipBtn();
            Log.Info("OnFlyAnimationFinished");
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
        if (itemCount > 0)
        {
            ShowSkipBtn();
        }
    }

    /// <summary>Puts every shown slot in its end pose at once; whole cards skipped this way open no panel.</summary>
    public void OnSkipBtnClicked()
    {
        if (maxItemCount == 1)
        {
            EndPose(Slot(0));
        }
        else
        {
            for (int slot = 1; slot <= Math.Min(BatchSlots, maxItemCount); slot++)
            {
                EndPose(Slot(slot));
            }
        }
        HideSkipBtn();
        itemCount = 0;
        UIMain.Instance?.HideBafflePlate();
    }

    public void ShowSkipBtn() => skipBtnPanel?.SetActive(true);

    public void HideSkipBtn() => skipBtnPanel?.SetActive(false);

    public void HideItem()
    {
        foreach (ShopRewardItem? slot in shopRewardItems)
        {
            slot?.GameObject.SetActive(false);
        }
        HideSkipBtn();
    }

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

    /// <summary>
    /// Fills the batch slots with the prizes of the current page. A page the batch does not fill
    /// hides the slots it has no prize for, so a short batch never shows a stale card.
    /// </summary>
    public void SetPageData()
    {
        for (int slot = 1; slot <= BatchSlots; slot++)
        {
            int index = pageIndex * BatchSlots + slot - 1;
            ShopRewardItem? item = Slot(slot);
            if (item == null)
            {
                continue;
            }
            if (index < drawCardRewardList.Count)
            {
                item.GameObject.SetActive(true);
                item.ApplyInfo(drawCardRewardList[index], this);
            }
            else
            {
                item.GameObject.SetActive(false);
            }
        }
        SetText(pageLbl, PageText());
    }

    /// <summary>Repeats the last draw; the server checks what it costs.</summary>
    public void DrawCardAgain()
    {
        GameMain.instance.EnterWaitServerPanel();
        UIMain.Instance?.theShopPanel?.MarkCardBagDrawCardIDNum(drawCardID);
        NetSender.instance.SendDrawCard(drawCardID, drawCardTimes);
    }

    public void OnEntireCardRewardItemClicked(C_DrawCardReward prize) => OpenEntireCard(prize);

    private int NextSlot => itemCountrRecord - itemCount + 1;

    private string PageText() => string.Format(CultureInfo.InvariantCulture, "{0}/{1}", pageIndex + 1, PageCount);

    private ShopRewardItem? Slot(int index) => index >= 0 && index < shopRewardItems.Length ? shopRewardItems[index] : null;

    private IEnumerator DelayedStart()
    {
        ShowSkipBtn();
        yield return Wait.Seconds(StartDelaySeconds);
        flyingAnimationFinished = true;
    }

    private IEnumerator SingleReveal()
    {
        yield return Wait.Seconds(SingleRevealSeconds);
        RevealSlot(0);
        UIMain.Instance?.HideBafflePlate();
        if (singleDrawCardRewardCache is { } prize)
        {
            Slot(0)?.ApplyInfo(prize, this);
            if (prize.type is (int)REWARD_ITEM_TYPE.Equipment or (int)REWARD_ITEM_TYPE.Retinue)
            {
                OpenEntireCard(prize);
            }
        }
    }

    private void RevealSlot(int index)
    {
        ShopRewardItem? slot = Slot(index);
        if (slot == null)
        {
            return;
        }
        slot.GameObject.SetActive(true);
        slot.GetComponent<Animation>()?.Play();
    }

    private static void EndPose(ShopRewardItem? slot)
    {
        if (slot == null)
        {
            return;
        }
        slot.GameObject.SetActive(true);
        if (slot.GetComponent<Animation>() is { } animation && (animation.CurrentClip ?? animation.DefaultClip) is { } clip)
        {
            animation.Sample(clip.Name, SkipPoseSeconds);
        }
    }

    private static void OpenEntireCard(C_DrawCardReward prize) =>
        UIMain.Instance?.PopUpGetEntireCardBox(prize.GetCItemVersion(), prize.isFragMent);

    // Held against the price of the chosen count, red when short; other currencies leave the label.
    private void ShowCost()
    {
        if (consumeTypeIcon != null)
        {
            consumeTypeIcon.SpriteName = consumeIconTypeName;
        }
        double held;
        if (consumeIconTypeName == "CrystalIcon")
        {
            held = Player.Diamond;
        }
        else if (consumeIconTypeName == "50005")
        {
            held = Player.GetItemNum(ShopPanel.RecruitTokenID);
        }
        else
        {
            return;
        }
        string text = held.ToString(CultureInfo.InvariantCulture) + "/" + consumeTokenNum.ToString(CultureInfo.InvariantCulture);
        SetText(consumeLabel, held < consumeTokenNum ? "[FF0000]" + text : text);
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
