/*
 * Draws both bands and the hero as figures on the base and keeps them in one list, so that they
 * can be removed together. A purchase notes its recruit in addMoreAlly and then asks for an
 * update, which adds just that figure. With no recruit noted, the update clears the list and
 * rebuilds it from the two warrior counts.
 */
using MusterRoad.Game.Core.Flow;

namespace MusterRoad.Game.Base.Home;

// The figures that stand on the own base.
public sealed partial class PlayerBuilding
{
    private const int RowLength = 10;
    private const float Spacing = 1.5f;
    private const float WarriorScale = 0.9f;
    private const float HeroScale = 1.3f;

    private readonly List<SceneObject> allys = [];

    private Recruit addMoreAlly;

    /// <summary>Who has joined since the army was last drawn.</summary>
    private enum Recruit
    {
        Nobody = 0,
        Attacker = 1,
        Defender = 2,
    }

    public required SceneObject allyDefDeploy { get; init; }

    public required SceneObject allyAtkDeploy { get; init; }

    public required SceneObject heroDeploy { get; init; }

    /// <summary>Adds the recruit to the ranks, or draws up the whole army anew when there is none.</summary>
    public void UpdateAllyCharInstantiate()
    {
        // The count must already include the recruit: with 6 defenders the range 5..6 picks the
        // sixth place.
        if (addMoreAlly == Recruit.Defender)
            LineUp(allyDefDeploy, (defendWarrior - 1)..defendWarrior);
        else if (addMoreAlly == Recruit.Attacker)
            LineUp(allyAtkDeploy, (attackWarrior - 1)..attackWarrior);
        else
            Muster();
        // Without this reset the next full redraw would only add one more figure.
        addMoreAlly = Recruit.Nobody;
    }

    protected override void OnDisable() => Dismiss();

    private void Muster()
    {
        Dismiss();
        LineUp(allyDefDeploy, ..defendWarrior);
        LineUp(allyAtkDeploy, ..attackWarrior);
        var system = BuildingSystem.Instance;
        Stand(GameMaster.isTibbetCharacter ? system.heroChar : system.heroChar1, heroDeploy.Position, HeroScale);
    }

    private void LineUp(SceneObject centre, Range places)
    {
        var system = BuildingSystem.Instance;
        // Places are laid out for a full band and then sliced, so a warrior's place does not shift
        // as the band grows.
        var deployPos = Formation.DeloyPosition(centre.Position, BaseLimits.MostWarriors, RowLength, Spacing, Spacing);
        foreach (var place in deployPos[places])
            Stand(GameMaster.isTibbetCharacter ? system.allyChar : system.allyChar1, place, WarriorScale);
    }

    private void Stand(Template figure, Vector3 place, float scale) =>
        allys.Add(World.Spawn(figure().Scaled(scale), place, BaseScenery.FacingCamera, Owner));

    private void Dismiss()
    {
        allys.ForEach(figure => figure.Destroy());
        allys.Clear();
    }
}
