/*
 * Numbers the kinds by position, from Vib_Max = 0 to Vib_Min = 7, so inserting one shifts those
 * after it.
 */
namespace MusterRoad.Game.Services.Device;

/// <summary>The kinds of vibration.</summary>
public enum Type_vibreate
{
    Vib_Max,
    Vib_Error,
    Vib_Success,
    Vib_Waring,
    Vib_Light,
    Vib_Medium,
    Vib_Heavy,
    Vib_Min,
}
