using MusterRoad.Game.Core;

namespace MusterRoad.Game.Services.Notices;

/// <summary>One of our other games. The members' names are those of the remote and the stored list.</summary>
/// <param name="pkg">Its package id.</param>
/// <param name="icon">The address of its icon.</param>
public sealed record PromoGameOb(string name, string pkg, string appid, string icon, string link, string des)
{
    /// <summary>A game without a package id is left out, since neither its turn nor its clicks could be kept.</summary>
    public static List<PromoGameOb> ReadList(Dictionary<string, object?> list) =>
        [.. list.GetList("games").Objects().Select(Read).Where(game => game.pkg.Length > 0)];

    public static string WriteList(IEnumerable<PromoGameOb> games) => WireJson.Write(new { games });

    private static PromoGameOb Read(Dictionary<string, object?> game) => new(
        game.GetString(nameof(name)), game.GetString(nameof(pkg)), game.GetString(nameof(appid)),
        game.GetString(nameof(icon)), game.GetString(nameof(link)), game.GetString(nameof(des)));
}
