using Engine.UI;

/// <summary>
/// Rolling a number onto the cubes' seven digit wheels, millions first: leading zeros spin
/// straight to 0; from the first non-zero digit on each wheel turns once more than the one
/// before it and springs harder, so the units wheel arrives last and ends the roll.
/// </summary>
public static class MysteryCubeDigits
{
    public const int Wheels = 7;

    /// <summary>The largest number the wheels show as it is; beyond it only the digit labels turn to "0".</summary>
    public const int Highest = 10_000_000;

    private static readonly float[] Strengths = [7f, 6f, 5f, 4f, 3.5f, 3f, 2.5f];

    /// <summary>
    /// Rolls <paramref name="number"/> and calls <paramref name="onFinished"/> once the roll is over.
    /// Every roll ends: with no non-zero digit the units wheel's spin to 0 carries the end, and a
    /// number beyond the wheels ends at once, so the blocking plate always comes down.
    /// </summary>
    public static void Roll(MysteryCubeSingleDigitKai[] wheels, UILabel[] digitLabels, int number, Action onFinished)
    {
        if (number > Highest || wheels.Length < Wheels)
        {
            foreach (UILabel label in digitLabels)
            {
                label.Text = "0";
            }
            onFinished();
            return;
        }
        int[] digits = DigitsOf(number);
        int first = Array.FindIndex(digits, d => d != 0);
        if (first < 0)
        {
            foreach (MysteryCubeSingleDigitKai wheel in wheels.Take(Wheels))
            {
                wheel.StartSpinToNum(0);
            }
            wheels[Wheels - 1].RegisterOnFinished(onFinished);
            return;
        }
        for (int p = 0; p < first; p++)
        {
            wheels[p].StartSpinToNum(0);
        }
        for (int j = 0; first + j < Wheels; j++)
        {
            wheels[first + j].StartSpinToNum(digits[first + j], j, Strengths[Wheels - 1 - j]);
        }
        wheels[Wheels - 1].RegisterOnFinished(onFinished);
    }

    /// <summary>The seven decimal digits, millions first; exactly 10,000,000 gives seven zeros.</summary>
    public static int[] DigitsOf(int number)
    {
        var digits = new int[Wheels];
        for (int i = Wheels - 1, rest = number; i >= 0; i--, rest /= 10)
        {
            digits[i] = rest % 10;
        }
        return digits;
    }
}
