using Engine;
using Engine.UI;

/// <summary>
/// What the three gift pop-ups of the main UI share: opening with the pop-up clip when hidden,
/// closing through the close clip and hiding once at its end, the once-a-second countdown,
/// and giving up the main UI's gift kind when hidden, so a later gift list no longer refills them.
/// </summary>
public abstract class GiftPopUp : UIBasePopUpPanel
{
    public UILabel? timeLbl;
    public GameObject? closeBtn;
    public float lastUpdateTimeSinceLevelLoad;
    public Action? onCloseAnimationFinishedAction;

    /// <summary>The countdown text with {0} for the time left.</summary>
    protected virtual string CountdownText => "{0}后结束";

    /// <summary>The offer's end in game-clock milliseconds.</summary>
    protected abstract long EndTime { get; }

    public void PopUp()
    {
        if (GameObject.ActiveSelf)
        {
            return;
        }
        GameObject.SetActive(true);
        PlayPopUpAnimation();
    }

    public void OnCloseClick() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        Action? action = onCloseAnimationFinishedAction;
        onCloseAnimationFinishedAction = null;
        action?.Invoke();
    }

    protected override void OnEnable()
    {
        onCloseAnimationFinishedAction = Hide;
        lastUpdateTimeSinceLevelLoad = float.MinValue;
    }

    protected override void OnDisable()
    {
        if (UIMain.Instance is { } main)
        {
            main.curGiftType = 0;
        }
    }

    protected override void Update() =>
        GiftPackLook.Tick(timeLbl, CountdownText, EndTime, ref lastUpdateTimeSinceLevelLoad);

    /// <summary>Price, buy button and sold-out mark of one pack by the common rule.</summary>
    protected static void ShowBuyState(C_GiftInfo pack, UILabel? priceLbl, GameObject? buyBtn, GameObject? saleOutGo, string priceFormat = "{0}")
    {
        SetText(priceLbl, priceFormat.Replace("{0}", GiftPackLook.PriceText(pack.rmb), StringComparison.Ordinal));
        GiftPackLook.Show(buyBtn, GiftPackLook.CanBuy(pack));
        GiftPackLook.Show(saleOutGo, !GiftPackLook.CanBuy(pack));
    }

    private void Hide() => GameObject.SetActive(false);
}
