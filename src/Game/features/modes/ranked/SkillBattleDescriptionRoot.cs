/// <summary>The skill battle's description pop-up; once closed, the skill battle's main view returns.</summary>
public class SkillBattleDescriptionRoot : UIBasePopUpPanel
{
    public SkillBattlePanel? thePanel;

    public void Close() => PlayCloseAnimation();

    public override void OnCloseAnimationFinished()
    {
        base.OnCloseAnimationFinished();
        thePanel?.EnterSkillState(SkillBattlePanel.SkillState.MainState);
    }
}
