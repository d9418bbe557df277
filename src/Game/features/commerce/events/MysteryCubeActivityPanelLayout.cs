using Engine;
using static LayoutParts;
using static MysteryCubeLayoutParts;
using static ScreenParts;

/// <summary>The mystery cube page: the tier's price, range, draws left and VIP need, the seven wheels, the draw button and the result pop-up.</summary>
public static class MysteryCubeActivityPanelLayout
{
    [ScreenLayout("SmallPanel/ActivityPanel/MysteryCubeActivity")]
    public static GameObject Build()
    {
        MysteryCubeActivityPanel panel = LoadedPanel<MysteryCubeActivityPanel>("MysteryCubeActivity", out GameObject root);
        GameObject page = panel.GameObject;
        panel.theDescriptionLabel = Label(page, "Description", "");
        (panel.costLabel, panel.outputLabel, panel.restTimesLabel) = TierLabels(page);
        panel.vipLevelNeededLabel = Label(page, "VIPNeeded", "");
        panel.cubeDigitsKai = Wheels(page, out panel.cubeDigitLabels);
        Button(page, "DrawBtn", LSCManager.GetLS(LSInfo.确定), panel.OnChangeBtnClicked);
        panel.thePopUp = ResultPopUp(page);
        return root;
    }
}
