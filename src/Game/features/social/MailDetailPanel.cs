using Engine;

/// <summary>The mail detail screen. Only what the main UI calls exists so far.</summary>
public partial class MailDetailPanel : Component
{
}
