using MusterRoad.Content.Characters;
using MusterRoad.Content.Characters.Figures;
using MusterRoad.Content.Road;
using MusterRoad.Game.Play;
using MusterRoad.Game.Play.Hazards;
using static MusterRoad.Content.Traps.Peril;

namespace MusterRoad.Content.Traps;

/// <summary>The enemy's men on the road.</summary>
public static class Gunmen
{
    /// <summary>Far enough for the member who is called out to dash clear of the crowd.</summary>
    internal const float Reach = 17;

    private const float Spacing = 1.7f;
    private const float FieldWidth = 3.4f;
    private const float FieldLength = 7;

    /// <summary>From the nest to the middle of its field.</summary>
    private const float Range = 9;

    extension(RoadPiece piece)
    {
        /// <summary>A rank of gunmen. Each takes with him the first member to step on his line of sight.</summary>
        public RoadPiece GunmenAt(int count, float x, float z) => Enumerable.Range(0, count)
            .Aggregate(piece, (road, i) => road.Put(Gunman, x + Spacing * (i - (count - 1) / 2f), z));

        /// <summary>Mows down whoever runs through the red field before it.</summary>
        public RoadPiece GunNest(float x, float z) => piece.Put(Nest, x, z);
    }

    private static SceneObject Gunman()
    {
        var line = Marking(TrapArt.LineOfSight(Reach));
        var reach = RampsAndPads.Trigger(Spacing - 0.6f, Reach, new GunFightDetector { LineOfSight = line })
            .At(0, 0, Reach / 2).Holding(line);
        // He has a neutral's body as well, so that a trap can be sprung on him; he still bursts in the enemy's colours.
        var gunman = Cast.Enemy("Gunman", Cast.Mortality(bystander: Teams.Current.Enemy)).Turned(yaw: 180);
        return gunman.Holding(reach, Cast.Body(Layers.Neutral, reach));
    }

    private static SceneObject Nest()
    {
        var nest = Part("Gun Nest", TrapArt.Nest).Killing(Standing(3, 1.6f, 3))
            .Holding(Figure.Troop(Look.Knight, Teams.Current.Enemy).At(0, 0.25f, 0.2f).Turned(yaw: 180));
        var gun = new MachineGunObstacle { firePoint = [Muzzle(-0.3f), Muzzle(0.3f)] };
        var field = RampsAndPads.Trigger(FieldWidth - 0.8f, FieldLength, gun);
        return nest.Holding(field.At(0, 0, -Range).Shows(TrapArt.FieldOfFire(FieldWidth, FieldLength), castsShadow: false));

        Game.Play.Weapons.Muzzle Muzzle(float x)
        {
            var muzzle = Cast.FirePoint(nest, new(x, 1.35f, -2.9f));
            muzzle.Owner.Turned(yaw: 90);
            muzzle.Flash!.Owner.Turned(yaw: 90);
            return muzzle;
        }
    }
}
