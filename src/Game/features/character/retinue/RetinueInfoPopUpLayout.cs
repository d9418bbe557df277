using Engine;
using Engine.UI;
using static LayoutParts;

/// <summary>
/// The companion info pop-up of the main scene, over every screen: name, aptitude type, portrait
/// and power; in a scrolled view the attribute text, the four skill slots ("Skills/Skill0" …) and
/// the extra text; the fragments held; the show and close buttons. The peak formation holds an
/// instance of its own, which stays in the peak form and adds the change button.
/// </summary>
public static class RetinueInfoPopUpLayout
{
    public const string Path = "MainScene/RetinueInfoPopUp";
    private const int PopUpDepth = 110;

    [ScreenLayout(Path)]
    public static GameObject Build()
    {
        GameObject go = Modal(null, "RetinueInfoPopUp", PopUpDepth);
        Fill(go);
        return go;
    }

    /// <summary>The peak formation's own instance, under its panel: the normal one never takes the peak form.</summary>
    public static RetinueInfoPopUp Peak(GameObject parent)
    {
        RetinueInfoPopUp popUp = Fill(Modal(parent, "RetinueInfoPopUp", PopUpDepth));
        Button(popUp.GameObject, "ChangeBtn", "更换", popUp.OnChangeBtnClicked);
        return popUp;
    }

    private static RetinueInfoPopUp Fill(GameObject go)
    {
        RetinueInfoPopUp popUp = go.AddComponent<RetinueInfoPopUp>();
        popUp.theScrollView = go.AddComponent<UIScrollView>();
        popUp.retinueNameLabel = Label(go, "Name", "");
        popUp.apptitudeTypeNameLabel = Label(go, "AptitudeType", "");
        popUp.retinueIcon = new GameObject("Portrait", go).AddComponent<UISprite>();
        // The pop-up reads as one list, a row per object: each value shares its row with its caption.
        popUp.retinueBattlePowerLabel = Captioned(go, "Power", LSCManager.GetLS(LSInfo.战斗力));
        popUp.mainAttributesLabel = Label(go, "Attributes", "");
        popUp.theRetinueSkillRootObj = new GameObject("Skills", go);
        RetinueSkillDetail skills = popUp.theRetinueSkillDetail = popUp.theRetinueSkillRootObj.AddComponent<RetinueSkillDetail>();
        for (int i = 0; i < RetinueSkillDetail.Slots; i++)
        {
            var slot = new GameObject("Skill" + i, popUp.theRetinueSkillRootObj);
            skills.retinueSkillIcon[i] = new GameObject("Icon", slot).AddComponent<UISprite>();
            skills.retinueSkillNameLabel[i] = Label(slot, "Name", "");
            skills.retinueSkillDescriptionLabel[i] = Label(slot, "Description", "");
            skills.retinueSkillLockShade[i] = Hidden(slot, "Locked");
        }
        popUp.theExtraInfoRootObj = new GameObject("Extra", go);
        popUp.extraInfoLabel = Label(popUp.theExtraInfoRootObj, "Label", "");
        var fragments = new GameObject("Fragments", go);
        popUp.recentCrackNumInfoLabel = Label(fragments, "Caption", "");
        popUp.recentCrackNumLabel = Label(fragments, "Value", "");
        Button(go, "ShowBtn", "卡牌", popUp.OnShowRetinueBtnClicked);
        Button(go, "CloseBtn", LSCManager.GetLS(LSInfo.返回), popUp.Close);
        return popUp;
    }
}
