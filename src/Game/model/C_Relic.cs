/// <summary>One owned relic. Holds so far only what the config tables and the profile queries read.</summary>
public partial class C_Relic
{
    /// <summary>The relic's instance id.</summary>
    public int instID;

    /// <summary>Relic level.</summary>
    public int lv;

    public int rank;

    public int star;
}
