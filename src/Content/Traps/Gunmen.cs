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
    private const float Spacing = 1.7f;
    private const float FieldWidth = 3.4f;
    private const float FieldLength = 7;

    /// <summary>From the nest to the middle of its field.</summary>
    private const float Range = 9;

    extension(RoadPiece piece)
    {
        /// <summary>A rank of gunmen. Each takes with him the first member to come within 13 units of him, dead ahead.</summary>
        public RoadPiece GunmenAt(int count, float x, float z) =>
            Enumerable.Range(0, count).Aggregate(piece, (road, i) => road.Put(Gunman, x + Spacing * (i - (count - 1) / 2f), z));

        /// <summary>Mows down whoever runs through the red field before it.</summary>
        public RoadPiece GunNest(float x, float z) => piece.Put(Nest, x, z);
    }

    private static SceneObject Gunman()
    {
        var reach = RampsAndPads.Trigger(Spacing - 0.6f, 13, new GunFightDetector()).At(0, 0, 6.5f);
        // He has a neutral's body as well, so that a trap can be sprung on him; he still bursts in the enemy's colours.
        var gunman = Cast.Enemy("Gunman", Cast.Mortality(bystander: Teams.Current.Enemy)).Turned(yaw: 180);
        return gunman.Holding(reach, Cast.Body(Layers.Neutral, reach));
    }

    private static SceneObject Nest()
    {
        var nest = Part("Gun Nest", TrapArt.Nest).Killing(Standing(3, 1.6f, 3))
            .Holding(Figure.Troop(Look.Knight, Teams.Current.Enemy).At(0, 0.25f, 0.2f).Turned(yaw: 180));
        var field = RampsAndPads.Trigger(FieldWidth - 0.8f, FieldLength, new MachineGunObstacle { firePoint = [Muzzle(-0.3f), Muzzle(0.3f)] });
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
