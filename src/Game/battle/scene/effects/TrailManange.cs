/*
 * StartTrail sets a target length in seconds and the speed to reach it, then moves the state to
 * Wait or Update; FadeOut sets the target to zero and the state to Leave. LateUpdate acts on the
 * state and calls Draw, which samples the object's position and has BuildMesh rebuild the ribbon.
 * Length is a time, not a distance: a sample lives as long as desiredTime allows. All parts share
 * m_sections, desiredTime and m_clampDateTime, and a length of zero makes Draw close the trail.
 */
using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// A ribbon behind a moving object: samples its position and up direction, keeps the samples
/// of the current trail length and rebuilds a strip mesh from them after every frame, with
/// width and colour fading from head to tail. Waits, grows in, holds and shrinks away.
/// </summary>
public sealed partial class TrailManange : Component
{
    public enum eTrailState
    {
        None = 0,
        Wait = 1,
        Update = 2,
        Leave = 3,
    }

    /// <summary>
    /// highRow puts m_vertexCount vertices across the ribbon instead of 2, highColumn adds samples
    /// between frames, and highest does both.
    /// </summary>
    public enum eQuality
    {
        simple = 0,
        highRow = 1,
        highColumn = 2,
        highest = 3,
    }

    /// <summary>
    /// Both options other than None start the trail on enabling; PlayAwake also draws at once if
    /// there is no delay.
    /// </summary>
    public enum eStartOption
    {
        None = 0,
        StartUpdate = 1,
        PlayAwake = 2,
    }

    public eQuality m_quality = eQuality.highest;
    public float m_startWidth;
    public float m_endWidth;
    public bool m_alwaysUp;
    public float m_minDistance = 0.2f;
    public Color m_startColor = new(1f, 1f, 1f, 1f);
    public Color m_endColor = new(1f, 1f, 1f, 0f);
    /// <summary>
    /// Target length in seconds for the parameterless StartTrail. It survives ClearTrail, which
    /// zeroes m_desiredTime.
    /// </summary>
    public float m_vertexDesiredTime;
    public float m_desiredTime;
    public float m_fadeInTime = 0.2f;
    public float m_fadeOutTime = 0.5f;
    public float m_delayTime;
    public float m_continueTime;
    public eStartOption m_startOption = eStartOption.None;
    public bool m_endToDisable = true;
    public Material? m_material;
    public Material? m_specialMat;
    public bool m_gatherDeltaTimeAutomatically = true;
    public float m_subsectionIncrement = 0.005f;
    public float m_minSubsectionIncrement = 0.005f;
    public int m_vertexCount = 4;
    public int m_uvIgnoreIndex = 1;

    public float m_timeTransitionSpeed = 1f;
    /// <summary>
    /// The current length in seconds, moved toward m_desiredTime by each BuildMesh.
    /// </summary>
    public float desiredTime;
    /// <summary>
    /// The frame step in seconds. Draw overwrites it while m_gatherDeltaTimeAutomatically is on;
    /// otherwise it must be supplied, and at zero or less Draw does nothing.
    /// </summary>
    public float m_clampDateTime = 0.033f;

    private readonly List<TronTrailSectionPart> m_sections = [];
    private Mesh? mesh;
    private MeshRenderer? meshRenderer;
    private Matrix4x4 worldToLocal = Matrix4x4.Identity;
    private eTrailState m_state = eTrailState.None;
    private float m_currentLastTime;
    /// <summary>
    /// How far interpolated sampling ran past the end of the last frame, carried over to keep the
    /// spacing even.
    /// </summary>
    private float m_currentIncrement;
    private Vector3 thisPosition;
    private Quaternion thisRotation = Quaternion.Identity;
    private Vector3 lastPosition;
    private Quaternion lastRotation = Quaternion.Identity;
    private bool setUpDone;

    public float VertexDesiredTime { get => m_vertexDesiredTime; set => m_vertexDesiredTime = value; }

    public float FadeOutTime { get => m_fadeOutTime; set => m_fadeOutTime = value; }

    public float DelayTime { get => m_delayTime; set => m_delayTime = value; }

    public float ContinueTime { get => m_continueTime; set => m_continueTime = value; }

    public Material? SpecialMat { get => m_specialMat; set => m_specialMat = value; }

    public eStartOption StartOption => m_startOption;

    public bool EndToDisable => m_endToDisable;

    public eTrailState State => m_state;

    /// <summary>The samples alive, newest first.</summary>
    public IReadOnlyList<TronTrailSectionPart> Sections => m_sections;

    /// <summary>The ribbon mesh; null before a successful set-up.</summary>
    public Mesh? TrailMesh => mesh;

    public void StartTrail()
    {
        if (!SetUp())
        {
            Enabled = false;
            return;
        }
        StartTrail(m_vertexDesiredTime, m_fadeInTime);
    }

    /// <summary>
    /// Does not call SetUp, unlike the parameterless overload, so the set-up must have succeeded
    /// already.
    /// </summary>
    public void StartTrail(float targetLength, float fadeInSeconds)
    {
        var current = desiredTime;
        m_desiredTime = targetLength;
        // Speed is the gap divided by the fade time: from 0 to 0.5 in 0.2 s gives 2.5. With no gap
        // there is nothing to move, and the old speed stays.
        if (current != targetLength)
        {
            m_timeTransitionSpeed = Math.Abs(targetLength - current) / fadeInSeconds;
        }
        // Draw closes a trail of zero length, so a fresh one starts with one frame step.
        if (current <= m_clampDateTime)
        {
            desiredTime = m_clampDateTime;
        }
        // A trail that is waiting or being held keeps its state and clock and takes only the new
        // target.
        switch (m_state)
        {
            case eTrailState.None:
                if (m_delayTime > 0f)
                {
                    SetState(eTrailState.Wait);
                }
                else
                {
                    SetState(eTrailState.Update);
                    if (m_startOption == eStartOption.PlayAwake)
                    {
                        Draw();
                    }
                }
                break;
            // Revives a fading trail without the delay; the hold time starts afresh.
            case eTrailState.Leave:
                SetState(eTrailState.Update);
                break;
        }
    }

    public void FadeOut() => FadeOut(m_fadeOutTime);

    public void FadeOut(float seconds)
    {
        m_desiredTime = 0f;
        // A length of 0.5 faded over 0.5 s gives a speed of 1. With no length left the speed is
        // not needed, as the next Draw closes the trail.
        if (desiredTime > 0f)
        {
            m_timeTransitionSpeed = desiredTime / seconds;
        }
        SetState(eTrailState.Leave);
    }

    /// <summary>
    /// Restarts the clock that m_delayTime and m_continueTime are measured against, even if the
    /// state is unchanged.
    /// </summary>
    public void SetState(eTrailState state)
    {
        m_state = state;
        m_currentLastTime = Time.ScaledTime;
    }
}
