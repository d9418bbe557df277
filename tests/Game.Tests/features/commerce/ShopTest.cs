using Game.Tests.Net.Dispatch;
using Engine;
using Engine.UI;
using Testing.Screens;

namespace Game.Tests.Features.Commerce;

/// <summary>
/// Base of the shop tests: the main screen with its wait overlay, message box, first-recharge
/// entries and gift buttons (each button under its own holder, as the main screen lays them out).
/// </summary>
public abstract class ShopTest : DispatchTest
{
    protected readonly UIMain Main;
    protected readonly GeneralPopUpPanel Box;
    protected readonly WaitingServerPanel Overlay;

    protected ShopTest()
    {
        Main = UIMainShell.Build(asMainScene: true);
        Box = Main.AddMessageBox();
        Overlay = Main.AddWaitOverlay("Wait", parts: true, hidden: true);
        GameObject root = Main.GameObject;

        Main.firstChargeBtn = new GameObject("FirstCharge", root);
        Main.firstChargeShinningBtn = new GameObject("FirstChargeShining", root);
        Main.UpgradeGiftBtn = GiftButton(root, "Upgrade");
        Main.LifelongGiftBtn = GiftButton(root, "Lifelong");
        Main.LimitGiftBtn = GiftButton(root, "Limit");
        Main.AssistGiftBtn = GiftButton(root, "Assist");
        Main.DiscountGiftBtn = new GameObject("DiscountBtn", root);
        Main.DiscountGiftRedGo = new GameObject("DiscountRed", root);
        Main.UpgradeGiftTimeLbl = new GameObject("UpgradeTime", root).AddComponent<SelfUpdateTimeLabel>();
        Main.LifelongGiftTimeLbl = new GameObject("LifelongTime", root).AddComponent<SelfUpdateTimeLabel>();
        Main.LimitGiftTimeLbl = new GameObject("LimitTime", root).AddComponent<SelfUpdateTimeLabel>();
        Main.AssistGiftTimeLbl = new GameObject("AssistTime", root).AddComponent<SelfUpdateTimeLabel>();
        Main.thirdRowBtnGrid = new GameObject("ThirdRow", root).AddComponent<UIGrid>();
    }

    protected bool OverlayShown => Overlay.GameObject.ActiveSelf;

    protected bool BoxShown => Box.GameObject.ActiveSelf;

    /// <summary>Puts the wait overlay up, as the request that the reply answers does.</summary>
    protected static void AwaitReply() => GameMain.instance.EnterWaitServerPanel();

    private static GameObject GiftButton(GameObject root, string name) =>
        new GameObject(name + "Btn", new GameObject(name + "Holder", root));
}
