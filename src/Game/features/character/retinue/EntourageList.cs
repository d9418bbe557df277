using Engine;

/// <summary>A companion list that builds nothing: no screen lays it out.</summary>
public class EntourageList : Component
{
    public void CreateEntourageList()
    {
    }
}
