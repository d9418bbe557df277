using Engine;

/// <summary>The rise result screen. Only what the main UI calls exists so far.</summary>
[StandIn("companion and equipment screens")]
public partial class RankRaisePanel : Component
{
    /// <summary>Shows a rise of a piece: 1 raise, 2 rank-up, 3 awakening.</summary>
    public void ApplyInfo(C_WeaponChange change, int riseKind)
    {
    }

    /// <summary>Shows a rise of a companion: 1 raise, 2 rank-up, 3 awakening.</summary>
    public void ApplyInfo(C_RetinueChange change, int riseKind)
    {
    }

    // What the tutorial's step scripts press; empty until the screen is built.
    public void OnConfirmBtnClicked()
    {
    }
}
