using System.Security.Cryptography;
using System.Text;

namespace Orvantis.Core;

/// <summary>A text enciphered with DES under a password, as Base64. DES is weak: this obscures, and protects no secret.</summary>
public static class Base64DES
{
    public static string Encrypt(string inStr, string password)
    {
        if (string.IsNullOrEmpty(inStr)) throw new ArgumentNullException(nameof(inStr));
        using var cipher = DES.Create();
        DeriveKeyAndIV(cipher, password);
        return Convert.ToBase64String(cipher.EncryptCbc(Encoding.UTF8.GetBytes(inStr), cipher.IV));
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The password is wrong, or the text is damaged.</exception>
    public static string Decrypt(string inStr, string password)
    {
        using var cipher = DES.Create();
        DeriveKeyAndIV(cipher, password);
        return Encoding.UTF8.GetString(cipher.DecryptCbc(Convert.FromBase64String(inStr), cipher.IV));
    }

    public static void DeriveKeyAndIV(SymmetricAlgorithm cipher, string password)
    {
        var digest = MD5.HashData(Encoding.UTF8.GetBytes(password));
        (cipher.Key, cipher.IV) = (digest[..8], digest[8..]);
    }
}
