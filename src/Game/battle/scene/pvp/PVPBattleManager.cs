using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>
/// The peak scene's controller: builds the twelve fighters from the server's fight record, shows
/// both heroes, replays the record round by round and action by action at the chosen speed, and
/// opens the result at the end. Slots 0 to 5 are the player's side, 6 to 11 the opponent's.
/// </summary>
public partial class PVPBattleManager : Component
{
    public const int MAXCELL = 6;
    public const int Slots = MAXCELL * 2;

    private static PVPBattleManager? instance;

    public PeakBattleType battleType;
    public C_PeakBattleResultResponse? pvpResult;
    public GameObject?[] prefabRoots = new GameObject?[Slots];
    public EnemyController?[] retinues = new EnemyController?[Slots];
    public PVPState?[] states = new PVPState?[Slots];
    public UILabel?[] battlePowerLabels = new UILabel?[Slots];
    public GameObject? battlePowerRoot;
    public PeakLabelEffectManager?[] damageRoots = new PeakLabelEffectManager?[Slots];
    public GameObject? damagePrefab;
    public UILabel? roundLabel;
    public UILabel? speedLabel;
    public PVPProperty? bottomRoot;
    public PVPProperty? topRoot;
    public GameObject? panelTrigger;
    public UILabel? triggerLabel;
    public bool panelShow = true;
    public PeakBattleResultPanel? peakBattleResultPanel;

    // Holds the global time scale at the play speed while the replay runs.
    private TimeScaleLease? speedLease;

    /// <summary>The last controller created.</summary>
    public static PVPBattleManager? Instance => instance;

    /// <summary>The play speed, kept in the game data for later peak battles until the data is reset.</summary>
    public int PlaySpeed
    {
        get => GameData.Instance.peakBattleSpeed;
        set => GameData.Instance.peakBattleSpeed = value;
    }

    /// <summary>True once the replay has ended and the result is up.</summary>
    public bool BattleEnded { get; private set; }

    protected override void Awake()
    {
        instance = this;
        SetPeakWorldPoints();
    }

    protected override void Start()
    {
        if (PlaySpeed < 1)
        {
            PlaySpeed = 2;
        }
        ShowSpeed();
        SetText(triggerLabel, LSCManager.GetLS(panelShow ? LSInfo.隐藏属性 : LSInfo.显示属性));
        battlePowerRoot?.SetActive(false);
        foreach (UILabel? label in battlePowerLabels)
        {
            if (label != null)
            {
                LayoutParts.ValueHolder(label).SetActive(false);
            }
        }
        if (!LoadingManager.HasInstance)
        {
            pvpResult = BuildDemonstrationRecord();
        }
        else
        {
            battleType = LoadingManager.Instance.recentPeakBattleType;
            pvpResult = GameData.Instance.PVPResult;
        }
        pvpResult ??= new C_PeakBattleResultResponse();
        RemoveUnknownMessages(pvpResult.pvpRounds);
        RemoveMessagesOutsideTheSlots(pvpResult.pvpRounds);
        InitBattleScene();
    }

    protected override void OnDestroy()
    {
        ReleaseSpeed();
        if (instance == this)
        {
            instance = null;
        }
    }

    internal static void ResetInstance() => instance = null;

    public void AdjustSpeed1X2X3X()
    {
        int speed = (PlaySpeed + 1) % 3;
        PlaySpeed = speed == 0 ? 3 : speed;
        ApplySpeed();
        ShowSpeed();
    }

    public void OnBackToMainSceneBtnClick()
    {
        ReleaseSpeed();
        switch (battleType)
        {
            case PeakBattleType.PeakArena:
            case PeakBattleType.PeakArenaForBoss:
                LoadingManager.Instance.StartLoadMainScene(FadeToAfterLoadMainScene.PeakArenaState);
                break;
            case PeakBattleType.Test:
                LoadingManager.Instance.StartLoadMainScene(FadeToAfterLoadMainScene.PVPFormationState);
                break;
        }
    }

    /// <summary>Loads the scene anew; it replays the same record of the game data.</summary>
    public void ReplayTheBattle()
    {
        switch (battleType)
        {
            case PeakBattleType.PeakArena:
            case PeakBattleType.PeakArenaForBoss:
                LoadingManager.Instance.StartLoadPeakSceneForArena(battleType);
                break;
            case PeakBattleType.Test:
                LoadingManager.Instance.StartLoadPeakSceneForTest();
                break;
        }
    }

    public void SetPanelHide()
    {
        panelTrigger?.SetActive(true);
        SetText(triggerLabel, LSCManager.GetLS(LSInfo.显示属性));
        panelShow = false;
        battlePowerRoot?.SetActive(false);
    }

    /// <summary>Moves both attribute panels out over their screen edges, or back in.</summary>
    public void TriggerPanel()
    {
        foreach (PVPProperty? panel in new[] { bottomRoot, topRoot })
        {
            if (panel?.hideTween is not { } hide)
            {
                continue;
            }
            hide.Delay = 0f;
            hide.Duration = 1f;
            if (panel == bottomRoot)
            {
                hide.OnFinished.Clear();
            }
            hide.Play(panelShow);
        }
        SetText(triggerLabel, LSCManager.GetLS(panelShow ? LSInfo.显示属性 : LSInfo.隐藏属性));
        battlePowerRoot?.SetActive(!panelShow);
        panelShow = !panelShow;
    }

    /// <summary>Each fighter's bar shows only while it carries buffs.</summary>
    public void CheckAllStates()
    {
        foreach (PVPState? state in states)
        {
            state?.CheckBuff();
        }
    }

    private void ShowSpeed() => SetText(speedLabel, LSCManager.GetLS(LSInfo.速度) + "：" + PlaySpeed.ToString(CultureInfo.InvariantCulture) + "X");

    private void ApplySpeed()
    {
        if (speedLease is { Released: false })
        {
            speedLease.Value = PlaySpeed;
        }
        else
        {
            speedLease = TimeScaleOwner.Acquire(PlaySpeed);
        }
    }

    private void ReleaseSpeed()
    {
        speedLease?.Dispose();
        speedLease = null;
    }
}
