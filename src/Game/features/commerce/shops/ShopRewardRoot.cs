using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The card-draw result view shown in place of the shop's bag cards: a single prize in its box,
/// or a batch revealed card by card (the shared card reveal), with pages of ten to browse
/// afterwards, a skip button that puts every card in its end pose, and draw again.
/// </summary>
public partial class ShopRewardRoot : CardRevealRoot
{
    private const float SkipPoseSeconds = 2f;

    // The draw context: written by the shop's draw buttons, read here for the draw-again.
    public static int drawCardID;
    public static int drawCardTimes;
    public static string consumeIconTypeName = "";
    public static int consumeTokenNum;

    /// <summary>Prizes not yet revealed, and all prizes of the current result.</summary>
    public static int itemCount;
    public static int maxItemCount;

    public UISprite? consumeTypeIcon;

    /// <summary>The name of the currency the icon shows, beside the cost.</summary>
    internal UILabel? consumeTypeNameLabel;
    public GameObject? skipBtnPanel;
    public List<C_DrawCardReward> drawCardRewardList = [];
    public C_DrawCardReward? singleDrawCardRewardCache;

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

    protected override int PrizeCount => drawCardRewardList.Count;

    protected override int Unrevealed { get => itemCount; set => itemCount = value; }

    protected override int ResultSize { get => maxItemCount; set => maxItemCount = value; }

    /// <summary>Shows a fresh result, whether or not the last reveal had finished.</summary>
    public void ApplyInfo(C_DrawCardResponse reply)
    {
        ArgumentNullException.ThrowIfNull(reply);
        HideItem();
        int size = drawCardTimes switch { 3 => 50, 2 => 10, _ => 1 };
        SetText(drawAgainBtnLabel, TextFormat.Format(LSCManager.GetLS(LSInfo.再抽_次), size));
        ShowCost();
        drawCardRewardList = [.. reply.drawCardRewardList];
        if (drawCardRewardList.Count == 1)
        {
            singleDrawCardRewardCache = drawCardRewardList[0];
        }
        Reveal();
    }

    protected override void FillSlot(ShopRewardItem slot, int index) => slot.ApplyInfo(drawCardRewardList[index], this);

    protected override bool OpenWholeCard(ShopRewardItem slot)
    {
        if (slot.drawCardRewardCache is not { } prize)
        {
            return false;
        }
        OpenEntireCard(prize);
        Log.Info("OnFlyAnimationFinished");
        return true;
    }

    protected override void OnSingleRevealed()
    {
        if (singleDrawCardRewardCache is { } prize)
        {
            Slot(0)?.ApplyInfo(prize, this);
            if (prize.type is (int)REWARD_ITEM_TYPE.Equipment or (int)REWARD_ITEM_TYPE.Retinue)
            {
                OpenEntireCard(prize);
            }
        }
    }

    protected override void OnRevealStarting() => ShowSkipBtn();

    protected override void OnRevealStopped() => HideSkipBtn();

    protected override void OnRevealResumed()
    {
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
        HideSlots();
        HideSkipBtn();
    }

    /// <summary>Repeats the last draw; the server checks what it costs.</summary>
    public void DrawCardAgain()
    {
        GameMain.instance.EnterWaitServerPanel();
        UIMain.Instance?.theShopPanel?.MarkCardBagDrawCardIDNum(drawCardID);
        NetSender.instance.SendDrawCard(drawCardID, drawCardTimes);
    }

    public void OnEntireCardRewardItemClicked(C_DrawCardReward prize) => OpenEntireCard(prize);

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
        StoreCurrency.Show(consumeTypeIcon, consumeTypeNameLabel, consumeIconTypeName);
        // The caption names the currency and says the count is held over the price.
        SetText(consumeTypeNameLabel, (StoreCurrency.NameOfIcon(consumeIconTypeName) + " " + LayoutParts.HeldOfNeededCaption).TrimStart());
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
}
