using Engine;

/// <summary>Developer aid: switches the battle input area to a chosen kind, by flag or button.</summary>
public sealed class TESTchangeBossStage : Component
{
    public bool toChange;
    public BattleAreaType targetBattleAreaType;

    protected override void Update()
    {
        if (toChange)
        {
            toChange = false;
            OnClick();
        }
    }

    public void OnClick() => BattleManager.Instance?.ChangeBattleAreaType(targetBattleAreaType);
}
