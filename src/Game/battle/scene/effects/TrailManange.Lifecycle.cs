/*
 * Ties the trail to the component's life: Awake sets it up, OnEnable starts it if a start option
 * is chosen, and OnDisable empties it. LateUpdate runs the states, measuring waiting and holding
 * from the last SetState call and drawing while the trail is held or leaving. A trail that has run
 * out ends through CloseTrail, which disables the component or only clears the data.
 */
using Engine;

public sealed partial class TrailManange
{
    /// <summary>
    /// Upper limit in seconds for the frame step Draw measures, so a long hitch does not change the
    /// trail's length by a leap.
    /// </summary>
    private const float MaxFrameStep = 0.066f;

    protected override void Awake()
    {
        setUpDone = SetUp();
        if (!setUpDone)
        {
            Enabled = false;
        }
    }

    // Also covers the first activation, which runs straight after Awake.
    protected override void OnEnable()
    {
        if (setUpDone && m_startOption != eStartOption.None)
        {
            StartTrail();
        }
    }

    protected override void OnDisable()
    {
        ClearTrail();
        SetState(eTrailState.None);
    }

    // Late, so the object's final position of the frame is sampled.
    protected override void LateUpdate()
    {
        switch (m_state)
        {
            case eTrailState.Wait:
                if (Time.ScaledTime - m_currentLastTime >= m_delayTime)
                {
                    SetState(eTrailState.Update);
                }
                break;
            case eTrailState.Update:
                if (Time.ScaledTime - m_currentLastTime >= m_continueTime)
                {
                    // Changes the state to Leave, yet the Draw below still runs, so no frame is
                    // skipped as the fade begins.
                    FadeOut(m_fadeOutTime);
                }
                Draw();
                break;
            case eTrailState.Leave:
                if (!Draw())
                {
                    SetState(eTrailState.None);
                }
                break;
        }
    }

    /// <summary>
    /// Run by Awake and again by each parameterless StartTrail, so changed materials and settings
    /// are picked up; the steps can be repeated without harm to an existing mesh or renderer.
    /// </summary>
    private bool SetUp()
    {
        if (m_material is null)
        {
            Log.Error("TrailPart material is null");
            return false;
        }
        var filter = GameObject.GetOrAddComponent<MeshFilter>();
        mesh = filter.Mesh ??= new Mesh();
        meshRenderer = GetComponent<MeshRenderer>();
        if (meshRenderer is null)
        {
            meshRenderer = AddComponent<MeshRenderer>();
            meshRenderer.Material = m_material;
        }
        meshRenderer.Material = m_specialMat ?? m_material;
        m_minDistance = Math.Max(m_minDistance, 0.1f);
        m_vertexCount = Math.Max(m_vertexCount, 3);
        if (m_alwaysUp)
        {
            m_quality = eQuality.simple;
        }
        // A trail that starts on enabling must end by disabling, or there would be no later
        // OnEnable to replay it.
        if (m_startOption != eStartOption.None)
        {
            m_endToDisable = true;
        }
        return true;
    }

    /// <summary>Ends the trail: switches the component off when so set, else empties it.</summary>
    private void CloseTrail()
    {
        if (m_endToDisable)
        {
            Enabled = false;
        }
        else
        {
            ClearTrail();
        }
    }

    /// <summary>
    /// Leaves m_state alone, so callers set it themselves. The special material is dropped too and
    /// has to be assigned again for the next run.
    /// </summary>
    private void ClearTrail()
    {
        desiredTime = 0f;
        m_desiredTime = 0f;
        mesh?.Clear();
        m_sections.Clear();
        m_currentIncrement = 0f;
        m_specialMat = null;
        if (meshRenderer is not null && m_material is not null)
        {
            meshRenderer.Material = m_material;
        }
    }
}
