using Engine;

/// <summary>The talent screen. Only what the main UI and the talent replies call exists so far.</summary>
[StandIn("growth screens")]
public partial class TalentPanel : Component
{
    /// <summary>Fills the screen with the talent page.</summary>
    public void ApplyInfo(C_TalentSystem page, bool needToRepositeScrollView)
    {
    }

    public void RefreshScreen(bool needToRepositeScrollView)
    {
    }

    // What the tutorial's step scripts press; empty until the screen is built.
    public void OnCreateNewTalentBtnClicked()
    {
    }

    public void Tutorial_SimulateStrengthenFirstTalentSkill()
    {
    }

    public void OnTab2BtnClicked()
    {
    }
}
