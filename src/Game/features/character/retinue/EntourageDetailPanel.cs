using Engine;
using Engine.UI;

/// <summary>Which lower section of the companion detail is shown.</summary>
public enum RuneRelicType
{
    None = 0,
    RelicType = 1,
    RuneType = 2,
}

/// <summary>
/// The companion detail: one companion with its runes, rank-up, stars, battle power and texts, and
/// the entries to strengthen, raise, change, info and the PVP formation. State 14 shows the
/// formation strip and the companion of the operating slot; state 15 a given companion.
/// </summary>
public partial class EntourageDetailPanel : Component
{
    public const int RuneHoleCount = 4;

    private C_Retinue? operatingRetinueCache;

    public int operatingFormationSlot;
    public bool PVPISOpen = true;

    /// <summary>The deity pop-ups of the screen.</summary>
    public RetinueDetailDeityPopUp? theDeityPopUp;

    public RetinueDetailRefreshDeityPopUp? theRefreshDeityPopUp;

    public RetinueDetailRuneInsertPanel? theRetinueRuneInsertPanel;

    public RetinueDetailStarMarkPopUp? theStarMarkPopUp;

    public RetinueDetailResonancePopUp? theResonancePopUp;

    public GameObject? deityBtn;

    public RetinueDetailExclusiveEquipmentSlot? theExclusiveEquipmentSlot;

    public RetinueDetailSoulContractRetinueSlot? theSoulContractSlot;

    public EntourageDetailTopEntourageList? theTopList;
    public GameObject? retinueTopRoot;
    public GameObject? retinueNotTopRoot;
    public GameObject? bigBlackForTopExist;
    public GameObject? bigBlackForTopNotExist;

    /// <summary>The strip's scroll view; narrower when the PVP button takes its left end.</summary>
    public UIScrollView? retinueListRoot;
    public GameObject? returnBtnShowingWhenRetinueTopIsNotShown;
    public GameObject? InPVPButton;
    public GameObject? retinueEmptySlotGO;
    public GameObject? rankUpBtnGO;
    public GameObject? oneBtnInsertBtnGO;
    public GameObject? rankUpSeriesBtnRoot;
    public GameObject? runeRoot;
    public GameObject? awakeAlertMark;
    public GameObject? raiseAlertMark;
    public List<GameObject> GOHideWhenNullRetinue = [];
    public UILabel? nameLabel;
    public UILabel? levelLabel;
    public UILabel? starLabel;
    public UILabel? battlePowerLabel;
    public UILabel? attributeLabel;
    public UILabel? pvpAttributeLabel;
    public UILabel? setInfoLabel;
    public UILabel? resonanceLevelLabel;
    public UILabel? starMarkLevelLabel;
    public EntourageStarRoot? theStarRoot;
    public RetinueAptitudeRoot? theRetinueAptitudeRoot;
    public EntourageDetailGemSlot?[] gemSlots = new EntourageDetailGemSlot?[RuneHoleCount];

    private RuneRelicType recentType;

    /// <summary>The companion shown; null, or an id of 0 or less, is the empty slot.</summary>
    public C_Retinue? OperatingRetinueCache
    {
        get => operatingRetinueCache;
        set => operatingRetinueCache = value;
    }

    /// <summary>Which lower section shows: the runes with their rank-up and change, or the relics with their resonance and take-down.</summary>
    public RuneRelicType RecentType
    {
        get => recentType;
        set
        {
            recentType = value;
            bool runes = value == RuneRelicType.RuneType;
            bool relics = value == RuneRelicType.RelicType;
            theRetinueDetailRelicRoot?.GameObject.SetActive(relics && operatingRetinueCache != null);
            runeRoot?.SetActive(runes);
            bool relicOpen = FunctionVersionManager.Instance.RelicAvailable();
            shiftToRuneBtn?.SetActive(relicOpen && relics);
            shiftToRelicBtn?.SetActive(relicOpen && runes);
            changeBtn?.SetActive(runes);
            rankUpSeriesBtnRoot?.SetActive(runes);
            foreach (GameObject go in runeBottomInfo)
            {
                go.SetActive(runes);
            }
            foreach (GameObject go in relicResonanceBtns.Concat(relicBottomInfo))
            {
                go.SetActive(relics);
            }
            oneBtnTakeDownRelicRoot?.SetActive(relics);
        }
    }

    public void SetRecentOperatingFormationSlot(int formationSlot) => operatingFormationSlot = formationSlot;

