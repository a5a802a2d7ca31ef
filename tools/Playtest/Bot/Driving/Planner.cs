using MusterRoad.Game.Core;
using MusterRoad.Game.Play.Crowd;

namespace MusterRoad.Playtest.Bot.Driving;

/// <summary>
/// Finds the best way through the next stretch. The crowd keeps its shape, so a way is one lane for each step of time;
/// each lane of each step has a score, and the best chain of lanes is worked out backwards from the horizon.
/// </summary>
internal sealed class Planner
{
    public const int FramesPerStep = 6;

    private const int Steps = 22;
    private const float LaneWidth = 0.25f;
    private const int LanesPerStep = 4;
    private const float SteeringCost = 0.002f;

    /// <summary>What is near counts for more than what is far.</summary>
    private const float Foresight = 0.985f;

    private const float BodyRadius = 0.5f;
    private const float BodyHeight = 2;
    private const float Clearance = 0.3f;
    private const float Reach = BodyRadius + Clearance;
    private const float Sight = 90;

    /// <summary>How far behind a ramp a member is still safe in the air.</summary>
    private const float Flight = 8;

    // Waiting is worth a thought only when a death is this few steps away.
    private const int StepsToBrake = 9;
    private const int StepsBetweenStarts = 3;
    private const int LongestWaitSteps = 45;

    private readonly AlliesMovement road = AlliesMovement.Instance;

    /// <summary>Places on the road are (right of the centre line, height, along the road).</summary>
    private readonly Matrix4x4 toRoad;

    private readonly Vector3[] members;
    private readonly List<Hazard> hazards;
    private readonly List<(Bounds Box, float Worth)> prizes;
    private readonly List<Bounds> ramps;
    private readonly float leftEdge;
    private readonly int homeLane;
    private readonly int lanes;
    private readonly float stride;
    private readonly float deathCost;

    public Planner(AlliesController crowd, Lookout lookout)
    {
        toRoad = Matrix4x4.CreateTranslation(-road.RunningPathAnchor) *
                 Matrix4x4.CreateFromQuaternion(Quaternion.FromDegrees(0, -road.CurrentForwardHeading, 0));
        members = [.. crowd.AlliesCrowd.Select(member => Vector3.Transform(member.Position, toRoad))];
        hazards = [.. lookout.Hazards.Where(hazard => IsInSight(hazard.Position))];
        prizes = [.. lookout.Prizes.Where(prize => IsInSight(prize.Collider.Bounds.Centre))
            .Select(prize => (prize.Collider.Bounds.Transformed(toRoad), prize.Worth))];
        ramps = [.. lookout.Ramps.Where(ramp => IsInSight(ramp.Bounds.Centre)).Select(ramp => ramp.Bounds.Transformed(toRoad))];

        leftEdge = members.Min(member => member.X);
        homeLane = LanesWithin(leftEdge + AlliesMovement.leftRightCheckingRange);
        lanes = homeLane + 1 + LanesWithin(AlliesMovement.leftRightCheckingRange - members.Max(member => member.X));
        var speed = road.Boosting ? Utilities.CROWD_BOOSTED_MOVING_SPEED : Utilities.CROWD_STANDARD_MOVING_SPEED;
        stride = speed * FramesPerStep * Time.Step;
        // The fewer there are, the more each one matters. A boosted crowd cannot be hurt, though its boost may end.
        deathCost = (1 + 8f / members.Length) * (road.Boosting ? 0.2f : 1);
    }

    public Move Choose(bool mayWait)
    {
        var now = BestWay(waitSteps: 0);
        var waits = mayWait && now.IsDeadlySoon && hazards.Exists(hazard => hazard.HasRhythm()) && IsWaitingBetterThan(now.Score);
        return new(leftEdge + (now.NextLane - homeLane) * LaneWidth, waits);
    }

    private static int LanesWithin(float room) => Math.Max(0, (int)(room / LaneWidth + 0.01f));

    private bool IsInSight(Vector3 point)
    {
        var place = Vector3.Transform(point, toRoad);
        return MathF.Abs(place.X) < Utilities.RUNNING_PATH_WIDTH && MathF.Abs(place.Z - members[0].Z) < Sight;
    }

    private bool IsWaitingBetterThan(float score)
    {
        var standing = new float[lanes];
        for (var step = 1; step <= LongestWaitSteps; step++)
        {
            AddDangers(standing, step, advance: 0);
            if (step % StepsBetweenStarts == 1 && standing[homeLane] + BestWay(step).Score > score + deathCost)
                return true;
        }
        return false;
    }

