using Engine;

// Device facts, gathered once per process after the first good login-service answer and
// posted to the service; mSystemInfo travels with every game-server login.
public partial class NetworkSys
{
    /// <summary>Separator of the fields of <see cref="mSystemInfo"/>.</summary>
    public const string SystemInfoSeparator = "|@|";

    /// <summary>The device-information post is given this long before it is left alone.</summary>
    private const float DeviceInfoTimeoutSeconds = 100f;

    public static string mPhoneName = "";
    public static string mPhoneUniqueID = "";
    public static string mPhoneSystemName = "";
    public static string mPhoneMac = "";
    public static string mPhoneIP = "";
    public static string mSystemInfo = "";
    public static bool isPhoneInit;

    /// <summary>The MAC text, "-" and the device identifier; in practice "-" and the identifier.</summary>
    public string GetMachineID() => mPhoneMac + "-" + mPhoneUniqueID;

    /// <summary>Gathers the device facts and posts them; later calls in the process return at once.</summary>
    public void PhoneInit()
    {
        if (isPhoneInit)
        {
            return;
        }
        isPhoneInit = true;
        mPhoneMac = "";
        mPhoneIP = "";
        mPhoneName = DeviceInfo.Model;
        mPhoneUniqueID = DeviceInfo.UniqueIdentifier;
        mPhoneSystemName = DeviceInfo.OperatingSystem;
        mSystemInfo = mPhoneUniqueID + SystemInfoSeparator + mPhoneMac + SystemInfoSeparator + mPhoneIP + SystemInfoSeparator + mPhoneSystemName;
        var form = new WebForm();
        form.AddField("macAddress", mPhoneMac);
        form.AddField("osInfo", mPhoneSystemName);
        form.AddField("deviceId", mPhoneUniqueID);
        form.AddField("ZBID", GameDefine.ZBID);
        StartRoutine(PostDeviceInfo(form));
    }

    /// <summary>The answer, its status and any error are of no use to the client.</summary>
    private static System.Collections.IEnumerator PostDeviceInfo(WebForm form)
    {
        WebRequest request = LoginServicePost.Send(GameDefine.COLLECT_ADDRESS, form);
        float sentAt = Time.RealtimeSinceStartup;
        while (!IsComplete(request))
        {
            if (Time.RealtimeSinceStartup - sentAt > DeviceInfoTimeoutSeconds)
            {
                request.Abort();
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>Brings the request up to date first, so an answer that has arrived wins over a time-out.</summary>
    private static bool IsComplete(WebRequest request)
    {
        request.Poll();
        return request.IsDone;
    }

    private static void ResetDeviceFacts()
    {
        mPhoneName = "";
        mPhoneUniqueID = "";
        mPhoneSystemName = "";
        mPhoneMac = "";
        mPhoneIP = "";
        mSystemInfo = "";
        isPhoneInit = false;
    }
}
