using System.Security.Cryptography;
using System.Text;

namespace MusterRoad.Server.Storage;

/// <summary>The form in which a device's ids are stored, so that a copy of the database opens nobody's account.</summary>
internal static class DeviceHash
{
    public static byte[] Of(string id) => SHA256.HashData(Encoding.UTF8.GetBytes(id));
}
