using Engine;

/// <summary>Developer aid: shows what the number formatter makes of a value.</summary>
public sealed class TestTranslation : Component
{
    public int inputValue;
    public string outputValue = "";
    public bool toTest;

    protected override void Update()
    {
        if (toTest)
        {
            toTest = false;
            outputValue = HelperTools.TranslateLongToGString(inputValue);
        }
    }
}
