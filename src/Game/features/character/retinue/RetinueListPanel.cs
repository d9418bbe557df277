using Engine;

/// <summary>The retinue list. Only what the main UI and the tutorial guides call exists so far.</summary>
[StandIn("companion and equipment screens")]
public partial class RetinueListPanel : Component
{
    /// <summary>Fills the list.</summary>
    public void ApplyInfo(List<C_Retinue> retinues)
    {
    }

    /// <summary>Fills the list for choosing the companion of a formation slot.</summary>
    public void ApplyInfo(List<C_Retinue> retinues, int slot)
    {
    }

    /// <summary>Fills the list for an arena (false) or PVP (true) formation slot.</summary>
    public void ApplyInfoForChangingFormation(List<C_Retinue> retinues, int slot, bool isnew)
    {
    }

    /// <summary>Reloads the list from the profile with the last filter after a compose.</summary>
    public void RefreshScreen(C_RetinueComposeResponse response)
    {
    }

    /// <summary>The row showing the companion of that id; none while the list builds no rows.</summary>
    public Transform? GetTransformForRetinueID(int inputRetinueID) => null;

    /// <summary>The row showing the companion fragment of that id; none while the list builds no rows.</summary>
    public Transform? GetTransformForRetinueCrackID(int inputRetinueCrackID) => null;

    // What the tutorial's step scripts press; empty until the screen is built.
    public RetinueListPanelShinPopUp? theRetinueShinePopUp;

    public void OnRetinuePropClickedForRetinueCompose(int retinueID, int composeType)
    {
    }

    public void Tutorial38_SimulateClickOnRetinueID2()
    {
    }

    public void Tutorial66_SimulateClickOnRetinueID3()
    {
    }

    public void OnRetinueShineBtnClicked()
    {
    }

    public void Tutorial133_SimulateClickOnFirstRetinue()
    {
    }
}
