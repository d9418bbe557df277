/*
 * Builds the soul-fixing screen in code and wires its widgets into FixSoulPanel and its helpers.
 * Build makes the panel, then the groups that ApplyInfo switches at the end of the ladder, then
 * the path and the pop-up. Path creates the six points and fills the arrays that
 * FixSoulLightPathStatus walks. Texts created empty here are written by the panel's ApplyInfo, so
 * the screen shows no player data until that has run.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The soul-fixing screen: the level and bonus labels, the light path of six points
/// ("Path/Point0" … with their marks, tip and effects), the light button, the special rewards
/// and their hidden pop-up, and the maximum note.
/// </summary>
public static class FixSoulPanelLayout
{
    [ScreenLayout("SmallPanel/FixSoulPanel")]
    public static GameObject Build()
    {
        FixSoulPanel panel = LoadedPanel<FixSoulPanel>("FixSoulPanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, UIState.FixSoulState, panel.OnReturnBtnClick);
        panel.fixSoulLvLabel = Label(go, "Level", "");

        // What sits under Right and Bottom disappears together once the ladder is finished, and
        // the Max object takes its place. A widget that must stay visible then belongs directly
        // under the panel.
        panel.rightPanel = new GameObject("Right", go);
        panel.fixSoulAtrributeLabel = Label(panel.rightPanel, "Bonus", "");
        panel.fixSoulAtrributePercentageLabel = Label(panel.rightPanel, "BonusPercent", "");
        Button(panel.rightPanel, "SpecialRewardBtn", "?", panel.SpecialRewardInfoPopClick);

        panel.bottomPanel = new GameObject("Bottom", go);
        panel.lightSoulAtrributeLabel = Label(panel.bottomPanel, "NextGain", "");
        Label(panel.bottomPanel, "CostCaption", LSCManager.GetLS(LSInfo.消耗));
        panel.consumeLightPathLabel = Label(panel.bottomPanel, "Cost", "");
        GameObject light = Button(panel.bottomPanel, "LightBtn", "", panel.OnLightSoulClick);
        // ApplyInfo toggles this child rather than the button, so the button keeps answering taps
        // when fragments are short.
        panel.lightPatnBtnGo = new GameObject("Ready", light);

        // The light button has to exist by now, because the path writes its caption: one text for
        // lighting a point, another for moving up a level.
        panel.theFixSoulLightPathStatus = Path(go, light.GetComponentInChildren<UILabel>(true)!);
        panel.maxGo = Hidden(go, "Max");
        Label(panel.maxGo, "Text", "最大");

        // Over its screen, the navigation and the function menu, which take no taps while it is open.
        GameObject popUpObject = Modal(go, "SpecialRewardPopUp", PopUpManager.FirstDepth - 1);
        FixSoullInfoPopUp popUp = popUpObject.AddComponent<FixSoullInfoPopUp>();
        // Without this link the pop-up could not bring back the steady effects when its closing
        // animation ends.
        popUp.thePanel = panel;
        // The pop-up the special-reward button opens is where the rewards of the sixth steps are read.
        panel.specialRewardDescriptionLabel = Label(popUpObject, "SpecialRewards", "");
        Button(popUpObject, "CloseBtn", LSCManager.GetLS(LSInfo.返回), popUp.Close);
        panel.specialRewardPopUp = popUp;
        return root;
    }

    private static FixSoulLightPathStatus Path(GameObject parent, UILabel caption)
    {
        var go = new GameObject("Path", parent);
        FixSoulLightPathStatus path = go.AddComponent<FixSoulLightPathStatus>();
        path.lightBtnLabel = caption;
        int n = FixSoulLightPathStatus.Points;
        // All three arrays get the same length, so one index serves a point, its line and its tip.
        path.talentArray = new FixSoulPointTips?[n];
        path.lightPathIcon = new UISprite?[n];
        path.tipsLabels = new UILabel?[n];
        for (int i = 0; i < n; i++)
        {
            string index = i.ToString(CultureInfo.InvariantCulture);
            path.lightPathIcon[i] = new GameObject("Line" + index, go).AddComponent<UISprite>();
            var pointObject = new GameObject("Point" + index, go);
            FixSoulPointTips point = pointObject.AddComponent<FixSoulPointTips>();
            path.talentArray[i] = point;
            pointObject.AddComponent<UIButton>().OnClick.Add(point.OnTipsShowClick);
            // Object names count from 0 and captions from 1, so Point0 reads 魂点1.
            Label(pointObject, "Name", "魂点" + (i + 1).ToString(CultureInfo.InvariantCulture));
            // Only the locked mark starts visible, which matches the Locked state that Init sets
            // before each draw.
            point.activatedTalentMark = Marked(Hidden(pointObject, "Activated"), SpriteWordTable.SoulPointLit);
            point.frontierTalentMark = Marked(Hidden(pointObject, "Frontier"), SpriteWordTable.SoulPointNext);
            point.lockedTalentMark = Marked(new GameObject("Locked", pointObject), SpriteWordTable.SoulPointLocked);
            point.staticFx = new GameObject("Glow", pointObject);
            GameObject burst = Hidden(pointObject, "Burst");
            point.BoomLightFx = burst.AddComponent<ParticleSystem>();
            point.tipsShowObj = Hidden(pointObject, "Tip");
            // The label lies inside the hidden tip object. Its text is set on every draw, so it is
            // ready when the player opens the tip.
            path.tipsLabels[i] = Label(point.tipsShowObj, "Text", "");
            Button(point.tipsShowObj, "CloseBtn", "关闭", point.HideTipsShow);
        }
        return path;
    }
}
