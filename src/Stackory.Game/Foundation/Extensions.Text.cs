using System.Text;

namespace Stackory.Game.Foundation;

public static partial class Extensions
{
    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <summary>The text without its digits and dashes.</summary>
    public static string RemoveIntegers(this string input) => string.Concat(input.Where(c => !char.IsDigit(c) && c != '-'));

    /// <summary>The text with its first letter in upper case and the rest unchanged.</summary>
    public static string ToFirstUpperThenLower(this string str) => char.ToUpperInvariant(str[0]) + str[1..];

    /// <summary>A name from a list that goes on past its end by numbering the last one: A, B, B 2, B 3.</summary>
    public static string GetSafeFromArray(this string[] array, int index) =>
        index < array.Length ? array[index] : $"{array[^1]} {index - array.Length + 2}";

    /// <summary>Writes a text as <see cref="BinaryReader.ReadString"/> reads it, and returns the number of bytes written.</summary>
    public static int WriteString(this BinaryWriter writer, string value)
    {
        // Names and ids are short: their bytes fit on the stack, and a save allocates nothing for them.
        const int OnStack = 256;
        var length = StrictUtf8.GetByteCount(value);
        var prefix = Write7BitEncodedInt(writer, length);
        if (length > OnStack) writer.Write(StrictUtf8.GetBytes(value));
        else
        {
            Span<byte> bytes = stackalloc byte[OnStack];
            writer.Write(bytes[..StrictUtf8.GetBytes(value, bytes)]);
        }
        return prefix + length;
    }

    /// <summary>Writes a number seven bits to a byte, and returns the number of bytes written.</summary>
    public static int Write7BitEncodedInt(BinaryWriter writer, int value)
    {
        writer.Write7BitEncodedInt(value);
        return (int)uint.Log2((uint)value) / 7 + 1;
    }

    /// <summary>Opens a new message in the player's mail program.</summary>
    public static void SendEmail(string email, string subject, string body) =>
        Links.Open($"mailto:{email}?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");
}
