/// <summary>One formation slot: the slot number and the companion standing in it.</summary>
public class C_RetinueFormation
{
    public int formationID;
    public int retinueID;
}
