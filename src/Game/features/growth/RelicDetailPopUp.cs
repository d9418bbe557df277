using Engine;

/// <summary>The relic detail pop-up. Only what the main UI calls exists so far.</summary>
public partial class RelicDetailPopUp : Component
{
}
