using Brask;
using Engine;
using Engine.UI;

/// <summary>
/// The update screen of the first scene: asks the login service for the resource version,
/// fetches and applies the update list when the client is behind, and loads "StartScene" once
/// the service answers that the version is current. Every failure shows a one-button box whose
/// button asks the version again.
/// </summary>
public partial class UIStart_AssetBundle : Component
{
    public enum ABState
    {
        VeryFirst = 0,
        MoveFilesFromSToP = 1,
        GetResVersion = 2,
        ResVersionOKNoNeedToUpdate = 3,
        FetchConfigFile = 4,
        DownLoadResFile = 5,
        Decompressing = 6,
        DownloadReady = 7,
        Error = 8,
    }

    /// <summary>Error code of a failed transfer.</summary>
    public const int NetworkErrorCode = 1;

    /// <summary>Error code of a failure of the local files.</summary>
    public const int LocalStorageErrorCode = 2;

    /// <summary>The storage error box's text: the device's storage is full or cannot be written.</summary>
    public const string LocalStorageErrorText = "請檢查設備存儲空間";

    /// <summary>The running update screen; absent outside the first scene.</summary>
    public static UIStart_AssetBundle? sInstance { get; internal set; }

    public GeneralPopUpPanel? popUpPanel;
    public UILabel? stateLabel;
    public UISlider? progressBar;
    public UILabel? progressLabel;
    public UILabel? recentProgressingFileLabel;
    public UILabel? downloadSpeedLabel;
    public float downloadSpeedUpdateAccumulatedTime;
    public bool everConfirmedForWifi;
    public FileLocalMgr? localMgr;
    public FileUpdateMgr? mgr;
    public int targetVersion;
    public string filePath = "";
    public string configFileMD5 = "";

    public int recentVersionNum;
    public float RealTimeToStartDownLoadFile;

    private ABState _recentState;

    public static UIStart_AssetBundle? instance => sInstance;

    public ABState RecentState
    {
        get => _recentState;
        set
        {
            _recentState = value;
            if (stateLabel != null)
            {
                stateLabel.Text = StateText(value);
            }
            progressBar?.GameObject.SetActive(value is ABState.MoveFilesFromSToP or ABState.DownLoadResFile or ABState.Decompressing or ABState.Error);
        }
    }

    internal static void ResetInstance() => sInstance = null;

    protected override void Start()
    {
        sInstance = this;
        if (GameDefine.haveLocalAssets)
        {
            RecentState = ABState.MoveFilesFromSToP;
            localMgr = new FileLocalMgr(this);
            localMgr.Init(LoadVersionFileAndGetStartToResVersion);
        }
        else
        {
            LoadVersionFileAndGetStartToResVersion();
        }
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(sInstance, this))
        {
            sInstance = null;
        }
    }

    private static string StateText(ABState state) => state switch
    {
        ABState.MoveFilesFromSToP => "正在移动文件",
        ABState.GetResVersion => "正在檢查版本",
        ABState.ResVersionOKNoNeedToUpdate => "載入中……",
        ABState.FetchConfigFile => "正在獲取配置",
        ABState.DownLoadResFile => "正在下載",
        ABState.Decompressing => "解壓文件",
        ABState.DownloadReady => "下載完成,載入中…………",
        _ => "",
    };
}
