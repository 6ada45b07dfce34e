using System.Security.Cryptography;
using System.Text;

namespace Pipfleet.Game;

/// <summary>Scrambles a whole file in place. DES deters the curious and no one else: keep secrets out of it.</summary>
public static class EncryptionSystem
{
    private const int KeyLength = 16;

    /// <summary>Sixteen letters. None is shipped: set it, or the variable PIPFLEET_FILE_KEY.</summary>
    public static string? EKey { get; set; } = Environment.GetEnvironmentVariable("PIPFLEET_FILE_KEY");

    public static void EncryptFile(string path) => Rewrite(path, (cipher, bytes) => cipher.EncryptCbc(bytes, cipher.Key));

    public static void DecryptFile(string path) => Rewrite(path, (cipher, bytes) => cipher.DecryptCbc(bytes, cipher.Key));

    private static void Rewrite(string path, Func<DES, byte[], byte[]> transform)
    {
        if (EKey?.Length != KeyLength)
            throw new InvalidOperationException($"{nameof(EKey)} must be set to {KeyLength} letters");

        using var cipher = DES.Create();
        cipher.Key = SHA256.HashData(Encoding.UTF8.GetBytes(EKey))[..(cipher.KeySize / 8)];
        AtomicFile.Write(path, transform(cipher, File.ReadAllBytes(path)));
    }
}
