/*
 * Init loads the tap count; each press-down lowers it and reports the rest to the owning break,
 * which declares success once no active point has taps left.
 */
using Engine;
using Engine.UI;

/// <summary>One break point: each press-down takes a tap off it; a spent point leaves the break.</summary>
public class BattleAreaInterruptionVersionClickingArea : Component, IPressHandler
{
    public BattleAreaInterruptionVersion? theBAIV;
    public UILabel? restTimesLabel;
    public UIProgressBar? countDownTimeSlider;
    public GameObject? guide_Finger;
    public int restTimes = 10;
    public bool isActive;

    public int RestTimes => restTimes;

    public void Init(int inputBreakDifficulty)
    {
        restTimes = inputBreakDifficulty;
        ShowRestTimes();
    }

    public void SetGuideFingerVisiblity(bool visible) => guide_Finger?.SetActive(visible);

    public void OnPress(bool pressed)
    {
        if (pressed)
        {
            // Clamped at 0, so a point that starts with 0 taps still reports 0 on its first press.
            restTimes = Math.Max(restTimes - 1, 0);
            ShowRestTimes();
            theBAIV?.OnClickingAreaClicked(restTimes);
        }
        if (restTimes == 0)
        {
            // Comes after the report, so during the owner's check this point is still active but
            // counts as spent.
            isActive = false;
            GameObject.SetActive(false);
        }
    }

    private void ShowRestTimes()
    {
        if (restTimesLabel != null)
        {
            restTimesLabel.Text = restTimes.ToString();
        }
    }
}
