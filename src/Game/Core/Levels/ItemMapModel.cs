namespace MusterRoad.Game.Core.Levels;

/// <summary>Describes a road piece to the level builder. A ready-made map carries one, and so does each piece in it.</summary>
public sealed class ItemMapModel : Component
{
    public Map_item_type type { get; init; } = Map_item_type.Module;

    /// <summary>The running direction into a turn.</summary>
    public Vector3 fromDirection { get; init; } = Vector3.Forward;

    /// <summary>The running direction out of a turn.</summary>
    public Vector3 toDirection { get; init; } = Vector3.Forward;

    /// <summary>The runners' right after a turn.</summary>
    public Vector3 newRightDirection { get; init; } = Vector3.Right;

    /// <summary>From a turn's entry to its pivot, in world axes.</summary>
    public Vector3 inBoundToPivot { get; init; }

    /// <summary>From a turn's pivot to its exit, in world axes.</summary>
    public Vector3 pivotToOutBound { get; init; }

    /// <summary>The castle of a ready-made map stands at <see cref="castlePos"/> instead of straight ahead.</summary>
    public bool castlePosFixed { get; init; }

    public Vector3 castlePos { get; init; }

    public Vector3 castleRotation { get; init; }

    /// <summary>The piece's place in the list of its kind; the level builder sets it.</summary>
    public int idxinList { get; set; }

    public float length { get; init; }

    /// <summary>On a road that ends with this piece, an empty box is put before every piece without an empty end.</summary>
    public bool isOverBegin { get; init; }

    public bool isEmptyEnd { get; init; } = true;

    /// <summary>Gentle enough for the first fifteen levels.</summary>
    public bool isUse4StartLevel { get; init; }

    /// <summary>From 1 to 4. A piece of hardness 4 only ever ends a road.</summary>
    public int hardlevel { get; init; } = 1;

    /// <summary>The length of the start area, in boxes, of a road that begins with this piece.</summary>
    public int posStart { get; init; } = 4;

    /// <summary>The resource path of the template that builds this piece.</summary>
    public string pathRes { get; init; } = "Modules/";

    /// <summary>Where a key, a gift or a sword may lie.</summary>
    public SceneObject? itemAnchor { get; set; }

    public bool IsTurn => type == Map_item_type.Turning;
}
