using Engine;
using static LayoutParts;
using static MysteryCubeLayoutParts;
using static ScreenParts;

/// <summary>The new cube page: the charging holder (points, opening time), the drawing holder (points, tier, wheels, draw button), the rules and the result pop-up.</summary>
public static class NewCubeActivityPanelLayout
{
    // The points the current tier needs; the text table has no word for it.
    private const string PointsNeededCaption = "所需积分";

    // The draw button's caption; the text table has no plain word for a draw.
    private const string DrawCaption = "抽取";

    [ScreenLayout("SmallPanel/ActivityPanel/NewCubeActivity")]
    public static GameObject Build()
    {
        NewCubeActivityPanel panel = LoadedPanel<NewCubeActivityPanel>("NewCubeActivity", out GameObject root);
        GameObject page = panel.GameObject;
        panel.theDescriptionLabel = Label(page, "Description", "");
        panel.chargingRoot = Hidden(page, "Charging");
        Label(panel.chargingRoot, "PointsCaption", LSCManager.GetLS(LSInfo.当前积分));
        panel.recentPtLabel = Label(panel.chargingRoot, "Points", "");
        panel.openTimeLabel = Label(panel.chargingRoot, "OpensAt", "");
        GameObject drawing = Hidden(page, "Drawing");
        panel.drawingRoot = drawing;
        Label(drawing, "PointsCaption", LSCManager.GetLS(LSInfo.当前积分));
        panel.recentPtLabelInDrawing = Label(drawing, "Points", "");
        Label(drawing, "PointsNeededCaption", PointsNeededCaption);
        panel.needPtLabelInDrawing = Label(drawing, "PointsNeeded", "");
        (panel.costLabel, panel.outputLabel, panel.restTimesLabel) = TierLabels(drawing);
        panel.vipLevelNeededLabel = Label(drawing, "VIPNeeded", "");
        panel.cubeDigitsKai = Wheels(drawing, out panel.cubeDigitLabels);
        Button(drawing, "DrawBtn", DrawCaption, panel.OnChangeBtnClicked);
        Button(page, "RulesBtn", "?", panel.OnDescriptionBtnClicked);
        panel.descriptionPopUp = Hidden(page, "Rules");
        Label(panel.descriptionPopUp, "Text", "");
        Button(panel.descriptionPopUp, "CloseBtn", LSCManager.GetLS(LSInfo.返回), panel.OnDescriptionCloseBtnClicked);
        panel.thePopUp = ResultPopUp(page);
        return root;
    }
}
