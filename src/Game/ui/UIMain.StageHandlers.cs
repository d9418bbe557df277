/// <summary>The stage, boss and hang-up panel fields of the shell the message handlers refresh.</summary>
public partial class UIMain
{
    public LevelSelectPanel? theLevelSelectPanel;
    public SmallLevelSelectPanel? theSmallLevelSelectPanel;
    public SmallLevelDetailPanel? theSmallLevelDetailPanel;
    public BigLevelSelectDetailPanel? theBigLevelSelectDetailPanel;
    public EquipmentDetailPanel? theEquipmentDetailPanel;
    public RetinueDetailPanel? theRetinueDetailPanel;
    public EquipmentRaisePanel? theEquipmentRaisePanel;
    public RetinueRaisePanel? theRetinueRaisePanel;
    public OnHookPanel? theOnHookPanel;
    public SecretPlacePanel? theSecretPlacePanel;
}
