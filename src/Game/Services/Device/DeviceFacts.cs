namespace MusterRoad.Game.Services.Device;

/// <summary>What a device tells about itself.</summary>
/// <param name="SdkLevel">The level of the system's interfaces, which banner ads are gated by.</param>
/// <param name="LanguageName">The system language's English name, such as "English".</param>
public sealed record DeviceFacts(
    string Name, string Model, string System, int SdkLevel, int MemoryMegabytes, string LanguageName);
