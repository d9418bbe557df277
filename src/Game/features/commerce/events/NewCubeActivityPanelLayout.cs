using Engine;
using static LayoutParts;
using static MysteryCubeLayoutParts;
using static ScreenParts;

/// <summary>The new cube page: the charging holder (points, opening time), the drawing holder (points, tier, wheels, draw button), the rules and the result pop-up.</summary>
public static class NewCubeActivityPanelLayout
{
    [ScreenLayout("SmallPanel/ActivityPanel/NewCubeActivity")]
    public static GameObject Build()
    {
        NewCubeActivityPanel panel = LoadedPanel<NewCubeActivityPanel>("NewCubeActivity", out GameObject root);
        GameObject page = panel.GameObject;
        panel.theDescriptionLabel = Label(page, "Description", "");
        panel.chargingRoot = Hidden(page, "Charging");
        panel.recentPtLabel = Label(panel.chargingRoot, "Points", "");
        panel.openTimeLabel = Label(panel.chargingRoot, "OpensAt", "");
        GameObject drawing = Hidden(page, "Drawing");
        panel.drawingRoot = drawing;
        panel.recentPtLabelInDrawing = Label(drawing, "Points", "");
        panel.needPtLabelInDrawing = Label(drawing, "PointsNeeded", "");
        panel.costLabel = Label(drawing, "Cost", "");
        panel.outputLabel = Label(drawing, "Output", "");
        panel.restTimesLabel = Label(drawing, "DrawsLeft", "");
        panel.vipLevelNeededLabel = Label(drawing, "VIPNeeded", "");
        panel.cubeDigitsKai = Wheels(drawing, out panel.cubeDigitLabels);
        Button(drawing, "DrawBtn", LSCManager.GetLS(LSInfo.确定), panel.OnChangeBtnClicked);
        Button(page, "RulesBtn", "?", panel.OnDescriptionBtnClicked);
        panel.descriptionPopUp = Hidden(page, "Rules");
        Label(panel.descriptionPopUp, "Text", "");
        Button(panel.descriptionPopUp, "CloseBtn", LSCManager.GetLS(LSInfo.返回), panel.OnDescriptionCloseBtnClicked);
        panel.thePopUp = ResultPopUp(page);
        return root;
    }
}
