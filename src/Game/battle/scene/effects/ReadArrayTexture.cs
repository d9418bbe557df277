/*
 * Steps a material through the cells of a texture grid. Start checks the grid, raises the settings
 * to usable minimums and builds m_pixesIndex, which turns a play position into a picture number,
 * along with the textures or offsets the mode needs. Update waits out the delay at alpha 0, then
 * counts frames in m_frame and calls ShowNext when the spacing is reached. OnEnable goes through
 * Rewind, so enabling the component again restarts playback.
 */
using System.Numerics;
using Engine;
using Engine.UI;

/// <summary>
/// Plays a sprite sheet on its renderer's material, picture by picture, in one of four reading
/// orders, after a start delay and for a set number of passes.
/// </summary>
public partial class ReadArrayTexture : Component
{
    /// <summary>
    /// pixel swaps in a separate texture for each picture; uvOffset keeps the whole sheet on the
    /// material and moves a window of one cell over it.
    /// </summary>
    public enum Mode
    {
        pixel = 0,
        uvOffset = 1,
    }

    public enum ReadOrder
    {
        L2R = 0,
        R2L = 1,
        U2D = 2,
        D2U = 3,
    }

    public Mode m_mode;
    public ReadOrder m_readOrder;
    public int m_loopNum = 1;
    public int m_curLoopNum;
    public int m_startIndex;
    /// <summary>
    /// Chooses the unit of the start delay only: frames from m_delayTime or seconds from
    /// m_delaySecond. The spacing between pictures is in frames either way.
    /// </summary>
    public bool m_useFrame = true;
    public int m_delayTime;
    public float m_delaySecond;
    public float m_curRunTime;
    public int m_curRunFrame;
    public int m_row;
    public int m_column;
    public int m_spaceFrame;
    public Texture2D? m_targetTex;
    public int[] m_pixesIndex = [];
    public Texture2D[] m_tempTexture = [];
    public Material? m_material;
    public int m_index;
    public int m_frame;
    public int m_count;
    public bool m_onceTime = true;
    public Vector2[] m_pixeBlocks = [];
    public Vector2 m_scale;
    public float m_alpha = 1f;
    public bool m_fristTime = true;
    public bool m_stop;

    protected override void OnEnable() => Rewind();

    protected override void Start()
    {
        m_count = m_row * m_column;
        if (m_row < 1 || m_column < 1 || m_count < 2 || m_targetTex is null)
        {
            Enabled = false;
            return;
        }
        m_material = GetComponent<Renderer>()?.Material;
        if (m_material is null)
        {
            Log.Warning($"ReadArrayTexture on {GameObject.Name}: no material to play the sheet on");
            Enabled = false;
            return;
        }
        // Cutting divides in whole pixels, so a sheet smaller than the grid would give blocks of
        // zero width or height.
        if (m_mode == Mode.pixel && (m_targetTex.Width < m_column || m_targetTex.Height < m_row))
        {
            Log.Warning($"ReadArrayTexture on {GameObject.Name}: a {m_row}x{m_column} grid does not fit the sheet");
            Enabled = false;
            return;
        }
        m_loopNum = Math.Max(m_loopNum, 1);
        m_startIndex = Math.Clamp(m_startIndex, 0, m_count - 1);
        m_delayTime = Math.Max(m_delayTime, 0);
        m_delaySecond = Math.Max(m_delaySecond, 0f);
        m_spaceFrame = Math.Max(m_spaceFrame, 1);
        m_pixesIndex = PlayTable(m_row, m_column, m_readOrder);
        if (m_mode == Mode.pixel)
        {
            m_tempTexture = CutPictures(m_targetTex, m_row, m_column);
        }
        else
        {
            m_pixeBlocks = WindowOffsets(m_row, m_column);
        }
        m_scale = new Vector2(1f / m_column, 1f / m_row);
        SetAlpha(0f);
        Rewind(); // the first enable came before the floors above
    }

    protected override void Update()
    {
        if (m_stop || m_material is null)
        {
            return;
        }
        if (m_useFrame ? m_curRunFrame < m_delayTime : m_curRunTime < m_delaySecond)
        {
            SetAlpha(0f);
            m_curRunFrame++;
            m_curRunTime += Time.DeltaTime;
            return;
        }
        // Must come before ShowNext, which sets the alpha back to 0 when playback ends.
        SetAlpha(m_alpha);
        if (m_fristTime)
        {
            if (m_mode == Mode.uvOffset)
            {
                m_material.SetTexture("_MainTex", m_targetTex);
            }
            m_fristTime = false;
            ShowNext();
            return;
        }
        if (m_frame >= m_spaceFrame)
        {
            // Starting at 1 counts the present frame: with m_spaceFrame 3, two more updates raise
            // m_frame to 3 and the third shows the next picture.
            m_frame = 1;
            ShowNext();
        }
        else
        {
            m_frame++;
        }
    }

    private void Rewind()
    {
        m_curRunTime = 0f;
        m_curRunFrame = 0;
        m_curLoopNum = 0;
        m_fristTime = true;
        m_index = m_startIndex;
        m_frame = m_spaceFrame;
        m_stop = false;
    }

    private void ShowNext()
    {
        if (m_pixesIndex.Length == 0 || m_material is null)
        {
            return;
        }
        int picture = m_pixesIndex[m_index];
        if (m_mode == Mode.uvOffset)
        {
            m_material.MainTextureScale = m_scale;
            m_material.MainTextureOffset = m_pixeBlocks[picture];
        }
        else
        {
            m_material.SetTexture("_MainTex", m_tempTexture[picture]);
        }
        m_index++;
        if (m_index >= m_pixesIndex.Length)
        {
            m_index = m_startIndex;
            m_curLoopNum++;
        }
        // Playback ends one call after the last pass, so its last picture keeps its full time.
        // With 4 pictures from index 0 and one loop, the fourth call wraps the index and counts
        // the pass; the fifth hides the material and stops.
        if (m_index == m_startIndex + 1 && m_curLoopNum >= m_loopNum)
        {
            SetAlpha(0f);
            m_stop = true;
        }
    }

    /// <summary>
    /// Writes the whole colour, so any tint the material had turns white.
    /// </summary>
    private void SetAlpha(float alpha) => m_material?.SetColor("_Color", new Color(1f, 1f, 1f, alpha));
}
