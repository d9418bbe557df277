using System.Globalization;
using Engine;

/// <summary>
/// Adapter of the build's one active store channel, in front of <see cref="QuickSDK.Current"/>.
/// Every call site calls it directly; the SDK answers through <see cref="HalmQuickReceiver"/>.
/// </summary>
public static partial class ChannelHalmQuick
{
    /// <summary>True once the SDK reported a good initialisation; kept for the process.</summary>
    public static bool isInit;

    public static void Init()
    {
        Log.Info("ChannelHalmQuick Init");
        QuickSDK.Current.init();
    }

    /// <summary>Asks the SDK for a login; dropped until the SDK has initialised.</summary>
    public static void Login()
    {
        Log.Info("ChannelHalmQuick Login" + (isInit ? "True" : "False"));
        if (isInit)
        {
            QuickSDK.Current.login();
        }
    }

    public static void Logout()
    {
        Log.Info("ChannelHalmQuick Logout");
        QuickSDK.Current.logout();
    }

    public static void PurchaseGoods(string inputServerID, string inputServerName, string inputRoleName, string inputRoleID, string inputRoleLevel, string inputVIPLevel, string inputRecentGameBalance, string inputCPOrderID, int count, int inputRMBInYuan, string inputGoodsID, string inputCPInfo, string goodsName, string roleCreateTime)
    {
        var order = new QuickOrderInfo
        {
            goodsID = inputGoodsID,
            goodsName = goodsName,
            goodsDesc = goodsName,
            quantifier = "个",
            cpOrderID = inputCPOrderID,
            callbackUrl = "",
            extrasParams = inputCPInfo,
            price = inputRMBInYuan,
            amount = inputRMBInYuan,
            count = count,
        };
        var role = new QuickGameRoleInfo
        {
            serverID = inputServerID,
            serverName = inputServerName,
            gameRoleName = inputRoleName,
            gameRoleID = inputRoleID,
            gameRoleLevel = inputRoleLevel,
            vipLevel = inputVIPLevel,
            gameRoleBalance = inputRecentGameBalance,
            roleCreateTime = roleCreateTime,
            partyName = "无",
        };
        QuickSDK.Current.pay(order, role);
    }

    /// <summary>Reports the role: type 1 created, 2 entered the game, 3 changed; other types send nothing.</summary>
    public static void UploadRoleInfo(string inputServerID, string inputServerName, string inputRoleName, string inputRoleCreateTime, string inputRoleID, string inputRoleLevel, string inputVIPLevel, string inputRecentGameBalance, int type)
    {
        Log.Info("UploadRoleInfo type: " + type.ToString(CultureInfo.InvariantCulture));
        var role = new QuickGameRoleInfo
        {
            serverID = inputServerID,
            serverName = inputServerName,
            gameRoleName = inputRoleName,
            gameRoleID = inputRoleID,
            gameRoleLevel = inputRoleLevel,
            vipLevel = inputVIPLevel,
            gameRoleBalance = inputRecentGameBalance,
            roleCreateTime = inputRoleCreateTime,
            partyName = "无",
            profession = "无",
            partyRoleName = "无",
            friendlist = "无",
            gameRoleGender = "1",
            gameRolePower = "1",
            partyId = "1",
            professionId = "1",
            partyRoleId = "1",
        };
        switch (type)
        {
            case 1: QuickSDK.Current.createRole(role); break;
            case 2: QuickSDK.Current.enterGame(role); break;
            case 3: QuickSDK.Current.updateRole(role); break;
        }
    }

    /// <summary>The Escape key: the channel's own exit dialog, else the client's message box.</summary>
    public static void ExitGame()
    {
        IQuickSdk sdk = QuickSDK.Current;
        if (sdk.isChannelHasExitDialog())
        {
            sdk.exit();
            return;
        }
        if (!GameMain.IsOnStartScene())
        {
            UIMain.Instance?.PopUpMessageBox("退出", "是否退出游戏？", () => QuickSDK.Current.exit(), null);
        }
        else
        {
            UIStart.instance?.PopUpMessageBox("退出", "是否退出游戏？", () => QuickSDK.Current.exit(), null);
        }
    }

    internal static void Reset() => isInit = false;
}
