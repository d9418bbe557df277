/// <summary>The data item of one relic row.</summary>
public class RelicItemPropData : ImprovedUICustomPropData
{
    public C_Relic? relic;
}
