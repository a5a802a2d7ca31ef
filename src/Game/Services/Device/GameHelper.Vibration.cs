/*
 * Vibrates the device with a strength and length chosen by type, unless the setting is 0. A
 * setting that was never stored reads as 1, so vibration is on by default.
 */
namespace MusterRoad.Game.Services.Device;

public sealed partial class GameHelper
{
    /// <summary>The setting that is 0 while vibration is switched off.</summary>
    public const string VibrateKey = "key_config_vibrate";

    private const int Firm = 100;

    public void Vibrate(Type_vibreate type)
    {
        if (Prefs.getInt(VibrateKey, 1) == 0)
        {
            return;
        }

        Log.Debug("mysdk Vibrate 1");
        // Error, success and warning leave the strength to the device and differ only in length;
        // the others use Firm. A type without a row gets 40 ms.
        var (amplitude, milliseconds) = type switch
        {
            Type_vibreate.Vib_Max => (Firm, 200),
            Type_vibreate.Vib_Error => (IDevice.DefaultAmplitude, 70),
            Type_vibreate.Vib_Success => (IDevice.DefaultAmplitude, 60),
            Type_vibreate.Vib_Waring => (IDevice.DefaultAmplitude, 50),
            Type_vibreate.Vib_Light => (Firm, 50),
            Type_vibreate.Vib_Medium => (Firm, 60),
            Type_vibreate.Vib_Heavy => (Firm, 70),
            _ => (Firm, 40),
        };
        Device.Vibrate(amplitude, milliseconds);
    }
}
