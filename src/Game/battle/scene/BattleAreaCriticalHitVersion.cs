using Engine;
using Engine.UI;

/// <summary>The window after a successful break in which taps strike with doubled damage; times are milliseconds.</summary>
public class BattleAreaCriticalHitVersion : Component
{
    public UIProgressBar? countDownSlider;
    public float duration;
    public float accumulatedTime;

    public void Init(float inputDuration)
    {
        duration = inputDuration;
        accumulatedTime = 0;
    }

    protected override void Update() => StepCountDown(Time.DeltaTime);

    /// <summary>No pause check: the window runs out even while the battle is held.</summary>
    public void StepCountDown(float deltaTime)
    {
        accumulatedTime += deltaTime * 1000;
        // The time-out switches the surface away, which stops this version; once per frame
        // keeps a version the manager does not own from calling it in a loop.
        if (accumulatedTime > duration)
        {
            BattleManager.Instance?.CriticalClickTimeOut();
        }
        countDownSlider?.Set(duration > 0 ? (duration - accumulatedTime) / duration : 0);
    }

    public void OnClickingAreaClicked() => BattleManager.Instance?.OnCriticalHitVersionClick();
}

/// <summary>The tap area of the critical-hit window.</summary>
public class BattleAreaCriticalHitVersionClickingArea : Component, IPressHandler
{
    public BattleAreaCriticalHitVersion? theBACHV;

    public void OnPress(bool pressed)
    {
        if (pressed)
        {
            theBACHV?.OnClickingAreaClicked();
        }
    }
}
