using System.Security.Cryptography;
using System.Text;

namespace Quor.StandIns.Server;

internal static class Secrets
{
    private const int StretchIterations = 20_000;

    public static string NewToken() => RandomNumberGenerator.GetHexString(48, lowercase: true);

    public static string NewSignInCode() => RandomNumberGenerator.GetString("0123456789", 6);

    /// <summary>What the store keeps in place of a long random token.</summary>
    public static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>What the store keeps in place of a short code, whose plain digest could be reversed by trying them all.</summary>
    public static string Stretch(string code, string salt) => Convert.ToHexStringLower(
        Rfc2898DeriveBytes.Pbkdf2(code, Encoding.UTF8.GetBytes(salt), StretchIterations, HashAlgorithmName.SHA256, 32));

    public static bool AreEqual(string first, string second) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(first), Encoding.UTF8.GetBytes(second));
}
