using Engine;

/// <summary>The alchemy screen. Only what the main UI calls exists so far.</summary>
public partial class AlchemyPanel : Component
{
}
