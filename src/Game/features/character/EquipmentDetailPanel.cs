using Engine;

/// <summary>The equipment detail screen. Only what the main UI calls exists so far.</summary>
public partial class EquipmentDetailPanel : Component
{
    /// <summary>The weapon shown.</summary>
    public C_Weapon? operatingEquipmentCache;

    /// <summary>The gem slot being worked on, 0-based.</summary>
    public int operatingGemSlotNum;

    /// <summary>The gem being composed, inserted once the compose reply comes.</summary>
    public int targetGemCompoundIDCache;

    /// <summary>The weapon to redraw.</summary>
    public C_Weapon? targetEquipmentCache;

    public EquipmentDetailGemCompoundPanel? theGemCompoundPanel;
    public EquipmentDetailGemInsertPanel? theGemInsertPanel;

    /// <summary>Fills the screen for the piece.</summary>
    public void ApplyInfo(C_Weapon weapon, bool showChangeEquipmentBtn)
    {
    }

    /// <summary>Fills the screen from its cached piece.</summary>
    public void ApplyInfoUsingCache()
    {
    }

    /// <summary>Redraws the screen.</summary>
    public void RefreshScreen()
    {
        CloseGemPopUps();
    }
}
