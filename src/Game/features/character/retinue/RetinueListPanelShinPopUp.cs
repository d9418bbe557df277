using Engine;

/// <summary>The shine pop-up of the companion list. Only what the tutorial presses exists so far.</summary>
[StandIn("companion and equipment screens")]
public partial class RetinueListPanelShinPopUp : Component
{
    public void OnCloseBtnClicked()
    {
    }
}
