using Engine.UI;

/// <summary>A structure function with its SP cost; not filled yet.</summary>
public class PlaneBattleStructureFunctionProp : UICustomProp
{
    public UISprite? functionIcon;
    public UILabel? functionNameLabel;
    public UILabel? costSPAmountLabel;
    public UILabel? descriptionLabel;

    public void ApplyInfo()
    {
    }
}
