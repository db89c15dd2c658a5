/*
 * Passes scene, chance and file helpers on to Extension and keeps encrypted texts in the phone's
 * saves. WriteString encrypts and ReadString decrypts with the same pass phrase, and both ways go
 * through Cipher for the key and initVectorBytes for the IV. Changing a pass phrase, the key size
 * or the derivation therefore makes texts that are already stored unreadable.
 */
using System.Security.Cryptography;
using System.Text;

namespace Quenlow;

/// <summary>The services layer's toolbox: the helpers of <see cref="Extension"/> under its own name, and a simple encrypted file.</summary>
public static class Keldarun
{
    /// <summary>
    /// In bits; Cipher divides by 8 and asks for 32 bytes, which selects AES-256.
    /// </summary>
    public const int keysize = 256;

    /// <summary>
    /// CBC needs an IV of exactly one AES block, so this text has to come to 16 ASCII characters.
    /// </summary>
    private static byte[] initVectorBytes => Encoding.ASCII.GetBytes(Phone.PassPhrase("KeldarunInitVector"));

    private static string FilePassPhrase => Phone.PassPhrase("Keldarun");

    public static float DistanceVertical(Vector3 v1, Vector3 v2) => Extension.DistanceVertical(v1, v2);
    public static float DistanceHorizontal(Vector3 v1, Vector3 v2) => Extension.DistanceHorizontal(v1, v2);
    public static float Distance(Node t1, Node t2) => Extension.Distance(t1, t2);
    public static float Distance(Vector2 v1, Vector2 v2) => Extension.Distance(v1, v2);
    public static bool Distance(Node t1, Node t2, float compare) => Extension.Distance(t1, t2, compare);
    public static bool Distance(Vector2 v1, Vector2 v2, float compare) => Extension.Distance(v1, v2, compare);
    public static bool Distance(Node t1, Vector2 v2, float compare) => Extension.Distance(t1, v2, compare);

    /// <summary>
    /// Reads the resource directly, so an empty text comes back as it is, whereas LoadString turns
    /// it into null.
    /// </summary>
    public static string? GetDataResource(string namePatch) => World.Current.Resources.Text(namePatch);
    public static string? LoadString(string path) => Extension.GetDataResource(path);

    public static List<int> GetSourceXacSuat(int total = 1000) => Extension.GetSourceXacSuat(total);
    public static bool CheckXacSuat(IReadOnlyList<int> source, int maxValue) => Extension.CheckXacSuat(source, maxValue);
    public static int CheckXacSuat(IReadOnlyList<int> source, IReadOnlyList<int> listValue) => Extension.CheckXacSuat(source, listValue);
    /// <summary>
    /// Lazy: nothing is drawn, and a range that is too small is not logged, until the result is
    /// enumerated. Each enumeration draws anew.
    /// </summary>
    public static IEnumerable<int> Random(int count, int min, int max) => Extension.Random(count, min, max);

    public static KeyValuePair<TKey, TValue> CreateKeyValuePair<TKey, TValue>(TKey key, TValue value) => new(key, value);
    public static T ToEnum<T>(string value) where T : struct, Enum => Extension.ToEnum<T>(value);
    public static int ChildCountActive(Node t) => Extension.ChildCountActive(t);
    public static bool isMouseDownOnObjInCanvas(string nameObj) => Extension.isMouseDownOnObjInCanvas(nameObj);
    public static bool isMouseDownOnObj(string name) => Extension.isMouseDownOnObj(name);

    public static void RenameFile(string path, string newName) => Extension.RenameFile(path, newName);
    public static string GetPathTextureFile(string fileName) => Extension.GetPathTextureFile(fileName);
    public static bool isExistsTextureFile(string fileName) => Extension.isExistsTextureFile(fileName);
    /// <summary>
    /// Always asks for JPEG; a picture already kept under that name stays as it is.
    /// </summary>
    public static void SaveTextureFile(string fileName, Sprite texture2D) => Extension.SaveTextureFile(fileName, texture2D, isPNG: false);

    public static void WriteString(string nameFile, string valueReplace) =>
        Phone.Saves.Write($"{nameFile}.txt", Encrypt(valueReplace, FilePassPhrase));

    /// <summary>
    /// Null means that nothing was read under the name. A stored text that is not valid Base64
    /// throws instead.
    /// </summary>
    public static string? ReadString(string nameFile) =>
        Phone.Saves.Read($"{nameFile}.txt") is { } text ? Decrypt(text, FilePassPhrase) : null;

    /// <summary>Unsalted AES with a fixed IV. Records use <see cref="MaHoaString"/> instead.</summary>
    public static string Encrypt(string plainText, string passPhrase)
    {
        using var cipher = Cipher(passPhrase);
        // The default padding fills up to whole blocks of 16 bytes and adds a full one when the
        // text already fits: 5 bytes become 16, and 16 become 32. Base64 then makes the bytes fit
        // for a text file.
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(plainText), initVectorBytes));
    }

    /// <summary>
    /// Undoes Encrypt in reverse order: Base64, then AES, then UTF-8. It needs the pass phrase that
    /// the text was encrypted with.
    /// </summary>
    public static string Decrypt(string cipherText, string passPhrase)
    {
        using var cipher = Cipher(passPhrase);
        return Encoding.UTF8.GetString(cipher.DecryptCbc(Convert.FromBase64String(cipherText), initVectorBytes));
    }

    /// <summary>
    /// The caller owns the cipher and has to dispose of it, as Encrypt and Decrypt do with using.
    /// </summary>
    private static Aes Cipher(string passPhrase)
    {
        // The key depends on this class with its default hash and iteration count and on the
        // missing salt. Another derivation would make a different key from the same phrase.
        using var derivation = new PasswordDeriveBytes(passPhrase, null);
        var cipher = Aes.Create();
        cipher.Key = derivation.GetBytes(keysize / 8);
        return cipher;
    }
}
