using System.Collections;
using System.Globalization;
using System.Text.Json;
using Engine;

public partial class NetworkSys
{
    /// <summary>Real-time seconds the resource-version answer may take.</summary>
    public const float ResVersionTimeout = 5f;

    /// <summary>The local resource version of the last question, for a retry.</summary>
    public int recentVersionCache;

    /// <summary>Asks the login service whether resources newer than <paramref name="recentVersion"/> exist.</summary>
    public void GetResList(int recentVersion)
    {
        recentVersionCache = recentVersion;
        GetResList();
    }

    /// <summary>Asks again with the version of the last question.</summary>
    public void GetResList() => StartRoutine(AskResVersion(recentVersionCache));

    /// <summary>The platform's store page for a new client; the page opener is the platform's.</summary>
    public void OpenAppStore()
    {
    }

    private IEnumerator AskResVersion(int version)
    {
        var form = new WebForm();
        string clientType = GameDefine.ClientTypeForAssetBundle.ToString(CultureInfo.InvariantCulture);
        form.AddField("clienttype", clientType);
        form.AddField("resversion", version.ToString(CultureInfo.InvariantCulture));
        Log.Error("clientType = " + clientType + " resversion = " + version);
        using WebRequest request = WebRequest.Post(GameDefine.ResVersion_ADDRESS, form).Send();
        float started = Time.RealtimeSinceStartup;
        while (!request.IsDone)
        {
            if (Time.RealtimeSinceStartup - started > ResVersionTimeout)
            {
                UIStart_AssetBundle.instance?.PopUpErrorMessage("TimeOut", () => GetResList());
                yield break;
            }
            yield return null;
        }
        if (request.Error != null || request.Text.Length == 0)
        {
            UIStart_AssetBundle.instance?.ErrorHandler(request.Error ?? "", 1);
            yield break;
        }
        Log.Info(request.Text);
        HandleResVersionAnswer(request.Text);
    }

    private void HandleResVersionAnswer(string text)
    {
        UIStart_AssetBundle? screen = UIStart_AssetBundle.instance;
        if (screen == null)
        {
            return;
        }
        try
        {
            using JsonDocument answer = JsonDocument.Parse(text);
            JsonElement root = answer.RootElement;
            switch (root.GetProperty("result").GetInt32())
            {
                case -1:
                    screen.PopUpErrorMessage(LSCManager.GetLS(LSInfo.请去应用商店更新最新版本), OpenAppStore);
                    break;
                case 0:
                    screen.OnResVersionFinished(
                        TextOf(root, "message"),
                        root.GetProperty("version").GetInt32(),
                        TextOf(root, "configFilePath"),
                        TextOf(root, "configFileMD5"));
                    break;
                case 1:
                    screen.OnCheckVersionOKNoNeedToUpdate();
                    break;
            }
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            Log.Error("The resource-version answer cannot be read: " + e.Message);
            screen.ErrorHandler("Bad answer", 1);
        }
    }

    private static string TextOf(JsonElement root, string key) =>
        root.TryGetProperty(key, out JsonElement value) && value.ValueKind == JsonValueKind.String ? value.GetString() ?? "" : "";
}
