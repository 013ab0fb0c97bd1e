using System.Text.Json;

namespace Quorvin.Engine.Diagnostics;

/// <summary>
/// Numbers for the scene dump: JSON has no infinity or NaN, so a number that is not finite is written as null
/// instead of stopping the dump. Floats keep their own overloads, which write the shortest text that reads back.
/// </summary>
public static class JsonNumbers
{
    public static void WriteNumberOrNull(this Utf8JsonWriter writer, string name, float value)
    {
        ArgumentNullException.ThrowIfNull(writer);
        if (float.IsFinite(value)) writer.WriteNumber(name, value);
        else writer.WriteNull(name);
    }

    public static void WriteNumberOrNullValue(this Utf8JsonWriter writer, double value)
    {
        ArgumentNullException.ThrowIfNull(writer);
        if (double.IsFinite(value)) writer.WriteNumberValue(value);
        else writer.WriteNullValue();
    }
}
