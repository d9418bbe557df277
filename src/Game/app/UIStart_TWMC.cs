using Engine;

/// <summary>
/// The first-scene component of a store channel's build that ships its expansion data: it asks
/// the channel whether that data is in place and loads "StartScene" directly, with no update.
/// </summary>
public class UIStart_TWMC : Component
{
    public GeneralPopUpPanel? popUpPanel;

    protected override void Start()
    {
        if (!ChannelTWMyCard.CheckDownloadObb(popUpPanel))
        {
            return;
        }
        Log.Error("LoadStartScene");
        SceneManager.LoadScene(GameDefine.START_SCENE);
    }
}
