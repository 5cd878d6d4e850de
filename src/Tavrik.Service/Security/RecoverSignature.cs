using System.Security.Cryptography;
using System.Text;

namespace Tavrik.Service.Security;

/// <summary>The device's "recover" signature: upper-case hex MD5 of device id, expiry and the shared key.</summary>
public static class RecoverSignature
{
    public static bool Matches(string deviceId, string expire, string signature, string recoverKey)
    {
        var expected = Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(deviceId + expire + recoverKey)));
        return CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(expected), Encoding.ASCII.GetBytes(signature));
    }
}
