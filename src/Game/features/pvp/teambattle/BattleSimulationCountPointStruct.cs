/// <summary>One survivor of a team battle as the result lists it: the player, or one retinue.</summary>
public class BattleSimulationCountPointStruct
{
    public bool isPlayer;
    public string playerName = "";
    public string playerPortraitName = "";
    public string retinueSpriteName = "";
    public string retinueRarityMarkName = "";
    public string retinueName = "";
}
