using Engine;

/// <summary>The mystery-stone bag. Only what the main UI calls exists so far.</summary>
public partial class MysteryStoneBagPanel : Component
{
}
