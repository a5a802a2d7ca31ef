namespace MusterRoad.Game.Services.Ads.Mediation;

/// <summary>Reads the mediation's description of its networks: name, availability, id and detail of each.</summary>
public static class MediationInfo
{
    public const string RecordSeparator = "$$$";
    public const string FieldSeparator = "~~~";

    /// <summary>The network that serves the current ad, if the mediation can tell.</summary>
    public static AdsInformation? GetAvailableAdsInformation(IAdMediation mediation) =>
        mediation.GetAdsInformation().Split(RecordSeparator).Select(Read).FirstOrDefault(network => network?.Available == true);

    private static AdsInformation? Read(string record) =>
        record.Split(FieldSeparator) is [var name, var mark, var id, var detail] && bool.TryParse(mark, out var isAvailable)
            ? new AdsInformation(name, isAvailable, id, detail)
            : null;
}
