/// <summary>Feature predicates: each is true once the function version is above its threshold.</summary>
public sealed partial class FunctionVersionManager
{
    // Threshold 0.
    public bool RuleAndRealmAvailable() => functionVersion > 0;

    public bool PreachingAvailable() => functionVersion > 0;

    public bool DeityAvailable() => functionVersion > 0;

    /// <summary>The shine raises are served once the server has sent a function version above 0.</summary>
    public bool HuiYinAvailable() => functionVersion > 0;

    public bool AlchemyAvailable() => functionVersion > 0;

    public bool MyMineAvailable() => functionVersion > 0;

    // Threshold 1.
    public bool SkillBattleAvailable() => functionVersion > 1;

    public bool WishAvailable() => functionVersion > 1;

    public bool MultipleTalentSystemAvailable() => functionVersion > 1;

    public bool CliffMountainAvailable() => functionVersion > 1;

    public bool DeathModeAvailable() => functionVersion > 1;

    // Threshold 2.
    public bool SurvivorTrialAvailable() => functionVersion > 2;

    public bool RetinueAwakeAvailable() => functionVersion > 2;

    public bool EquipmentAwakeAvailable() => functionVersion > 2;

    public bool PeakFormationAvailable() => functionVersion > 2;

    public bool PeakArenaAvailable() => functionVersion > 2;

    // Threshold 3.
    public bool RelicAvailable() => functionVersion > 3;

    public bool OffLineEquipmentSetAvailable() => functionVersion > 3;

    public bool PeakEquipmentSetAvailable() => functionVersion > 3;
}
