/// <summary>Device notices; only the hook the store-channel logins call exists so far.</summary>
public partial class NoticeManager
{
    /// <summary>The first-login notice plan, run after each store-channel login; the notice work belongs to the notices screen.</summary>
    public static void firstStartInit()
    {
    }
}
