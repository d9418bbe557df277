using Engine;

/// <summary>The daily task screen. Only what the main UI calls exists so far.</summary>
public partial class DailyTaskListPanel : Component
{
}
