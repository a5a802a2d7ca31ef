/*
 * Shows the traps and pickups on studio sheets, and the dangers that need a crowd in real play.
 * The play legs start on a chosen road module or level and run blind, so that the crowd meets the
 * danger instead of being steered round it. Until then waits for a state that can be read from the
 * world, and a short For lets the action develop before Shoot.
 */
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
    [Leg("traps", "traps-2", "traps-3", "traps-4", "traps-5", "traps-6")]
    private static void Sheets(Tourist tourist)
    {
        // Every sheet starts from this one piece, which relies on the chained calls leaving it
        // unchanged; otherwise the traps of one sheet would turn up on the next.
        var road = RoadPiece.Piece(37.5f);
        (string, RoadPiece)[] sheets =
        [
            ("traps", road.Kegs(3, -4, -15).BearTrap(4, -15).SlidingSaw(-9, Left).Puffer(-4, -2).Spikes(4, -2, 5)
                .Hammer(6, Left).Spring(6, Right).Axe(15)),
            ("traps-2", road.Cart(-16).SpikeBed(-10).Rotor(-3, -2).BouncingMace(4.6f, -2).FlippingBoom(7, Left).Pendulums(15)),
            ("traps-3", road.ShufflingBlock(-14, Right).GunNest(-4, -2).SlidingPanel(3, Right).StandingSaw(-4, 7)
                .Portcullis(9, Right).Boulder(16, Left)),
            ("traps-4", road.Roller(-3, -6).Barricade(4.4f, -14, 5).GunmenAt(2, 4, 5).SpikeWall(13, Left).SpikeWall(13, Right)),
            ("traps-5", road.SinkingFence(3, 6, 8, buttonX: 4).TollBar(12, Left, buttonX: -3).Glove(17, Right, buttonX: 1)),
            ("traps-6", road.AmbushSaw(7, buttonX: -4).Weight(-1, 15, buttonX: 4).GunmenAt(3, -1, 15)),
        ];
        var studio = tourist.NewStudio();
        // Set once, as the same studio and camera serve all the sheets.
        studio.Player.World.Camera!.FieldOfView = 30;
        foreach (var (name, piece) in sheets)
        {
            studio.Clear().Add(piece.Build(), 0, 0, yaw: 0, y: 2);
            studio.Frame(pitch: 42, settleSeconds: 0.75f);
            // What fades near the camera must see where the camera has gone.
            studio.Player.Step();
            tourist.Shoot(name);
        }
    }

    [Leg("duel")]
    private static void ADuel(Tourist tourist)
    {
        // While no duellist is found the pattern fails on null, so the play simply goes on until
        // there is one in the shooting state.
        Blindly(tourist, "LoneGunman")
            .Until(() => Duellist() is { currentState: AnimationStates.Shooting_1 }, "a duel").For(0.1f);
        tourist.Shoot("duel");

        // Looks in deadCharsContainer, not in the crowd of allies, so a shot fired by the crowd
        // does not count as a duel.
        static CharacterAnimator? Duellist() => Crowd.deadCharsContainer.FindInChildren<CharacterAnimator>();
    }

    [Leg("machine-gun")]
    private static void UnderFire(Tourist tourist)
    {
        var play = Blindly(tourist, "Crossfire");
        // Looked up once before the play moves on; the module must hold a machine gun, or this
        // fails at once.
        var field = World.Current.Find<MachineGunObstacle>()!.Owner;
        // True when the leading character is less than one unit short of the field: with the field
        // at Z 50, from just beyond 49. No For follows, as the crowd is wanted at the edge.
        play.Until(() => Crowd.TopChar.Position.Z > field.Position.Z - 1, "a field of fire");
        tourist.Shoot("machine-gun");
    }

    [Leg("smash")]
    private static void Smashing(Tourist tourist)
    {
        var play = new LevelPlay(tourist.NewGame(() => PlayerPrefsUtil.Level = 3), isBlind: true);
        // The boost has to come first, so that the search for rubble starts only once the crowd is
        // boosting.
        play.Until(() => Movement.Boosting, "a boost")
            .Until(() => World.Current.Root.FindChild("Rubble") is not null, "a wreck").For(0.12f);
        tourist.Shoot("smash");
    }

    [Leg("pickups")]
    private static void PickUps(Tourist tourist)
    {
        var studio = tourist.NewStudio();
        // Four pickups in two columns make two rows.
        studio.Grid([Loot.Key(), Loot.Gift(), Loot.Coin(), Loot.Sword()], columns: 2, across: 3.8f, deep: 11, yaw: -60)
            .Frame(pitch: 28, settleSeconds: 0.6f);
        tourist.Shoot("pickups");
    }

    [Leg("road-death")]
    private static void DeathOnTheRoad(Tourist tourist)
    {
        // Starts without the Muster that Blindly adds, so few need to fall before the count of
        // allies is zero.
        new LevelPlay(tourist.NewGame(() => Saves.OnRoad("Roadblock")), isBlind: true)
            .Until(() => Crowd.AlliesCrowd.Count == 0, "a death").For(0.2f);
        tourist.Shoot("road-death");
    }

    /// <summary>Straight into a module, with a crowd at the hero's heels.</summary>
    private static LevelPlay Blindly(Tourist tourist, string module) =>
        new(tourist.NewGame(() => Saves.OnRoad(module)).Muster(12), isBlind: true);
}
