namespace MusterRoad.Engine.Particles;

/// <summary>How a particle's size changes over its life.</summary>
public enum Growth
{
    /// <summary>Keeps its size for a while, then dwindles to nothing.</summary>
    Shrinks,

    /// <summary>Swells quickly, then dwindles: puffs and flashes.</summary>
    Puffs,

    /// <summary>Swells from nothing to its full size: rings and smoke, which should also fade.</summary>
    Grows,

    Steady,
}
