using MusterRoad.Content.Characters.Clips;
using MusterRoad.Content.Characters.Figures;
using MusterRoad.Content.Effects;
using MusterRoad.Game.Play.Weapons;
using MusterRoad.Game.Shop.Weapons;

namespace MusterRoad.Content.Weapons;

/// <summary>One of the hero's weapons: its worth, its model, and how he holds and fires it.</summary>
public sealed class WeaponDesign
{
    /// <summary>Toys carry guns a size too big, which also shows them from behind.</summary>
    private const float Oversize = 1.15f;

    private readonly float length;

    internal WeaponDesign(int id, string name, int damage, Mesh mesh, float length, Grip grip, Volley volley) =>
        (Id, Name, Damage, Mesh, this.length, Grip, Volley) = (id, name, damage, mesh, length, grip, volley);

    public int Id { get; }

    public string Name { get; }

    /// <summary>Percent added to the hero's strength.</summary>
    public int Damage { get; }

    /// <summary>Seen from the side: the grip is at the origin and the barrel points along +X.</summary>
    public Mesh Mesh { get; }

    public string ClipPrefix => $"{Name}_";

    internal Grip Grip { get; }

    internal Volley Volley { get; }

    /// <summary>The colour of its muzzle flash, if not that of fire.</summary>
    internal Color? Flash { get; init; }

    internal bool ThrowsFlames { get; init; }

    /// <summary>The weapon for a hand: the grip is at the origin and the barrel points along +Z.</summary>
    public SceneObject Build()
    {
        var (barrel, flash) = (new SceneObject("Barrel").Turned(yaw: -90).Shows(Mesh), Effect.Muzzle(Flash));
        var muzzle = new SceneObject("Muzzle").At(0, GunMeshes.Bore, length).Holding(flash);
        muzzle.Attach(new Muzzle
        {
            Flash = flash.Get<ParticleEmitter>(),
            // Pellets always stray low and to the left, so the aim leans the other way.
            Barrel = muzzle.Add("Pellet Aim").Turned(yaw: -79, roll: 5),
            Flame = ThrowsFlames ? muzzle.Add(Shots.Flame().Scaled(1 / Oversize / Figure.HeroScale)) : null,
        });
        return new SceneObject(Name).Scaled(Oversize).Holding(barrel, muzzle).With(Record());
    }

    /// <summary>Without its muzzle, side-on, centred on the origin and one unit long, for shop entries and portraits.</summary>
    public SceneObject Exhibit()
    {
        var bounds = Mesh.Outline.Bounds;
        return new SceneObject(Name).With(Record())
            .Holding(new SceneObject("Model").Scaled(1 / bounds.Size.X).At(-bounds.Centre / bounds.Size.X).Shows(Mesh));
    }

    private WeaponInfo Record() => new() { id = Id, damage = Damage, weaponName = Name, animationName = ClipPrefix };
}
