using System.Collections.Immutable;
using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>The pieces both cube pages are built of: the seven digit wheels, their labels and the result pop-up.</summary>
public static class MysteryCubeLayoutParts
{
    /// <summary>The caption of the draws left; the text table has no word for it.</summary>
    public const string DrawsLeftCaption = "剩余次数";

    /// <summary>Each wheel's place, millions first; the text table has no words for them.</summary>
    private static readonly ImmutableArray<string> PlaceCaptions = ["百万位", "十万位", "万位", "千位", "百位", "十位", "个位"];

    /// <summary>The tier's price, its diamond range and the draws left, each with its caption.</summary>
    public static (UILabel Cost, UILabel Output, UILabel DrawsLeft) TierLabels(GameObject parent)
    {
        Label(parent, "CostCaption", LSCManager.GetLS(LSInfo.消耗));
        UILabel cost = Label(parent, "Cost", "");
        Label(parent, "OutputCaption", LSCManager.GetLS(LSInfo.获得));
        UILabel output = Label(parent, "Output", "");
        Label(parent, "DrawsLeftCaption", DrawsLeftCaption);
        UILabel drawsLeft = Label(parent, "DrawsLeft", "");
        return (cost, output, drawsLeft);
    }

    /// <summary>The wheels "Wheels/Wheel0" (millions) to "Wheel6" (units); each strip's child "Digits" carries the wheel.</summary>
    public static MysteryCubeSingleDigitKai[] Wheels(GameObject parent, out UILabel[] digitLabels)
    {
        var root = new GameObject("Wheels", parent);
        var wheels = new MysteryCubeSingleDigitKai[MysteryCubeDigits.Wheels];
        digitLabels = new UILabel[MysteryCubeDigits.Wheels];
        for (int i = 0; i < wheels.Length; i++)
        {
            var strip = new GameObject("Wheel" + i, root);
            strip.Transform.LocalPosition = new System.Numerics.Vector3(0, -MysteryCubeSingleDigitKai.DigitStep, 0);
            // The digit in the wheel's window, after its place.
            Label(strip, "PlaceCaption", PlaceCaptions[i]);
            MysteryCubeWheelFace face = strip.AddComponent<MysteryCubeWheelFace>();
            face.face = new GameObject("Face", strip).AddComponent<UISprite>();
            face.face.SpriteName = SpriteWordTable.CubeDigit(0);
            var digits = new GameObject("Digits", strip);
            wheels[i] = digits.AddComponent<MysteryCubeSingleDigitKai>();
            wheels[i].digits = [.. Enumerable.Range(0, 10).Select(n => new GameObject("Digit" + n, digits))];
            digitLabels[i] = Label(strip, "Digit", "");
        }
        return wheels;
    }

    public static MysteryCubeResultPopUp ResultPopUp(GameObject parent)
    {
        // Over its screen, the navigation and the function menu, which take no taps while it is open.
        GameObject go = Modal(parent, "ResultPopUp", PopUpManager.FirstDepth - 1);
        MysteryCubeResultPopUp popUp = go.AddComponent<MysteryCubeResultPopUp>();
        popUp.rewardFrom = GeneralItemLayout.Card(go, "Paid");
        popUp.rewardTo = GeneralItemLayout.Card(go, "Won");
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.确定), popUp.OnCloseBtnClicked);
        return popUp;
    }
}
