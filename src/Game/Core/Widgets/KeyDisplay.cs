namespace MusterRoad.Game.Core.Widgets;

/// <summary>One slot in a row of keys.</summary>
public sealed class KeyDisplay : Component
{
    public required Sprite key { get; init; }

    /// <summary>The picture of the empty slot.</summary>
    public required Sprite hideKey { get; init; }

    public bool isEmpty { get; private set; } = true;

    /// <summary>Fills the first <paramref name="keys"/> slots of a row and empties the others.</summary>
    public static void DrawRow(SceneObject row, int keys)
    {
        for (var i = 0; i < row.Children.Count; i++)
        {
            var slot = row.Children[i].Get<KeyDisplay>();
            if (i < keys)
                slot.SetImageKey();
            else
                slot.SetEmpty();
        }
    }

    public void SetImageKey() => (Owner.Get<Picture>().Sprite, isEmpty) = (key, false);

    public void SetEmpty() => (Owner.Get<Picture>().Sprite, isEmpty) = (hideKey, true);
}
