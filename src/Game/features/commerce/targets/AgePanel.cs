using Engine;

/// <summary>The era screen. Only what the main UI calls exists so far.</summary>
public partial class AgePanel : Component
{
}
