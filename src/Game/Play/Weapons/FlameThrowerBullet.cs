namespace MusterRoad.Game.Play.Weapons;

/// <summary>The flame's volume. Its heat builds up with each enemy inside, and is shared by all of them.</summary>
public sealed class FlameThrowerBullet : Component
{
    private const float HeatPerContact = 0.15f;

    private float time;

    protected override void OnContactStay(Collider other)
    {
        if (other.Owner.FindInParents<IHitCounter>() is not { } enemy)
            return;
        if (time < 1)
        {
            time += HeatPerContact;
            return;
        }
        enemy.damageCount++;
        time = 0;
    }
}
