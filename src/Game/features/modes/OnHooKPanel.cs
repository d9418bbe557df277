/// <summary>The hang-up reward screen. Only what the main UI calls exists so far.</summary>
public partial class OnHooKPanel : UIBasePopUpPanel
{
    /// <summary>Fills the hang-up reward screen.</summary>
    public void ApplyInfo()
    {
    }
}
