/// <summary>One side's count at the end of a team battle: its points, its player and its survivors, player first.</summary>
public class BattleSimulationOneSideCountPointStruct
{
    public int totalPoint;
    public int peakArenaGrade;
    public int reborn;
    public string playerPortraitName = "";
    public string playerName = "";
    public List<BattleSimulationCountPointStruct> singleCountPointInfoList = [];
}
