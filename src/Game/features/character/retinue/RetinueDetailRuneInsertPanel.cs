using Engine;

/// <summary>The rune inlay of the companion detail. Only what the tutorial presses exists so far.</summary>
[StandIn("companion and equipment screens")]
public partial class RetinueDetailRuneInsertPanel : Component
{
    public void OnInsertBtnClicked()
    {
    }
}
