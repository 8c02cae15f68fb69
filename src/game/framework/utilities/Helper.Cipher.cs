using System.Security.Cryptography;
using System.Text;

namespace Vendrel;

public static partial class Helper
{
    private static string Hash => Deserialize<HelperSettings>(Resources.ReadText("HelperSettings.json")).hash;

    /// <summary>Keeps a text from casual eyes. The pass phrase ships with the game, so this protects no secret.</summary>
    public static string Encrypt(string input)
    {
        using var cipher = CreateCipher();
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(input), PaddingMode.PKCS7));
    }

    public static string Decrypt(string input)
    {
        using var cipher = CreateCipher();
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(input), PaddingMode.PKCS7));
    }

    private static TripleDES CreateCipher()
    {
        var digest = MD5.HashData(Encoding.UTF8.GetBytes(Hash));
        var cipher = TripleDES.Create();

        // A key of 16 bytes stands for its first half used twice; not every system takes the short form.
        cipher.Key = [.. digest, .. digest[..8]];
        return cipher;
    }

    private sealed record HelperSettings(string hash);
}
