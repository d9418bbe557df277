using Engine;
using Engine.UI;

/// <summary>
/// A label that counts towards a moment of the game clock, rewritten at most once a second,
/// with an optional action run once when the moment has passed.
/// </summary>
public class SelfUpdateTimeLabel : Component
{
    public enum TimeFormatType
    {
        None = 0,
        Simple = 1,
        BasicVersion = 2,
        ChineseBasicVersion = 3,
    }

    private const float RefreshInterval = 1.0f;

    public TimeFormatType type;
    public long timeDistanceTo;
    public UILabel? labelCache;
    public float lastUpdateTimeSinceLevelLoad;
    public Action? ActionWhenCountToZero;
    public bool isInit;

    public void Init(long inputTimeDistanceTo, TimeFormatType inputTimeFormatType) =>
        Init(inputTimeDistanceTo, inputTimeFormatType, null);

    public void Init(long inputTimeDistanceTo, TimeFormatType inputTimeFormatType, Action? inputAction)
    {
        timeDistanceTo = inputTimeDistanceTo;
        type = inputTimeFormatType;
        ActionWhenCountToZero = inputAction;
        isInit = true;
        // Two seconds in the past, so the label is written at once.
        lastUpdateTimeSinceLevelLoad = Time.ScaledTime - 2f;
        Refresh();
    }

    /// <summary>Stops counting; the label keeps its last text.</summary>
    public void Stop() => isInit = false;

    protected override void Update()
    {
        if (isInit)
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        float now = Time.ScaledTime;
        if (!(now - lastUpdateTimeSinceLevelLoad > RefreshInterval))
        {
            return;
        }
        lastUpdateTimeSinceLevelLoad = now;
        labelCache ??= GetComponent<UILabel>();
        long localMs = GameTimeManager.instance.Local_MS;
        switch (type)
        {
            case TimeFormatType.Simple:
                SetText(Math.Abs((timeDistanceTo - localMs) / 1000).ToString(System.Globalization.CultureInfo.InvariantCulture));
                break;
            case TimeFormatType.BasicVersion:
                SetText(HelperTools.GetTimeDistance(timeDistanceTo));
                break;
            case TimeFormatType.ChineseBasicVersion:
                SetText(HelperTools.GetTimeDistanceInChinese(timeDistanceTo));
                break;
            default:
                Log.Error("type = " + type);
                break;
        }
        if (localMs >= timeDistanceTo && ActionWhenCountToZero != null)
        {
            Action action = ActionWhenCountToZero;
            ActionWhenCountToZero = null;
            action();
        }
    }

    private void SetText(string text)
    {
        if (labelCache != null)
        {
            labelCache.Text = text;
        }
    }
}
