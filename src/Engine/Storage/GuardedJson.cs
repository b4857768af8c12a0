/*
 * Teaches the JSON serializer to handle guarded ints, floats and bools as bare numbers and
 * booleans. WithGuardedValues registers one converter for each type; reading wraps the plain value
 * through its implicit conversion, and writing unwraps it through Value, so masks never reach the
 * text.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Morvane.Engine;

/// <summary>Makes guarded values appear in JSON as the plain values they hold.</summary>
public static class GuardedJson
{
    /// <summary>
    /// Changes the options it is given and returns the same instance. Call it before their first
    /// use, after which the serializer locks them.
    /// </summary>
    public static JsonSerializerOptions WithGuardedValues(this JsonSerializerOptions options)
    {
        options.Converters.Add(new IntConverter());
        options.Converters.Add(new FloatConverter());
        options.Converters.Add(new BoolConverter());
        return options;
    }

    private sealed class IntConverter : JsonConverter<GuardedInt>
    {
        /// <summary>
        /// Throws on a fraction or a number beyond 32 bits, rather than rounding or wrapping.
        /// </summary>
        public override GuardedInt Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetInt32();

        public override void Write(Utf8JsonWriter writer, GuardedInt value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value.Value);
    }

    private sealed class FloatConverter : JsonConverter<GuardedFloat>
    {
        public override GuardedFloat Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var value = reader.GetSingle();
            // GetSingle turns a number too large for a float, such as 1e39, into infinity, which
            // the writer would later refuse.
            return float.IsFinite(value) ? value : throw new JsonException("The number is out of range.");
        }

        public override void Write(Utf8JsonWriter writer, GuardedFloat value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value.Value);
    }

    private sealed class BoolConverter : JsonConverter<GuardedBool>
    {
        public override GuardedBool Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetBoolean();

        public override void Write(Utf8JsonWriter writer, GuardedBool value, JsonSerializerOptions options) =>
            writer.WriteBooleanValue(value.Value);
    }
}
