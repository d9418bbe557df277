using Engine;

namespace Game.Tests.Battle.Scene.Effects;

/// <summary>Records the named messages the route and platform send to other objects.</summary>
public sealed class EffectMessageRecorder : Component
{
    public List<(string Name, GameObject? From)> Received { get; } = [];

    public void EnterPlatform(GameObject platform) => Received.Add((nameof(EnterPlatform), platform));

    public void LeavePlatform(GameObject platform) => Received.Add((nameof(LeavePlatform), platform));

    public void DashedPlayFinished() => Received.Add((nameof(DashedPlayFinished), null));
}
