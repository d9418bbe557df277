/*
 * Runs the resets one after another on the calling thread; an exception in one leaves those after
 * it undone.
 */
namespace Engine;

/// <summary>Returns every process-wide object of the engine layer to its fresh state.</summary>
public static class EngineState
{
    public static void Reset()
    {
        // Clears the sinks and only this thread's gate. A current capture stays, so lines logged
        // by later resets can still reach it.
        Log.ResetSinks();
        EngineRandom.Reset();
        EngineHost.ResetStatics();
        Time.Reset();
        EngineClock.Reset();
        Input.Reset();
        Screen.Reset();
        Camera.Reset();
        Physics.Reset();
        TimeScaleOwner.Reset();
        DeviceClock.Reset();
        Shader.Reset();
        RenderTexture.Reset();
        Graphics.Reset();
        SystemInfo.Reset();
        DeviceInfo.Reset();
        SystemBrowser.Reset();
        Routines.Reset();
        Wait.Reset();
        Destruction.Reset();
        Lifecycle.Reset();
        SceneManager.ResetCore();
        SceneRegistry.Reset();
        Templates.Reset();
        Resources.Reset();
        WebRequestPump.Shared.Reset();
        // A plain settable static, so it is assigned back to its constant here.
        WebRequest.MaxResponseBytesDefault = WebRequest.DefaultMaxResponseBytes;
        PlayerPrefs.Reset();
        PersistentData.Reset();
        CredentialProtection.Reset();
        UI.UIStatics.Reset();
    }
}
