using Engine;

/// <summary>The seven-day target screen. Only what the main UI calls exists so far.</summary>
public partial class SevenDayTargetPanel : Component
{
}
