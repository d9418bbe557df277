/*
 * Holds references and lookup tables as public fields and has no methods, so nothing here checks
 * that the tables agree with each other. Arrays and lists start empty and can be looped over at
 * once, while the renderer, material, object and transform references start null and need a check
 * before use.
 */
using System.Numerics;
using Engine;

/// <summary>
/// Cutting tables of a character (bones, vertices, triangles) kept on the character object by
/// the editor; the program only creates it empty.
/// </summary>
public sealed class DismemberDate : Component
{
    public SkinnedMeshRenderer? m_skinnedMeshRenderer;
    public Material? m_material;
    public GameObject? m_particleparent;
    public GameObject? m_particlechild;
    public Transform? m_fixer;
    public Vector3 m_fixerEuler;
    public Vector3[] m_originalBonePositions = [];
    public Vector3[] m_originalBoneAngles = [];
    /// <summary>
    /// Each OriginalIndexer wraps one int array, so a field of this type is a table whose rows may
    /// differ in length.
    /// </summary>
    public OriginalIndexer[] m_rigidbodyConnections = [];
    public OriginalIndexer[] m_boneTriangles = [];
    public OriginalIndexer[] m_boneTrianglesIndexes = [];
    public OriginalIndexer[] m_boneFullTrianglesIndexes = [];
    public OriginalIndexer[] m_boneVertices = [];
    public OriginalVertexIndexer[] m_boneVerticesFullIndex = [];
    public OriginalIndexer[] m_boneSeparationVertices = [];
    public OriginalSeparationVerticesUV[] m_boneSeparationVerticesUV = [];
    public OriginalIndexer[] m_boneseparationPatchTriangleIndexes = [];
    public List<Transform> m_boneIndexes = [];
    public int[] m_boneIndexesParents = [];
    public int[] m_boneIndexesCharacterJointConnect = [];
    public OriginalBoneRelationsIndexes[] m_boneRelationsIndexes = [];
    public Vector2[] m_boneSeparationSubMeshHelper = [];
    public int m_parallelCutCounter;
    public List<Transform> m_cutPartScache = [];
    public List<OriginalBoneChilds> m_boneChilds = [];
}
