/*
 * Turns the lists of an ad configuration into texts and back, for the remote configuration and the
 * stored preferences. Reading is lenient: pieces that do not parse are dropped, not reported. What
 * WriteSteps and WriteBands produce must stay readable by ReadSteps and ReadBand, or stored
 * settings are lost at the next load.
 */
namespace MusterRoad.Game.Services.Ads.Configuration;

// The lists as texts: steps are "cir:3,6#re:0", native ids "0,10" and level bands "1,10,3;11,50,2;".
public sealed partial class ObjectAdsCf
{
    private const string CirclePrefix = "cir:";
    private const string FallbackPrefix = "re:";

    /// <summary>
    /// Replaces both lists, so a part missing from the text leaves its list empty.
    /// </summary>
    public void parSerStepBN(string step) => (bnStepShowCircle, bnStepShowRe) = ReadSteps(step);

    public void parSerStepFull(string step) => (fullStepShowCircle, fullStepShowRe) = ReadSteps(step);

    public void parSerStepGift(string step) => (giftStepShowCircle, giftStepShowRe) = ReadSteps(step);

    public void parSerStepNative(string step) => nativeStepShow = [.. ReadNumbers(step).OfType<int>()];

    public void parserIntervalnumoverfull(string data) =>
        listIntervalShow = [.. data.Split(';').Select(ReadBand).OfType<IntervalLevelShowfull>()];

    /// <summary>
    /// Needs exactly three integers and a count of at least 0: "1,10" and "1,10,-1" give null, as
    /// does the empty piece after a closing semicolon.
    /// </summary>
    private static IntervalLevelShowfull? ReadBand(string entry) =>
        ReadNumbers(entry) is [{ } start, { } end, >= 0 and { } calls] ? new(start, end, calls) : null;

    private static (List<int> Circle, List<int> Fallback) ReadSteps(string step) =>
        (IdsAfter(CirclePrefix, step), IdsAfter(FallbackPrefix, step));

    /// <summary>
    /// Prefixes are case-sensitive, and parts with the same prefix are joined in order.
    /// "cir:3,x,6#re:0" gives 3 and 6 for "cir:" and 0 for "re:".
    /// </summary>
    private static List<int> IdsAfter(string prefix, string step) =>
    [
        .. step.Split('#', StringSplitOptions.TrimEntries)
            .Where(part => part.StartsWith(prefix, StringComparison.Ordinal))
            .SelectMany(part => ReadNumbers(part[prefix.Length..]).OfType<int>()),
    ];

    /// <summary>Null stands for a piece that is no integer.</summary>
    private static int?[] ReadNumbers(string text) =>
        [.. text.Split(',').Select(piece => int.TryParse(piece, out var number) ? number : (int?)null)];

    private static string WriteSteps(List<int> circle, List<int> fallback) =>
        $"{CirclePrefix}{string.Join(',', circle)}#{FallbackPrefix}{string.Join(',', fallback)}";

    private static string WriteBands(List<IntervalLevelShowfull> bands) =>
        string.Concat(bands.Select(band => $"{band.startlevel},{band.endLevel},{band.deltal4Show};"));
}
