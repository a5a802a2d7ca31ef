namespace MusterRoad.Content.Castles;

/// <summary>
/// Where things stand in every castle's grounds, measured along the road from its end. The scripted shots move the camera
/// by fixed distances from wherever the crowd is at <see cref="BattleLine"/>, so these figures are what frames them.
/// </summary>
public static class CastlePlan
{
    public const float FinishLine = 6;

    /// <summary>The bridge is as long as the last stretch of scenery, which must not meet the forecourt.</summary>
    public const float CourtStart = 25;

    public const float BattleLine = 30;

    /// <summary>The nearest place at which a full row fits the battle shot.</summary>
    public const float AllyRow = 55;

    public const float EnemyRow = 69;
    public const float EnemyMuster = 78;

    /// <summary>Beyond the boss, who waits 10 behind the enemy row, and the winners, who charge 20.</summary>
    public const float Gate = 83;

    public const float CourtHalfWidth = 14.5f;
    public const float GateWidth = 7;
    public const float GateHeight = 8;

    /// <summary>The floor of the balcony over the gate: the middle of the winning shot.</summary>
    public const float BalconyHeight = 10.5f;

    /// <summary>How far the balcony juts out before the gate.</summary>
    public const float BalconyReach = 3;
}
