using Engine;
using Engine.UI;

/// <summary>The six atlases the item slots draw from, assigned in the main scene.</summary>
public class GeneralItemAtlasManager : Component
{
    public UIAtlas? equipmentIconAtlas;
    public UIAtlas? retinueIconAtlas;
    public UIAtlas? gemAtlas;
    public UIAtlas? gemAtlas2;
    public UIAtlas? itemIconAtlas;
    public UIAtlas? relicAtlas;
}
