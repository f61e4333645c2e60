namespace Quellgate.Engine;

/// <summary>A layer of the scene whose drawing and input can be switched off while its scripts run on.</summary>
public sealed class Canvas : Script
{
    /// <summary>A disabled canvas is neither drawn nor touched.</summary>
    public bool Enabled { get; set; } = true;

    public Raycaster Raycaster { get; } = new();

    internal bool TakesInput => Enabled && Raycaster.Enabled;
}

/// <summary>The input switch of a canvas.</summary>
public sealed class Raycaster
{
    public bool Enabled { get; set; } = true;
}
