using System.Security.Cryptography;
using System.Text;

namespace Brambleshire.Game.Server.Client;

/// <summary>How everything sent to our servers is signed: the Base64 of its HMAC-SHA1 under a shared key.</summary>
public static class Signature
{
    public static string ComputeHmac(byte[] input, string key) =>
        Convert.ToBase64String(HMACSHA1.HashData(Encoding.UTF8.GetBytes(key), input));

    public static string ComputeHmac(string input, string key) => ComputeHmac(Encoding.UTF8.GetBytes(input), key);
}
