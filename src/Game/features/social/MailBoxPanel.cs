using Engine;

/// <summary>The mail box. Only what the main UI calls exists so far.</summary>
public partial class MailBoxPanel : Component
{
}
