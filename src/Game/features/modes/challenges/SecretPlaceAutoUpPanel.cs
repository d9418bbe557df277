using Engine;
using Engine.UI;

/// <summary>The running automatic climb: the time it has left, rewritten every second; leaving it goes to the main screen.</summary>
public class SecretPlaceAutoUpPanel : Component
{
    public UILabel? restTimeLabel;
    public float accumulatedTime;

    public void PopUp(long endTime)
    {
        GameObject.SetActive(true);
        WriteRestTime();
    }

    protected override void Update()
    {
        accumulatedTime += Time.DeltaTime;
        if (accumulatedTime > 1f)
        {
            accumulatedTime = 0f;
            WriteRestTime();
        }
    }

    private void WriteRestTime()
    {
        if (restTimeLabel != null)
        {
            restTimeLabel.Text = HelperTools.GetTimeDistance(GameData.Instance.playerInfo.secretPlaceInfo?.autoUpEndTime ?? 0);
        }
    }

    public void Close() => GameObject.SetActive(false);

    public void OnClose()
    {
        GameObject.SetActive(false);
        UIMain.Instance?.FadeToUIState(UIState.MainState);
    }
}
