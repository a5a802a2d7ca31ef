using System.Globalization;
using MusterRoad.Game.Play.Crowd;

namespace MusterRoad.Game.Play.Battle;

/// <summary>One fighter's figures, on either side. The level's army is a list of these that belong to no object.</summary>
public sealed class BaseEnemyObj : Component
{
    public const int Troop = 0;
    public const int Boss = 1;

    /// <summary><see cref="Troop"/> or <see cref="Boss"/>.</summary>
    public int typeEnemy { get; set; }

    /// <summary>Hit points left.</summary>
    public float blood { get; set; }

    /// <summary>Damage per second.</summary>
    public float power { get; set; }

    public float armor { get; set; }

    /// <summary>Hit points when unhurt.</summary>
    public float originBlood { get; set; }

    public bool IsHero => Owner.Name.StartsWith(AlliesController.HeroName, StringComparison.Ordinal);

    /// <summary>A figure as the saved army holds it: at most seven significant digits.</summary>
    public static string Format(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public void CopyFrom(BaseEnemyObj other)
    {
        (typeEnemy, originBlood) = (other.typeEnemy, other.originBlood);
        (blood, power, armor) = (other.blood, other.power, other.armor);
    }

    /// <summary>The record as one line of JSON.</summary>
    public string toString() =>
        $"{{\"typeEnemy\":{typeEnemy},\"blood\":{Format(blood)},\"power\":{Format(power)}," +
        $"\"armor\":{Format(armor)},\"originBlood\":{Format(originBlood)}}}";
}
