using MusterRoad.Game.Core;

namespace MusterRoad.Game.Play.Boss;

/// <summary>On a boss, or on each of its models: chooses the level's gun and shows it.</summary>
public sealed class BossEquipment : Component
{
    private const int LastLevelWithFixedGun = 21;
    private const int FirstRandomGun = 2;

    public required Visual gun1 { get; init; }

    public required Visual gun2 { get; init; }

    /// <summary>The other hand's copy of <see cref="gun2"/>, shown only with the dual pistols.</summary>
    public required Visual gun2_1 { get; init; }

    /// <summary>What <see cref="gun1"/> shows, for each of the <see cref="BossGuns"/>.</summary>
    public required IReadOnlyList<Mesh?> luxuryGuns { get; init; }

    public required IReadOnlyList<Mesh?> luxuryGuns2 { get; init; }

    public BossGuns CurrentGun { get; private set; }

    public void Show(BossGuns gun)
    {
        gun1.Mesh = luxuryGuns[(int)gun];
        gun2.Mesh = gun2_1.Mesh = luxuryGuns2[(int)gun];
        gun2_1.Owner.IsActive = gun == BossGuns.Dual_Pistol;
    }

    public void UpdateGun()
    {
        Show(CurrentGun);
        Owner.FindInParents<BossAnimator>()!.UpdateGun();
    }

    protected override void OnFirstFrame()
    {
        CurrentGun = BossAnimator.IsFirstOfCycle ? BossGuns.AKM : (BossGuns)StoredGun();
        UpdateGun();
    }

    /// <summary>It is stored so that a replay meets the same gun.</summary>
    private int StoredGun()
    {
        if (PlayerPrefsUtil.memGunBoss >= 0 && PlayerPrefsUtil.memGunBoss < luxuryGuns2.Count)
            return PlayerPrefsUtil.memGunBoss;
        var level = PlayerPrefsUtil.Level;
        return PlayerPrefsUtil.memGunBoss = level > LastLevelWithFixedGun
            ? World.Dice.Range(FirstRandomGun, luxuryGuns2.Count)
            : Math.Clamp(level / 3 - 2, 0, luxuryGuns2.Count - 1);
    }
}
