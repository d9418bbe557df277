namespace Game.Tests.Net;

/// <summary>Start screen that records the calls of the login-service client and the connect step.</summary>
internal sealed class RecordingUIStart : UIStart
{
    public List<string> Calls { get; } = [];

    public List<SERVER_DATA>? Servers { get; private set; }

    public string? Notice { get; private set; }

    public override void ReceiveServersOK(string notice, List<SERVER_DATA> servers)
    {
        Notice = notice;
        Servers = servers;
        Calls.Add("ServersOK");
    }

    public override void ReceiveLoginError(string text) => Calls.Add("LoginError:" + text);

    public override void ReceiveEnterError(string text) => Calls.Add("EnterError:" + text);

    public override void EndWaitForServer() => Calls.Add("EndWait");
}

/// <summary>Update screen that records the resource-version outcomes.</summary>
internal sealed class RecordingUpdateScreen : UIStart_AssetBundle
{
    public List<string> Calls { get; } = [];

    // Records only: the real screen's own version question at start stays off.
    protected override void Start()
    {
    }

    public Action? LastAction { get; private set; }

    public override void PopUpErrorMessage(string text, Action action)
    {
        LastAction = action;
        Calls.Add("PopUp:" + text);
    }

    public override void ErrorHandler(string error, int code) => Calls.Add("Error" + code + ":" + (error.Length > 0 ? "text" : ""));

    public override void OnResVersionFinished(string message, int version, string configFilePath, string configFileMD5) =>
        Calls.Add("Update:" + message + "|" + version + "|" + configFilePath + "|" + configFileMD5);

    public override void OnCheckVersionOKNoNeedToUpdate() => Calls.Add("UpToDate");
}
