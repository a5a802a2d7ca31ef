using MusterRoad.Game.Play.Battle;
using JsonObject = System.Collections.Generic.Dictionary<string, object?>;

namespace MusterRoad.Game.Core.Levels;

/// <summary>A level's enemies and, when its source names one, the record that each member of the crowd fights with.</summary>
internal sealed record Army(List<BaseEnemyObj> Enemies, BaseEnemyObj? Allies)
{
    public const int Troop = 0;
    public const int Boss = 1;

    private const int MostEnemies = 500;

    public static BaseEnemyObj Fighter(int type, float blood, float power, float armor) =>
        new() { typeEnemy = type, blood = blood, power = power, armor = armor, originBlood = blood };

    /// <summary>Reads what <see cref="ToSavedText"/> wrote. Null when the text gives no army that can be fought.</summary>
    public static Army? FromSavedText(string text)
    {
        if (JsonDecoder.DecodeObject(text) is not { } saved)
            return null;
        List<BaseEnemyObj> enemies = [];
        foreach (var entry in saved.GetList("enemys").Objects())
        {
            if (Read(entry, entry.GetInt("typeEnemy")) is not { typeEnemy: Troop or Boss } enemy)
                continue;
            enemy.originBlood = entry.GetFloat("originBlood", enemy.blood);
            enemies.Add(enemy);
        }
        return IfUsable(enemies, saved);
    }

    /// <summary>Reads a designer's table of troops, boss and allies. Null when it gives no army that can be fought.</summary>
    public static Army? FromTable(string text)
    {
        if (JsonDecoder.DecodeObject(text) is not { } table)
            return null;
        List<BaseEnemyObj> enemies = [];
        foreach (var name in table.Keys)
        {
            if (name is not ("enemys" or "boss") || table.GetObject(name) is not { } member)
                continue;
            var (type, count) = name == "boss" ? (Boss, 1) : (Troop, member.GetInt("count"));
            if (count > MostEnemies)
                return null;
            for (var i = 0; i < count && Read(member, type) is { } enemy; i++)
                enemies.Add(enemy);
        }
        return IfUsable(enemies, table);
    }

    /// <summary>A table again as text, without spaces and without members that mean nothing.</summary>
    public static string Compact(JsonObject table)
    {
        var members =
            from name in table.Keys
            let member = table.GetObject(name)
            where name is "enemys" or "boss" or "allies" && member is not null
            let count = name == "enemys" ? $"\"count\":{Math.Clamp(member.GetInt("count"), short.MinValue, short.MaxValue)}," : ""
            select $"\"{name}\":{{{count}{Figures(member.GetFloat("blood"), member.GetFloat("power"), member.GetFloat("armor"))}}}";
        return $"{{{string.Join(',', members)}}}";
    }

    public static string ToSavedText(IEnumerable<BaseEnemyObj> enemies, BaseEnemyObj allies) =>
        $"{{\"enemys\":[{string.Join(',', enemies.Select(enemy => enemy.toString()))}]," +
        $"\"allies\":{{{Figures(allies.blood, allies.power, allies.armor)},\"originBlood\":{allies.originBlood:G7}}}}}";

    private static string Figures(float blood, float power, float armor) =>
        $"\"blood\":{blood:G7},\"power\":{power:G7},\"armor\":{armor:G7}";

    private static Army? IfUsable(List<BaseEnemyObj> enemies, JsonObject source) => enemies.Count is > 0 and <= MostEnemies
        ? new(enemies, source.GetObject("allies") is { } allies ? Read(allies, Troop) : null)
        : null;

    /// <summary>Null for a fighter who lacks a figure or is not alive.</summary>
    private static BaseEnemyObj? Read(JsonObject member, int type)
    {
        var (blood, power, armor) = (Figure("blood"), Figure("power"), Figure("armor"));
        return float.IsFinite(blood + power + armor) && blood > 0 && power >= 0 ? Fighter(type, blood, power, armor) : null;

        float Figure(string name) => member.GetFloat(name, float.NaN);
    }
}
