using System.Globalization;
using System.Numerics;
using Engine;
using Engine.UI;
using static LayoutParts;
using static ScreenParts;

/// <summary>
/// The peak formation: the formation page (the model field with its camera and ground, six
/// plus buttons as drop targets with their power labels, the remove area, the eight peak
/// attributes and their pop-up), the bond page (five bond places, the bond list and count, the
/// auto-select button), the page switch and, in debug builds, the test fight's id and button.
/// </summary>
public static class PVPFormationPanelLayout
{
    private const float PlaceStep = 120f;

    [ScreenLayout("SmallPanel/PVPFormationPanel")]
    public static GameObject Build()
    {
        PVPFormationPanel panel = LoadedPanel<PVPFormationPanel>("PVPFormationPanel", out GameObject root);
        GameObject go = panel.GameObject;
        Frame(go, LSCManager.GetLS(LSInfo.巅峰阵容), panel.ReturnBtnClick);
        panel.titleGO = new GameObject("TitleBlock", go);
        panel.titleLabel = Label(panel.titleGO, "Page", "");
        panel.fightGO = Hidden(go, "TestFight");
        panel.enemyplayerid = new GameObject("PlayerID", panel.fightGO).AddComponent<UIInputField>();
        Button(panel.fightGO, "FightBtn", LSCManager.GetLS(LSInfo.挑战), panel.fight);

        panel.changeFormation = PVPFormationFieldLayout.Field(go, panel);
        panel.centerRootFormation = new GameObject("Formation", go);
        Places(panel.centerRootFormation, panel);
        Attributes(panel.centerRootFormation, panel);
        panel.fetterBtn = Button(go, "FetterBtn", LSCManager.GetLS(LSInfo.巅峰伙伴), panel.FadeInnerStateToFetter);

        panel.downFormation = Hidden(go, "RemoveArea");
        panel.dfFlashSprite = panel.downFormation.AddComponent<UISprite>();
        panel.dfFlashSprite.SpriteName = "HighLight";
        panel.dfFlashSprite.Width = 600;
        panel.dfFlashSprite.Height = 100;
        panel.downFormation.Transform.LocalPosition = new Vector3(0f, -400f, 0f);
        EntourageSingleDetailFetter removeArea = panel.downFormation.AddComponent<EntourageSingleDetailFetter>();
        removeArea.slotNum = PVPFormationPanel.RemoveArea;
        removeArea.pvpFormationPanel = panel;
        removeArea.highLightMark = Hidden(panel.downFormation, "HighLight");
        panel.downFormation.AddComponent<PVPFormationPlaceDrag>().changeFormation = panel.changeFormation;
        Label(panel.downFormation, "Text", "下阵");

        panel.topRetinueRoot = Hidden(go, "Fetters");
        for (int i = 0; i < PVPFormationPanel.fetterCount; i++)
        {
            panel.retinueDetails[i] = PVPFormationFieldLayout.FetterPlace(panel.topRetinueRoot, panel, i);
        }
        panel.autoSelectBtn = Hidden(go, "AutoSelectBtn");
        panel.autoSelectBtn.AddComponent<UIButton>().OnClick.Add(panel.OnAutoSelectFettersBtnClick);
        Label(panel.autoSelectBtn, "Label", "一键选择");
        panel.centerRootFetter = Hidden(go, "Bonds");
        panel.fetterLabel = Label(panel.centerRootFetter, "Caption", LSCManager.GetLS(LSInfo.羁绊));
        panel.setInfoLabel = Label(panel.centerRootFetter, "List", "");
        panel.setInfoLabel.GameObject.AddComponent<BoxCollider>();
        panel.fetterNumLabel = Label(go, "BondCount", "");

        panel.peakAttributePopUpRoot = AttributePopUp(go);
        panel.retinueInfoPopUpPanel = RetinueInfoPopUpLayout.Peak(go);
        return root;
    }

