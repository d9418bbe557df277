/// <summary>Feature predicates: each is true once the function version is above its threshold.</summary>
public sealed partial class FunctionVersionManager
{
    // Threshold 0.
    public bool RuleAndRealmAvailable() => FunctionVersion > 0;

    public bool PreachingAvailable() => FunctionVersion > 0;

    public bool DeityAvailable() => FunctionVersion > 0;

    /// <summary>The shine raises are served once the server has sent a function version above 0.</summary>
    public bool HuiYinAvailable() => FunctionVersion > 0;

    public bool AlchemyAvailable() => FunctionVersion > 0;

    public bool MyMineAvailable() => FunctionVersion > 0;

    // Threshold 1.
    public bool SkillBattleAvailable() => FunctionVersion > 1;

    public bool WishAvailable() => FunctionVersion > 1;

    public bool MultipleTalentSystemAvailable() => FunctionVersion > 1;

    public bool CliffMountainAvailable() => FunctionVersion > 1;

    public bool DeathModeAvailable() => FunctionVersion > 1;

    // Threshold 2.
    public bool SurvivorTrialAvailable() => FunctionVersion > 2;

    public bool RetinueAwakeAvailable() => FunctionVersion > 2;

    public bool EquipmentAwakeAvailable() => FunctionVersion > 2;

    public bool PeakFormationAvailable() => FunctionVersion > 2;

    public bool PeakArenaAvailable() => FunctionVersion > 2;

    // Threshold 3.
    public bool RelicAvailable() => FunctionVersion > 3;

    public bool OffLineEquipmentSetAvailable() => FunctionVersion > 3;

    public bool PeakEquipmentSetAvailable() => FunctionVersion > 3;
}
