using System.Security.Cryptography;
using System.Text;

namespace Stackory.Game.Save;

/// <summary>The ciphers that keep saves from casual editing. Files can only be read with the keys that wrote them.</summary>
public sealed class SaveCiphers(string key, string salt, string vector)
{
    readonly byte[] keyBytes = Encoding.ASCII.GetBytes(key);

    /// <summary>Combines each byte with the key at its position in the file; doing it again undoes it.</summary>
    public byte[] Xor(ReadOnlySpan<byte> file)
    {
        var result = file.ToArray();
        XorInPlace(result);
        return result;
    }

    /// <summary>The same, in the caller's buffer, which holds the file from its first byte.</summary>
    public void XorInPlace(Span<byte> file)
    {
        for (var i = 0; i < file.Length; i++) file[i] ^= keyBytes[i % keyBytes.Length];
    }

    /// <summary>Opens a file of the two older formats that were enciphered with AES.</summary>
    public byte[] DecipherLegacy(byte[] file)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(salt);
        return aes.DecryptCbc(file, Encoding.ASCII.GetBytes(vector));
    }
}
