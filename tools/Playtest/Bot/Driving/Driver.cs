using MusterRoad.Game.Core.Flow;
using MusterRoad.Game.Core.Levels;
using MusterRoad.Game.Play.Crowd;

namespace MusterRoad.Playtest.Bot.Driving;

/// <summary>Gets the crowd along the road: looks, plans a few times a second, and works the pointer.</summary>
internal sealed class Driver
{
    private const float LongestWaitSeconds = 7;

    private readonly Player player;
    private readonly Thumb thumb;
    private readonly Lookout? lookout;
    private Move move;
    private int framesToNextPlan;
    private int framesWaited;

    /// <summary>A driver with eyes first watches the traps from the menu, until their rhythms are known.</summary>
    public Driver(Player player, bool isBlind)
    {
        this.player = player;
        thumb = new(player.World.Pointer);
        lookout = isBlind ? null : new(LevelController.Instance.Owner);
        for (var frame = 0; lookout is { HasHazards: true } && frame < Hazard.FramesToLearn; frame++)
        {
            player.Step();
            lookout.Watch();
        }
    }

    private static AlliesController Crowd => GameMaster.Instance.alliesController;

    /// <summary>The press that starts the level is held, and starts the run as well.</summary>
    public void Start()
    {
        thumb.Hold();
        player.Step();
        player.WaitUntil(() => GameMaster.Instance.gameStates == GAME_STATES.INGAME, "the level to start", seconds: 1);
    }

    /// <summary>Call it before every frame of the run.</summary>
    public void Drive()
    {
        lookout?.Watch();
        if (lookout is null || GameMaster.Instance.ingameStates == INGAME_STATES.TURNING)
        {
            thumb.Hold();
            framesToNextPlan = 0;
            return;
        }
        if (--framesToNextPlan <= 0)
        {
            var mayWait = framesWaited < Time.FramesIn(LongestWaitSeconds) && !AlliesMovement.Instance.Boosting;
            move = new Planner(Crowd, lookout).Choose(mayWait);
            framesToNextPlan = Planner.FramesPerStep;
        }
        framesWaited = Math.Max(0, framesWaited + (move.Waits ? 1 : -1));
        if (move.Waits)
            thumb.LetGo();
        else
            thumb.Steer(move.LeftEdge - AlliesMovement.Instance.LateralOf(Crowd.LeftChar.Position));
    }

    public void LetGo() => thumb.LetGo();
}
