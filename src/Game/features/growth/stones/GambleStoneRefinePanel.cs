using Engine;

/// <summary>The mystery-stone refine screen. Only what the main UI calls exists so far.</summary>
public partial class GambleStoneRefinePanel : Component
{
}
