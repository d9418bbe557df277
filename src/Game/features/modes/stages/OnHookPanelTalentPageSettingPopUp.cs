/*
 * Lets the player pick talent page 1 or 2 for hang-up. PopUp loads the stored page, clicks change
 * only recentValue and the marks, and confirming sends recentValue to the server. The pop-up stays
 * open until OnServerResponse or a cancel closes it.
 */
using Engine;

/// <summary>Which of the two talent pages the hang-up battle uses; the choice stays local until the server confirms it.</summary>
public class OnHookPanelTalentPageSettingPopUp : UIBasePopUpPanel
{
    public GameObject? checkMarkOnTalentSystem1;
    public GameObject? checkMarkOnTalentSystem2;
    public int recentValue = 1;

    public void PopUp()
    {
        GameObject.SetActive(true);
        PlayPopUpAnimation();
        ApplyInfo();
    }

    /// <summary>
    /// Reloading from the player data drops a pick that was left unconfirmed at the last opening.
    /// </summary>
    public void ApplyInfo() => OnCheckMarkClicked(GameData.Instance.playerInfo.hangUpTalentPage);

    public void OnCheckMark1Clicked() => OnCheckMarkClicked(1);

    public void OnCheckMark2Clicked() => OnCheckMarkClicked(2);

    /// <summary>
    /// A value other than 1 or 2 is still stored, but clears both marks.
    /// </summary>
    public void OnCheckMarkClicked(int value)
    {
        recentValue = value;
        checkMarkOnTalentSystem1?.SetActive(value == 1);
        checkMarkOnTalentSystem2?.SetActive(value == 2);
    }

    public void OnConfirmBtnClicked()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.SendHangUpTalentPage(recentValue);
    }

    public void OnServerResponse() => PlayCloseAnimation();

    public void OnCancelBtnClicked() => PlayCloseAnimation();

    public void OnCloseBtnClicked() => PlayCloseAnimation();

    /// <summary>
    /// Deactivation waits for the closing animation, which an inactive object could not show.
    /// </summary>
    public override void OnCloseAnimationFinished() => GameObject.SetActive(false);
}
