/*
 * Turns both stores into the bytes of the save file and back. ToBytes writes the data object
 * first, hashes exactly those bytes and wraps the two together; Parse hashes the raw text of that
 * object before it reads anything from it. Guarded values pass through Scramble in both
 * directions, with the file's key and their own name. SaveFile takes a null from Parse as a sign
 * to try the backup.
 */
using System.Buffers;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Morvane.Engine;

/// <summary>Both preference stores in their stored form: JSON with a checksum, the guarded values scrambled.</summary>
/// <param name="Key">Drawn for each installation and kept in the file. It deters casual editing and is no secret.</param>
internal sealed record SaveDocument(byte[] Key, Dictionary<string, string> Plain, Dictionary<string, string> Guarded)
{
    private const int KeyLength = 16;

    public static SaveDocument Empty() => new(RandomNumberGenerator.GetBytes(KeyLength), [], []);

    /// <summary>Returns null for anything but a whole document that matches its checksum.</summary>
    public static SaveDocument? Parse(byte[] bytes)
    {
        try
        {
            using var json = JsonDocument.Parse(bytes);
            var data = json.RootElement.GetProperty("data");
            // The raw text is hashed as it stands, so even a changed space inside the data object
            // makes the document invalid.
            if (json.RootElement.GetProperty("checksum").GetString() != Checksum(Encoding.UTF8.GetBytes(data.GetRawText())))
            {
                return null;
            }

            var key = data.GetProperty("key").GetBytesFromBase64();
            return new(
                key,
                data.GetProperty("plain").EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetString() ?? ""),
                data.GetProperty("guarded").EnumerateObject().ToDictionary(
                    entry => entry.Name,
                    entry => Encoding.UTF8.GetString(Scramble(key, entry.Name, entry.Value.GetBytesFromBase64()))));
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    public byte[] ToBytes()
    {
        var data = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it, so the block must end before the written bytes are
        // hashed.
        using (var writer = new Utf8JsonWriter(data))
        {
            writer.WriteStartObject();
            writer.WriteBase64String("key", Key);
            writer.WriteStartObject("plain");
            foreach (var (name, value) in Plain)
            {
                writer.WriteString(name, value);
            }

            writer.WriteEndObject();
            writer.WriteStartObject("guarded");
            foreach (var (name, value) in Guarded)
            {
                // GetBytes makes a new array, so scrambling in place leaves the store's value
                // alone.
                writer.WriteBase64String(name, Scramble(Key, name, Encoding.UTF8.GetBytes(value)));
            }

            writer.WriteEndObject();
            writer.WriteEndObject();
        }

        var checksum = Encoding.ASCII.GetBytes(Checksum(data.WrittenSpan));
        return [.. "{\"checksum\":\""u8, .. checksum, .. "\",\"data\":"u8, .. data.WrittenSpan, .. "}"u8];
    }

    private static string Checksum(ReadOnlySpan<byte> data) => Convert.ToHexStringLower(SHA256.HashData(data));

    /// <summary>Scrambles in place; doing it twice gives the bytes back.</summary>
    private static byte[] Scramble(byte[] key, string name, byte[] bytes)
    {
        // The name goes into the pad, so the same value is stored differently under two names, and
        // an entry renamed in the file no longer reads back.
        var pad = HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(name));
        for (var i = 0; i < bytes.Length; i++)
        {
            // The pad is 32 bytes long and is hashed anew at 0, 32, 64 and so on: a value of 40
            // bytes uses the first pad whole and 8 bytes of the second.
            if (i % pad.Length == 0)
            {
                pad = SHA256.HashData(pad);
            }

            bytes[i] ^= pad[i % pad.Length];
        }

        return bytes;
    }
}
