/*
 * Adds speed times frame time to two running offsets and writes them to the material that Awake
 * picked by slot; without such a material the component switches itself off.
 */
using System.Numerics;
using Engine;

/// <summary>Scrolls the texture of one of its renderer's materials at a steady speed.</summary>
public class SM_UVScroller : Component
{
    public int targetMaterialSlot;
    public float speedY = 0.5f;
    public float speedX;
    public float timeWentX;
    public float timeWentY;
    public Material? m_material;

    protected override void Awake()
    {
        Material?[] slots = GetComponent<Renderer>()?.Materials ?? [];
        // A slot outside the list gives null rather than an index error, and a missing renderer
        // counts as an empty list.
        m_material = targetMaterialSlot >= 0 && targetMaterialSlot < slots.Length ? slots[targetMaterialSlot] : null;
        if (m_material is null)
        {
            Log.Warning($"SM_UVScroller on {GameObject.Name}: no material in slot {targetMaterialSlot}");
            Enabled = false;
        }
    }

    protected override void Update()
    {
        if (m_material is null)
        {
            return;
        }
        timeWentX += speedX * Time.DeltaTime;
        timeWentY += speedY * Time.DeltaTime;
        m_material.MainTextureOffset = new Vector2(timeWentX, timeWentY);
    }
}