    /// <summary>The best run that starts after <paramref name="waitSteps"/> of standing still.</summary>
    private (float Score, int NextLane, bool IsDeadlySoon) BestWay(int waitSteps)
    {
        var dangers = new float[Steps + 1][];
        var next = new int[Steps + 1][];
        var ahead = new float[lanes];
        for (var step = Steps; step >= 1; step--)
        {
            AddDangers(dangers[step] = new float[lanes], waitSteps + step, step * stride);
            var scores = dangers[step].Zip(ahead, (danger, rest) => danger + Foresight * rest).ToArray();
            AddPrizes(scores, step * stride);
            // Setting off sideways takes a moment.
            (ahead, next[step]) = StepBack(scores, step == 1 && road.XAxisInput == 0 ? LanesPerStep / 2 : LanesPerStep);
        }

        var isDeadlySoon = false;
        for (int step = 1, lane = homeLane; step <= StepsToBrake; step++)
            isDeadlySoon |= dangers[step][lane = next[step][lane]] < 0;
        return (ahead[homeLane], next[1][homeLane], isDeadlySoon);
    }

    /// <summary>For each lane one step earlier: the best score within reach, and the lane that has it.</summary>
    private (float[] Scores, int[] Lanes) StepBack(float[] scores, int reach)
    {
        var (best, choice) = (new float[lanes], new int[lanes]);
        for (var from = 0; from < lanes; from++)
        {
            best[from] = float.MinValue;
            for (var to = Math.Max(0, from - reach); to <= Math.Min(lanes - 1, from + reach); to++)
            {
                // Squared, so that a long way across is begun early and taken evenly.
                var score = scores[to] - SteeringCost * (to - from) * (to - from) / LanesPerStep;
                if (score > best[from])
                    (best[from], choice[from]) = (score, to);
            }
        }
        return (best, choice);
    }

    private void AddDangers(float[] scores, int step, float advance)
    {
        foreach (var hazard in hazards)
        {
            foreach (var box in hazard.BoxesIn(step * FramesPerStep, FramesPerStep / 2).Select(box => box.Transformed(toRoad)))
            {
                if (box.Min.Y > BodyHeight + Clearance || box.Max.Y < 0)
                    continue;
                foreach (var member in members)
                {
                    if (member.Z + advance > box.Min.Z - Reach && member.Z + advance - stride / 2 < box.Max.Z + Reach)
                        AddDeath(scores, box, member.X, deathCost * hazard.Danger);
                }
            }
        }
    }

    /// <summary>Charges the lanes that take a member into a box, but for those in which a ramp throws him over it.</summary>
    private void AddDeath(float[] scores, Bounds box, float memberX, float cost)
    {
        var (left, right) = (box.Min.X - Reach, box.Max.X + Reach);
        Add(scores, left - memberX, right - memberX, -cost);
        foreach (var ramp in ramps)
        {
            if (ramp.Min.Z < box.Min.Z && box.Max.Z < ramp.Min.Z + Flight)
                Add(scores, MathF.Max(left, ramp.Min.X) - memberX, MathF.Min(right, ramp.Max.X) - memberX, cost);
        }
    }

    /// <summary>A prize counts once, in the step in which the front of the crowd is a little way into it.</summary>
    private void AddPrizes(float[] scores, float advance)
    {
        var (front, rightEdge) = (members.Max(member => member.Z) + advance, members.Max(member => member.X));
        foreach (var (box, worth) in prizes)
        {
            var touch = MathF.Min(box.Centre.Z, box.Min.Z + 2 * BodyRadius);
            if (front >= touch && front - stride < touch)
                Add(scores, box.Min.X + Clearance - rightEdge, box.Max.X - Clearance - leftEdge, worth);
        }
    }

    /// <summary>Adds to the lanes in which the crowd is shifted sideways by an amount between two.</summary>
    private void Add(float[] scores, float leastShift, float mostShift, float amount)
    {
        var last = Math.Min(lanes - 1, homeLane + (int)MathF.Floor(mostShift / LaneWidth));
        for (var lane = Math.Max(0, homeLane + (int)MathF.Ceiling(leastShift / LaneWidth)); lane <= last; lane++)
            scores[lane] += amount;
    }
}
