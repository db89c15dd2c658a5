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

    public static string Encrypt(string plainText, string passPhrase) =>
        Encrypt(plainText, passPhrase, salt: Generate256BitsOfRandomEntropy(), iv: Generate256BitsOfRandomEntropy());

    /// <summary>For the content build, which has to give the same bytes every time.</summary>
    public static string Encrypt(string plainText, string passPhrase, byte[] salt, byte[] iv)
    {
        var body = Cipher(encrypting: true, passPhrase, salt, iv).DoFinal(Encoding.UTF8.GetBytes(plainText));
        return Convert.ToBase64String([.. salt, .. iv, .. body]);
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The envelope is damaged, or was sealed with another pass phrase.</exception>
    public static string Decrypt(string cipherText, string passPhrase)
    {
        var bytes = Convert.FromBase64String(cipherText);
        if (bytes.Length <= HeaderBytes || bytes.Length % BlockBytes != 0)
            throw new CryptographicException($"An envelope cannot be {bytes.Length} bytes long.");

        var cipher = Cipher(encrypting: false, passPhrase, salt: bytes[..BlockBytes], iv: bytes[BlockBytes..HeaderBytes]);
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

    private static PaddedBufferedBlockCipher Cipher(bool encrypting, string passPhrase, byte[] salt, byte[] iv)
    {
        var key = Rfc2898DeriveBytes.Pbkdf2(passPhrase, salt, DerivationIterations, HashAlgorithmName.SHA1, BlockBytes);
        var cipher = new PaddedBufferedBlockCipher(new CbcBlockCipher(new RijndaelEngine(Keysize)), new Pkcs7Padding());
        cipher.Init(encrypting, new ParametersWithIV(new KeyParameter(key), iv));
        return cipher;
    }
}
