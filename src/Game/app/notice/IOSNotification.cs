using System.Collections;
using Engine;

/// <summary>One planned local notification of the iOS bridge.</summary>
public sealed class CNotice
{
    public int unique;
    public DateTime dt;
    public string msg = "";
    public bool isLoop;
}

/// <summary>
/// The iOS counterpart of <see cref="AndroidAPI"/>. Its operations are empty and nothing calls
/// them: on this build no planned notice reaches an iOS device.
/// </summary>
public class IOSNotification : Component
{
    private static IOSNotification? sInstance;

    public List<CNotice> cnlist = [];

    /// <summary>The component, added to the notice manager's scene object the first time it is asked for.</summary>
    public static IOSNotification Instance
    {
        get
        {
            if (sInstance == null || sInstance.IsDestroyed)
            {
                sInstance = new GameObject(nameof(NoticeManager)).AddComponent<IOSNotification>();
            }
            return sInstance;
        }
    }

    public void NoticeInit()
    {
    }

    public void PushNotice(int unique, int sec, string msg, bool isLoop)
    {
    }

    public void CancelNotice(int unique)
    {
    }

    public void CancelAllNotice()
    {
    }

    public void RecalculateAllBadgeNum()
    {
    }

    public IEnumerator ClearAllLocalNotifications()
    {
        yield return Wait.Seconds(0.1f);
    }

    /// <summary>Orders two notices by their delivery time.</summary>
    public static int cmp(CNotice a, CNotice b) => a.dt.CompareTo(b.dt);

    internal static void ResetInstance() => sInstance = null;
}
