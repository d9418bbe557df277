using System.Collections;
using Engine;

// The server-list and resource-version requests. Each is a form post polled once per frame
// by a routine; the time-out counts real time since the post and is looked at only while the
// answer is incomplete. Answers are JSON objects with an integer "result", 0 for success.
public partial class NetworkSys
{
    /// <summary>Real seconds an answer of the server list or the resource version may take.</summary>
    public const float LoginServiceTimeoutSeconds = 5f;

    /// <summary>Game servers of one server-list answer that are kept: more than any real list holds, so no list floods the server picker.</summary>
    public const int MaxKeptServers = 500;

    /// <summary>The resource-version retry's text after a time-out.</summary>
    public const string TimeOutText = "TimeOut";

    /// <summary>The local resource version of the last resource-version request, for the retry.</summary>
    public int recentVersionCache;

    /// <summary>Asks the login service for the game servers.</summary>
    public void StartLoginManager()
    {
        var form = new WebForm();
        form.AddField("thirdpartyid", GameDefine.THIRD_PARTY_ID);
        form.AddField("version", GameDefine.VERSION);
        StartRoutine(RequestServerList(form));
    }

    /// <summary>Asks the login service whether the resource files of <paramref name="recentVersion"/> are current.</summary>
    public void GetResList(int recentVersion)
    {
        recentVersionCache = recentVersion;
        GetResList();
    }

    /// <summary>The same resource-version request again, with the cached version.</summary>
    public void GetResList()
    {
        int clientType = GameDefine.ClientTypeForAssetBundle;
        var form = new WebForm();
        form.AddField("clienttype", clientType);
        form.AddField("resversion", recentVersionCache);
        Log.Error("clientType = " + clientType + " resversion = " + recentVersionCache);
        StartRoutine(RequestResourceVersion(form));
    }

    public void ReceiveServerList() => GameMain.instance.ReceiveServerList(mNotice, mServerList);

    public void SendLoginErrorMsg(int code) => GameMain.instance.ReceiveLoginErrorMsg(code);

    public void SendNewVersionMsg(string url) => GameMain.instance.ReceiveNewVersionMsg(url);

    private IEnumerator RequestServerList(WebForm form)
    {
        WebRequest request = LoginServicePost.Send(GameDefine.LOGIN_ADDRESS, form);
        float sentAt = Time.RealtimeSinceStartup;
        while (!IsComplete(request))
        {
            if (Time.RealtimeSinceStartup - sentAt > LoginServiceTimeoutSeconds)
            {
                request.Abort();
                SendLoginErrorMsg(1);
                yield break;
            }
            yield return null;
        }
        if (request.Error != null || request.Text.Length == 0)
        {
            SendLoginErrorMsg(UnusableAnswerCode());
            yield break;
        }
        LoginServiceAnswer.ServerList answer;
        try
        {
            answer = LoginServiceAnswer.ReadServerList(request.Text);
        }
        catch (LoginServiceAnswerException e)
        {
            // Treated like an empty answer.
            Log.Warning("The server list answer is unusable: " + e.Message);
            SendLoginErrorMsg(UnusableAnswerCode());
            yield break;
        }
        if (answer.Result == 0)
        {
            mNotice = ServerText.Cut(answer.Notice);
            mServerList = KeptServers(answer.Servers);
            ReceiveServerList();
            PhoneInit();
            yield break;
        }
        switch (answer.Error)
        {
            case 1:
                SendLoginErrorMsg(3);
                break;
            case 3:
                SendLoginErrorMsg(4);
                break;
            case 5:
                SendNewVersionMsg(answer.Url!);
                break;
            default:
                SendLoginErrorMsg(2);
                break;
        }
    }

    private IEnumerator RequestResourceVersion(WebForm form)
    {
        WebRequest request = LoginServicePost.Send(GameDefine.ResVersion_ADDRESS, form);
        float sentAt = Time.RealtimeSinceStartup;
        while (!IsComplete(request))
        {
            if (Time.RealtimeSinceStartup - sentAt > LoginServiceTimeoutSeconds)
            {
                request.Abort();
                UIStart_AssetBundle.sInstance?.PopUpErrorMessage(TimeOutText, GetResList);
                yield break;
            }
            yield return null;
        }
        if (request.Error != null || request.Text.Length == 0)
        {
            UIStart_AssetBundle.sInstance?.ErrorHandler(request.Error ?? "Empty answer", UIStart_AssetBundle.NetworkErrorCode);
            yield break;
        }
        PhoneInit();
        Log.Info(request.Text);
        LoginServiceAnswer.ResourceVersion answer;
        try
        {
            answer = LoginServiceAnswer.ReadResourceVersion(request.Text);
        }
        catch (LoginServiceAnswerException e)
        {
            UIStart_AssetBundle.sInstance?.ErrorHandler("Unusable resource version answer: " + e.Message, UIStart_AssetBundle.NetworkErrorCode);
            yield break;
        }
        switch (answer.Result)
        {
            case -1:
                UIStart_AssetBundle.sInstance?.PopUpErrorMessage(LSCManager.GetLS(LSInfo.请去应用商店更新最新版本), OpenAppStore);
                break;
            case 0:
                UIStart_AssetBundle.sInstance?.OnResVersionFinished(answer.Message, answer.Version, answer.ConfigFilePath, answer.ConfigFileMD5);
                break;
            case 1:
                UIStart_AssetBundle.sInstance?.OnCheckVersionOKNoNeedToUpdate();
                break;
        }
    }

    /// <summary>
    /// The servers of an answer as the screens show them: the first <see cref="MaxKeptServers"/>,
    /// the rest counted in the log, each name and message cut to what a row and a message box can show.
    /// </summary>
    private static List<SERVER_DATA> KeptServers(List<SERVER_DATA> servers)
    {
        if (servers.Count > MaxKeptServers)
        {
            Log.Warning("The server list names " + servers.Count + " servers: the first " + MaxKeptServers + " are kept, " + (servers.Count - MaxKeptServers) + " left out");
            servers = servers.GetRange(0, MaxKeptServers);
        }
        foreach (SERVER_DATA server in servers)
        {
            server.ServerName = ServerText.CutMarked(server.ServerName, ServerText.MaxServerNameLength);
            server.ServerMsg = ServerText.CutMarked(server.ServerMsg, ServerText.MaxServerMessageLength);
        }
        return servers;
    }

    /// <summary>An answer without a usable body: the service is down (2) unless the device is offline (1).</summary>
    private int UnusableAnswerCode() => CheckNetwork() ? 2 : 1;
}
