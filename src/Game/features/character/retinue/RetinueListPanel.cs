using Engine;
using Engine.UI;

/// <summary>
/// The companion list: every owned companion and the fragments a companion is composed from,
/// under four filter tabs. It browses (state 16), fills a main-formation slot (17) or picks for an
/// arena or peak formation slot (18); the last entry decides what a tap on a companion does.
/// </summary>
public partial class RetinueListPanel : Component
{
    public const int TabCount = 4;
    private const int ShineFunctionID = C_FunctionUnlock.HuiYin;

    public RetinueListPanelRetinuePropRoot? theRetinuePropRoot;

    /// <summary>Lies over the tabs and the shine button while a slot is being filled, which keeps filter 0.</summary>
    public GameObject? inputBreaker;
    public UIScrollView? theScrollView;
    public GameObject? retinueShiningBtn;
    public RetinueListPanelShinPopUp? theRetinueShinePopUp;
    public GameObject?[] selectMarks = new GameObject?[TabCount];

    public List<C_Retinue> retinueListCache = [];
    public int recentFilterCache;
    public int targetRetinueSlotNumCache = -1;
    public int targetFormationRetinueSlotNumCache = -1;
    public bool isNew;
    public int targetRetinueIDCache;
    public bool everInit;

    /// <summary>The entries of the last build, in row order.</summary>
    public List<RetinueListItemPropData> Entries { get; } = [];

    /// <summary>The browse entry (state 16): the first time marks tab 0; later keeps the last filter and the scroll position.</summary>
    public void ApplyInfo(List<C_Retinue> retinues)
    {
        isNew = false;
        inputBreaker?.SetActive(false);
        InitTabBtn();
        retinueListCache = retinues;
        targetRetinueSlotNumCache = -1;
        targetFormationRetinueSlotNumCache = -1;
        ApplyInfoImple(retinueListCache, recentFilterCache, false);
    }

    /// <summary>Choosing the companion of a main-formation slot (state 17).</summary>
    public void ApplyInfo(List<C_Retinue> retinues, int slot)
    {
        isNew = false;
        inputBreaker?.SetActive(true);
        ForceInitTabBtn();
        retinueListCache = retinues;
        targetRetinueSlotNumCache = slot;
        targetFormationRetinueSlotNumCache = -1;
        ApplyInfoImple(retinueListCache, 0, false);
    }

    /// <summary>Picking for an arena (false) or peak (true) formation slot (state 18).</summary>
    public void ApplyInfoForChangingFormation(List<C_Retinue> retinues, int slot, bool isnew)
    {
        inputBreaker?.SetActive(true);
        ForceInitTabBtn();
        retinueListCache = retinues;
        targetRetinueSlotNumCache = -1;
        targetFormationRetinueSlotNumCache = slot;
        isNew = isnew;
        ApplyInfoImple(retinueListCache, 0, false);
    }

    /// <summary>After a compose: the player's list again with the last filter, the scroll position kept.</summary>
    public void RefreshScreen(C_RetinueComposeResponse response)
    {
        retinueListCache = GameData.Instance.playerInfo.retinueList;
        ApplyInfoImple(retinueListCache, recentFilterCache, false);
    }

    public void OnTabBtn1Clicked() => OnTabBtnClicked(0);

    public void OnTabBtn2Clicked() => OnTabBtnClicked(1);

    public void OnTabBtn3Clicked() => OnTabBtnClicked(2);

    public void OnTabBtn4Clicked() => OnTabBtnClicked(3);

    public void OnTabBtnClicked(int index)
    {
        if (index == recentFilterCache)
        {
            return;
        }
        MarkTab(index);
        ApplyInfoImple(retinueListCache, index, true);
    }

    public void OnReturnBtnClicked() => UIMain.Instance?.ReturnToLastUIState();

    public void OnRetinueShineBtnClicked()
    {
        if (HelperTools.CheckFunctionUnlocked(ShineFunctionID))
        {
            theRetinueShinePopUp?.PopUp();
        }
    }

    /// <summary>Marks tab 0 on the panel's first browse only.</summary>
    public void InitTabBtn()
    {
        if (everInit)
        {
            return;
        }
        everInit = true;
        MarkTab(0);
    }

    /// <summary>Tab 0 marked and the list back at its start, whatever was shown before.</summary>
    public void ForceInitTabBtn()
    {
        MarkTab(0);
        ResetScrollView();
    }

    public void RestrictWithinBounds() => theScrollView?.RestrictWithinBounds(false);

    public void ResetScrollView() => theScrollView?.ResetPosition();

    private void MarkTab(int index)
    {
        for (int i = 0; i < selectMarks.Length; i++)
        {
            selectMarks[i]?.SetActive(i == index);
        }
    }
}
