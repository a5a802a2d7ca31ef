/*
 * Replaces a dead character's visible meshes with a burst in its side's materials. The character's
 * object outlives the call by the same LingerSeconds as the effect. Then a pooled enemy troop goes
 * back to its pool, and any other character is destroyed.
 */
using MusterRoad.Game.Core;
using MusterRoad.Game.Play.Battle;
using MusterRoad.Game.Play.Weapons;

namespace MusterRoad.Game.Play.Characters;

/// <summary>Makes a character burst, and clears it away afterwards.</summary>
public sealed partial class CharactersDeathFX : Component
{
    private const float LingerSeconds = 4;

    /// <summary>The side on which a character died.</summary>
    public enum CharType
    {
        Neutral,
        Allied,
        Enemy,
    }

    // For each side, the material of the burst and that of the splash.
    public required Material neutralChar1 { get; init; }

    public required Material neutralChar2 { get; init; }

    public required Material alliedChar1 { get; init; }

    public required Material alliedChar2 { get; init; }

    public required Material enemyChar1 { get; init; }

    public required Material enemyChar2 { get; init; }

    /// <summary>Its root carries a <see cref="DeathEffect"/>.</summary>
    public required Template deathFXPrefab { get; init; }

    public float fxScale { get; init; } = 1;

    public void DisplayDeathFX(CharType charType)
    {
        foreach (var child in Owner.Children)
        {
            if (child.Name.StartsWith(Utilities.CHARACTER_MESH_NAME, StringComparison.Ordinal))
                child.Hide();
        }
        // Any value besides Neutral and Allied gets the enemy materials.
        var (burst, splash) = charType switch
        {
            CharType.Neutral => (neutralChar1, neutralChar2),
            CharType.Allied => (alliedChar1, alliedChar2),
            _ => (enemyChar1, enemyChar2),
        };
        DeathEffect.Play(deathFXPrefab, Owner.Position, fxScale, burst, splash, LingerSeconds);
        // The hidden body stays in the scene for LingerSeconds, so its collider handle, if it has
        // one, must stop taking hits now.
        Owner.FindInChildren<EnemyColliderHandle>()?.TakesHits = false;

        // Side and name prefix must both match; an enemy of another name, or one without a
        // BaseEnemyObj, is destroyed instead.
        var isPooled = charType == CharType.Enemy && Owner.Name.StartsWith(PoolEnemy.TroopName, StringComparison.Ordinal);
        if (isPooled && Owner.Find<BaseEnemyObj>() is { } troop)
            After(LingerSeconds, () => PoolEnemy.Instance.deSpawnEnemy(troop));
        else
            Owner.DestroyAfter(LingerSeconds);
    }
}
