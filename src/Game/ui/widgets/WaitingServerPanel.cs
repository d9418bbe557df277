using System.Numerics;
using Engine;

/// <summary>
/// The overlay shown while a request to the game server is outstanding: at first it only
/// swallows taps, from 1.5 s it shows its opaque layer, from 4.5 s a spinner turning in
/// steps of -45 degrees. A reply that never comes does not lock the screen: after
/// <see cref="timeLimitToGiveUp"/> seconds of real time the overlay takes itself down.
/// </summary>
public class WaitingServerPanel : Component
{
    private const float SpinnerStepSeconds = 0.08f;
    private const float SpinnerStepDegrees = 45f;

    public GameObject? solidWaitingServerPanel;
    public GameObject? simpleInputBreaker;
    public bool inAnimation;
    public float accumulatedTime;
    public float timeThresholdToShowSolidWaitingServerPanel = 1.5f;
    public float timeThresholdToShowWaitingMark = 4.5f;
    public GameObject? WaitIcon;
    public Vector3 mIconAngle;
    public float mTimer;
    public float timeLimitToGiveUp = 30f;
    public float shownTime;

    /// <summary>Shows the overlay in its light form and restarts both delays.</summary>
    public void Show()
    {
        GameObject.SetActive(true);
        inAnimation = true;
        accumulatedTime = 0f;
        shownTime = 0f;
        solidWaitingServerPanel?.SetActive(false);
        simpleInputBreaker?.SetActive(true);
        WaitIcon?.SetActive(false);
    }

    /// <summary>Hides the overlay from any of its forms.</summary>
    public void Hide()
    {
        GameObject.SetActive(false);
        inAnimation = false;
        solidWaitingServerPanel?.SetActive(false);
        simpleInputBreaker?.SetActive(false);
        WaitIcon?.SetActive(false);
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        // Real time, so a paused battle does not keep the overlay up either.
        shownTime += Time.UnscaledDeltaTime;
        if (shownTime >= timeLimitToGiveUp)
        {
            Log.Warning("No reply from the server within " + timeLimitToGiveUp.ToString(System.Globalization.CultureInfo.InvariantCulture) + " s; the wait overlay is taken down");
            Hide();
            return;
        }
        if (inAnimation)
        {
            accumulatedTime += dt;
            if (accumulatedTime >= timeThresholdToShowSolidWaitingServerPanel)
            {
                solidWaitingServerPanel?.SetActive(true);
                simpleInputBreaker?.SetActive(false);
            }
            if (accumulatedTime >= timeThresholdToShowWaitingMark)
            {
                inAnimation = false;
                WaitIcon?.SetActive(true);
                mIconAngle = Vector3.Zero;
                ApplySpinnerAngle();
                mTimer = 0f;
            }
        }
        mTimer += dt;
        if (mTimer > SpinnerStepSeconds)
        {
            mTimer = 0f;
            mIconAngle.Z -= SpinnerStepDegrees;
            ApplySpinnerAngle();
        }
    }

    private void ApplySpinnerAngle()
    {
        if (WaitIcon == null)
        {
            return;
        }
        const float toRadians = MathF.PI / 180f;
        WaitIcon.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(
            mIconAngle.Y * toRadians, mIconAngle.X * toRadians, mIconAngle.Z * toRadians);
    }
}
