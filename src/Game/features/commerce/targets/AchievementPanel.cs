using Engine;

/// <summary>The achievement screen. Only what the main UI calls exists so far.</summary>
public partial class AchievementPanel : Component
{
}
