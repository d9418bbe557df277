public static partial class GameDefine
{
    private const int DefaultPort = 2888;

    /// <summary>The login service's host name or IPv4 address: the deployment setting <see cref="AppSettings.LoginHost"/>.</summary>
    public static string HOST
    {
        get => AppSettings.LoginHost;
        set => AppSettings.LoginHost = value;
    }

    /// <summary>The login service's HTTP port.</summary>
    public static int PORT = DefaultPort;

    /// <summary>"http://" + host + ":" + port. The addresses below are built from it on each read, so a changed host or port moves all of them.</summary>
    public static string LoginServiceBase => "http://" + HOST + ":" + PORT.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Server list.</summary>
    public static string LOGIN_ADDRESS => LoginServiceBase + "/vandrel_login/pc";

    /// <summary>Device information.</summary>
    public static string COLLECT_ADDRESS => LoginServiceBase + "/vandrel_info";

    /// <summary>Account registration.</summary>
    public static string REGISTER_ADDRESS => LoginServiceBase + "/register/tryRegister";

    /// <summary>Binding a visitor account.</summary>
    public static string BINDING_ADDRESS => LoginServiceBase + "/register/tryRegisterAndBind";

    /// <summary>Resource-version request.</summary>
    public static string ResVersion_ADDRESS => LoginServiceBase + "/ResVersion";

    public static string ResList_ADDRESS => LoginServiceBase + "/ResList";

    /// <summary>Password change.</summary>
    public static string CHANGEPW_ADDRESS => LoginServiceBase + "/register/resetPwd";

    /// <summary>Display-state query.</summary>
    public static string IOS_ShuaBangStateADDRESS => LoginServiceBase + "/SBZB";
}
