using System.Collections;
using System.Numerics;
using Engine;

/// <summary>
/// Debug aid for big-number texts: a button "BigDecimalTest" at (100, 100), 100 × 100, parses
/// <see cref="targetString"/> and logs the result. Nothing in the game calls it.
/// </summary>
/// <remarks>
/// The engine layer has no immediate-mode GUI yet; <see cref="OnTestButtonPressed"/> is what the
/// button does, for the GUI pass to call once it exists.
/// </remarks>
public class TestBigDecimal
{
    public const string ButtonLabel = "BigDecimalTest";

    /// <summary>The text to parse; set in the scene.</summary>
    public string targetString = "";

    public void OnTestButtonPressed()
    {
        BigDecimal anotherTarget = HelperTools.ConstructBigDecimal(targetString);
        Log.Error("anotherTarget = " + anotherTarget);
    }

    /// <summary>Sums 100E600, 200E400, 300E200 and 1, divides by 200E400 and logs the display text.</summary>
    public IEnumerator SingleCharge()
    {
        var first = new BigDecimal(new BigInteger(100), 600);
        var second = new BigDecimal(new BigInteger(200), 400);
        var third = new BigDecimal(new BigInteger(300), 200);
        BigDecimal sum = first + second + third + 1;
        Log.Error(HelperTools.TranslateBigDecimalToGString(sum / second));
        yield break;
    }
}
