namespace MusterRoad.Game.Play.Weapons;

/// <summary>The kinds of bullet that are pooled.</summary>
public enum PoolKind
{
    Normal = 1,
    Blue,
    Pink,
}
