using Engine;

/// <summary>The retinue detail screen. Only what the main UI calls exists so far.</summary>
[StandIn("companion and equipment screens")]
public partial class EntourageDetailPanel : Component
{
    /// <summary>The companion the not-top version shows.</summary>
    public C_Retinue? OperatingRetinueCache;

    /// <summary>The deity pop-ups of the screen.</summary>
    public RetinueDetailDeityPopUp? theDeityPopUp;

    public RetinueDetailRefreshDeityPopUp? theRefreshDeityPopUp;

    /// <summary>Fills the screen as the top or the not-top version.</summary>
    public void ApplyLastEnterType(bool isTop)
    {
    }

    /// <summary>Fills the top version.</summary>
    public void ApplyInfoWithTop()
    {
    }

    /// <summary>Redraws the screen.</summary>
    public void RefreshScreen()
    {
    }

    /// <summary>Follow-up after a rune compose reply.</summary>
    public void OnRuneComposeResult(C_RuneComposeResult result)
    {
    }

    // What the tutorial's step scripts press; empty until the screen is built.
    public EntourageDetailGemSlot[] gemSlots = [];
    public RetinueDetailRuneInsertPanel? theRetinueRuneInsertPanel;

    public void OnChangeEntourageBtnClicked()
    {
    }

    public void SetRecentOperatingFormationSlot(int slot)
    {
    }

    public void OpenRetinueInfoPropRoot()
    {
    }

    public void OnDeityBtnClicked()
    {
    }

    public void OnStrengthenBtnClicked()
    {
    }

    public void OnShiftToRelicBtnClicked()
    {
    }

    public void OnRaiseupBtnClicked()
    {
    }
}
