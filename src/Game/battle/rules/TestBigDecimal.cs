using System.Collections;
using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// Debug aid for big-number texts: while enabled it shows a button "BigDecimalTest" at
/// (100, 100), 100 × 100, that parses <see cref="targetString"/> and logs the result. Nothing in
/// the game attaches it; a scene may.
/// </summary>
public class TestBigDecimal : Component
{
    public const string ButtonLabel = "BigDecimalTest";
    private const int ButtonSide = 100;

    /// <summary>The text to parse; set in the scene.</summary>
    public string targetString = "";

    private GameObject? button;

    protected override void OnEnable()
    {
        button ??= BuildButton();
        button.SetActive(true);
    }

    protected override void OnDisable()
    {
        if (button is { IsDestroyed: false })
        {
            button.SetActive(false);
        }
    }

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

    private GameObject BuildButton()
    {
        var go = new GameObject(ButtonLabel, GameObject);
        go.Transform.LocalPosition = new Vector3(ButtonSide, ButtonSide, 0);
        UISprite face = go.AddComponent<UISprite>();
        face.Width = ButtonSide;
        face.Height = ButtonSide;
        go.AddComponent<UIButton>().OnClick.Add(OnTestButtonPressed);
        new GameObject("Label", go).AddComponent<UILabel>().Text = ButtonLabel;
        return go;
    }
}
