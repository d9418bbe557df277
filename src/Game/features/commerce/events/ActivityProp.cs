using Engine;
using Engine.UI;

/// <summary>One tab of the activity hub: name, icon, highlight when selected and a red dot.</summary>
public class ActivityProp : UICustomProp
{
    public UILabel? activityNameLabel;
    public ActivityPanel.ActivityType relatedActivityType;
    public int relatedMainID;
    public UISprite? activityIconSprite;
    public GameObject? highLightMark;
    public SingleAlertMark? theAlertMark;

    public void ApplyInfo(C_EnterActivityDetail entry, bool showAlert)
    {
        if (activityNameLabel != null)
        {
            activityNameLabel.Text = entry.activityTitle ?? "";
        }
        if (activityIconSprite != null)
        {
            activityIconSprite.SpriteName = entry.activityIcon ?? "";
        }
        relatedActivityType = (ActivityPanel.ActivityType)entry.activityType;
        relatedMainID = entry.mainID;
        theAlertMark?.ApplyInfo(showAlert);
    }

    public void UpdateAlert() => theAlertMark?.ApplyInfo(ActivityAlerts.ShownOnRefresh(relatedMainID, relatedActivityType));

    /// <summary>Selects this tab: the highlight moves here and its page is asked for again, also when it was selected already.</summary>
    public void OnBtnClicked()
    {
        if (thePropRoot is ActivityPropRoot root)
        {
            root.HideHighLight();
        }
        highLightMark?.SetActive(true);
        ActivityPanel? hub = (thePropRoot as ActivityPropRoot)?.theActivityPanel ?? UIMain.Instance?.theActivityPanel;
        hub?.OnActivityPropClicked(relatedActivityType, relatedMainID);
    }
}
