using System.Globalization;

public partial class CreateShaderParticleAdd
{
    private const string Header = "Shader \"" + m_shaderName;

    private const string PropertyBlock =
        "\" { Properties { _Alpha (\"Alpha\", Color) = (0.5,0.5,0.5,0.5) _Color (\"Color\", Color) = (1,1,1,1) "
        + "_MainTex (\"Particle Texture\", 2D) = \"white\" {} _MaskTex (\"Mask\", 2D) = \"white\" {} } ";

    private const string SubShaderUp = "SubShader { Tags { \"Queue\"=\"Transparent";

    private const string SubShaderDown =
        "\"IgnoreProjector\"=\"True\" \"RenderType\"=\"Transparent\" } UsePass \"ZiRurado/Particles/ParticleAdd/PADD\" } }";

    /// <summary>The depth as the assembled shader writes it: "+" for 0 and above.</summary>
    public static string SignedDepth(int depth) => depth.ToString("+0;-0;+0", CultureInfo.InvariantCulture);

    /// <summary>The shader text for one depth, assembled from its seven pieces.</summary>
    public string ShaderSource(int depth)
    {
        string signed = SignedDepth(depth);
        return string.Concat(Header, signed, PropertyBlock, m_shaderSubShaderUp, signed, "\" ", m_shaderSubShaderDown);
    }
}
