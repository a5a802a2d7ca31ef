namespace MusterRoad.Game.Play.Weapons;

/// <summary>A fighter whom shots really hurt. Everywhere else they are only for show.</summary>
public interface IHitCounter
{
    int damageCount { get; set; }
}
