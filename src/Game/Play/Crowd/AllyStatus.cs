using MusterRoad.Game.Play.Characters;

namespace MusterRoad.Game.Play.Crowd;

/// <summary>One member's state in the run.</summary>
public sealed class AllyStatus : Component
{
    /// <summary>The member's own running direction, which differs from the crowd's in a turn.</summary>
    public Vector3 forwardDirection { get; set; } = Vector3.Forward;

    public Vector3 rightDirection { get; set; } = Vector3.Right;

    /// <summary>The figure of the alternative look, then that of the standard look.</summary>
    public required IReadOnlyList<SkinnedMesh> skinnedMeshRenderers { get; init; }

    public SkinnedMesh currentSkinnedMesh => skinnedMeshRenderers[CharacterLook.Index];

    public bool isDeath { get; set; }

    /// <summary>The camera follows this member.</summary>
    public bool centerChar { get; set; }

    public bool invulnerable { get; set; }

    public bool jumping { get; set; }

    public bool turning { get; set; }
}
