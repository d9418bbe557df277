using System.Globalization;
using System.Text;
using Brask;
using Engine;
using Engine.UI;

public partial class UIStart_AssetBundle
{
    /// <summary>The largest version file read: it holds one number; a larger one reads as no version.</summary>
    public const int MaxVersionFileBytes = 4096;

    /// <summary>Reads the local version (0 when missing, damaged or not a number) and asks the service.</summary>
    public void LoadVersionFileAndGetStartToResVersion()
    {
        recentVersionNum = 0;
        if (PersistentData.TryResolve(AssetBundleUtility.versionFileName, out string fullPath))
        {
            Log.Info("filePath = " + fullPath);
            if (File.Exists(fullPath))
            {
                string? text = PersistentData.ReadText(AssetBundleUtility.versionFileName, MaxVersionFileBytes);
                Log.Info("versionString = " + text);
                recentVersionNum = int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int version) ? version : 0;
            }
        }
        RecentState = ABState.GetResVersion;
        CheckResVersion();
    }

    public void CheckResVersion()
    {
        if (NetworkSys.instance is not { } network)
        {
            Log.Error("CheckResVersion: the scene has no " + NetworkSys.GlobalObjectName + " object with the network component");
            return;
        }
        network.GetResList(recentVersionNum);
    }

    public virtual void OnCheckVersionOKNoNeedToUpdate()
    {
        RecentState = ABState.ResVersionOKNoNeedToUpdate;
        LoadStartScene();
    }

    public virtual void OnResVersionFinished(string message, int inputTargetVersion, string inputFilePath, string inputConfigFileMD5)
    {
        targetVersion = inputTargetVersion;
        filePath = inputFilePath ?? "";
        configFileMD5 = inputConfigFileMD5 ?? "";
        string prompt = string.IsNullOrEmpty(message) ? "需要下載資源" : message;
        // The player confirms the download once per run; a later update of the same run goes on at once.
        if (everConfirmedForWifi)
        {
            StartFetchConfigFile();
            return;
        }
        PopUpErrorMessage(prompt, StartFetchConfigFile);
    }

    public void StartFetchConfigFile()
    {
        everConfirmedForWifi = true;
        RecentState = ABState.FetchConfigFile;
        mgr = new FileUpdateMgr();
        mgr.Init(filePath, configFileMD5, GetConfigFileFinished, ErrorHandler);
    }

    /// <summary>The list is compared: the files it still needs are fetched.</summary>
    public void GetConfigFileFinished(float totalLength)
    {
        RecentState = ABState.DownLoadResFile;
        RealTimeToStartDownLoadFile = Time.RealtimeSinceStartup;
        mgr?.StartUpdate(UpdateFinish);
    }

    /// <summary>Unpacks the downloaded archives, as a routine of this screen.</summary>
    public void DecompressFile()
    {
        Log.Info("DecompressFile");
        progressBar?.Set(0f);
        SetText(progressLabel, "");
        SetText(recentProgressingFileLabel, "");
        SetText(downloadSpeedLabel, "");
        RecentState = ABState.Decompressing;
        if (mgr != null)
        {
            StartRoutine(mgr.DoDecompressFile());
        }
    }

    /// <summary>
    /// Stores the new version and asks again: the flow ends when the service reports it current.
    /// It runs as the update's finish step, which reports a failed write.
    /// </summary>
    /// <exception cref="IOException">"version.txt" cannot be written.</exception>
    public void UpdateFinish()
    {
        PersistentData.Write(AssetBundleUtility.versionFileName, Encoding.UTF8.GetBytes(targetVersion.ToString(CultureInfo.InvariantCulture)));
        LoadVersionFileAndGetStartToResVersion();
    }

    public virtual void ErrorHandler(string errorMsg, int errorType)
    {
        RecentState = ABState.Error;
        Log.Info("errorMsg = " + errorMsg);
        string text = errorType switch
        {
            NetworkErrorCode => "網路異常",
            LocalStorageErrorCode => LocalStorageErrorText,
            _ => "",
        };
        PopUpErrorMessage(text, CheckResVersion);
    }

    public virtual void PopUpErrorMessage(string msg, Action inputAction)
    {
        if (popUpPanel == null)
        {
            Log.Error("The update screen has no message box for: " + msg);
            return;
        }
        popUpPanel.RegisterClickEvent(inputAction);
        popUpPanel.PopUpSingleBtnMessageBox("", msg);
    }

    public void LoadStartScene() => SceneManager.LoadScene(GameDefine.START_SCENE);

    public void OnStartGameBtnClicked()
    {
        RecentState = ABState.GetResVersion;
        CheckResVersion();
    }

    /// <summary>Deletes the whole persistent folder.</summary>
    public void OnClearCacheBtnClicked()
    {
        string folder = AssetBundleUtility.GetFileFolder();
        if (folder.Length == 0 || !Directory.Exists(folder))
        {
            return;
        }
        Log.Info("RF fullName = " + Path.GetFullPath(folder));
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("Clearing the cache failed: " + e.Message);
        }
    }

    private static void SetText(UILabel? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
