/// <summary>A cell as a plain record; the map is drawn from lands, so nothing makes these yet.</summary>
public class HexInfo
{
    public int index;
    public int ID;
    public int terrainID;
    public int buildingID;
    public int rotation;

    public HexInfo(int id)
    {
        index = id;
        ID = id;
        terrainID = 1;
    }
}
