/// <summary>The deity pop-ups of the retinue detail screen.</summary>
public partial class EntourageDetailPanel
{
    public RetinueDetailDeityPopUp? theDeityPopUp;

    public RetinueDetailRefreshDeityPopUp? theRefreshDeityPopUp;
}
