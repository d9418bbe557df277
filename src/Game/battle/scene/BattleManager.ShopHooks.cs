/// <summary>The quick-upgrade bar's refresh after a diamond purchase in battle.</summary>
public partial class FastImprovementHUD
{
    /// <summary>Redraws the gold and experience of the bar's items.</summary>
    public void RefreshGoldAndExpInFastImprovementItem()
    {
    }
}
