// The SDK calls of the main object and the login screen. The SDK is not present in this build;
// the store-channel adapter fills these in.
public static partial class ChannelHalmQuick
{
    /// <summary>Initialises the SDK.</summary>
    public static void Init()
    {
    }

    /// <summary>Asks the SDK to log in; the answer arrives later through the main object.</summary>
    public static void Login()
    {
    }

    /// <summary>The SDK's exit dialog.</summary>
    public static void ExitGame()
    {
    }
}
