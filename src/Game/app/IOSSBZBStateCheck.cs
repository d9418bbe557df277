/*
 * Start either applies the answer already held in GameDefine.ZBState or runs a routine that polls
 * the request once a frame and stores the answer there. Both ways end in ApplyResult, which hides
 * this object and switches the two art sets. The stored value outlives the component, so later
 * instances skip the request.
 */
using System.Collections;
using System.Globalization;
using Engine;

/// <summary>
/// Asks the login service once per process for the display state and shows the scene objects
/// of that state. A time-out assumes state 1; a failed request changes nothing, so the next
/// check asks again.
/// </summary>
public class IOSSBZBStateCheck : Component
{
    public const float TimeoutSeconds = 5f;

    public GameObject[] goForSBZBState0 = [];
    public GameObject[] goForSBZBState1 = [];

    protected override void Start()
    {
        if (GameDefine.ZBState == -1)
        {
            DoSBZB();
        }
        else
        {
            ApplyResult();
        }
    }

    /// <summary>Asks whatever the known state.</summary>
    public void StartGetSBZBState() => DoSBZB();

    public void DoSBZB() => StartRoutine(QuerySBZBState());

    public void ApplyResult()
    {
        GameObject.SetActive(false);
        ShiftLoadingArt();
    }

    /// <summary>
    /// Only 0 selects the first set; a still unknown -1 shows the second, like 1.
    /// </summary>
    public void ShiftLoadingArt()
    {
        bool state0 = GameDefine.ZBState == 0;
        Log.Warning(state0 ? "Use State 0" : "Use State 1");
        foreach (GameObject go in goForSBZBState0)
        {
            go.SetActive(state0);
        }
        foreach (GameObject go in goForSBZBState1)
        {
            go.SetActive(!state0);
        }
    }

    private IEnumerator QuerySBZBState()
    {
        var form = new WebForm();
        form.AddField("zbid", GameDefine.ZBID.ToString(CultureInfo.InvariantCulture));
        WebRequest request = LoginServicePost.Send(GameDefine.IOS_ShuaBangStateADDRESS, form);
        float sentAt = Time.RealtimeSinceStartup;
        while (true)
        {
            // Polling comes before the time check, so an answer found complete after a long frame
            // still counts, even past the limit.
            request.Poll();
            if (request.IsDone)
            {
                break;
            }
            if (Time.RealtimeSinceStartup - sentAt > TimeoutSeconds)
            {
                request.Abort();
                Log.Error("SBZB timeout");
                GameDefine.ZBState = 1;
                ApplyResult();
                yield break;
            }
            yield return null;
        }
        // ZBState stays as it was and this object stays active.
        if (request.Error != null || request.Text.Length == 0)
        {
            yield break;
        }
        Log.Debug(request.Text);
        // Only the first character decides: "0" or "01" gives 0, while "1", " 0" or an error page
        // gives 1.
        GameDefine.ZBState = request.Text.StartsWith('0') ? 0 : 1;
        ApplyResult();
    }
}
