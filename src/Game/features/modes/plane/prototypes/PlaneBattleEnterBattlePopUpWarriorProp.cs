using Engine.UI;

/// <summary>A warrior of a guild battle side; not filled yet.</summary>
public class PlaneBattleEnterBattlePopUpWarriorProp : UICustomProp
{
    public UISprite? portrait;
    public UILabel? warriorNameLabel;
    public UILabel? rebornTimesLabel;

    public void ApplyInfo()
    {
    }
}
