using System.Globalization;

namespace HeadlessClient;

/// <summary>
/// The store channel as the headless client answers it: the build's headless channel, with the
/// client playing the channel's side. Initialising succeeds and a login request is answered with
/// a visitor record, one frame later as a device's SDK answers, so the shell's channel login
/// completes without a store app.
/// </summary>
public sealed class ClientChannel : IQuickSdk
{
    private const string DefaultVisitorToken = "local-visitor-token";

    /// <summary>The payment sheet's title line.</summary>
    public const string SheetTitle = "支付页";

    /// <summary>What the stand-in says when the game asks for the store login.</summary>
    public const string LoginStarted = "== 渠道登录：本机没有商店应用，由替身渠道登录";

    private const string VisitorUid = "local-visitor";

    private readonly string visitorRecord;

    private readonly HeadlessQuickSdk sdk = new();
    private readonly Queue<(string Message, string Text)> pending = new();
    private readonly Func<string, bool>? settle;
    private readonly TextWriter? say;

    /// <param name="settle">
    /// The store's confirmation to the game server, by order id: the local server grants the goods
    /// when it knows the order. Without it (a real game server) no payment can be made here, so a
    /// payment is cancelled.
    /// </param>
    /// <param name="say">Where the channel's own screens (its login, its payment sheet's outcome) are written; null for nowhere.</param>
    /// <param name="visitorToken">
    /// The token of the visitor record, which the game login sends as its session: the local
    /// server's per-run secret when the client serves itself. Hexadecimal digits, letters and "-" only.
    /// </param>
    public ClientChannel(Func<string, bool>? settle = null, TextWriter? say = null, string? visitorToken = null)
    {
        this.settle = settle;
        this.say = say;
        string token = visitorToken ?? DefaultVisitorToken;
        if (!token.All(c => char.IsAsciiLetterOrDigit(c) || c == '-'))
        {
            throw new ArgumentException("the visitor token holds characters a record cannot carry as they stand", nameof(visitorToken));
        }
        visitorRecord = "{\"uid\":\"" + VisitorUid + "\",\"userName\":\"visitor\",\"token\":\"" + token + "\"}";
    }

    /// <summary>Delivers the answers queued since the last frame.</summary>
    public void AfterFrame()
    {
        int count = pending.Count;
        for (int i = 0; i < count; i++)
        {
            var (message, text) = pending.Dequeue();
            if (Outcome(message) is { } outcome)
            {
                say?.WriteLine(outcome);
            }
            sdk.Deliver(message, text);
        }
    }

    /// <summary>The line that tells what the stand-in did, for the store's answers a person should hear of.</summary>
    private static string? Outcome(string message) => message switch
    {
        nameof(QuickSDKListener.onLoginSuccess) => "   渠道登录：替身渠道已以游客身份登录；「进入游戏」将以" + EnterAccount() + "进入服务器",
        nameof(QuickSDKListener.onPaySuccess) => "   支付：已付款，订单已交服务器结算",
        nameof(QuickSDKListener.onPayFailed) => "   支付：付款失败，未扣款",
        nameof(QuickSDKListener.onPayCancel) => "   支付：已取消，未扣款",
        _ => null,
    };

    /// <summary>The account the start screen's enter button logs in with: the account the forms signed in, else the visitor.</summary>
    private static string EnterAccount() =>
        UIStart.instance is { mAccountType: 2, mAccount.Length: > 0 } start ? "帐号 " + start.mAccount + " " : "游客帐号";

    public void init()
    {
        sdk.init();
        pending.Enqueue((nameof(QuickSDKListener.onInitSuccess), ""));
    }

    public void login()
    {
        // On a device the store's own login stands over the game here; the game's screen does not change.
        say?.WriteLine(LoginStarted);
        sdk.login();
        pending.Enqueue((nameof(QuickSDKListener.onLoginSuccess), visitorRecord));
    }

    public void logout()
    {
        sdk.logout();
        pending.Enqueue((nameof(QuickSDKListener.onLogoutSuccess), ""));
    }

    /// <summary>The order the payment sheet stands for, until the user answers it.</summary>
    public QuickOrderInfo? SheetOrder { get; private set; }

    /// <summary>
    /// The store's payment: the platform's payment sheet stands up with the product and its
    /// price, and nothing is charged until <see cref="AnswerSheet"/>.
    /// </summary>
    public void pay(QuickOrderInfo order, QuickGameRoleInfo role)
    {
        sdk.pay(order, role);
        if (SheetOrder != null)
        {
            // One sheet at a time, as on a device: a second request while one stands is refused.
            pending.Enqueue((nameof(QuickSDKListener.onPayFailed), ""));
            return;
        }
        SheetOrder = order;
    }

    /// <summary>The sheet's text: the product, its price and the question.</summary>
    public static string SheetText(QuickOrderInfo order) =>
        "== " + SheetTitle + "\n"
        + "   " + Engine.ControlText.ForScreen(order.goodsName.Length > 0 ? order.goodsName : order.goodsID) + (order.count > 1 ? " x" + order.count.ToString(CultureInfo.InvariantCulture) : "") + "\n"
        + "   价格: \u00a5" + order.amount.ToString("0.##", CultureInfo.InvariantCulture) + "\n"
        + "   付款请输入 付款（或 pay），取消请输入 取消（或 cancel）\n";

    /// <summary>
    /// The user's answer to the sheet: paying settles the order with the game server, then the
    /// channel reports the outcome one frame later, as a device's store answers; cancelling
    /// charges nothing. False when no sheet stands.
    /// </summary>
    public bool AnswerSheet(bool pay)
    {
        if (SheetOrder is not { } order)
        {
            return false;
        }
        SheetOrder = null;
        if (!pay || settle == null)
        {
            // Without the local server (a real game server) no payment can be made here.
            pending.Enqueue((nameof(QuickSDKListener.onPayCancel), ""));
            return true;
        }
        bool paid = settle(order.cpOrderID);
        pending.Enqueue(paid
            ? (nameof(QuickSDKListener.onPaySuccess), System.Text.Json.JsonSerializer.Serialize(new { orderId = order.cpOrderID, cpOrderId = order.cpOrderID, extraParam = "" }))
            : (nameof(QuickSDKListener.onPayFailed), ""));
        return true;
    }

    public void createRole(QuickGameRoleInfo role) => sdk.createRole(role);

    public void enterGame(QuickGameRoleInfo role) => sdk.enterGame(role);

    public void updateRole(QuickGameRoleInfo role) => sdk.updateRole(role);

    public bool isChannelHasExitDialog() => sdk.isChannelHasExitDialog();

    public void exit() => sdk.exit();

    public void exitGame() => sdk.exitGame();

    public int channelType() => sdk.channelType();

    public string getParentChannelType() => sdk.getParentChannelType();

    public void setListener(QuickSDKListener listener) => sdk.setListener(listener);
}
