using Engine;

public static partial class MainSceneLayout
{
    /// <summary>The companion pop-ups that are fixed children of the main UI, over its screens: the info and the awake preview.</summary>
    private static void BuildCompanionPopUps(UIMain main, GameObject parent)
    {
        main.theAwakeViewPopUp = Place<AwakeViewPopUp>(parent, AwakeViewPopUpLayout.Path);
        main.theRetinueInfoPopUp = Place<RetinueInfoPopUp>(parent, RetinueInfoPopUpLayout.Path);
    }
}
