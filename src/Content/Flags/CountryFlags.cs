/*
 * Holds the table from country code to flag design and registers a sprite for each entry. Simple
 * flags are written out in the table, while the others name a method of this class. AddTo wraps
 * each design in a callback that gives it a new Cloth over the sprite's canvas.
 */
namespace MusterRoad.Content.Flags;

/// <summary>The flags that fly over the players' towers and on their cards, by country code.</summary>
public static partial class CountryFlags
{
    /// <summary>
    /// These three are shared between flags: a new Gold, for one, changes both "de" and "my".
    /// </summary>
    private const uint White = 0xFFFFFF;
    private const uint Black = 0x16161A;
    private const uint Gold = 0xFFCC00;

    private static readonly Dictionary<string, Func<Cloth, Cloth>> Designs = new()
    {
        ["br"] = Brazil,
        ["cn"] = China,
        ["de"] = cloth => cloth.Rows(Black, 0xDD0000, Gold),
        ["eg"] = Egypt,
        ["es"] = Spain,
        ["fr"] = cloth => cloth.Columns(0x0055A4, White, 0xEF4135),
        ["gb"] = UnitedKingdom,
        ["id"] = cloth => cloth.Rows(0xE70011, White),
        ["in"] = India,
        ["it"] = cloth => cloth.Columns(0x009246, White, 0xCE2B37),
        ["ja"] = cloth => cloth.Rows(White).Disc(0xBC002D, 150, 100, 60),
        ["kr"] = SouthKorea,
        ["mx"] = Mexico,
        ["my"] = Malaysia,
        ["pe"] = cloth => cloth.Columns(0xD91023, White, 0xD91023),
        ["ru"] = cloth => cloth.Rows(White, 0x0039A6, 0xD52B1E),
        ["th"] = cloth => cloth.Rows(0xA51931, White, 0x2D2A6A, 0x2D2A6A, White, 0xA51931),
        ["tr"] = Turkey,
        ["us"] = UnitedStates,
        ["vn"] = cloth => cloth.Rows(0xDA251D).Star(0xFFEE00, 150, 104, 60),
    };

    public static void AddTo(Resources resources)
    {
        // The loop variables are new on each turn, so every callback keeps its own design.
        foreach (var (code, design) in Designs)
        {
            // The path is both the resource key and the sprite's name, so renaming a code changes
            // what must be loaded.
            string path = $"Flags/{code}";
            resources.AddSprite(path, Sprite.Drawn(path, Cloth.Width, Cloth.Height, canvas => design(new Cloth(canvas))));
        }
    }
}
