using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// One digit wheel of the cubes: the component on a child of a vertical strip that shows the
/// digits 0 to 9 over and over, 80 units a digit and 800 a turn. A strip position of
/// −80 − 80 × n, plus any number of turns, shows digit n; the strip only ever moves down.
/// </summary>
public class MysteryCubeSingleDigitKai : Component
{
    public const float DigitStep = 80f;
    public const float Turn = 800f;
    public const float DefaultStrength = 6f;

    /// <summary>The ten digits' objects, index = the digit shown.</summary>
    public GameObject[] digits = [];

    /// <summary>The strip position the wheel aimed at last.</summary>
    public float recentScrollViewLocalPositionY = -DigitStep;

    private GameObject? Strip => GameObject.Parent;

    /// <summary>Centres the strip on a digit; any other value does nothing. The aimed-at position is kept.</summary>
    public void SetNum(int num)
    {
        if (num is < 0 or > 9 || Strip is not { } strip)
        {
            return;
        }
        SpringPanel.Begin(strip, new Vector3(0, -DigitStep - (DigitStep * num), 0), 8f).OnFinished.Clear();
    }

    public void StartSpinToNum(int num) => StartSpinToNum(num, 0, DefaultStrength);

    /// <summary>
    /// Springs the strip down to the next position showing <paramref name="num"/> after
    /// <paramref name="extraSpinNum"/> whole turns more; a larger strength arrives sooner.
    /// </summary>
    public void StartSpinToNum(int num, int extraSpinNum, float strength)
    {
        float y = recentScrollViewLocalPositionY;
        int t = -(int)y;
        int r = t % (int)Turn;
        float target = y + r - (Turn * extraSpinNum) - (DigitStep * num) - 880f;
        recentScrollViewLocalPositionY = target;
        if (Strip is { } strip)
        {
            // A new move forgets the finish event of the one before.
            SpringPanel.Begin(strip, new Vector3(0, target, 0), strength).OnFinished.Clear();
        }
    }

    /// <summary>Makes <paramref name="onFinished"/> the finish event of the strip's present move.</summary>
    public void RegisterOnFinished(Action onFinished)
    {
        if (Strip?.GetComponent<SpringPanel>() is { } spring)
        {
            spring.OnFinished.Clear();
            spring.OnFinished.Add(onFinished);
        }
    }
}
