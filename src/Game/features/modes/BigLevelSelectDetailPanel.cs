using Engine;

/// <summary>The death-mode boss detail pop-up. Only what the main UI calls exists so far.</summary>
public partial class BigLevelSelectDetailPanel : Component
{
}
