/*
 * Lets the player step a number from 1 to 6 and sends it to the server as a controlled throw.
 * ApplyInfo opens the panel and resets the number, the plus and minus buttons change it and redraw
 * the label, and confirming sends it without starting the close animation. The object is
 * deactivated only once that animation has finished.
 */
using System.Globalization;
using Engine;
using Engine.UI;

/// <summary>Picks the number a controlled die will show; the throw's result closes it.</summary>
public class PreachingPanelControlledDicePopUp : UIBasePopUpPanel
{
    public const int ControlledDiceType = PreachingPanel.ControlledDiceType;

    private int _recentValue = 1;
    public GameObject? costDiamondRoot;
    public UILabel? diceValueLabel;

    /// <summary>The chosen number; past 6 it wraps to 1 and below 1 to 6.</summary>
    public int RecentValue
    {
        get => _recentValue;
        // Wraps by replacement, not by remainder: 7 gives 1 and 0 gives 6, but 9 also gives 1.
        set => _recentValue = value > RollDiceManager.FaceCount ? 1 : value < 1 ? RollDiceManager.FaceCount : value;
    }

    public void ApplyInfo()
    {
        PopUp();
        RecentValue = 1;
        ApplyRecentValue();
        // The diamond cost shows only when no controlled die is held.
        costDiamondRoot?.SetActive(GameData.Instance.playerInfo.GetItemNum(PreachingPanel.ControlledDiceItemID) <= 0);
    }

    public void PopUp()
    {
        GameObject.SetActive(true);
        PlayPopUpAnimation();
    }

    public void ApplyRecentValue() => diceValueLabel?.Text = RecentValue.ToString(CultureInfo.InvariantCulture);

    public void OnPlusBtnClicked()
    {
        RecentValue++;
        ApplyRecentValue();
    }

    public void OnMinusBtnClicekd()
    {
        RecentValue--;
        ApplyRecentValue();
    }

    public void OnConfirmBtnClicked()
    {
        GameMain.instance.EnterWaitServerPanel();
        NetSender.instance.Send_BeliefGo(ControlledDiceType, RecentValue);
    }

    public void OnCancelBtnClicked() => PlayCloseAnimation();

    public void OnCloseBtnClicked() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        GameObject.SetActive(false);
    }
}