    /// <summary>Six places in two rows of three; each plus button's parent is its drop target, its caption the plus sign.</summary>
    private static void Places(GameObject parent, PVPFormationPanel panel)
    {
        Action[] taps = [panel.PlusBtn1Click, panel.PlusBtn2Click, panel.PlusBtn3Click, panel.PlusBtn4Click, panel.PlusBtn5Click, panel.PlusBtn6Click];
        panel.battlepowerRoot = new GameObject("Powers", parent);
        for (int i = 0; i < PVPFormationPanel.formationCount; i++)
        {
            string n = (i + 1).ToString(CultureInfo.InvariantCulture);
            var place = new GameObject("Place" + n, parent);
            UISprite target = place.AddComponent<UISprite>();
            target.Width = 110;
            target.Height = 110;
            place.Transform.LocalPosition = new Vector3(((i % 3) - 1) * PlaceStep * 1.5f, i < 3 ? 60f : -100f, 0f);
            GameObject plus = Button(place, "PlusBtn", "+", taps[i]);
            // The plus is the button's first child (it hides under a placed companion); the place's number stays.
            Label(plus, "Place", n + "号位");
            panel.pluss[i] = plus;
            // A finger's drag of the place's model, onto another place or the remove area.
            place.AddComponent<PVPFormationPlaceDrag>().changeFormation = panel.changeFormation;
            panel.battlepowerLabels[i] = Captioned(panel.battlepowerRoot, "Power" + n, LSCManager.GetLS(LSInfo.战斗力));
        }
    }

    private static void Attributes(GameObject parent, PVPFormationPanel panel)
    {
        var block = new GameObject("Attributes", parent);
        Label(block, "ARCaption", LSCManager.GetLS(LSInfo.攻击等级));
        panel.ARLabel = Label(block, "AR", "");
        Label(block, "DRCaption", LSCManager.GetLS(LSInfo.防御等级));
        panel.DRLabel = Label(block, "DR", "");
        Label(block, "HRCaption", LSCManager.GetLS(LSInfo.命中等级));
        panel.HRLabel = Label(block, "HR", "");
        Label(block, "ERCaption", LSCManager.GetLS(LSInfo.闪避等级));
        panel.ERLabel = Label(block, "ER", "");
        Label(block, "CRCaption", LSCManager.GetLS(LSInfo.直击等级));
        panel.CRLabel = Label(block, "CR", "");
        Label(block, "WRCaption", LSCManager.GetLS(LSInfo.意志等级));
        panel.WRLabel = Label(block, "WR", "");
        Label(block, "GPCaption", LSCManager.GetLS(LSInfo.神威等级));
        panel.GPLabel = Label(block, "GP", "");
        Label(block, "SRCaption", LSCManager.GetLS(LSInfo.速度等级));
        panel.SRLabel = Label(block, "SR", "");
        Button(block, "AttributeBtn", "?", panel.OnPeakAttributePopUpClick);
    }

    private static PeakAttributePopUpRoot AttributePopUp(GameObject parent)
    {
        // Over the navigation and the function menu, which take no taps while it is open.
        GameObject go = Modal(parent, "AttributePopUp", PopUpManager.FirstDepth - 1);
        PeakAttributePopUpRoot pop = go.AddComponent<PeakAttributePopUpRoot>();
        (pop.ARValue, pop.ARDesc) = Attribute(go, "AR", LSInfo.攻击等级);
        (pop.DRValue, pop.DRDesc) = Attribute(go, "DR", LSInfo.防御等级);
        (pop.HRValue, pop.HRDesc) = Attribute(go, "HR", LSInfo.命中等级);
        (pop.ERValue, pop.ERDesc) = Attribute(go, "ER", LSInfo.闪避等级);
        (pop.CRValue, pop.CRDesc) = Attribute(go, "CR", LSInfo.直击等级);
        (pop.WRValue, pop.WRDesc) = Attribute(go, "WR", LSInfo.意志等级);
        (pop.GPValue, pop.GPDesc) = Attribute(go, "GP", LSInfo.神威等级);
        (pop.SRValue, pop.SRDesc) = Attribute(go, "SR", LSInfo.速度等级);
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), pop.Close);
        return pop;
    }

    /// <summary>An attribute's value with its name before it, and what the attribute does.</summary>
    private static (UILabel Value, UILabel Desc) Attribute(GameObject parent, string name, LSInfo caption)
    {
        Label(parent, name + "ValueCaption", LSCManager.GetLS(caption));
        return (Label(parent, name + "Value", ""), Label(parent, name + "Desc", ""));
    }
}
