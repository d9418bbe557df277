// Mystery-stone screens the message handlers refresh; only the called members exist so far.

public partial class GambleStonePanel
{
    public void UpdateMysteryStoneOreNum()
    {
    }
}

public partial class MysteryStoneBagPanel
{
    public void UpdateMysteryStoneOreNum()
    {
    }
}
