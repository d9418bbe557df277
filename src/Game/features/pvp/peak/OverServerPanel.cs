using Engine;
using Engine.UI;

/// <summary>
/// The hub of cross-server events: its entries are placed by the layout, and for the peak arena
/// it tells, once a second, when the window opens, when the season is settled, or that it has
/// ended. Nothing shows before the first reply.
/// </summary>
public class OverServerPanel : Component
{
    public const int PeakArenaID = 1;

    public GameObject? overServerItemRoot;
    public GameObject? overServerItemTemplate;
    public OverServerItemClick[] theItemList = [];
    public UILabel? peakArenaTimeLabel;
    public SingleAlertMark? peakArenaSingleAlertMark;
    public C_OverServerResponse? responseCache;

    /// <summary>Seconds since the last redraw.</summary>
    public float count;

    public void HandleOverServerResponse(C_OverServerResponse response)
    {
        responseCache = response;
        RefreshItems();
    }

    public void ReturnBtnClick() => UIMain.Instance?.ReturnToLastUIState();

    protected override void Update()
    {
        count += Time.DeltaTime;
        if (count >= 1f)
        {
            count = 0f;
            RefreshItems();
        }
    }

    public void RefreshItems()
    {
        if (responseCache == null || peakArenaTimeLabel == null)
        {
            return;
        }
        long now = GameTimeManager.instance.Local_MS;
        foreach (C_OverServerItem item in responseCache.overServerItems ?? [])
        {
            if (item.id != PeakArenaID)
            {
                continue;
            }
            if (now < item.beginTime)
            {
                peakArenaTimeLabel.Text = TextFormat.Format(LSCManager.GetLS(LSInfo._0_后开启), HelperTools.GetTimeDistanceInChinese(item.beginTime));
            }
            else if (now < item.endTime)
            {
                peakArenaTimeLabel.Text = TextFormat.Format(LSCManager.GetLS(LSInfo._0_后结算), HelperTools.GetTimeDistanceInChinese(item.endTime));
            }
            else
            {
                peakArenaTimeLabel.Text = LSCManager.GetLS(LSInfo.已结束);
            }
        }
    }
}
