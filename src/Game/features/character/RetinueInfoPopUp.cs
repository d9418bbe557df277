using Engine;

/// <summary>The retinue info pop-up. Only what the main UI holds exists so far.</summary>
public partial class RetinueInfoPopUp : Component
{
}
