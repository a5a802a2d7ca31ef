using MusterRoad.Game.Play;
using MusterRoad.Game.Play.Crowd;
using MusterRoad.Game.Play.Hazards;
using MusterRoad.Game.Play.Obstacles.Sprung;

namespace MusterRoad.Playtest.Bot.Driving;

/// <summary>What lies on the road, and what the bot thinks of each thing.</summary>
internal sealed class Lookout
{
    private readonly List<Hazard> hazards = [];
    private readonly List<(Collider Collider, float Worth)> prizes = [];

    public Lookout(SceneObject road)
    {
        foreach (var collider in road.AllInChildren<Collider>())
        {
            if (Danger(collider) is > 0 and var danger)
                hazards.Add(new(collider, danger));
            else if (Worth(collider) is not 0 and var worth)
                prizes.Add((collider, worth));
        }
    }

    public bool HasHazards => hazards.Count > 0;

    public IEnumerable<Hazard> Hazards => hazards.Where(hazard => hazard.IsThere);

    public IEnumerable<(Collider Collider, float Worth)> Prizes => prizes.Where(prize => prize.Collider.IsRunning);

    public IEnumerable<Collider> Ramps =>
        Prizes.Select(prize => prize.Collider).Where(collider => collider.Owner.Find<JumperTrigger>() is not null);

    /// <summary>Call it once after every frame.</summary>
    public void Watch() => hazards.ForEach(hazard => hazard.Watch());

    /// <summary>How much of a death it is for a member to touch this.</summary>
    private static float Danger(Collider collider) => collider.Tag switch
    {
        Tags.Deadly => 1,
        // These take one member, or a few, however many run into them.
        Tags.Fragile => 0.3f,
        _ when collider.Owner.Find<Obstacle31_BearTrap>() is not null => 0.4f,
        _ when collider.Owner.Find<MachineGunObstacle>() is not null => 0.15f,
        _ => 0,
    };

    /// <summary>What it is worth to touch this, in members.</summary>
    private static float Worth(Collider collider) => collider.Owner.Components.Sum(component => component switch
    {
        AlliesGatherer => 1,
        BoostingTrigger => 4,
        JumperTrigger => 1,
        GunFightDetector => -1,
        ItemPickUp { itemType: ItemType.Coin } => 0.2f,
        ItemPickUp => 2,
        _ => 0f,
    }) + (collider.Tag == Tags.Button ? 5 : 0);
}
