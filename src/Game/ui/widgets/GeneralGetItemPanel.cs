using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// The box that shows what the player has just received: one item, or a list laid out in rows
/// of five fixed slots (or a scrolling list). Closing runs the registered action once and
/// offers the tutorial an empty-step advance.
/// </summary>
public partial class GeneralGetItemPanel : UIBasePopUpPanel
{
    public GeneralItem? theSingleGeneralItem;
    public GeneralItem[] theGeneralItems = [];
    public bool useDraggableItem;
    public UIScrollView? theScrollView;
    public GeneralItemPropRoot? theGeneralItemPropRoot;
    public Action? onCloseActionCache;

    /// <summary>Lists longer than this are shown rarest first.</summary>
    private const int SortAbove = 10;
    private const int SlotsPerRow = 5;
    private const float ColumnSpacing = 136f;
    private const float RowSpacing = -180f;

    // Set from the confirm tap until the close clip has ended.
    private bool closing;

    /// <summary>
    /// Shows the box. A box still playing its close clip finishes closing first (its action runs),
    /// so the clip cannot end later and hide the new contents.
    /// </summary>
    public void PopUp()
    {
        if (closing)
        {
            OnCloseAnimationFinished();
        }
        GameObject.SetActive(true);
        PlayPopUpAnimation();
    }

    public void PopUp(C_Item inputItem)
    {
        PopUp();
        theSingleGeneralItem?.ApplyInfo(inputItem);
    }

    public void PopUp(C_RewardItem inputRewardItem)
    {
        PopUp();
        theSingleGeneralItem?.ApplyInfo(inputRewardItem);
    }

    public void PopUp(List<C_Item> inputItemList)
    {
        ArgumentNullException.ThrowIfNull(inputItemList);
        PopUp();
        if (useDraggableItem)
        {
            theGeneralItemPropRoot?.ApplyInfo(inputItemList);
            theScrollView?.ResetPosition();
            return;
        }
        if (inputItemList.Count > SortAbove)
        {
            inputItemList.Sort(CompareItemByRarity);
        }
        FillSlots(inputItemList.Count, (slot, i) => slot.ApplyInfo(inputItemList[i]));
    }

    public void PopUp(List<C_RewardItem> inputRewardItemList)
    {
        ArgumentNullException.ThrowIfNull(inputRewardItemList);
        PopUp();
        if (useDraggableItem)
        {
            theScrollView?.ResetPosition();
            theGeneralItemPropRoot?.ApplyInfo(inputRewardItemList.Select(r => r.GetCItemVersion()).ToList());
            return;
        }
        if (inputRewardItemList.Count > SortAbove)
        {
            inputRewardItemList.Sort(CompareRewardItemByRarity);
        }
        FillSlots(inputRewardItemList.Count, (slot, i) => slot.ApplyInfo(inputRewardItemList[i]));
    }

    /// <summary>Replaces the action run when the panel has closed.</summary>
    public void RegisterOnCloseAction(Action? inputAction) => onCloseActionCache = inputAction;

    /// <summary>Plays the close clip; a tap while it plays starts it again.</summary>
    public void OnConfirmBtnClicked()
    {
        closing = true;
        PlayCloseAnimation();
    }

    /// <summary>Rarest first.</summary>
    public static int CompareItemByRarity(C_Item a, C_Item b) => RarityOf(b.ItemID).CompareTo(RarityOf(a.ItemID));

    /// <summary>Rarest first, by the row of each line's id.</summary>
    public static int CompareRewardItemByRarity(C_RewardItem a, C_RewardItem b) => RarityOf(b.ID).CompareTo(RarityOf(a.ID));

    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        closing = false;
        GetComponent<Animation>()?.Stop();
        GameObject.SetActive(false);
        UIMain.Instance?.thePopUpManager?.DeregisterPopUpPanel(PopUpManager.PopUpType.GetItemPanel);
        Action? action = onCloseActionCache;
        onCloseActionCache = null;
        action?.Invoke();
        TutorialManager.sInstance?.OnTutorialStepForEmptyStep();
    }

    private static int RarityOf(int itemID) => ItemConfigManager.GetItemConfig(itemID).rarity;

    // Rows of five, 136 apart; the first row centred when it holds fewer than five.
    private void FillSlots(int count, Action<GeneralItem, int> fill)
    {
        int filled = Math.Min(count, theGeneralItems.Length);
        for (int i = 0; i < theGeneralItems.Length; i++)
        {
            if (i < filled)
            {
                fill(theGeneralItems[i], i);
            }
            else
            {
                theGeneralItems[i].Hide();
            }
        }
        int across = filled > 4 ? SlotsPerRow : filled;
        for (int i = 0; i < filled; i++)
        {
            float x = ((i % SlotsPerRow) + ((across - 1) * -0.5f)) * ColumnSpacing;
            theGeneralItems[i].Transform.LocalPosition = new Vector3(x, i / SlotsPerRow * RowSpacing, 0);
        }
    }
}
