using System.Security.Cryptography;
using System.Text;

namespace com.norvane.platform;

/// <summary>The local platform vouches for its player with these proofs, and the local backend checks them.</summary>
sealed class IdentityProofs(SaveFile save)
{
    const string KeyAddress = "orvalith:local-platform";
    const char Separator = '.';

    readonly byte[] _key = Encoding.UTF8.GetBytes(Secrets.KeptIn(save, "identity key"));

    public string AuthorisationCode(string playerId) => playerId + Separator + Seal("code", playerId);

    /// <summary>The player whom a code was issued for; null for a code that was not issued here.</summary>
    public string? PlayerOf(string code) =>
        code.Split(Separator) is [var playerId, _] && Same(code, AuthorisationCode(playerId)) ? playerId : null;

    public IdentitySignature Sign(string playerId)
    {
        string salt = Secrets.Draw();
        long timestamp = (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;
        return new(KeyAddress, salt, Signature(playerId, salt, timestamp), timestamp);
    }

    public bool Verifies(string playerId, IdentitySignature proof) =>
        proof.PublicKeyUrl == KeyAddress && Same(proof.Signature, Signature(playerId, proof.Salt, proof.Timestamp));

    string Signature(string playerId, string salt, long timestamp) =>
        Seal("signature", FormattableString.Invariant($"{playerId}\n{salt}\n{timestamp}"));

    string Seal(string purpose, string text) =>
        Convert.ToHexString(HMACSHA256.HashData(_key, Encoding.UTF8.GetBytes($"{purpose}\n{text}")));

    static bool Same(string given, string expected) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(given), Encoding.UTF8.GetBytes(expected));
}
