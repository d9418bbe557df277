using Engine;

/// <summary>
/// The aptitude grade of a retinue or equipment row. Only the fill calls of the shared cards
/// exist so far; the grade's display belongs to the retinue and equipment screens.
/// </summary>
[StandIn("companion and equipment screens")]
public partial class RetinueAptitudeRoot : Component
{
    public void ApplyInfo(RetinueConfigManger.RetinueConfig row)
    {
    }

    public void ApplyInfo(EquipmentConfigManger.EquipmentConfig row)
    {
    }
}
