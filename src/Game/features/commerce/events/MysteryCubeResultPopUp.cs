using Engine;

/// <summary>The cubes' result: the diamonds won, shown until the close button.</summary>
public class MysteryCubeResultPopUp : UIBasePopUpPanel
{
    public GeneralItem? rewardFrom;
    public GeneralItem? rewardTo;

    public void PopUp(C_Item paid, C_Item won)
    {
        GameObject.SetActive(true);
        GetComponent<Animation>()?.Play();
        rewardFrom?.Hide();
        rewardTo?.ApplyInfo(won);
    }

    public void OnCloseBtnClicked() => GameObject.SetActive(false);
}
