using Engine;

/// <summary>On the great-win and epic-fail clip objects: the clip's end event hands over to the result.</summary>
public class BattleSimulationResultDuangAnimationFinished : Component
{
    public BattleSimulationResultPanel? theBattleResultPanel;

    public void OnAnimationFinished() => theBattleResultPanel?.OnDuangDuangDuangDuangAnimationFinished();
}
