/// <summary>The equip and compose hint checks that follow a bag change; the rules belong to the UI layer.</summary>
public partial class SasayakiSystem
{
    public void CheckEquipmentToEquipAndToCompose()
    {
    }

    public void CheckRetinueToEquipAndToCompose()
    {
    }
}
