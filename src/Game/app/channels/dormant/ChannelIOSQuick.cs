using Engine;

/// <summary>The iOS aggregator's adapter: a component without operations.</summary>
public sealed class ChannelIOSQuick : Component
{
}

/// <summary>A dormant channel's component whose start-up and per-frame methods do nothing.</summary>
public sealed class ChannelMG : Component
{
    protected override void Start()
    {
    }

    protected override void Update()
    {
    }
}

/// <summary>An empty class of the Quick channel, with no caller.</summary>
public sealed class QKGame
{
}
