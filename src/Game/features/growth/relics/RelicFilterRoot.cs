using Engine;

/// <summary>A filter widget the screens no longer use: they filter through the package's drop-down lists.</summary>
public class RelicFilterRoot : Component
{
    public int RecentValue { get; }

    public void InitForPostion()
    {
    }

    public void InitForRarity()
    {
    }

    public void InitForTypeID()
    {
    }

    public void OnTypeSelect()
    {
    }
}
