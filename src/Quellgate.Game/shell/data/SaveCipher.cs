using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace Quellgate.Game;

/// <summary>The save file's cipher: AES-128 in CBC mode, as Base64. It discourages editing; it keeps no secret.</summary>
public static class SaveCipher
{
    /// <summary>The build's <c>SavePassphrase</c> property.</summary>
    public static string Passphrase { get; } =
        typeof(SaveCipher).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(setting => setting.Key == "SavePassphrase").Value!;

    public static string Encrypt(string text, string passphrase)
    {
        using var aes = Create(passphrase);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), aes.Key));
    }

    public static string Decrypt(string text, string passphrase)
    {
        using var aes = Create(passphrase);
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(text), aes.Key));
    }

    /// <summary>The passphrase, cut or padded with zeros to 16 bytes, is both the key and the initialisation vector.</summary>
    private static Aes Create(string passphrase)
    {
        var key = Encoding.UTF8.GetBytes(passphrase);
        Array.Resize(ref key, 16);
        var aes = Aes.Create();
        aes.Key = key;
        return aes;
    }
}
