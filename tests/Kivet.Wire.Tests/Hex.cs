namespace Kivet.Wire.Tests;

/// <summary>Bytes written as in a packet dump: "08 AC 02".</summary>
internal static class Hex
{
    public static byte[] Parse(string text) => Convert.FromHexString(text.Replace(" ", ""));

    public static string Format(byte[] bytes) => BitConverter.ToString(bytes).Replace('-', ' ');
}
