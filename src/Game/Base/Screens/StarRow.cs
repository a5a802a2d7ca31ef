namespace MusterRoad.Game.Base.Screens;

/// <summary>A level as five stars, which from level 6 on turn into a second, grander kind.</summary>
/// <param name="slots">Each with its first and its second star.</param>
public sealed class StarRow(IReadOnlyList<(SceneObject First, SceneObject Second)> slots)
{
    public void UpdateStarLevel(int level)
    {
        for (var i = 0; i < slots.Count; i++)
            (slots[i].First.IsActive, slots[i].Second.IsActive) = (i < level, i < level - slots.Count);
    }
}
