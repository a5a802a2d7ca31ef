/*
 * Catalogues the hero's weapons, giving each its damage, mesh, barrel length, grip and volley,
 * with the handlers that the volley calls on the hero's AlliesAnimationEventHandle. Static
 * initialisers run from top to bottom, so the handlers and shared volleys must stay above All,
 * which would otherwise read them as null. Each entry reads its GunMeshes property once and keeps
 * that mesh for whatever WeaponDesign builds later. Id and damage rise together down the list,
 * from 1 and 0 to 12 and 110.
 */
using MusterRoad.Content.Characters.Clips;
using MusterRoad.Game.Play.Weapons;
using Handler = System.Action<MusterRoad.Game.Play.Weapons.AlliesAnimationEventHandle>;

namespace MusterRoad.Content.Weapons;

/// <summary>The catalogue of the hero's weapons.</summary>
public static class Armoury
{
    /// <summary>
    /// Two separate handlers, unlike Snipe, which joins two calls into one delegate. AK47Classic,
    /// Whirligig and Royal share them.
    /// </summary>
    private static readonly Handler[] Rifle = [hero => hero.PlayRifleGunSound(), hero => hero.PlayRifleGunFX()];
    private static readonly Handler Pistol = hero => hero.PlayPistolFX();
    private static readonly Handler Spray = hero => hero.PlaySMGFX();
    private static readonly Handler Scatter = hero => hero.PlayShotgunFX();

    // A tracer hurts nobody, so a real bullet flies with it.
    private static readonly Handler Snipe = (Handler)(hero => hero.PlaySniperFX()) + (hero => hero.PlayRifleGunFX());

    /// <summary>
    /// Only Dragon uses this volley, and its entry must also set ThrowsFlames: without that flag
    /// WeaponDesign.Build leaves the muzzle's Flame null. The second handler turns off what the
    /// first one starts.
    /// </summary>
    private static readonly Volley Flame = Volley.Burst(1.3f, 0.15f, 7, 0.08f, 0.8f)
        .Streaming<AlliesAnimationEventHandle>(hero => hero.PlayFlameThrowerFX(), hero => hero.TurnOffFlameThrowerFX());

    /// <summary>
    /// Laser and Prism share this volley, so a change of its numbers alters both weapons.
    /// </summary>
    private static readonly Volley Ray = Volley.Burst(0.9f, 0.12f, 5, 0.1f, 0.6f)
        .Streaming<AlliesAnimationEventHandle>(hero => hero.PlayLaserFX(), hero => hero.TurnOffLaser());

    /// <summary>
    /// From the one that every player starts with to the mightiest. Saved games hold the names: never change one.
    /// </summary>
    public static IReadOnlyList<WeaponDesign> All { get; } =
    [
        new(1, "AK47Classic", damage: 0, GunMeshes.Classic, length: 1.04f, Grip.TwoHands,
            Volley.Burst(0.8f, 0.4f, 3, 0.1f, 0.4f).Calling(Rifle)),
        new(2, "Popper", damage: 5, GunMeshes.Popper, length: 0.83f, Grip.OneHand,
            new Volley(0.36f, 0.9f, 0.15f).Calling(Pistol)),
        new(3, "Uzi", damage: 10, GunMeshes.Uzi, length: 0.74f, Grip.OneHand,
            Volley.Burst(0.9f, 0.3f, 4, 0.1f, 0.5f).Calling(Spray))
        {
            Flash = Palette.Pink,
        },
        new(4, "Shotgun", damage: 15, GunMeshes.Shotgun, length: 1.02f, Grip.TwoHands,
            new Volley(0.9f, 1.5f, 0.15f).Calling(Scatter)),
        new(5, "Soaker", damage: 20, GunMeshes.Soaker, length: 0.84f, Grip.TwoHands,
            Volley.Burst(0.9f, 0.25f, 5, 0.1f, 0.6f).Calling(Spray))
        {
            Flash = Palette.Cyan,
        },
        new(6, "Sniper", damage: 30, GunMeshes.Sniper, length: 1.38f, Grip.TwoHands, new Volley(1.1f, 1.3f, 0.2f).Calling(Snipe)),
        new(7, "Hornet", damage: 40, GunMeshes.Hornet, length: 0.95f, Grip.OneHand,
            Volley.Burst(0.9f, 0.25f, 6, 0.1f, 0.7f).Calling(Spray))
        {
            Flash = Palette.Cyan,
        },
        new(8, "Dragon", damage: 50, GunMeshes.Dragon, length: 0.95f, Grip.Hip, Flame) { ThrowsFlames = true },
        new(9, "Whirligig", damage: 60, GunMeshes.Whirligig, length: 1.1f, Grip.Hip,
            Volley.Burst(0.9f, 0.25f, 8, 0.05f, 0.85f).Calling(Rifle)),
        new(10, "Laser", damage: 75, GunMeshes.Laser, length: 0.98f, Grip.TwoHands, Ray) { Flash = Palette.Red },
        new(11, "Royal", damage: 90, GunMeshes.Royal, length: 1.04f, Grip.TwoHands,
            Volley.Burst(0.7f, 0.4f, 6, 0.1f, 0.75f).Calling(Rifle)),
        new(12, "Prism", damage: 110, GunMeshes.Prism, length: 1.1f, Grip.TwoHands, Ray) { Flash = Palette.Cyan },
    ];

    /// <summary>
    /// Compares names exactly, case included. An unknown name makes First throw
    /// InvalidOperationException; it does not give null.
    /// </summary>
    public static WeaponDesign Named(string name) => All.First(weapon => weapon.Name == name);
}
