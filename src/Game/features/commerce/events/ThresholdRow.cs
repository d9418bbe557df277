/// <summary>
/// A row of a threshold list as its list sees it: the activity's main id, the waiting mark of
/// its claim, and the claim's outcome, which only the waiting row applies; a refusal clears the mark.
/// </summary>
public abstract class ThresholdRow : UICustomProp
{
    public int mainIDCache;
    public bool waitingForServerConfirmed;

    public abstract void OnServerConfirmed();

    public void OnServerFailedConfirmed() => waitingForServerConfirmed = false;
}
