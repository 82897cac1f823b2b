using System.Security.Cryptography;
using System.Text;

namespace Brambleshire.Backend.Api;

/// <summary>Checks the clients' signatures: the Base64 of an HMAC-SHA1 under a shared key.</summary>
internal sealed class Signer(string key)
{
    private readonly byte[] _key = Encoding.UTF8.GetBytes(key);

    /// <exception cref="Refusal">The signature is missing or not that of the message.</exception>
    public void Demand(ReadOnlySpan<byte> message, string? signature)
    {
        Span<byte> given = stackalloc byte[HMACSHA1.HashSizeInBytes];
        if (!Convert.TryFromBase64String(signature ?? "", given, out var length)
            || !CryptographicOperations.FixedTimeEquals(given[..length], HMACSHA1.HashData(_key, message)))
        {
            throw Refusal.Forbidden("badSignature");
        }
    }
}
