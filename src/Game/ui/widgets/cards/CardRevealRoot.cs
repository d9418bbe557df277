using System.Collections;
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The reveal both card-draw result views share: a single prize in its box after a short pause,
/// or a batch whose slots fly in one by one, each once the one before has landed, with pages of
/// ten to browse. A whole card stops the reveal behind the whole-card panel until that panel
/// closes. Each view says what its prizes are, how a slot shows one and how its whole card opens;
/// each keeps its reveal counters in statics of its own.
/// </summary>
public abstract class CardRevealRoot : Component
{
    public const int BatchSlots = 10;
    public const int MaxPages = 5;
    private const float StartDelaySeconds = 3f;
    private const float SingleRevealSeconds = 0.8f;

    /// <summary>Slot 0 shows a single prize; slots 1 to 10 one page of a batch.</summary>
    public ShopRewardItem?[] shopRewardItems = [];
    public GameObject? rewardBoxForSingleDraw;
    public UILabel? drawAgainBtnLabel;
    public UILabel? consumeLabel;
    public GameObject? leftArrowBtn;
    public GameObject? rightArrowBtn;
    public UILabel? pageLbl;

    /// <summary>The page text's caption, shown with the page text only: a result of one page has neither.</summary>
    public GameObject? pageCaption;
    public GameObject? singleDrawEffectRoot;
    public ParticleSystem?[] singleDrawEffectParticleSystems = [];
    public GameObject? tenDrawEffectRoot;
    public ParticleSystem?[] tenDrawEffectParticleSystems = [];
    public int pageIndex;
    public int itemCountrRecord;
    public bool flyingAnimationFinished;

    // Batch slots a page without their prize has hidden, with whether each was shown before.
    private readonly Dictionary<int, bool> vacated = [];

    /// <summary>Pages of a batch: always five of ten, the size of the largest batch.</summary>
    public int PageCount => MaxPages;

    /// <summary>Prizes of the current result.</summary>
    protected abstract int PrizeCount { get; }

    /// <summary>Prizes not yet revealed.</summary>
    protected abstract int Unrevealed { get; set; }

    /// <summary>All prizes of the current result.</summary>
    protected abstract int ResultSize { get; set; }

    /// <summary>Shows the prize at <paramref name="index"/> of the result in the slot, leaving its visibility.</summary>
    protected abstract void FillSlot(ShopRewardItem slot, int index);

    /// <summary>Opens the whole-card panel for the slot's prize; false when the slot holds none to open.</summary>
    protected abstract bool OpenWholeCard(ShopRewardItem slot);

    /// <summary>The single prize has been shown: the view fills slot 0 again and opens a whole card.</summary>
    protected abstract void OnSingleRevealed();

    /// <summary>The reveal begins, before its start delay.</summary>
    protected virtual void OnRevealStarting()
    {
    }

    /// <summary>The reveal stops: past the last batch slot, or behind a whole card.</summary>
    protected virtual void OnRevealStopped()
    {
    }

    /// <summary>The reveal goes on after the whole-card panel.</summary>
    protected virtual void OnRevealResumed()
    {
    }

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

    /// <summary>Lays out the result the view has taken and starts its reveal behind the baffle plate.</summary>
    protected void Reveal()
    {
        int count = PrizeCount;
        pageIndex = 0;
        vacated.Clear();
        bool paged = count > BatchSlots;
        leftArrowBtn?.SetActive(paged);
        rightArrowBtn?.SetActive(paged);
        SetText(pageLbl, paged ? PageText() : "");
        pageCaption?.SetActive(paged);
        if (count > 1)
        {
            rewardBoxForSingleDraw?.SetActive(false);
            for (int slot = 1; slot <= Math.Min(BatchSlots, count); slot++)
            {
                if (Slot(slot) is { } item)
                {
                    FillSlot(item, slot - 1);
                }
            }
            singleDrawEffectRoot?.SetActive(false);
            tenDrawEffectRoot?.SetActive(true);
            Play(tenDrawEffectParticleSystems);
        }
        else if (count == 1)
        {
            rewardBoxForSingleDraw?.SetActive(true);
            if (Slot(0) is { } item)
            {
                FillSlot(item, 0);
            }
            StartRoutine(SingleReveal());
            singleDrawEffectRoot?.SetActive(true);
            tenDrawEffectRoot?.SetActive(false);
            Play(singleDrawEffectParticleSystems);
        }
        Unrevealed = count;
        ResultSize = count;
        itemCountrRecord = count;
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
        if (ResultSize != 1 && Unrevealed > 0)
        {
            if (NextSlot <= BatchSlots)
            {
                RevealSlot(NextSlot);
                return;
            }
            UIMain.Instance?.HideBafflePlate();
            OnRevealStopped();
            return;
        }
        UIMain.Instance?.HideBafflePlate();
    }

    /// <summary>The slot that has just flown in has landed: go on, or wait behind the whole-card panel.</summary>
    public void OnFlyAnimationFinished()
    {
        if (Unrevealed < 1)
        {
            return;
        }
        if (Slot(NextSlot) is { isEntireRetinueOrEquipment: true } slot && OpenWholeCard(slot))
        {
            singleDrawEffectRoot?.SetActive(false);
            tenDrawEffectRoot?.SetActive(false);
            UIMain.Instance?.HideBafflePlate();
            OnRevealStopped();
        }
        else
        {
            flyingAnimationFinished = true;
        }
        Unrevealed--;
    }

    /// <summary>The whole-card panel has closed: the reveal goes on.</summary>
    public void GoOnAnimation()
    {
        UIMain.Instance?.ShowBafflePlate();
        flyingAnimationFinished = true;
        OnRevealResumed();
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
    /// Fills the batch slots with the prizes of the current page and leaves their visibility, so
    /// slots not yet revealed stay hidden. A slot the page has no prize for is hidden, and shown
    /// again on a page with one if it was shown before.
    /// </summary>
    public void SetPageData()
    {
        for (int slot = 1; slot <= BatchSlots; slot++)
        {
            int index = (pageIndex * BatchSlots) + slot - 1;
            if (Slot(slot) is not { } item)
            {
                continue;
            }
            if (index < PrizeCount)
            {
                FillSlot(item, index);
                if (vacated.Remove(slot, out bool wasShown) && wasShown)
                {
                    item.GameObject.SetActive(true);
                }
            }
            else
            {
                vacated.TryAdd(slot, item.GameObject.ActiveSelf);
                item.GameObject.SetActive(false);
            }
        }
        SetText(pageLbl, PageText());
    }

    protected ShopRewardItem? Slot(int index) => index >= 0 && index < shopRewardItems.Length ? shopRewardItems[index] : null;

    /// <summary>Hides every slot of the last result.</summary>
    protected void HideSlots()
    {
        foreach (ShopRewardItem? slot in shopRewardItems)
        {
            slot?.GameObject.SetActive(false);
        }
    }

    private int NextSlot => itemCountrRecord - Unrevealed + 1;

    private string PageText() => string.Format(CultureInfo.InvariantCulture, "{0}/{1}", pageIndex + 1, PageCount);

    private IEnumerator DelayedStart()
    {
        OnRevealStarting();
        yield return Wait.Seconds(StartDelaySeconds);
        flyingAnimationFinished = true;
    }

    private IEnumerator SingleReveal()
    {
        yield return Wait.Seconds(SingleRevealSeconds);
        RevealSlot(0);
        UIMain.Instance?.HideBafflePlate();
        OnSingleRevealed();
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
}
