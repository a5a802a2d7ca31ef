using MusterRoad.Game.Core.Levels;

namespace MusterRoad.Content.Road;

/// <summary>Something that the level builder can lay: a straight piece, a turn or a whole map.</summary>
public interface IRoadDesign
{
    /// <summary>What the level builder chooses by, without the cost of building it.</summary>
    ItemMapModel Describe();

    SceneObject Build();
}
