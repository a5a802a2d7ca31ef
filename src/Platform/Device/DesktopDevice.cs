/*
 * Describes the computer from the stored identity, the given locale and the runtime. The
 * constructor loads or creates the identity and gathers the facts once; later calls read these.
 * Country and advertising id go through OtherThread, so the callback has already run, on another
 * thread, when the request returns. Vibration becomes a PictureNudge, and links go to the opener
 * passed in.
 */
using System.Runtime.InteropServices;
using MusterRoad.Engine.Storage;
using MusterRoad.Game.Services.Device;

namespace MusterRoad.Platform.Device;

/// <summary>A desktop computer in the place of a phone.</summary>
public sealed class DesktopDevice : IDevice
{
    // A desktop lacks nothing that a recent phone has.
    private const int SdkLevel = 34;
    /// <summary>
    /// The division runs in long before the cast to int: 16 GiB is 17179869184 bytes, too many for
    /// an int, but gives 16384.
    /// </summary>
    private const int BytesPerMegabyte = 1024 * 1024;

    private readonly DeviceIdentity identity;
    private readonly SystemLocale locale;
    private readonly Action<Uri> openLink;

    public DesktopDevice(DataFolder data, SystemLocale locale, Action<Uri> openLink)
    {
        identity = DeviceIdentity.LoadOrCreate(data);
        this.locale = locale;
        this.openLink = openLink;

        // The computer's own name often holds its owner's, so it stays at home.
        Facts = new DeviceFacts(
            Name: "Desktop",
            Model: RuntimeInformation.RuntimeIdentifier,
            System: RuntimeInformation.OSDescription,
            SdkLevel,
            MemoryMegabytes: (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / BytesPerMegabyte),
            locale.LanguageName);
    }

    public string UniqueId => identity.DeviceId;

    public DeviceFacts Facts { get; }

    public string GetLanguageCode() => locale.Language;

    public void RequestCountryCode(Action<string> answer) => OtherThread.Answer(answer, locale.Country);

    public void RequestAdvertisingId(Action<string?> answer) => OtherThread.Answer(answer, identity.AdvertisingId);

    public void Vibrate(int amplitude, int milliseconds) => World.Current.Shared<PictureNudge>().Start(amplitude, milliseconds);

    public void OpenLink(Uri address) => openLink(address);

    public void RequestReview() => Log.Debug("mysdk: a review was asked for; a desktop has no store to show the prompt");
}
