using Engine;
using Engine.UI;

/// <summary>A treasure cave'\''s boxes; no screen opens it yet. Its close plays the close clip like its siblings'\''.</summary>
public class PlaneBattlePanelTreasureCavePopUp : UIBasePopUpPanel
{
    public UILabel? titleLabel;
    public PlaneBattlePanelTreasureCaveTreasureBox[] treasureBoxs = [];

    public void PopUp()
    {
        GameObject.SetActive(true);
        PlayPopUpAnimation();
    }

    public void OnCloseBtnClicked() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        GameObject.SetActive(false);
    }
}
