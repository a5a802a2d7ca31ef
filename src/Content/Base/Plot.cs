namespace MusterRoad.Content.Base;

/// <summary>The place of one of a base's five buildings.</summary>
/// <param name="Type">The building's type in saves and on the server.</param>
/// <param name="Name">Of its scene object.</param>
/// <param name="Kind">The stem of its models' and icons' names.</param>
/// <param name="Place">Its centre.</param>
/// <param name="Size">Its width and depth.</param>
public sealed record Plot(int Type, string Name, string Kind, Vector3 Place, float Size = BaseLayout.PlotSize);
