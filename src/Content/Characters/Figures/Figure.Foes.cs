using MusterRoad.Content.Characters.Clips;
using MusterRoad.Content.Effects;

namespace MusterRoad.Content.Characters.Figures;

// The bosses and their king.
public static partial class Figure
{
    /// <summary>Makes a boss about 6.5 tall, hat and all.</summary>
    public const float BossScale = 2.7f;

    /// <summary>The joint on a boss's head whose children are his costumes, all switched off.</summary>
    public const string CostumeAnchor = "Costumes";

    /// <summary>With the clips of <see cref="BossClips"/> and two empty hands.</summary>
    public static SceneObject BaronBoss(Material team)
    {
        var boss = Boss("Mesh Baron", Baron.Parts, team);
        foreach (var side in (int[])[-1, 1])
            boss.Child(Joints.Chest)
                .Add(Effect.Smoke().PlayingWhenShown().Scaled(0.22f).At(Baron.Chimney * new Vector3(side, 1, 1)));
        return boss;
    }

    /// <inheritdoc cref="BaronBoss"/>
    public static SceneObject OgreBoss(Material team) => Boss("Mesh Ogre", Ogre.Parts, team);

    /// <summary>A troop's size and clips. He starts with <paramref name="clip"/>, such as "Idle", "Dance" or "Flail".</summary>
    public static SceneObject EnemyKing(Material team, string clip = "Idle") =>
        King.Parts.Assemble("Mesh King", team, TroopClips.All, clip);

    private static SceneObject Boss(string name, Parts parts, Material team)
    {
        var boss = parts.Assemble(name, team, BossClips.All, "Rifle_Idle").Scaled(BossScale);
        boss.Child(Joints.LeftArm).Add(parts.Hand(Joints.LeftHand));
        boss.Child(Joints.Head).Add(CostumeAnchor, y: 0.53f).Turned(-8)
            .Holding([.. Costumes.All.Select(costume => new SceneObject(costume.Name).Shows(costume.Mesh).Hidden())]);
        return boss;
    }
}
