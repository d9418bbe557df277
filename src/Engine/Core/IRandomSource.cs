namespace Engine;

/// <summary>The engine's random source; game code draws only through <see cref="EngineRandom"/>.</summary>
public interface IRandomSource
{
    /// <summary>Uniform float in [0, 1].</summary>
    float Value { get; }

    /// <summary>Uniform float in [min, max].</summary>
    float Range(float min, float max);

    /// <summary>Uniform int in [min, max); returns min when max &lt;= min.</summary>
    int Range(int min, int max);
}
