using MusterRoad.Content.Road;
using MusterRoad.Content.Traps;
using MusterRoad.Game.Core;
using MusterRoad.Game.Play.Characters;
using MusterRoad.Game.Play.Hazards;
using MusterRoad.Playtest.Bot;
using static MusterRoad.Content.Traps.Side;
using static MusterRoad.Playtest.Bot.Sights;

namespace MusterRoad.Playtest.Tour;

/// <summary>The traps, the gunmen and what lies about between them.</summary>
internal static class DangerLegs
{
    [Leg("traps", "traps-2", "traps-3", "traps-4")]
    private static void Sheets(Tourist tourist)
    {
        var road = RoadPiece.Piece(62.5f);
        (string, RoadPiece)[] sheets =
        [
            ("traps", road.Kegs(3, -4, -27).BearTrap(4, -27).SlidingSaw(-20, Left).Puffer(-4, -12).Spikes(4, -12, 5).Hammer(-3, Left).Spring(-3, Right)
                .Roller(-3, 14).Barricade(4, 9, 5).Axe(21)),
            ("traps-2", road.Cart(-27).SpikeBed(-19).Rotor(-3, -9).BouncingMace(4.6f, -9).SpikeWall(1, Left).SpikeWall(1, Right).FlippingBoom(10, Left).Pendulums(21)),
            ("traps-3", road.ShufflingBlock(-24, Right).SlidingPanel(-14, Right).GunNest(-4, 2).StandingSaw(4, -4).Portcullis(10, Right).Boulder(21, Left)),
            ("traps-4", road.SinkingFence(3, -10, 8, buttonX: 5).TollBar(-2, Left, buttonX: 2).Glove(5, Right, buttonX: -5).AmbushSaw(12, buttonX: -2)
                .Weight(0, 21, buttonX: 0).GunmenAt(3, 0, 21)),
        ];
        var studio = tourist.NewStudio();
        studio.Player.World.Camera!.FieldOfView = 30;
        foreach (var (name, piece) in sheets)
        {
            studio.Clear().Add(piece.Build(), 0, 0, yaw: 0, y: 2);
            studio.Frame(pitch: 38, settleSeconds: 0.75f);
            tourist.Shoot(name);
        }
    }

    [Leg("duel")]
    private static void ADuel(Tourist tourist)
    {
        Blindly(tourist, "LoneGunman").Until(() => Crowd.deadCharsContainer.FindInChildren<CharacterAnimator>() is { currentState: AnimationStates.Shooting_1 }, "a duel").For(0.1f);
        tourist.Shoot("duel");
    }

    [Leg("machine-gun")]
    private static void UnderFire(Tourist tourist)
    {
        var play = Blindly(tourist, "Crossfire");
        var field = World.Current.Find<MachineGunObstacle>()!.Owner;
        play.Until(() => Crowd.TopChar.Position.Z > field.Position.Z - 1, "a field of fire");
        tourist.Shoot("machine-gun");
    }

    [Leg("smash")]
    private static void Smashing(Tourist tourist)
    {
        var play = new LevelPlay(tourist.NewGame(() => PlayerPrefsUtil.Level = 3), isBlind: true);
        play.Until(() => Movement.Boosting, "a boost").Until(() => World.Current.Root.FindChild("Rubble") is not null, "a wreck").For(0.12f);
        tourist.Shoot("smash");
    }

    [Leg("pickups")]
    private static void PickUps(Tourist tourist)
    {
        var studio = tourist.NewStudio();
        studio.Grid([Loot.Key(), Loot.Gift(), Loot.Coin(), Loot.Sword()], columns: 2, across: 3.8f, deep: 11, yaw: -60).Frame(pitch: 28, settleSeconds: 0.6f);
        tourist.Shoot("pickups");
    }

    [Leg("road-death")]
    private static void DeathOnTheRoad(Tourist tourist)
    {
        new LevelPlay(tourist.NewGame(() => Saves.OnRoad("Roadblock")), isBlind: true).Until(() => Crowd.AlliesCrowd.Count == 0, "a death").For(0.2f);
        tourist.Shoot("road-death");
    }

    /// <summary>Straight into a module, with a crowd at the hero's heels.</summary>
    private static LevelPlay Blindly(Tourist tourist, string module) => new(tourist.NewGame(() => Saves.OnRoad(module)).Muster(12), isBlind: true);
}
