using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Org.BouncyCastle.Crypto;
using Org.BouncyCastle.Crypto.Engines;
using Org.BouncyCastle.Crypto.Modes;
using Org.BouncyCastle.Crypto.Paddings;
using Org.BouncyCastle.Crypto.Parameters;

namespace Omvik;

/// <summary>
/// The encrypted envelope around saves, guarded preferences and configuration records: Base64 of salt, IV and ciphertext.
/// The cipher is Rijndael with a 256-bit block, which is not AES.
/// </summary>
public static partial class MaHoaString
{
    public const int Keysize = 256;
    public const int DerivationIterations = 1000;

    private const int BlockBytes = Keysize / 8;
    private const int HeaderBytes = 2 * BlockBytes;
    private const int MostKnownKeys = 256;

    // Deriving a key takes a good part of a frame. Each sealing takes a fresh salt whose key was derived beforehand, off the
    // game's thread, and the keys of the envelopes opened so far are kept.
    private static readonly ConcurrentDictionary<string, Task<(byte[] Salt, byte[] Key)>> preparedKeys = new();
    private static readonly ConcurrentDictionary<(string PassPhrase, string Salt), byte[]> knownKeys = new();

    public static string Encrypt(string plainText, string passPhrase)
    {
        var (salt, key) = TakeFreshKey(passPhrase);
        return Seal(plainText, key, salt, iv: Generate256BitsOfRandomEntropy());
    }

    /// <summary>For the content build, which has to give the same bytes every time.</summary>
    public static string Encrypt(string plainText, string passPhrase, byte[] salt, byte[] iv) =>
        Seal(plainText, KeyFor(passPhrase, salt), salt, iv);

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The envelope is damaged, or was sealed with another pass phrase.</exception>
    public static string Decrypt(string cipherText, string passPhrase)
    {
        var bytes = Convert.FromBase64String(cipherText);
        if (bytes.Length <= HeaderBytes || bytes.Length % BlockBytes != 0)
            throw new CryptographicException($"An envelope cannot be {bytes.Length} bytes long.");

        var salt = bytes[..BlockBytes];
        var cipher = Cipher(encrypting: false, KeyFor(passPhrase, salt), iv: bytes[BlockBytes..HeaderBytes]);
        try
        {
            return Encoding.UTF8.GetString(cipher.DoFinal(bytes, HeaderBytes, bytes.Length - HeaderBytes));
        }
        catch (CryptoException error)
        {
            throw new CryptographicException("The envelope is damaged, or was sealed with another pass phrase.", error);
        }
    }

    public static byte[] Generate256BitsOfRandomEntropy() => RandomNumberGenerator.GetBytes(BlockBytes);

    private static string Seal(string plainText, byte[] key, byte[] salt, byte[] iv)
    {
        var body = Cipher(encrypting: true, key, iv).DoFinal(Encoding.UTF8.GetBytes(plainText));
        return Convert.ToBase64String([.. salt, .. iv, .. body]);
    }

    // A salt is used once: only the caller that takes a prepared key out of the table has it.
    private static (byte[] Salt, byte[] Key) TakeFreshKey(string passPhrase)
    {
        if (preparedKeys.TryGetValue(passPhrase, out var prepared) && prepared.IsCompletedSuccessfully
            && preparedKeys.TryRemove(new(passPhrase, prepared)))
        {
            PrepareKey(passPhrase);
            return prepared.Result;
        }
        if (prepared is { IsCompleted: true })
            preparedKeys.TryRemove(new(passPhrase, prepared));
        PrepareKey(passPhrase);
        return NewKey(passPhrase);
    }

    private static void PrepareKey(string passPhrase)
    {
        if (!preparedKeys.ContainsKey(passPhrase))
            preparedKeys.TryAdd(passPhrase, Task.Run(() => NewKey(passPhrase)));
    }

    private static (byte[] Salt, byte[] Key) NewKey(string passPhrase)
    {
        var salt = Generate256BitsOfRandomEntropy();
        return (salt, Derive(passPhrase, salt));
    }

    private static byte[] KeyFor(string passPhrase, byte[] salt)
    {
        var name = (passPhrase, Convert.ToBase64String(salt));
        if (knownKeys.TryGetValue(name, out var key))
            return key;
        if (knownKeys.Count >= MostKnownKeys)
            knownKeys.Clear();
        return knownKeys[name] = Derive(passPhrase, salt);
    }

    private static byte[] Derive(string passPhrase, byte[] salt) =>
        Rfc2898DeriveBytes.Pbkdf2(passPhrase, salt, DerivationIterations, HashAlgorithmName.SHA1, BlockBytes);

    private static PaddedBufferedBlockCipher Cipher(bool encrypting, byte[] key, byte[] iv)
    {
        var cipher = new PaddedBufferedBlockCipher(new CbcBlockCipher(new RijndaelEngine(Keysize)), new Pkcs7Padding());
        cipher.Init(encrypting, new ParametersWithIV(new KeyParameter(key), iv));
        return cipher;
    }
}
