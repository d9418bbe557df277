using Engine;
using Engine.UI;
using static LayoutParts;

public static partial class MainSceneLayout
{
    // The gift kinds with a countdown: (object name, caption).
    private static readonly (string Name, string Caption)[] TimedGiftButtons =
    [
        ("UpgradeGift", "直升礼包"),
        ("LifelongGift", "终身礼包"),
        ("LimitGift", "限时礼包"),
        ("AssistGift", "助力礼包"),
    ];

    /// <summary>
    /// The main screen's row of gift entries, one per gift kind, all hidden until a gift list
    /// says which kinds are on offer. The four timed kinds sit in a holder with their countdown;
    /// the discount entry carries its red dot. The shell binds their taps when it wakes.
    /// </summary>
    // The text table has no plain name for the time an offer has left.
    private const string GiftTimeCaption = "剩余时间";

    private static void BuildGiftButtons(UIMain main, GameObject screen)
    {
        var row = new GameObject("GiftButtons", screen);
        main.thirdRowBtnGrid = row.AddComponent<UIGrid>();
        var buttons = new GameObject[TimedGiftButtons.Length];
        var timers = new SelfUpdateTimeLabel[TimedGiftButtons.Length];
        for (int i = 0; i < TimedGiftButtons.Length; i++)
        {
            (string name, string caption) = TimedGiftButtons[i];
            GameObject holder = Hidden(row, name);
            buttons[i] = Button(holder, name + "Btn", caption, null);
            Label(holder, "TimeCaption", GiftTimeCaption);
            timers[i] = CommerceLayoutParts.TimeLabel(holder, "Time");
        }
        (main.UpgradeGiftBtn, main.LifelongGiftBtn, main.LimitGiftBtn, main.AssistGiftBtn) = (buttons[0], buttons[1], buttons[2], buttons[3]);
        (main.UpgradeGiftTimeLbl, main.LifelongGiftTimeLbl, main.LimitGiftTimeLbl, main.AssistGiftTimeLbl) = (timers[0], timers[1], timers[2], timers[3]);
        main.DiscountGiftBtn = Button(row, "DiscountGiftBtn", "特惠礼包", null);
        main.DiscountGiftBtn.SetActive(false);
        main.DiscountGiftRedGo = Hidden(main.DiscountGiftBtn, "RedDot");
    }
}
