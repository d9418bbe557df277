using Engine;

/// <summary>The cross-server screen; carries its own feature-button controllers. Only what the main UI calls exists so far.</summary>
public partial class OverServerPanel : Component
{
}
