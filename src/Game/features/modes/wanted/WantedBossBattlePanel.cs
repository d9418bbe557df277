using Engine;

/// <summary>The wanted-boss fight's result and share screen in the battle scene. Only what the server handlers call exists so far.</summary>
[StandIn("belief board, plane, wanted and skill battle")]
public partial class WantedBossBattlePanel : Component
{
    /// <summary>Shows the fight's result.</summary>
    public void Init(C_WantedBattleEnd end)
    {
    }

    /// <summary>The share answer: the result screen closes and the battle leaves for the main screen.</summary>
    public void ReceiveBossShare(int result)
    {
    }
}
