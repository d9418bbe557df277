/*
 * Shows a shield's remaining taps and forwards presses by shield identifier. The normal version
 * activates a free widget, hands it a shield and moves it to a random spot. After a press the area
 * manager lowers the count and has the normal version refresh or hide the widget.
 */
using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>One floating shield widget; a press on it takes one tap off its shield.</summary>
public class BattleAreaNormalVersionFloatingShield : Component, IPressHandler
{
    private bool _isActivated;
    public UILabel? restClickTimesLabel;
    /// <summary>
    /// The same object as in the manager's list, so its clickTimes drops without a new ApplyInfo;
    /// only the label needs one.
    /// </summary>
    public FloatingShieldInfo infoCache = new();
    public float leftBorder = -260;
    public float rightBorder = 260;
    public float topBorder = 100;
    public float bottomBorder = -70;
    public Animation? theHitAnimation;

    public bool IsActivated
    {
        get => _isActivated;
        set
        {
            _isActivated = value;
            GameObject.SetActive(value);
        }
    }

    protected override void Awake()
    {
        // A widget activated before Awake runs stays shown.
        if (!_isActivated)
        {
            GameObject.SetActive(false);
        }
    }

    public void ApplyInfo(FloatingShieldInfo inputInfo)
    {
        infoCache = inputInfo;
        if (restClickTimesLabel != null)
        {
            restClickTimesLabel.Text = inputInfo.clickTimes.ToString();
        }
    }

    public void RandomShift() =>
        Transform.LocalPosition = new Vector3(EngineRandom.Range(leftBorder, rightBorder), EngineRandom.Range(bottomBorder, topBorder), 0);

    public void OnPress(bool pressed)
    {
        if (!pressed || !_isActivated || infoCache.clickTimes <= 0)
        {
            return;
        }
        if (theHitAnimation != null)
        {
            theHitAnimation.Stop();
            theHitAnimation.Play();
        }
        BattleManager.Instance?.theBattleAreaManager?.OnFloatingShieldClicked(infoCache.ID);
    }
}
