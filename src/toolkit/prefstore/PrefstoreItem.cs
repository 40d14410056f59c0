using System.Security.Cryptography;
using System.Text;

namespace norvane.omniprefstore;

/// <summary>A data asset that names one value in the preference store, and is its only writer.</summary>
public abstract class PrefstoreItem(string key)
{
    public enum DataTypeEnum { String, Float, Int, Unknown }

    private protected const int KeyBits = 256;
    private protected const int IVBits = 128;

    private protected (byte[] Key, byte[] IV)? Secret;

    /// <summary>Serves reads from memory once the value is known.</summary>
    public bool CachedReading = true;

    public string Key => key;

    /// <summary>A free label.</summary>
    public string? Group { get; set; }

    /// <summary>Makes this an encrypted item: Base64 of its AES key and initialisation vector.</summary>
    public (string Key, string IV) Encryption
    {
        init => UseSecret(value.Key, value.IV);
    }

    public bool Encrypted => Secret != null;

    public DataTypeEnum Type => GetType();

    public bool Exists => PreferenceStore.Contains(Key);

    public static byte[] GetRandomData(int bits) => RandomNumberGenerator.GetBytes(bits / 8);

    public static string CreateRandomCryptoKey(int bit) => Convert.ToBase64String(GetRandomData(bit));

    public static string CreateRandomCryptoIV(int bit) => Convert.ToBase64String(GetRandomData(bit));

    /// <summary>Base64 of AES-CBC with PKCS7 padding over the UTF-8 bytes.</summary>
    public static string Encrypt(string value, byte[] key, byte[] iv)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(value), iv));
    }

    public static string Decrypt(string cipherText, byte[] key, byte[] iv)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        ReadOnlySpan<byte> plain = aes.DecryptCbc(Convert.FromBase64String(cipherText), iv);
        var byteOrderMark = Encoding.UTF8.Preamble;
        return Encoding.UTF8.GetString(plain.StartsWith(byteOrderMark) ? plain[byteOrderMark.Length..] : plain);
    }

    public new abstract DataTypeEnum GetType();

    /// <summary>Writes the default value.</summary>
    public abstract void ResetValue();

    /// <summary>For authoring: stores the value anew, under a fresh secret or in the plain form.</summary>
    public abstract void EnableEncryption(bool enable);

    /// <summary>Removes the key from the store. A cached value stays.</summary>
    public void Delete() => PreferenceStore.Delete(Key);

    public void SetValueEncrypted(string value)
    {
        var (cryptoKey, iv) = RequireSecret();
        PreferenceStore.SetText(Key, Encrypt(value, cryptoKey, iv));
    }

    /// <summary>The empty text when nothing is stored, or what is stored cannot be decrypted.</summary>
    public string GetValueEncrypted()
    {
        var (cryptoKey, iv) = RequireSecret();
        try
        {
            return Decrypt(PreferenceStore.GetText(Key), cryptoKey, iv);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return "";
        }
    }

    private protected void UseSecret(string cryptoKey, string cryptoIV) =>
        Secret = (Decode(cryptoKey, KeyBits), Decode(cryptoIV, IVBits));

    byte[] Decode(string base64, int bits)
    {
        var bytes = new byte[bits / 8];
        return Convert.TryFromBase64String(base64, bytes, out var written) && written == bytes.Length
            ? bytes
            : throw new ArgumentException($"The encrypted item '{Key}' needs Base64 of {bytes.Length} bytes.");
    }

    (byte[] Key, byte[] IV) RequireSecret() =>
        Secret ?? throw new InvalidOperationException($"The item '{Key}' is not encrypted.");
}