    public void ApplyLastEnterType(bool withTop)
    {
        if (withTop)
        {
            ApplyInfoWithTop();
        }
        else
        {
            ApplyInfoNoTop(operatingRetinueCache ?? new C_Retinue());
        }
    }

    /// <summary>The strip on top and the companion of the operating formation slot.</summary>
    public void ApplyInfoWithTop()
    {
        PVPISOpen = GameDefine.DEBUG_MODE || GameData.Instance.functionUnlock.targetFunctionIDIsUnlocked(PeakFormationFunctionID);
        if (retinueListRoot != null)
        {
            retinueListRoot.Panel.BaseClipRegion = PVPISOpen ? new ClipRegion(480f, 0f, 576f, 140f) : new ClipRegion(384f, 0f, 768f, 140f);
            retinueListRoot.UpdateScrollbars();
            retinueListRoot.ResetPosition();
        }
        InPVPButton?.SetActive(PVPISOpen);
        UIMain.Instance?.theAccountPanel?.SetActive(false);
        C_PlayerInfo player = GameData.Instance.playerInfo;
        List<C_RetinueFormation> formation = player.retinueFormationList;
        int id = operatingFormationSlot >= 0 && operatingFormationSlot < formation.Count ? formation[operatingFormationSlot].retinueID : 0;
        C_Retinue shown;
        if (id < 1)
        {
            Log.Info("player do not contain any retinue ==> show an empty retinue");
            shown = new C_Retinue();
        }
        else
        {
            shown = player.GetRetinue(id);
        }
        retinueTopRoot?.SetActive(true);
        bigBlackForTopExist?.SetActive(true);
        retinueNotTopRoot?.SetActive(false);
        bigBlackForTopNotExist?.SetActive(false);
        theTopList?.ApplyInfoImple(0, GameDefine.rebornTimesNeededToUnlockSlot);
        returnBtnShowingWhenRetinueTopIsNotShown?.SetActive(false);
        ApplyInfo(shown);
    }

    /// <summary>A given companion without the strip, with its own return button.</summary>
    public void ApplyInfoNoTop(C_Retinue targetRetinue)
    {
        UIMain.Instance?.theAccountPanel?.SetActive(true);
        retinueNotTopRoot?.SetActive(true);
        bigBlackForTopNotExist?.SetActive(true);
        returnBtnShowingWhenRetinueTopIsNotShown?.SetActive(true);
        retinueTopRoot?.SetActive(false);
        bigBlackForTopExist?.SetActive(false);
        ApplyInfo(targetRetinue);
    }

    /// <summary>Redraws the strip and the shown companion from the player's current copy.</summary>
    public void RefreshScreen()
    {
        theTopList?.ApplyInfoImple(0, GameDefine.rebornTimesNeededToUnlockSlot);
        if (operatingRetinueCache == null)
        {
            Log.Error("DoNothing");
            return;
        }
        theTopList?.UpdateAlertOnSingleRetinue();
        UIMain.Instance?.UpdateAlerts();
        theRetinueRuneInsertPanel?.Close();
        C_Retinue current = operatingRetinueCache.ItemID > 0 ? GameData.Instance.playerInfo.GetRetinue(operatingRetinueCache.ItemID) : operatingRetinueCache;
        ApplyInfo(current);
    }

    public void OnRetinueStarMarkBtnClicked() => theStarMarkPopUp?.ApplyInfo();

    public void OnRetinueResonanceBtnClicked() => theResonancePopUp?.ApplyInfo();

    /// <summary>Re-applies the aptitude of the shown companion: its deities change the total.</summary>
    public void RefreshRetinueAptitudeRoot()
    {
        if (operatingRetinueCache is { ItemID: > 0 } shown)
        {
            theRetinueAptitudeRoot?.ApplyInfo(shown, RetinueConfigManger.GetRetinueConfig(shown.ItemID));
        }
    }

    public void UpdateOperatingRetinueCache(C_Retinue newRetinue)
    {
    }

    public void UnAttend()
    {
    }

    /// <summary>After a rune compose: the composed rune goes into the hole that was tapped.</summary>
    public void OnRuneComposeResult(C_RuneComposeResult result)
    {
        if (operatingRetinueCache == null)
        {
            return;
        }
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.Send_RetinueRunesInLayRequest(operatingRetinueCache.ItemID, gemSlotNoCache, result.runeID);
    }
}
