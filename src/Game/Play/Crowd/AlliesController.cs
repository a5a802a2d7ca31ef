using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Play.Characters;

namespace MusterRoad.Game.Play.Crowd;

/// <summary>Who belongs to the crowd, and who is at its edges and its centre. The members are this object's children.</summary>
public sealed class AlliesController : Component
{
    /// <summary>The hero is known by a name that begins so.</summary>
    public const string HeroName = "Main Player";

    /// <summary>Where the rearmost member stood when the edges were last found.</summary>
    private Vector3 backwardAnchor;

    public GameMaster gameMaster { get; set; } = null!;

    public required SceneObject deadCharsContainer { get; init; }

    public required Template heroPrefab { get; init; }

    /// <summary>Worn by members in the alternative look.</summary>
    public required Material allyMaterial1 { get; init; }

    /// <summary>Worn by members in the standard look.</summary>
    public required Material allyMaterial2 { get; init; }

    /// <summary>The living members, in the order in which they joined. The next three lists run parallel to it.</summary>
    public List<SceneObject> AlliesCrowd { get; } = [];

    public List<CharacterAnimator> CharacterAnimators { get; } = [];

    public List<AllyStatus> AlliesStatus { get; } = [];

    public List<AllyTurningNavigator> AllyTurningNavigators { get; } = [];

    public SceneObject LeftChar { get; private set; } = null!;

    public SceneObject RightChar { get; private set; } = null!;

    /// <summary>The frontmost member.</summary>
    public SceneObject TopChar { get; private set; } = null!;

    public SceneObject? CenterChar { get; private set; }

    private AlliesMovement Movement => gameMaster.alliesMovement;

    /// <summary>Starts again with the hero alone.</summary>
    public void Reset()
    {
        while (Owner.Children.Count > 0)
        {
            var member = Owner.Children[^1].Hidden();
            member.MoveUnder(gameMaster.Owner);
            member.Destroy();
        }
        deadCharsContainer.DestroyChildren();
        World.Spawn(heroPrefab(), Owner);
        UpdateAllCrowdData();
    }

    public void UpdateAllCrowdData()
    {
        OnCrowdGrowth();
        UpdateCenterChar();
    }

    public void OnCrowdGrowth()
    {
        UpdateCrowdMembers();
        UpdateCrowdAnchors();
    }

    public void UpdateCrowdMembers()
    {
        AlliesCrowd.Clear();
        CharacterAnimators.Clear();
        AlliesStatus.Clear();
        AllyTurningNavigators.Clear();
        foreach (var child in Owner.Children)
        {
            if (child.Find<AllyStatus>() is { isDeath: false } status)
                Enlist(child, status);
        }
    }

    public void UpdateCrowdAnchors()
    {
        if (AlliesCrowd.Count == 0)
            return;
        var forward = Movement.ForwardDirection;
        var right = Vector3.Cross(Vector3.Up, forward);
        (LeftChar, RightChar, TopChar) = (Furthest(-right), Furthest(right), Furthest(forward));
        if (AlliesCrowd.Count > 1)
            backwardAnchor = Furthest(-forward).Position;
    }

    public void UpdateCenterChar()
    {
        if (AlliesCrowd.Count == 0)
            return;
        var left = LeftChar.Position;
        var centre = new Vector3((left.X + RightChar.Position.X) / 2, left.Y, (backwardAnchor.Z + TopChar.Position.Z) / 2);
        CenterChar = AlliesCrowd.MinBy(member => Vector3.DistanceSquared(member.Position, centre));
        foreach (var status in AlliesStatus)
            status.centerChar = status.Owner == CenterChar;
    }

    /// <summary>Takes out a member that died on the road. The run ends with the last one, and only once.</summary>
    public void KillAnAlly(SceneObject member)
    {
        var hadMembers = AlliesCrowd.Count > 0;
        Dismiss(member);
        Movement.OnMemberLost();
        if (hadMembers && AlliesCrowd.Count == 0)
            gameMaster.OnGameOver();
    }

    /// <summary>Takes a member out and leaves the consequences to the caller, as the battle does with its fallen.</summary>
    public void Dismiss(SceneObject member)
    {
        member.MoveUnder(deadCharsContainer);
        UpdateCrowdMembers();
        UpdateCrowdAnchors();
        if (CenterChar is null || !AlliesCrowd.Contains(CenterChar))
            UpdateCenterChar();
    }

    /// <summary>Whoever is in the air stays invulnerable until landing.</summary>
    public void UpdateCrowdImmortalityStatus(bool invulnerable)
    {
        foreach (var status in AlliesStatus)
            status.invulnerable = invulnerable || status.jumping;
    }

    private void Enlist(SceneObject member, AllyStatus status)
    {
        AlliesCrowd.Add(member);
        CharacterAnimators.Add(member.Get<CharacterAnimator>());
        AlliesStatus.Add(status);
        AllyTurningNavigators.Add(member.Get<AllyTurningNavigator>());
        status.currentSkinnedMesh.Material = GameMaster.isTibbetCharacter ? allyMaterial1 : allyMaterial2;
        status.invulnerable |= Movement.Boosting;
        // In a turn each member has its own direction: the crowd's would send those who are through off the road.
        if (gameMaster.ingameStates != INGAME_STATES.TURNING)
            (status.forwardDirection, status.rightDirection) = (Movement.ForwardDirection, Movement.RightDirection);
    }

    private SceneObject Furthest(Vector3 direction) => AlliesCrowd.MaxBy(member => Vector3.Dot(member.Position, direction))!;
}
