namespace MusterRoad.Game.Services.Device;

/// <summary>The wall clock, and the formats of numbers and times on screen.</summary>
public static class SdkUtil
{
    private const int SmallestShortened = 10_000;

    private static readonly (long Unit, string Suffix)[] Magnitudes = [(1_000_000_000, "B"), (1_000_000, "M"), (1_000, "K")];
    private static readonly string[] Tempers = ["Bold", "Brave", "Swift", "Lucky", "Jolly", "Keen", "Merry", "Iron", "Sly"];
    private static readonly string[] Animals = ["Otter", "Fox", "Hawk", "Bear", "Lynx", "Wolf", "Hare", "Moose", "Crow", "Newt"];

    /// <summary>The local wall clock.</summary>
    public static DateTimeOffset Now => World.Current.Now;

    /// <summary>Milliseconds since 1970-01-01 UTC.</summary>
    public static long systemCurrentMiliseconds() => Now.ToUnixTimeMilliseconds();

    /// <summary>Milliseconds since the local wall clock showed 1970-01-01 00:00.</summary>
    public static long localCurrentMiliseconds() => systemCurrentMiliseconds() + (long)Now.Offset.TotalMilliseconds;

    public static int getAndroidBuildVersion() => GameHelper.Instance.Device.Facts.SdkLevel;

    /// <summary>"1,234,567".</summary>
    public static string formatNumber(long number) => $"{number:N0}";

    /// <summary>An amount for a narrow place: "9999", "12.3K", "4.5M". It is never rounded up.</summary>
    public static string converMoney(long amount)
    {
        if (amount < SmallestShortened)
        {
            return $"{amount}";
        }

        var (unit, suffix) = Magnitudes.First(magnitude => amount >= magnitude.Unit);
        return $"{amount / (unit / 10) / 10m:0.#}{suffix}";
    }

    /// <summary>"4:05", or "1:04:05" from an hour on.</summary>
    public static string int2TimeString(int seconds) => TimeSpan.FromSeconds(seconds) switch
    {
        { TotalHours: >= 1 } time => $@"{(int)time.TotalHours}:{time:mm\:ss}",
        var time => $@"{time:m\:ss}",
    };

    /// <summary>A name such as "BraveOtter42".</summary>
    public static string genPlayerName(Random random) =>
        $"{Tempers[random.Next(Tempers.Length)]}{Animals[random.Next(Animals.Length)]}{random.Next(10, 100)}";
}
