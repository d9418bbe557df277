using Engine;
using Engine.UI;

/// <summary>
/// The digit a cube wheel's strip shows through its window, drawn as that digit's sprite so the
/// text screen reads it. The strip's position decides, and only while it rests: a spinning wheel
/// keeps the digit it last stopped on.
/// </summary>
public class MysteryCubeWheelFace : Component
{
    public UISprite? face;

    /// <summary>The digit a strip position shows: −80 − 80 × n, plus any number of whole turns, shows n.</summary>
    public static int ShownDigit(float stripY)
    {
        int steps = (int)MathF.Round((-stripY - MysteryCubeSingleDigitKai.DigitStep) / MysteryCubeSingleDigitKai.DigitStep);
        return ((steps % 10) + 10) % 10;
    }

    protected override void Update()
    {
        if (face == null || GameObject.GetComponent<SpringPanel>() is { Enabled: true })
        {
            return;
        }
        string sprite = SpriteWordTable.CubeDigit(ShownDigit(Transform.LocalPosition.Y));
        if (face.SpriteName != sprite)
        {
            face.SpriteName = sprite;
        }
    }
}
